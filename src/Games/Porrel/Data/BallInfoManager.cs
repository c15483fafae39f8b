namespace Orvix.Games.Porrel;

/// <summary>The planets (balls) of a board that is being drawn. A grid position never gets two.</summary>
sealed class BallInfoManager
{
    public Dictionary<string, SimpleBallInfo> ballDic { get; } = [];

    /// <summary>Puts a planet at a position. One that is there already stays as it is, and is returned.</summary>
    public SimpleBallInfo AddBall((int x, int y) place, int number)
    {
        var ball = new SimpleBallInfo(place.x, place.y) { number = number };
        return ballDic.TryAdd(ball.name, ball) ? ball : ballDic[ball.name];
    }
}
