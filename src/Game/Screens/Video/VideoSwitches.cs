/*
 * Mutes or unmutes the video player on its node with switchMusic, and pauses it from closeOther
 * until recover, listening from Created to Destroyed.
 */
namespace Orvix.Game.Screens;

/// <summary>Makes the video on its node follow the music switch, and pause while another music plays alone.</summary>
public sealed class VideoSwitches : Component
{
    bool isInterrupted;

    VideoPlayer videoPlayer => Node.Get<VideoPlayer>()!;

    protected override void Created()
    {
        OnMusicSwitch(AudioManager.instance.musicIsOn);
        EventManager.AddListener<bool>(TazuEventType.switchMusic, OnMusicSwitch);
        EventManager.AddListener<Node>(TazuEventType.closeOther, OnCloseOther);
        EventManager.AddListener<Node>(TazuEventType.recover, OnRecover);
    }

    protected override void Started()
    {
        // Catches up with a silencer already at work, whose closeOther this component may have
        // missed.
        if (AudioManager.instance.Silencer is { } silencer) OnCloseOther(silencer);
    }

    protected override void Destroyed()
    {
        EventManager.RemoveListener<bool>(TazuEventType.switchMusic, OnMusicSwitch);
        EventManager.RemoveListener<Node>(TazuEventType.closeOther, OnCloseOther);
        EventManager.RemoveListener<Node>(TazuEventType.recover, OnRecover);
    }

    void OnMusicSwitch(bool isOn) => videoPlayer.Mute = !isOn;

    void OnCloseOther(Node source)
    {
        // Only a video that was playing is marked for OnRecover to resume; |= keeps that mark when
        // a second closeOther finds the video already paused (true | false is true).
        isInterrupted |= videoPlayer.IsPlaying;
        videoPlayer.Pause();
    }

    void OnRecover(Node source)
    {
        if (isInterrupted) videoPlayer.Play();
        isInterrupted = false;
    }
}
