namespace Orvix.Game.Screens;

/// <summary>A reward box that opens on a tap and hands a prop to the game. It runs on real time, as the game is paused.</summary>
public sealed class GiftView : OZBaseView
{
    const float GiftAppears = 1;
    const float GiftIsHandedOver = 2;
    const float BoxCloses = 2.5f;

    public required RigView box;
    public required Button button;
    public required Node giftParent;
    public required Template<Gift> giftPrefab;

    /// <summary>Sounds when it is switched on.</summary>
    public required Node boxAudio;

    public string ildeAnimationName = "idle02";
    public string openAnimationName = "open";
    public string openedAnimationName = "opened";

    Action<Gift>? OnGetGiftCallback;
    Action? openedCallback;
    int prop;
    Sprite? sprite;
    Gift? gift;
    bool canClick;
    bool needDestroy;

    /// <param name="prop">The game's number of the prop.</param>
    /// <param name="sprite">Its picture.</param>
    /// <param name="needDestroy">Whether the gift goes with the box; if not, it stays wherever the game has put it.</param>
    /// <param name="OnGetGiftCallback">Receives the gift.</param>
    /// <param name="openedCallback">Runs as the box closes.</param>
    public void Show(int prop, Sprite? sprite, bool needDestroy, Action<Gift>? OnGetGiftCallback, Action? openedCallback)
    {
        Show();
        (this.prop, this.sprite, this.needDestroy) = (prop, sprite, needDestroy);
        (this.OnGetGiftCallback, this.openedCallback, canClick) = (OnGetGiftCallback, openedCallback, true);
        box.Play(ildeAnimationName, loop: true);
    }

    public override void Hide()
    {
        base.Hide();
        StopTweens();
        if (needDestroy) gift?.Node.Destroy();
        (gift, boxAudio.Active, canClick) = (null, false, false);
    }

    protected override void InitView()
    {
        base.InitView();
        button.Clicked += Open;
    }

    void Open()
    {
        if (!canClick) return;
        canClick = false;
        box.Play(openAnimationName);
        box.Queue(openedAnimationName);
        new Sequence(this)
            .Insert(0, this.To(GiftAppears, ShowGift, isIndependentUpdate: true))
            .Insert(0, this.To(GiftIsHandedOver, () => OnGetGiftCallback?.Invoke(gift!), isIndependentUpdate: true))
            .Insert(0, this.To(BoxCloses, Close, isIndependentUpdate: true))
            .OnRealTime();
    }

    void ShowGift()
    {
        boxAudio.Shown();
        gift = giftParent.Add(giftPrefab());
        gift.InitData(prop, sprite);
    }

    void Close()
    {
        openedCallback?.Invoke();
        Hide();
    }
}
