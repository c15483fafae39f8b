using Orvix.Engine;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>A row of house slots: it fills them, and swaps a rabbit house, or two empty ones, with another house.</summary>
public sealed class GorvanRound : Component
{
    Button? mTestBtn;

    public List<GorvanItem> allItems = [];
    public List<GorvanItem> roleItems = [];
    public List<GorvanItem> emptyItems = [];
    public bool hasInit;

    public Button? testBtn => mTestBtn ??= Node.Get<Button>();

    /// <summary>The round's children are its slots, one house record for each, in order; slots beyond them stay empty.</summary>
    public void InitData(Template<GorvanItem> template, List<GorvanItemInfo> itemInfos)
    {
        ClearData();
        var slots = Node.Children.ToList();
        for (var k = 0; k < slots.Count && k < itemInfos.Count; k++)
        {
            var item = slots[k].Add(template());
            item.InitData(itemInfos[k]);
            allItems.Add(item);
            (itemInfos[k].hasTarget ? roleItems : emptyItems).Add(item);
        }
        hasInit = true;
    }

    public void ClearData()
    {
        allItems.Clear();
        roleItems.Clear();
        emptyItems.Clear();
        foreach (var item in Node.AllBelow<GorvanItem>().Where(item => item.Node.IsActiveOnStage).ToList()) item.Node.DestroyNow();
    }

    public void TestSwap()
    {
        if (hasInit) SwapRole();
    }

    /// <summary>A rabbit house changes places with any other house.</summary>
    public void SwapRole()
    {
        if (roleItems.Count == 0) return;
        var a = roleItems.GetRandomItem()!;
        var b = allItems.GetRandomItem(a);
        EngineLog.Info("角色交换 " + a.itemInfo!.index + " " + b.itemInfo!.index);
        var wasEmpty = !b.itemInfo.hasTarget;
        Exchange(a, b);
        if (!wasEmpty) return;
        roleItems.Remove(a);
        emptyItems.Add(a);
        emptyItems.Remove(b);
        roleItems.Add(b);
    }

    /// <summary>Two empty houses change places; a single empty house changes places with itself.</summary>
    public void SwapEmpty()
    {
        if (emptyItems.Count == 0) return;
        var a = emptyItems.GetRandomItem()!;
        var b = emptyItems.GetRandomItem(a);
        EngineLog.Info("空位交换 " + a.itemInfo!.index + " " + b.itemInfo!.index);
        Exchange(a, b);
    }

    protected override void Created()
    {
        if (testBtn != null) testBtn.Clicked += TestSwap;
    }

    // Each house takes the other's record; a record's index becomes its new slot.
    static void Exchange(GorvanItem a, GorvanItem b)
    {
        var (aInfo, bInfo) = (a.itemInfo!, b.itemInfo!);
        (aInfo.index, bInfo.index) = (bInfo.index, aInfo.index);
        a.InitData(bInfo);
        b.InitData(aInfo);
    }
}
