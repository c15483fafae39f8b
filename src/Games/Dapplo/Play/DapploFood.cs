namespace Orvix.Games.Dapplo;

/// <summary>
/// A food piece on a shelf. Picked up, it leaves a copy in its place, follows the finger in the drag layer and stops
/// catching the pointer, so that the zones under it hear it pass; each kind decides in <see cref="OnPointerUpEvent"/>
/// what its drop means. The hooks run in this order: <see cref="OnPointerDownEvent"/> (which calls
/// <see cref="SetInsGameData"/> on the copy), <see cref="OnDragEvent"/> for every move, <see cref="OnPointerUpEvent"/>.
/// </summary>
public class DapploFood : TazuMono, IPointerDown, IDrag, IPointerUp
{
    /// <summary>The zone under the pointer, as last announced.</summary>
    public DapploQuYu? target;

    public required FoodsEnum foodsEnum;

    /// <summary>The cooking rig of a grill food.</summary>
    public RigView? food_skele;

    /// <summary>Switched on when the piece is picked up.</summary>
    public Node? parent;

    /// <summary>The shelf place that the piece was made in.</summary>
    public Node? myParent;

    /// <summary>The food id that the order names.</summary>
    public int foodInfoId = -1;

    public StapleFoodData? stapleFoodData;

    /// <summary>The order item that the piece is bound to; unbound pieces are refused.</summary>
    public IngredientData? ingredientData;

    /// <summary>A seasoning's own index; on a bound grill food, the seasoning that its item needs.</summary>
    public int tiaoliaoIndex = -1;

    /// <summary>How many of the bound item are ordered.</summary>
    public int foodCount;

    /// <summary>The size index that the order names.</summary>
    public int size = -1;

    /// <summary>Read by nothing but a check that the game never makes.</summary>
    public List<int> entreeIds = [];

    /// <summary>Set only by <see cref="SetDataL3"/>, which nothing calls.</summary>
    public IngredientData? L3ZhuShiData;

    public DapploGameView gameView => field ??= Node.Above<DapploGameView>()!;

    /// <summary>The picture that catches the pointer.</summary>
    public Graphic graphic => Node.Get<Graphic>()!;

    public void OnPointerDown(PointerEvent pointer) => OnPointerDownEvent();

    public void OnDrag(PointerEvent pointer) => OnDragEvent(pointer);

    public void OnPointerUp(PointerEvent pointer) => OnPointerUpEvent();

    public virtual void OnDragEvent(PointerEvent pointer) => Node.WorldPosition = pointer.Position;

    /// <summary>Leaves a copy in the shelf place and lifts the piece into the drag layer.</summary>
    public virtual void OnPointerDownEvent()
    {
        EngineLog.Info("按下");
        var copy = Node.Parent!.Add(this.Clone());
        SetInsGameData(copy);
        copy.Node.Name = Node.Name;
        Lift();
    }

    public virtual void SetInsGameData(DapploFood copy) => (copy.stapleFoodData, copy.ingredientData) = (stapleFoodData, ingredientData);

    public virtual void OnPointerUpEvent() { }

    // Binding by hand and gliding home: nothing in a question calls these.
    public void SetData(StapleFoodData? dish, IngredientData? item) => (stapleFoodData, ingredientData) = (dish, item);

    public void SetDataL3(StapleFoodData? dish, IngredientData? item)
    {
        SetData(dish, item);
        L3ZhuShiData = item;
    }

    public void Domove(Node place)
    {
        Node.SetParent(place);
        this.MoveTo(Vector2.Zero, 1);
    }

    /// <summary>Puts the piece in the middle of a place.</summary>
    public virtual void SetParent(Node place)
    {
        Node.SetParent(place, keepPlace: false);
        Node.Position = Vector2.Zero;
    }

    /// <summary>The seasoning step of the piece that lies on a grill, run by the seasoning piece.</summary>
    public virtual IEnumerable<Wait> PlayL1TiaoLiao(FoodsEnum seasoning, Node seasoningPiece)
    {
        if (food_skele != null) yield return Wait.Seconds(food_skele.Play("rou2").Duration);
        gameView.ShowQiPao(ingredientData, null);
        seasoningPiece.Destroy();
    }

    /// <summary>Makes the picture invisible and switches off every child.</summary>
    public virtual void SetImageColorHide()
    {
        if (Node.Get<Image>() is { } image) image.Color = Color.White.WithAlpha(0);
        foreach (var child in Node.Children) child.Active = false;
    }

    /// <summary>Seconds from an accepted pizza piece's drop to its count on the pizza in progress.</summary>
    public const float TallyDelay = 1;

    /// <summary>Hands an accepted piece's id to the pizza in progress, a second after its drop.</summary>
    public IEnumerable<Wait> L3PanDuan(int id)
    {
        yield return Wait.Seconds(TallyDelay);
        EngineLog.Info($"添加id  {id}长度 {gameView.L3thisfoodid.Count}");
        gameView.SetL3thisfoodid(id);
        if (gameView.GetstapleFoodData() is not { } dish) yield break;
        gameView.L3ClearData();
        gameView.ShowQiPao(null, dish);
        gameView.IsWanCheng();
    }

    protected void Lift()
    {
        parent?.Shown();
        Node.Scale = Vector2.One;
        Node.SetParent(gameView.dragParent);
        graphic.CatchesPointer = false;
        gameView.PickedUp();
    }

    /// <summary>
    /// Switches a piece's contact with the mould sections on or off, bringing it up to date at once: the last move may have
    /// come in this very frame, after the step that works out the contacts. Only a held piece needs it, and its body.
    /// </summary>
    protected static void Sense(Collider trigger, bool on)
    {
        if (!on) Physics.Sense(trigger);
        trigger.Enabled = on;
        if (trigger.Node.Get<Body>() is { } body) body.Simulated = on;
        if (on) Physics.Sense(trigger);
    }

    /// <summary>Logs the zone that a drop landed on.</summary>
    protected void LogTarget()
    {
        if (target != null) EngineLog.Info("target.name  " + target.Node.Name);
    }

    /// <summary>A refused drop: the piece goes out of play.</summary>
    protected void SwitchOff(string line)
    {
        EngineLog.Info(line);
        gameView.Refused(Node.WorldPosition, target);
        Node.Active = false;
    }

    /// <summary>A drop off any zone that wants it: the piece is thrown away.</summary>
    protected void Drop()
    {
        gameView.Refused(Node.WorldPosition, target);
        Node.Destroy();
    }

    protected override void OnAwakeBefore()
    {
        myParent = Node.Parent;
        target = null;
        DapploQuYu.OnTargetEnter.Add(this, zone => target = zone);
        DapploQuYu.OnTargetExit.Add(this, _ => target = null);
    }

    protected override void OnOnDestroyBefore()
    {
        if (!DropCounters.BelongsToPizza(foodsEnum)) DropCounters.Reset(foodsEnum);
    }
}
