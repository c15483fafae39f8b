namespace Orvix.Game.Screens;

/// <summary>The card of a level in a game that is played for points: it shows the best score.</summary>
public class ScoreLevelItem : LevelItem
{
    public override void UpdateData() => progressText.Value = userLevelData.highestScore.ToString();
}
