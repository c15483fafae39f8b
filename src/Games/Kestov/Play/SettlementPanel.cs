/*
 * Shows the result of a finished level and leads on from it. KestovView adds the panel to its top
 * layer and calls InitData once, which fills in the texts, picks stars, picture and tune from the
 * score, and wires the buttons. Each button removes the panel and hands control back to
 * KestovView, which clears the old level before it starts another or hides the play screen.
 */
namespace Orvix.Games.Kestov;

/// <summary>The settlement of a level: its score, the best score, the time taken and the stars, with home, again and next.</summary>
public sealed class SettlementPanel : Component
{
    public const int LastLevel = 4;

    public required Text scoreText, levelNameText, scoreText2, time;
    public required Node[] xingxings;
    public required Image scoreImage;

    /// <summary>[0] for 60 points or more, [1] for a lower score above 0.</summary>
    public required Sprite?[] scoreSprites;

    public required Button homeButton, againButton, nextButton;
    public required AudioSource jingle;

    KestovView kestovView = null!;
    ObservationPanel observationPanel = null!;

    public void InitData(int level, int score, string levelName, int highestScore, int seconds, GameLevelResultData result,
        KestovView kestovView, ObservationPanel observationPanel)
    {
        (this.kestovView, this.observationPanel) = (kestovView, observationPanel);
        // Hidden on level 4, as NextGame would ask for level 5, and after a failed level.
        nextButton.Node.Shown(level != LastLevel && result.result != GameLevelResult.Failed);
        scoreText.Value = score.ToString();
        levelNameText.Value = levelName + " 最佳成绩:";
        scoreText2.Value = highestScore + "分";
        time.Value = seconds + "s";
        // The first match wins: 75 gives two stars and picture 0, 30 gives one star and picture 1.
        // A score of 0 matches nothing, so no star lights and the template's picture stays.
        switch (score)
        {
            case >= 90: Stars(3, 0); break;
            case >= 60: Stars(2, 0); break;
            case >= 1: Stars(1, 1); break;
        }
        jingle.Clip = score >= 60 ? ResultScreens.BigTune : score >= 1 ? ResultScreens.SmallTune : ResultScreens.FailureTune;
        jingle.Play();
        homeButton.Clicked += HomeButtonClick;
        againButton.Clicked += AgainButtonClick;
        nextButton.Clicked += NextButtonClick;
    }

    /// <summary>Lights the first stars; they arrive one after another.</summary>
    public void SetXingXing(int count)
    {
        foreach (var star in xingxings.Take(count)) star.Shown();
    }

    void Stars(int count, int sprite)
    {
        SetXingXing(count);
        scoreImage.Sprite = scoreSprites[sprite];
    }

    void HomeButtonClick()
    {
        // Rebuilds the level buttons from the stored progress, so they are ready when HideGame
        // uncovers them.
        observationPanel.Show();
        kestovView.HideGame();
        Node.Destroy();
    }

    void AgainButtonClick()
    {
        Node.Destroy();
        kestovView.AgainGame();
    }

    void NextButtonClick()
    {
        Node.Destroy();
        kestovView.NextGame();
    }
}
