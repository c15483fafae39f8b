namespace Orvix.Games.Tollip;

/// <summary>
/// The button of a prop (daoju). A copy is dragged from it onto a plank: the bomb removes any, the axe shortens a long one.
/// </summary>
public sealed class DaoJu : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>From the axe's swing to its hit, and again from there to the short plank.</summary>
    const float HalfStroke = 0.5f;

    public required Text number_text;
    public required Template<DaoJuCopy> copy_pre;

    TollipGameView view = null!;
    DaoJuType daoJuType;
    DaoJuCopy? copy;
    BanZi? target;
    bool isMouseDown;
    bool isOnDrag;

    /// <summary>Uses left.</summary>
    int number
    {
        get;
        set => (field, number_text.Value, Node.Alpha) = (value, value.ToString(), value > 0 ? 1 : 0.55f);
    }

    public void InitData(DaoJuType type, TollipGameView view, int count) => (daoJuType, this.view, number) = (type, view, count);

    public void OnPointerDown(PointerEvent pointer)
    {
        copy?.Node.Destroy();
        copy = null;
        if (number <= 0 || !view.Settle()) return;
        (isMouseDown, isOnDrag) = (true, false);
        copy = view.daojuParent.Add(copy_pre());
        copy.Node.WorldPosition = Node.WorldPosition;
        if (daoJuType == DaoJuType.FuTou) view.ShowBanzi3();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isMouseDown) return;
        copy!.Node.WorldPosition = pointer.Position;
        isOnDrag = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isMouseDown) return;
        isMouseDown = false;
        view.HideBanzi3();
        if (!isOnDrag || target == null || !WorksOn(target))
        {
            copy!.Node.Destroy();
            return;
        }
        number--;
        if (daoJuType == DaoJuType.ZhaDan) Bomb(target);
        else Run(Axe(target));
    }

    protected override void Created()
    {
        BanZi.OnTargetEnter.Add(this, OnTargetEnter);
        BanZi.OnTargetExit.Add(this, OnTargetExit);
    }

    bool WorksOn(BanZi plank) => daoJuType == DaoJuType.ZhaDan || plank.obstacleInfo.l == 3;

    void OnTargetEnter(BanZi plank)
    {
        target = plank;
        if (isMouseDown && WorksOn(plank)) plank.faguangAnim.Shown().Play("toumindubianhua");
    }

    void OnTargetExit(BanZi plank)
    {
        plank.faguangAnim.Hidden();
        target = null;
    }

    void Bomb(BanZi plank)
    {
        view.sounds.zhadan_audio.Play(Clip.Bomb(view.look));
        copy!.Act("animation");
        view.BlowUp(plank);
    }

    /// <summary>Nothing may move during the stroke, or it could slide into the cells that the short plank will take.</summary>
    IEnumerable<Wait> Axe(BanZi plank)
    {
        view.SetAllBanziCat(false);
        view.sounds.futou_audio.Play(Clip.Axe(view.look));
        copy!.daoju_skele.SetSkin(view.look.PlankSkin);
        copy.Act("idle");
        yield return Wait.Seconds(HalfStroke);
        plank.FuTou();
        yield return Wait.Seconds(HalfStroke);
        view.InsBanzi_FuTou(plank);
        view.SetAllBanziCat(true);
    }
}
