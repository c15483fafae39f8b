namespace Orvix.Game.Screens;

/// <summary>The base of every result: made for one ending, and destroyed by whichever button leads on.</summary>
public abstract class GameoverView : OZBaseView
{
    /// <summary>Plays the music; the source on the view's own node plays the voice.</summary>
    public AudioSource bgm { get; init; } = null!;

    protected IQuestionFlow view { get; private set; } = null!;

    public override void Hide()
    {
        base.Hide();
        Node.Destroy();
    }

    protected void Open(IQuestionFlow flow)
    {
        view = flow;
        Show();
    }

    protected static void PlayAudio(AudioSource? source, AudioClip? clip, bool loop = false) => AudioUtility.PlayAudio(source, clip, loop);

    protected void PlayVoice(AudioClip? clip) => PlayAudio(Node.Get<AudioSource>(), clip);

    // When the model refuses a question the result stays, or the child would be left on a finished board.

    protected void OnClickAgainBtn()
    {
        if (view.Chongwan()) Hide();
    }

    protected void OnClickNextBtn()
    {
        if (view.NextTimu()) Hide();
    }

    protected void OnClickHomeBtn()
    {
        view.HomeBack();
        Hide();
    }
}
