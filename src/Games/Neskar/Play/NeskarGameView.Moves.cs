namespace Orvix.Games.Neskar;

// Steps of the head, the body it leaves, pulling the body back, and the win.
public sealed partial class NeskarGameView
{
    const float RetractStepSeconds = 0.06f;
    const float PulseSeconds = 0.3f;
    const float PulseScale = 1.2f;
    /// <summary>From the win to its result.</summary>
    public const float ResultDelay = 2;

    /// <summary>A retract is under way: the hint takes no press until it ends.</summary>
    public bool isRetracting { get; private set; }

    /// <summary>
    /// Whether <paramref name="to"/> is a neighbour of <paramref name="from"/> by column and row and, with walls, no wall
    /// of either cell stands between them. An allowed step with walls sets <see cref="moveType"/>. Segments are not looked at.
    /// </summary>
    public bool IsCanDown(NeskarFangKuai from, NeskarFangKuai to, bool withWalls)
    {
        rightString.Clear();
        fkString.Clear();
        (string Key, MoveType Way)[] neighbours =
        [
            (NeskarGrid.Key(from.posX, from.posY + 1), MoveType.Up),
            (NeskarGrid.Key(from.posX, from.posY - 1), MoveType.Down),
            (NeskarGrid.Key(from.posX - 1, from.posY), MoveType.Left),
            (NeskarGrid.Key(from.posX + 1, from.posY), MoveType.Right),
        ];
        foreach (var (key, _) in neighbours)
        {
            rightString.Add(key);
            fkString.Add(key);
        }
        if (!withWalls) return rightString.Contains(to.pos);
        foreach (var (key, way) in neighbours)
        {
            if (key != to.pos) continue;
            var blocked = way switch
            {
                MoveType.Up => from.isLockUP || to.isLockDown,
                MoveType.Down => from.isLockDown || to.isLockUP,
                MoveType.Left => from.isLockLeft || to.isLockRight,
                _ => from.isLockRight || to.isLockLeft,
            };
            if (blocked) break;
            moveType = way;
            return true;
        }
        fkString.Remove(to.pos);
        return false;
    }

    /// <summary>The cells next to the head to which it may step now.</summary>
    public IEnumerable<NeskarFangKuai> FreeNeighboursOfHead()
    {
        var head = monster.thisFangKuai;
        return fangKuais.Where(cell => !cell.HasBody && cell != head && IsCanDown(head, cell, withWalls: true)).ToList();
    }

    /// <summary>A step of the head onto a neighbour: the cell it leaves keeps a body segment, and the head eats.</summary>
    public void RightMove(NeskarFangKuai from, NeskarFangKuai to, bool isTip, bool withWalls)
    {
        if (!IsCanDown(from, to, withWalls)) return;
        sounds.dainji.Play(Clip.Step);
        InsBody(from);
        monster.MoveTo(to);
        monster.Eat(to.shiwuIndex);
        if (!isTip && fangKuais.All(cell => cell.HasBody || cell == monster.thisFangKuai)) Run(RightFanKui());
    }

    /// <summary>What the head does with a cell that the held head is dragged over (fan kui: response).</summary>
    public void FanKui(NeskarFangKuai cell)
    {
        if (cell.HasBody)
        {
            isDianJi = false;
            StartRetract(cell, isTip: false, owner: cell);
        }
        else
        {
            RightMove(monster.thisFangKuai, cell, isTip: false, withWalls: true);
        }
    }

    /// <summary>Pulls the body back to a cell that carries a segment. The routine belongs to the cell that asked for it.</summary>
    public Routine StartRetract(NeskarFangKuai to, bool isTip, SceneObject owner)
    {
        isRetracting = true;
        UpdateTipButton();
        return owner.Run(RemoveBodys(to, monster.thisFangKuai, isTip));
    }

    /// <summary>
    /// Removes segments from the last one back, the head following, until <paramref name="to"/> is free again. In the
    /// hint (<paramref name="isTip"/>) all go at once and silently.
    /// </summary>
    IEnumerable<Wait> RemoveBodys(NeskarFangKuai to, NeskarFangKuai from, bool isTip)
    {
        var count = bodyInFangKaung.Count - to.bodyIndex;
        for (var i = 0; i < count && bodyInFangKaung.Count > 0; i++)
        {
            RemoveLastBody(from);
            if (isTip) continue;
            sounds.houtui.Play(Clip.StepBack);
            yield return Wait.Seconds(RetractStepSeconds);
        }
        isRetracting = false;
        if (!isWon) isDianJi = true;
        UpdateTipButton();
    }

    /// <summary>Removes every segment at once, silently: the head ends on the start cell.</summary>
    void ClearBodys()
    {
        var from = monster.thisFangKuai;
        while (bodyInFangKaung.Count > 0) RemoveLastBody(from);
    }

    /// <summary>Destroys the last segment, and the head moves back onto its cell.</summary>
    void RemoveLastBody(NeskarFangKuai from)
    {
        var cell = bodyInFangKaung[^1];
        cell.body!.Node.Destroy();
        (cell.body, cell.bodyIndex) = (null, -1);
        monster.MoveTo(cell);
        bodyInFangKaung.RemoveAt(bodyInFangKaung.Count - 1);
        Log.LogCyan(from.Exists() ? "fangkuai1  " + from.Node.Name : "fangkuai1 == null");
    }

    void InsBody(NeskarFangKuai from)
    {
        var segment = body = from.Node.Add(bodys_pre[(int)moveType]());
        bodyInFangKaung.Add(from);
        (from.body, from.bodyIndex) = (segment, bodyInFangKaung.Count - 1);
        segment.Color = bodyColor;
        var skeleton = segment.Node.Children[0].Get<RigView>()!;
        skeleton.SetSkin(thisPifu).Play("animation", loop: true);
    }

    /// <summary>The hint takes a press only while nothing else moves the body; a child sees it fade when it does not.</summary>
    void UpdateTipButton()
    {
        tipButton.Interactable = !isRetracting && !isShowingTip && !isWon;
        tipButton.Node.Alpha = tipButton.Interactable ? 1 : 0.5f;
    }

    /// <summary>The win (right fan kui: right response): the body swells, the timer stops, and the result follows.</summary>
    IEnumerable<Wait> RightFanKui()
    {
        // A press in the moments before the result must not win the puzzle a second time.
        (isWon, isDianJi) = (true, false);
        UpdateTipButton();
        var t = timeIndex;
        foreach (var part in bodyInFangKaung.Select(cell => (SceneObject)cell.body!).Append(monster))
        {
            part.ScaleTo(PulseScale, PulseSeconds);
            part.After(PulseSeconds, () => part.ScaleTo(1, PulseSeconds));
        }
        score = NeskarScore.Of(t, timeDengJi);
        if (score == NeskarScore.Quick)
        {
            sounds.manping.Play(Clip.FullMarks, loop: true);
            texiaoParent.Add(texiaos[level == 4 ? 1 : 0]());
        }
        isJiShi = false;
        yield return Wait.Seconds(ResultDelay);
        sounds.manping.Volume = 0.3f;
        ShowJieSuan();
    }
}
