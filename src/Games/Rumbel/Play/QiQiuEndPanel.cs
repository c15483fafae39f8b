namespace Orvix.Games.Rumbel;

/// <summary>
/// The balloon (qiqiu) game's own end panel: the small result (xiao jiesuan) with stars after a question, or the big
/// one (da jiesuan) with the dancing character after the level's last. It records the result itself.
/// </summary>
public sealed class QiQiuEndPanel : Component
{
    static readonly string[] Praises = ["再接再厉!", "不错哦!", "超厉害!"];

    public required Node xiaojiesuan, daJieSuan;

    /// <summary>The lit stars, switched off in the template.</summary>
    public required Node[] starts;

    public required Text jiesuanText;
    public required Button xiao_chongxinButton, xiao_nextButton;

    /// <summary>The voices of the small result; one of the first two is drawn.</summary>
    public required List<AudioClip?> xiao_audio;

    public required RigView da_skele;
    public required Button da_chongxinButton, da_HomeButton;
    public required AudioClip?[] da_audio;

    /// <summary>The music of the small result, then of the big one.</summary>
    public required AudioClip?[] bgms;

    public required AudioSource bgm;

    /// <summary>Plays the voices.</summary>
    AudioSource voice => Node.Get<AudioSource>()!;

    public void InitData(ExplodeBallonView view, int defen, bool isLast)
    {
        var a = Rng.Range(0, 2);
        xiao_chongxinButton.Clicked += () => Leave(view.Chongwan);
        xiao_nextButton.Clicked += () => Leave(view.NextTimu);
        da_chongxinButton.Clicked += () => Leave(view.DaChongXin);
        da_HomeButton.Clicked += () => Leave(() =>
        {
            EngineLog.Info("Da_HomeOnclick");
            view.HomeButon();
        });
        (daJieSuan.Active, xiaojiesuan.Active) = (isLast, !isLast);
        if (isLast)
        {
            AudioUtility.PlayAudio(bgm, bgms[1], loop: true);
            AudioUtility.PlayAudio(voice, da_audio[0]);
            Record(view, defen);
            da_skele.Play("idle01");
            da_skele.Queue("idle02", loop: true);
            return;
        }
        AudioUtility.PlayAudio(bgm, bgms[0]);
        AudioUtility.PlayAudio(voice, xiao_audio[a]);
        EngineLog.Info("defen ==  " + defen);
        var stars = Record(view, defen).coin;
        foreach (var star in starts.Take(stars)) star.Shown();
        if (Praises.ElementAtOrDefault(stars - 1) is { } praise) jiesuanText.Value = praise;
    }

    static GameLevelResultData Record(ExplodeBallonView view, int defen) =>
        view.model.curLevelInfo.GetTimuResult(view.model, view.level, view.timuIndex, defen);

    void Leave(Action action)
    {
        bgm.Stop();
        voice.Stop();
        action();
        Node.Destroy();
    }
}
