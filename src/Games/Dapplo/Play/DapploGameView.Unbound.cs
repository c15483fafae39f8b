namespace Orvix.Games.Dapplo;

// What the kitchen offers that no step of a question calls: a scene may bind these to a button or an animation's end.
// None of the shipped kitchens does; every level is played from its start, and the questions alone lock.
public sealed partial class DapploGameView
{
    /// <summary>The food templates; entry 0 is what a plate makes.</summary>
    public List<Template<DapploFood>> food_pre = [];

    /// <summary>Entry 0 receives a plate's foods.</summary>
    public List<Node> L1FoodParents = [];

    /// <summary>Where <see cref="InsBG"/> puts its copy of a background.</summary>
    public Node? bgParent;

    /// <summary>The bowl template and its parent, for <see cref="InsL4ZhuShi"/>.</summary>
    public Template<FoodZhuShi>? L4Zhushi_pre;

    public Node? L4ZhushiParent;

    public FoodZhuShi? foodZhuShi { get; private set; }

    /// <summary>The first active piece among the view's children, found at first use.</summary>
    public DapploFood? _Food => field ??= Node.AllBelow<DapploFood>().FirstOrDefault(piece => piece.Node.IsActiveOnStage);

    public bool IsComplete() => false;

    /// <summary>Wins the question at once.</summary>
    public void TestNextTimu()
    {
        score = 100;
        ShowGameLevelResult();
    }

    public void ShowJieSuan() => ShowGameLevelResult();

    /// <summary>A copy of the level's background under <see cref="bgParent"/>.</summary>
    public void InsBG()
    {
        if (bgParent != null) bgParent.Add(bgs[level - 1].Clone());
    }

    /// <summary>Logs whether a piece carries the toppings of a dish.</summary>
    public void L3Data(StapleFoodData dish, DapploFood piece) =>
        EngineLog.Info(MathToolss.ListEquals(dish.entreeIds, piece.entreeIds) ? "一致" : "不一致");

    /// <summary>Makes a bowl and puts a staple's skin in it.</summary>
    public void InsL4ZhuShi(string skinName)
    {
        if (L4Zhushi_pre == null || L4ZhushiParent == null) return;
        foodZhuShi = L4ZhushiParent.Add(L4Zhushi_pre());
        foodZhuShi.InitData(skinName);
    }

    /// <summary>Makes a copy of a food template under a place.</summary>
    public DapploFood InsL1Food(Template<DapploFood> template, Node place) => place.Add(template());

    public static void PlayAudio(AudioSource source, AudioClip? clip, bool loop)
    {
        source.Stop();
        source.Clip = null;
        source.Clip = clip;
        source.Play();
        source.Loop = loop;
    }

    /// <summary>Shows the question's finding once; this game's questions name none.</summary>
    public void ShowNewFinding()
    {
        if (data.newFindingsIndex < 0 || userData.hasShowNewFindings.ElementAtOrDefault(data.newFindingsIndex)) return;
        view.ShowNewFinding(data.newFindingsIndex);
        userData.ShowNewFinding(data.newFindingsIndex);
        model.UpdateUserData();
    }
}
