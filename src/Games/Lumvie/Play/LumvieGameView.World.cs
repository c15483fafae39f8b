namespace Orvix.Games.Lumvie;

// The world of a run: its pillars, the three scrolling layers with their tiles and trees, the clouds, and the stored run.
public sealed partial class LumvieGameView
{
    /// <summary>Far tiles are added a thousand points apart, middle ones two hundred.</summary>
    const int FarStep = 1000, MiddleStep = 200;

    const float FarSpacing = 6300, MiddleSpacing = 3400, TreeSpacing = 1000;
    const float CloudSeconds = 10, CloudEndX = -2400;

    /// <summary>How far beyond the screen's edges things stay drawn and solid.</summary>
    const float Margin = 700;

    /// <summary>Frames between two looks at what has scrolled in or out of sight.</summary>
    const int CullEvery = 10;

    /// <summary>Each level's world, background and its far, middle and pillar layers.</summary>
    public required LumvieWorld[] worlds;

    public required Template<ZhuZi> zhuzi_pre;
    public required Template<SceneObject> yun_pre;
    public required SpriteManager spriteManager;

    /// <summary>The rocket picture of each level, and the glow behind it.</summary>
    public required Sprite?[] daodus;
    public required Sprite? daodusprite;

    public LumvieWorld world { get; private set; } = null!;

    /// <summary>Every pillar of the run, in order; they only accumulate.</summary>
    public List<ZhuZi> zhuZis { get; } = [];
    public ZhuZi lastZhuZi { get; private set; } = null!;

    /// <summary>The records of the newest pillars, as many as the run began with.</summary>
    readonly Queue<PillarData> pillars = new();
    readonly List<Node> trees = [];

    /// <summary>The pillar that carries the next rocket (huojian).</summary>
    public int huojianIndex;

    public int insShuIndex;

    /// <summary>Where each layer is heading, so that a scroll that comes while another runs adds to it.</summary>
    float farX, middleX, pillarX;

    int framesToCull;

    void SetBG()
    {
        world = worlds[level - 1];
        foreach (var each in worlds) each.Node.Active = each == world;
        (farX, middleX, pillarX) = (world.far.X, world.middle.X, world.pillarLayer.X);
    }

    /// <summary>Lays out the first pillars: each is placed with the space that the record before it gives.</summary>
    void FirstInsZhuZi()
    {
        huojianIndex = data.rocketIndex;
        EngineLog.Info("huojianIndex " + huojianIndex);
        var records = data.datas[0].pillars;
        for (var i = 0; i < records.Count; i++)
        {
            var zhuzi = NewPillar(records[i]);
            if (i > 0) Place(zhuzi, records[i - 1].gap);
            if (i == huojianIndex && huojianIndex != 0) zhuzi.InsHuoJian(daodus[level - 1], daodusprite);
        }
        Cull();
    }

    /// <summary>Adds pillars ahead, each placed with its own space, and schedules the next rocket once the last is behind.</summary>
    public void InsZhuZi(int count)
    {
        if (view.InitNewGameData(level, timuIndex, zzCount, count) is not { } more) return;
        foreach (var record in more.datas[0].pillars)
        {
            Place(NewPillar(record), record.gap);
            EngineLog.Info("playerJump.thisZhuzi.zhuziIndex  " + playerJump.thisZhuzi.zhuziIndex);
            EngineLog.Info("huojianIndex  " + huojianIndex);
            if (huojianIndex < playerJump.thisZhuzi.zhuziIndex)
            {
                var next = LumvieRules.NextRocket(huojianIndex, Rng.Range);
                EngineLog.Info("zhuZis.Count  " + zhuZis.Count + " next " + next);
                if (next < zhuZis.Count)
                {
                    zhuZis[next].InsHuoJian(daodus[level - 1], daodusprite);
                    huojianIndex = next;
                }
            }
            pillars.Dequeue();
        }
        Cull();
    }

    ZhuZi NewPillar(PillarData record)
    {
        var zhuzi = world.zhuziParent.Add(zhuzi_pre());
        zhuzi.InitData(spriteManager.Get(record.name), this, record.withBar);
        zhuzi.zhuziIndex = zhuZis.Count;
        zhuZis.Add(zhuzi);
        zhuzi.Node.Name = record.name;
        pillars.Enqueue(record);
        return lastZhuZi = zhuzi;
    }

    /// <summary>Puts a pillar after the one before it, with a space between their sides.</summary>
    void Place(ZhuZi zhuzi, float gap)
    {
        var before = zhuZis[zhuzi.zhuziIndex - 1];
        zhuzi.SetPos(before.Node.X + before.Width / 2 + gap + zhuzi.Width / 2, gap);
    }

    /// <summary>Shows the charge bar of the pillar the character stands on, if it has one; a moving marker while a hold goes on.</summary>
    public void InsJinDuTiao(bool ismove)
    {
        RemoveJinDuTiao();
        var on = playerJump.thisZhuzi;
        if (level != 1 || !on.withBar) return;
        var bar = playerJump.playerJinDuTiao = jdtParent.Add(playerJump.jindutiao_pre());
        var next = on.zhuziIndex + 1 < zhuZis.Count ? zhuZis[on.zhuziIndex + 1] : null;
        if (next != null && LumvieRules.BarWindow(next.gap) is var (min, max)) bar.InitData(min, max, zzCount, ismove);
    }

    public void RemoveJinDuTiao()
    {
        jdtParent.DestroyChildren();
        playerJump.playerJinDuTiao = null;
    }

    /// <summary>Scrolls the world for a flight.</summary>
    public void HuoJianAllObjectMove(float moveX, int count) => AllObjectMove(moveX, flyTime);

    /// <summary>The far layer moves a third of the way, the middle one half, the pillars all of it.</summary>
    void AllObjectMove(float moveX, float seconds)
    {
        var gained = defen - (isHuiFu ? lastFenshu : 0);
        farX -= moveX / 3;
        world.far.StopTweens();
        world.far.MoveXTo(farX, seconds);
        AddTiles(world.far, gained, FarStep, FarSpacing);
        middleX -= moveX / 2;
        world.middle.StopTweens();
        world.middle.MoveXTo(middleX, seconds);
        AddTiles(world.middle, gained, MiddleStep, MiddleSpacing);
        pillarX -= moveX;
        world.pillarLayer.StopTweens();
        world.pillarLayer.MoveXTo(pillarX, seconds);
        insShuIndex++;
        var tree = world.treeParent.Add(world.tree());
        tree.Node.X = insShuIndex * TreeSpacing;
        trees.Add(tree.Node);
    }

    /// <summary>Each step of points beyond the first brings another tile, copied from the last and placed after it.</summary>
    static void AddTiles(Node layer, int points, int step, float spacing)
    {
        if (points <= step || points / step < layer.Children.Count) return;
        for (var i = 0; i < points / step + 1 - layer.Children.Count; i++)
        {
            var last = layer.Children[^1];
            var copy = layer.Add(last.Clone());
            copy.Position = last.Position + new Vector2(spacing, 0);
        }
    }

    void StartScenery() => Run(YunMove());

    IEnumerable<Wait> YunMove()
    {
        while (true)
        {
            var cloud = world.cloudParent.Add(yun_pre());
            cloud.Node.MoveXTo(CloudEndX, CloudSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(CloudSeconds);
            cloud.Node.Destroy();
        }
    }

    protected override void Update()
    {
        if (--framesToCull > 0) return;
        framesToCull = CullEvery;
        Cull();
    }

    /// <summary>What lies well off the screen is neither drawn nor solid.</summary>
    void Cull()
    {
        if (world == null) return;
        var offset = world.pillarLayer.X + world.zhuziParent.X;
        foreach (var zhuzi in zhuZis) Keep(zhuzi.Node, offset + zhuzi.Node.X, zhuzi.Width / 2);
        foreach (var tree in trees) Keep(tree, world.pillarLayer.X + world.treeParent.X + tree.X, LumvieLook.TreeHalfWidth);
        // By index: an enumerator of the read-only list would be garbage on every look.
        for (var i = 0; i < world.far.Children.Count; i++) Keep(world.far.Children[i], world.far.X + world.far.Children[i].X + FarSpacing / 2, FarSpacing / 2);
        for (var i = 0; i < world.middle.Children.Count; i++)
        {
            Keep(world.middle.Children[i], world.middle.X + world.middle.Children[i].X + MiddleSpacing / 2, MiddleSpacing / 2);
        }
    }

    static void Keep(Node node, float x, float halfWidth) =>
        node.Active = x + halfWidth > -Screen.Size.X / 2 - Margin && x - halfWidth < Screen.Size.X / 2 + Margin;

    /// <summary>Stores the run (ji lu shu ju: record the data): the pillars from the character's on, with the next rocket among them.</summary>
    void JiLuShuJu()
    {
        if (isGameover)
        {
            model.RecordLastData(level, timuIndex, 0, null);
            return;
        }
        var stored = new LumvieLevelData();
        var round = new LumvieRoundData();
        stored.datas.Add(round);
        var standsOn = playerJump.thisZhuzi.zhuziIndex;
        foreach (var (i, record) in pillars.Index())
        {
            if (standsOn + i < zhuZis.Count && zhuZis[standsOn + i].haveHuojian) stored.rocketIndex = i;
            round.pillars.Add(record);
        }
        model.RecordLastData(level, timuIndex, defen, new RecordData(zzCount, lifeCount, centerScore, stored));
    }
}
