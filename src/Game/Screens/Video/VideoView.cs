namespace Orvix.Game.Screens;

/// <summary>The intro video on the full screen; a tap closes it. The moment of playback passes from player to player.</summary>
public sealed class VideoView : OZBaseView
{
    /// <summary>True when the full screen opens, false when it closes.</summary>
    public static readonly Signal<bool> OnVideoChange = new();

    public readonly Signal<VideoPlayer> OnHide = new();

    public VideoPlayer videoPlayer => field ??= Node.Below<VideoPlayer>()!;

    public void Show(VideoPlayer small, float volume)
    {
        Show();
        HandOver(small, videoPlayer, volume);
        OnVideoChange.Fire(true);
    }

    public override void Hide()
    {
        videoPlayer.Pause();
        OnHide.Fire(videoPlayer);
        base.Hide();
        OnVideoChange.Fire(false);
    }

    internal static void HandOver(VideoPlayer from, VideoPlayer to, float volume)
    {
        (to.Clip, to.Time, to.Volume) = (from.Clip, from.Time, volume);
        to.Play();
    }

    protected override void InitView()
    {
        base.InitView();
        foreach (var button in Node.AllBelow<Button>()) button.Clicked += Hide;
    }
}
