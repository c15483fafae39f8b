namespace Orvix.Game.Screens;

/// <summary>The small intro video on the select page. It plays while the page shows; a tap opens it on the full screen.</summary>
public sealed class VideoItem : Component
{
    public float volume = 0.5f;

    VideoView? videoView;

    public VideoPlayer videoPlayer => field ??= Node.Below<VideoPlayer>()!;

    public void InitData(VideoView videoView, VideoClip clip)
    {
        this.videoView = videoView;
        videoView.OnHide.Remove(this);
        videoView.OnHide.Add(this, OnQuitFullscreen);
        videoPlayer.Clip = clip;
    }

    public void PlayVideo() => videoPlayer.Play();

    public void PauseVideo() => videoPlayer.Pause();

    protected override void Created()
    {
        videoPlayer.Volume = volume;
        Node.Below<Button>()!.Clicked += OpenFullscreen;
    }

    protected override void Activated() => PlayVideo();

    protected override void Deactivated() => PauseVideo();

    void OpenFullscreen()
    {
        if (videoView == null) return;
        PauseVideo();
        videoView.Show(videoPlayer, volume);
    }

    void OnQuitFullscreen(VideoPlayer fullscreen) => VideoView.HandOver(fullscreen, videoPlayer, volume);
}
