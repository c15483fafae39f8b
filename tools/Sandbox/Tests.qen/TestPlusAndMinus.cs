/*
 * Runs a board whose buttons grow by a drawn number, beside two logged experiments. Created
 * connects the buttons, draws the first addend and subscribes to the items' shared tap event; each
 * tap then comes back through OnAddNumber. Clearing destroys the item nodes, while Destroyed ends
 * the subscription. Test1 and the merge demonstration leave the board's state alone and only write
 * to the log.
 */
using Orvix.Engine;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>
/// The tap-to-add board: each tap on a number adds the number drawn for it. When it is made it also runs the merge
/// demonstration, and <see cref="Test1"/> draws the launch positions of two special balls.
/// </summary>
public sealed class TestPlusAndMinus : Component
{
    const int DefaultBallId = 1;

    public Text? randomNumberText;
    public Text? targetNumberText;
    public Button? addBtn;
    public Button? clearBtn;
    public Node? itemParent;
    public Template<PlusAndMinusItem>? itemPrefab;
    public List<PlusAndMinusItem> items = [];
    public List<int> optionNumbers = [];
    public int curNumber;
    public int targetNumber;

    public void ShowRandomNumber()
    {
        curNumber = optionNumbers.GetRandomItem();
        if (randomNumberText != null) randomNumberText.Value = curNumber.ToString();
    }

    /// <summary>
    /// The current addend is used before the next is drawn: with 3 showing, a tapped 5 becomes 8,
    /// and only then does the shown addend change.
    /// </summary>
    public void OnAddNumber(PlusAndMinusItem item)
    {
        item.number += curNumber;
        item.ShowNumber();
        ShowRandomNumber();
    }

    public void OnClickAddBtn()
    {
        var item = itemParent!.Add(itemPrefab!());
        item.InitData(optionNumbers.GetRandomItem());
        items.Add(item);
    }

    public void OnClickClearBtn()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
    }

    /// <summary>Balls 2 and 3 take positions from 4 to 5 and from 6 to 7; every other position launches the default ball.</summary>
    public void Test1()
    {
        (int Id, int From, int To)[] specials = [(2, 4, 6), (3, 6, 8)];
        var drawn = new List<int>();
        var balls = new List<RandomBallInfo>();
        foreach (var (id, from, to) in specials)
        {
            // The upper bound is exclusive, so 4 to 6 yields 4 or 5. Positions already drawn are
            // left out, which keeps two balls off one position even if ranges come to overlap.
            var position = Enumerable.Range(from, to - from).ToList().GetRandomItem(drawn);
            drawn.Add(position);
            balls.Add(new RandomBallInfo(id, position));
        }
        balls.ForEach(ball => EngineLog.Info(ball.ballId + " " + ball.ballIndex));
        // The launch loop compares only the head of the list, so the balls must be in ascending
        // position.
        balls.Sort(RandomBallInfo.CompareAscByIndex);
        balls.ForEach(ball => EngineLog.Info(ball.ballId + " " + ball.ballIndex));
        // Read before the loop, which empties the list. With positions 5 and 6, steps 0 to 4
        // launch the default ball, 5 launches ball 2, and 6 launches ball 3 and reports the end.
        var last = balls[^1].ballIndex;
        for (var i = 0; i <= last; i++)
        {
            if (balls.Count > 0 && balls[0].ballIndex == i)
            {
                EngineLog.Info("当前index为" + i + ", 随机的球ID：" + balls[0].ballId);
                balls.RemoveAt(0);
            }
            else EngineLog.Info("当前index为" + i + ", 发射默认球ID：" + DefaultBallId);
            if (i == last) EngineLog.Info("已经全部随机完成");
        }
    }

    protected override void Created()
    {
        if (addBtn != null) addBtn.Clicked += OnClickAddBtn;
        if (clearBtn != null) clearBtn.Clicked += OnClickClearBtn;
        ShowRandomNumber();
        PlusAndMinusItem.OnAddNumber += OnAddNumber;
        if (targetNumberText != null) targetNumberText.Value = targetNumber.ToString();
        MergeDemonstration();
    }

    /// <summary>
    /// The event is static and outlives this board; without this, later taps would still call the
    /// destroyed board.
    /// </summary>
    protected override void Destroyed() => PlusAndMinusItem.OnAddNumber -= OnAddNumber;

    static void MergeDemonstration()
    {
        var singles = Enumerable.Range(1, 6).Select(number => new VandrelNumberInfo(number)).ToArray();
        // Returns the same record each time, so merges share their operands instead of working on
        // copies.
        VandrelNumberInfo One(int number) => singles[number - 1];
        var c = Merged(One(1), One(2));
        var d = Merged(c, One(3));
        var e = Merged(d, One(4));
        var f = Merged(One(3), One(4));
        Merged(c, f);
        // Here e is 10, made of four numbers, so this merge collapses it in place to a single
        // number; the last merge below therefore sees it as one operand.
        Merged(e, One(5));
        var l = Merged(One(4), One(5));
        Merged(d, l);
        var o = Merged(l, One(6));
        Merged(d, o);
        Merged(e, o);
    }

    /// <summary>
    /// Logs the sum as well as returning it, which is why some callers drop the result. The
    /// constructor may clear an operand of more than three numbers.
    /// </summary>
    static VandrelNumberInfo Merged(VandrelNumberInfo l, VandrelNumberInfo r)
    {
        var merged = new VandrelNumberInfo(l, r);
        merged.Print();
        return merged;
    }
}
