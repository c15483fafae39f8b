namespace Orvix.Game.Screens;

/// <summary>Gives the game's intro video to the two players below it.</summary>
public sealed class SelectViewVideo : Component
{
    public VideoClip? videoClip { get; private set; }

    /// <summary>A game without a video simply shows none.</summary>
    public void LoadVideo(string gameResourceName)
    {
        var name = string.Format(AppConst.videos_Res, gameResourceName);
        videoClip = Resources.HasVideo(name) ? Resources.Video(name) : null;
        if (videoClip != null && Node.Below<VideoView>() is { } videoView) Node.Below<VideoItem>()?.InitData(videoView, videoClip);
    }
}
