namespace Orvix.Games.Rumbel;

/// <summary>
/// The balloon (qiqiu) game's own end panel, with a tune and a voice for each form and, on the small one, words of praise
/// for the stars. It records the result itself.
/// </summary>
public sealed class QiQiuEndPanel : EndPanel
{
    static readonly string[] Praises = ["再接再厉!", "不错哦!", "超厉害!"];

    public required Text jiesuanText;

    /// <summary>The voices of the small result; one of the first two is drawn.</summary>
    public required List<AudioClip?> xiao_audio;

    public required AudioClip?[] da_audio;

    /// <summary>The music of the small result, then of the big one.</summary>
    public required AudioClip?[] bgms;

    public required AudioSource bgm;

    /// <summary>The small result's voice, drawn as the panel opens.</summary>
    int voiceTake;

    /// <summary>Plays the voices.</summary>
    AudioSource voice => Node.Get<AudioSource>()!;

    public void InitData(ExplodeBallonView view, int defen, bool isLast)
    {
        voiceTake = Rng.Range(0, 2);
        var stars = Open(view, defen, isLast, () => Record(view, defen)).coin;
        if (!isLast && Praises.ElementAtOrDefault(stars - 1) is { } praise) jiesuanText.Value = praise;
    }

    protected override void Opening(bool big)
    {
        if (big)
        {
            AudioUtility.PlayAudio(bgm, bgms[1], loop: true);
            AudioUtility.PlayAudio(voice, da_audio[0]);
        }
        else
        {
            AudioUtility.PlayAudio(bgm, bgms[0]);
            AudioUtility.PlayAudio(voice, xiao_audio[voiceTake]);
        }
    }

    protected override void Leaving()
    {
        bgm.Stop();
        voice.Stop();
    }

    static GameLevelResultData Record(ExplodeBallonView view, int defen) =>
        view.model.curLevelInfo.GetTimuResult(view.model, view.level, view.timuIndex, defen);
}
