using Orvix.Engine;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>A square board of 0 and 1 cells, with a start and an end cell shown as a red 1.</summary>
public sealed class TestGraphic : Component
{
    public Button? addBtn;
    public Button? clearBtn;
    public Node? itemParent;
    public Template<PlusAndMinusItem>? itemPrefab;
    public List<PlusAndMinusItem> items = [];
    public List<int> optionNumbers = [0, 1];
    public int startIndex;
    public int endIndex;
    public int row = 5;
    public int column = 5;

    /// <summary>Adds a whole board after any that is there already.</summary>
    public void OnClickAddBtn()
    {
        var indexes = Enumerable.Range(0, row * column).ToList();
        startIndex = indexes.GetRandomItem();
        endIndex = indexes.GetRandomItem(startIndex);
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < column; j++)
            {
                var item = itemParent!.Add(itemPrefab!());
                var index = j + i * column;
                if (index == startIndex || index == endIndex) item.InitData(1, 1);
                else item.InitData(optionNumbers.GetRandomItem());
                items.Add(item);
            }
        }
    }

    public void OnClickClearBtn()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
    }

    protected override void Started()
    {
        if (addBtn != null) addBtn.Clicked += OnClickAddBtn;
        if (clearBtn != null) clearBtn.Clicked += OnClickClearBtn;
    }
}
