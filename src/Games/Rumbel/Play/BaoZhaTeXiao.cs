namespace Orvix.Games.Rumbel;

/// <summary>The burst (baozha) effect (texiao) of a balloon, in the balloon's colours.</summary>
public sealed class BaoZhaTeXiao : Component
{
    /// <summary>The last burst of a round is the largest.</summary>
    const float EndSize = 4;

    /// <summary>Any other grows with its balloon's size.</summary>
    const float SizeOverScale = 2.5f;

    public required RigView skeletonAnimation;
    public required AudioSource audioSource;

    public void PlayAnimation(ExplodeBallonView view, bool isEndBaoZha, Rig? skeletonData, float scale, string skinName)
    {
        EngineLog.Info("score ===  " + scale);
        AudioUtility.PlayAudio(audioSource, view.audioClips[isEndBaoZha ? Clip.LastBurst : Clip.Burst]);
        var size = isEndBaoZha ? EndSize : scale + SizeOverScale;
        EngineLog.Info("endscore ===  " + size);
        this.Scaled(size);
        skeletonAnimation.Rig = skeletonData;
        skeletonAnimation.SetSkin(skinName);
        skeletonAnimation.Play("idle");
    }
}
