namespace Orvix.Shell;

/// <summary>Feeds the scroll list on its node with equally sized cells, one for each record.</summary>
public abstract class Scroller<TData>(float defaultSize) : Component, IScrollSource
{
    public float viewSize = defaultSize;

    List<TData> datas = [];

    public int CellCount => datas.Count;

    public void InitData(List<TData> datas)
    {
        this.datas = datas;
        var list = Node.Get<ScrollList>()!;
        list.Source = this;
        list.Reload();
    }

    public float CellSize(int index) => viewSize;

    public Node Cell(ScrollList list, int index) => Fill(list, datas[index]).Node;

    protected abstract Component Fill(ScrollList list, TData data);
}
