namespace Tests.qen;

/// <summary>A special ball and the launch position drawn for it.</summary>
public sealed class RandomBallInfo
{
    public int ballId;
    public int ballIndex;

    public RandomBallInfo() { }

    public RandomBallInfo(int ballId, int ballIndex) => (this.ballId, this.ballIndex) = (ballId, ballIndex);

    public static int CompareAscByIndex(RandomBallInfo a, RandomBallInfo b) => a.ballIndex.CompareTo(b.ballIndex);
}
