namespace Orvix.Games.Dapplo;

/// <summary>A clip for one question. Nothing plays it.</summary>
public sealed class DapploTimuAudioInfo
{
    public int level;
    public int timuIndex;
    public AudioClip? audioClip;

    public DapploTimuAudioInfo() { }

    public DapploTimuAudioInfo(int level, int timuIndex, AudioClip? audioClip) => (this.level, this.timuIndex, this.audioClip) = (level, timuIndex, audioClip);
}
