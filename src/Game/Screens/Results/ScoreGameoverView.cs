namespace Orvix.Game.Screens;

/// <summary>The result of a run that is played for points: the score, a count and what was gained.</summary>
public class ScoreGameoverView : GameoverView
{
    public Button da_chongxinButton { get; init; } = null!;
    public Button da_HomeButton { get; init; } = null!;
    public AudioClip?[] da_audio { get; init; } = [];
    public AudioClip?[] bgms { get; init; } = [];
    public Text scoreText { get; init; } = null!;

    /// <summary>Absent in a game that counts nothing beside its score.</summary>
    public Text? removeCountText { get; init; }

    public Text jinbiText { get; init; } = null!;

    public void ShowSuccessed(IQuestionFlow view, bool isLastTimu, string timu, int score, int count, int number)
    {
        Open(view);
        PlayVoice(da_audio.FirstOrDefault());
        PlayAudio(bgm, bgms.ElementAtOrDefault(1), loop: true);
        scoreText.Value = score.ToString();
        removeCountText?.Value = count.ToString();
        jinbiText.Value = "+" + number;
    }

    protected override void InitView()
    {
        base.InitView();
        da_chongxinButton.Clicked += OnClickAgainBtn;
        da_HomeButton.Clicked += OnClickHomeBtn;
    }
}
