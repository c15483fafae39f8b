namespace Orvix.Shell;

/// <summary>The parent's two sound switches. It outlives every scene, so they hold in all of them.</summary>
public sealed class AudioManager : TazuMonoSingleton<AudioManager>
{
    public bool musicIsOn = true;
    public bool effectIsOn = true;

    /// <summary>The music that silences all other sounds just now, for those that begin while it does.</summary>
    public Node? Silencer { get; private set; }

    public void InitData(bool musicIsOn, bool effectIsOn) => (this.musicIsOn, this.effectIsOn) = (musicIsOn, effectIsOn);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        Node.KeptAcrossScenes = true;
        EventManager.AddListener<bool>(TazuEventType.switchMusic, OnMusicSwitch);
        EventManager.AddListener<bool>(TazuEventType.switchEffect, OnEffectSwitch);
        EventManager.AddListener<Node>(TazuEventType.closeOther, OnCloseOther);
        EventManager.AddListener<Node>(TazuEventType.recover, OnRecover);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<bool>(TazuEventType.switchMusic, OnMusicSwitch);
        EventManager.RemoveListener<bool>(TazuEventType.switchEffect, OnEffectSwitch);
        EventManager.RemoveListener<Node>(TazuEventType.closeOther, OnCloseOther);
        EventManager.RemoveListener<Node>(TazuEventType.recover, OnRecover);
    }

    void OnMusicSwitch(bool isOn) => musicIsOn = isOn;

    void OnEffectSwitch(bool isOn) => effectIsOn = isOn;

    void OnCloseOther(Node source) => Silencer = source;

    void OnRecover(Node source) => Silencer = null;
}
