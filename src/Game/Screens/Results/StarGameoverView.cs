namespace Orvix.Game.Screens;

/// <summary>The result in stars: a small one (xiao) after a question, a big one (da) after a level's last, or a failure.</summary>
public class StarGameoverView : GameoverView
{
    static readonly string[] Praises = ["再接再厉!", "不错哦!", "超厉害!"];

    public Node xiaojiesuan { get; init; } = null!;
    public Node daJieSuan { get; init; } = null!;
    public Button xiao_chongxinButton { get; init; } = null!;
    public Button xiao_nextButton { get; init; } = null!;
    public Button da_chongxinButton { get; init; } = null!;
    public Button da_HomeButton { get; init; } = null!;

    /// <summary>The lit stars, which the template holds switched off.</summary>
    public Node[] starts { get; init; } = [];

    public Image? tiao { get; init; }

    /// <summary>The character on the small result.</summary>
    public RigView? bonkalo { get; init; }

    /// <summary>The character on the big result.</summary>
    public RigView? da_skele { get; init; }

    public List<AudioClip?> xiao_audio { get; init; } = [];
    public AudioClip?[] da_audio { get; init; } = [];

    /// <summary>The music of the small result, of the big one and of the failure.</summary>
    public AudioClip?[] bgms { get; init; } = [];

    /// <summary>The praise; a game without one leaves it out.</summary>
    public Text? jiesuanText { get; set; }

    public Node? failedObject { get; init; }
    public Button? failedAgainBtn { get; init; }
    public Button? failedHomeBtn { get; init; }

    public void ShowSuccessed(IQuestionFlow view, bool isLastTimu, string timu, int coin)
    {
        Open(view);
        PlayVoice(isLastTimu ? da_audio.FirstOrDefault() : xiao_audio.GetRandomItem());
        (daJieSuan.Active, xiaojiesuan.Active) = (isLastTimu, !isLastTimu);
        if (isLastTimu) ShowBig(coin);
        else ShowSmall(coin);
    }

    public void ShowFailed(IQuestionFlow view, bool isLastTimu, string timu, int coin)
    {
        Open(view);
        PlayAudio(bgm, bgms.ElementAtOrDefault(2));
        failedObject?.Shown();
    }

    public void SetStarts(int startNum)
    {
        foreach (var star in starts.Take(startNum)) star.Shown();
    }

    public void SetJinDuTiao(float jindu)
    {
        tiao?.FillAmount = jindu;
        bonkalo?.Play("cheer01", loop: true);
    }

    protected override void InitView()
    {
        base.InitView();
        foreach (var again in (Button?[])[xiao_chongxinButton, da_chongxinButton, failedAgainBtn]) again?.Clicked += OnClickAgainBtn;
        xiao_nextButton.Clicked += OnClickNextBtn;
        da_HomeButton.Clicked += OnClickHomeBtn;
        failedHomeBtn?.Clicked += OnClickHomeBtn;
    }

    protected virtual void ShowSmall(int coin)
    {
        PlayAudio(bgm, bgms.ElementAtOrDefault(0));
        SetStarts(coin);
        if (Praises.ElementAtOrDefault(coin - 1) is { } praise) jiesuanText?.Value = praise;
    }

    /// <summary>The big result celebrates the level, and shows no stars.</summary>
    protected virtual void ShowBig(int coin)
    {
        PlayAudio(bgm, bgms.ElementAtOrDefault(1), loop: true);
        da_skele?.Play("idle01");
        da_skele?.Queue("idle02", loop: true);
    }
}
