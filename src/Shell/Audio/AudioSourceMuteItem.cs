/*
 * Links the audio source on its node to the event bus: the two switch events set its mute, while
 * closeOther and recover pause and resume it. A component that silences broadcasts closeOther when
 * it plays or is activated, and recover when it is deactivated; its peers answer in OnCloseOther
 * and OnRecover. Started and Activated also read the current state from AudioManager, because
 * events broadcast before a component listens do not reach it.
 */
namespace Orvix.Shell;

/// <summary>Makes the audio source on its node obey a switch, and fall silent while another music plays alone.</summary>
public sealed class AudioSourceMuteItem : Component
{
    /// <summary>For music: silences all other sounds while its node is active.</summary>
    public bool needCloseOther;

    public AudioType audioType = AudioType.effect;

    /// <summary>
    /// True only while OnCloseOther holds the source paused, so OnRecover does not resume one that
    /// was already quiet.
    /// </summary>
    bool isInterrupted;
    /// <summary>
    /// Set once Started has added the listeners; removing from a name without any would throw in
    /// EventManager.
    /// </summary>
    bool isListening;

    public AudioSource audioSource => Node.Get<AudioSource>()!;

    bool Silences => needCloseOther && audioType == AudioType.music;

    public void Play()
    {
        audioSource.Play();
        Interrupted();
    }

    public void Play(AudioClip? clip)
    {
        audioSource.Clip = clip;
        Play();
    }

    public void Interrupted()
    {
        if (Silences) EventManager.Broadcast(TazuEventType.closeOther, Node);
    }

    public void Recover()
    {
        if (Silences) EventManager.Broadcast(TazuEventType.recover, Node);
    }

    protected override void Activated()
    {
        Interrupted();
        // If this component silences, Interrupted has just made its own node the silencer, and
        // OnCloseOther ignores that.
        if (AudioManager.instance.Silencer is { } silencer) OnCloseOther(silencer);
    }

    protected override void Deactivated()
    {
        // Forgotten here so that a later recover does not resume a source whose node was switched
        // off meanwhile.
        isInterrupted = false;
        Recover();
    }

    protected override void Started()
    {
        OnMusicSwitch(AudioManager.instance.musicIsOn);
        OnEffectSwitch(AudioManager.instance.effectIsOn);
        isListening = true;
        EventManager.AddListener<bool>(TazuEventType.switchMusic, OnMusicSwitch);
        EventManager.AddListener<bool>(TazuEventType.switchEffect, OnEffectSwitch);
        EventManager.AddListener<Node>(TazuEventType.closeOther, OnCloseOther);
        EventManager.AddListener<Node>(TazuEventType.recover, OnRecover);
        if (AudioManager.instance.Silencer is { } silencer) OnCloseOther(silencer);
    }

    protected override void Destroyed()
    {
        if (!isListening) return;
        EventManager.RemoveListener<bool>(TazuEventType.switchMusic, OnMusicSwitch);
        EventManager.RemoveListener<bool>(TazuEventType.switchEffect, OnEffectSwitch);
        EventManager.RemoveListener<Node>(TazuEventType.closeOther, OnCloseOther);
        EventManager.RemoveListener<Node>(TazuEventType.recover, OnRecover);
    }

    void OnMusicSwitch(bool isOn)
    {
        if (audioType == AudioType.music) audioSource.Mute = !isOn;
    }

    void OnEffectSwitch(bool isOn)
    {
        if (audioType == AudioType.effect) audioSource.Mute = !isOn;
    }

    /// <summary>Only a source that is sounding is marked, or every old effect would ring out together afterwards.</summary>
    void OnCloseOther(Node source)
    {
        if (source == Node || !audioSource.IsPlaying) return;
        isInterrupted = true;
        audioSource.Pause();
    }

    void OnRecover(Node source)
    {
        if (source == Node || !isInterrupted) return;
        isInterrupted = false;
        audioSource.Resume();
    }
}
