namespace Orvix.Games.Neskar;

/// <summary>The monster's head. Held down, it follows the finger from cell to cell; it eats the food of each cell it enters.</summary>
public sealed class NeskarMonster : Component, IPointerDown, IPointerUp
{
    static readonly float[] CrunchTimes = [0, 0.4f, 0.8f];

    public required RigView monster_skele;

    public NeskarFangKuai thisFangKuai = null!;

    /// <summary>The cell under the pointer, while there is one.</summary>
    public NeskarFangKuai? target;

    /// <summary>The head is held down.</summary>
    public bool isDown;

    NeskarGameView view = null!;
    Routine? crunch;

    public void InitData(NeskarGameView gameView, NeskarFangKuai cell, string rig)
    {
        (view, thisFangKuai) = (gameView, cell);
        NeskarFangKuai.OnTargetEnter.Add(this, OnTargetEnter);
        NeskarFangKuai.OnTargetExit.Add(this, OnTargetExit);
        monster_skele.Rig = Resources.Rig(rig);
        monster_skele.SetSkin("default").Play("ide", loop: true);
        view.sounds.chi.Play(Clip.MonsterIdle, loop: true);
    }

    /// <summary>Sits down, centred, on another cell; it looks the way it went.</summary>
    public void MoveTo(NeskarFangKuai cell)
    {
        var facing = cell.posX.CompareTo(thisFangKuai.posX);
        if (facing != 0) monster_skele.Node.Scale = new Vector2(-facing, 1);
        thisFangKuai = cell;
        Node.SetParent(cell.Node, keepPlace: false);
        Node.Position = Vector2.Zero;
    }

    /// <summary>Eats food of a kind (0 to 3), is glad of it, and idles again.</summary>
    public void Eat(int kind)
    {
        monster_skele.Play("chi" + (kind + 1));
        monster_skele.Queue("kaixin").Then(() => view.sounds.chi.Play(Clip.MonsterIdle, loop: true), this);
        monster_skele.Queue("ide", loop: true);
        crunch?.Stop();
        crunch = Run(Crunch());
    }

    public void OnPointerDown(PointerEvent pointer) => isDown = true;

    public void OnPointerUp(PointerEvent pointer) => isDown = false;

    protected override void Destroyed()
    {
        NeskarFangKuai.OnTargetEnter.Remove(this);
        NeskarFangKuai.OnTargetExit.Remove(this);
    }

    void OnTargetEnter(NeskarFangKuai cell)
    {
        target = cell;
        if (view.isDianJi && isDown) view.FanKui(cell);
    }

    void OnTargetExit(NeskarFangKuai cell) => target = null;

    IEnumerable<Wait> Crunch()
    {
        var last = 0f;
        foreach (var at in CrunchTimes)
        {
            if (at > last) yield return Wait.Seconds(at - last);
            last = at;
            view.sounds.baji.Play(Clip.Crunch);
        }
    }
}
