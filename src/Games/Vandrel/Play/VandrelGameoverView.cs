/*
 * Shows how a question ended by filling one of two panels: praise, score and equations after a
 * win, a tip after a loss. Both ways in first open the view on the question flow and then show
 * their own panel. A win also cuts the equations into rows and makes this object the source of the
 * scroll list, which then asks it for the number, height and content of the rows. The rows must
 * therefore be stored before the list reloads.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The result: the score with the equations that earned it, or a tip for the next try.</summary>
public sealed class VandrelGameoverView : GameoverView, IScrollSource
{
    /// <summary>
    /// Also sets how many items the row template holds, so that a full row of equations finds an
    /// item for each.
    /// </summary>
    public const int Columns = 2;

    const float LineHeight = 92;

    public required Node successedObject, failedObject;
    public required Text evaluateText, timuText, scoreText, failedTipText;
    public required ScrollList evaluateParent;

    /// <summary>A line of the list, which holds some <see cref="VandrelEvaluateItem"/>s side by side.</summary>
    public required Template<LineLayout> evaluateLinePrefab;

    public required Button againButton1, homeButton, nextButton;
    public required Button againButton2, failedHomeButton;

    /// <summary>
    /// Rows of pairs of an equation and its count. It starts empty, so the list has no cells until
    /// a win fills it.
    /// </summary>
    KeyValuePair<string, int>[][] lines = [];

    public int CellCount => lines.Length;

    public void ShowSuccessed(IQuestionFlow view, bool isLastTimu, string timu, int score,
        IEnumerable<KeyValuePair<string, int>> equationDic)
    {
        Open(view);
        successedObject.Shown();
        homeButton.Shown(isLastTimu);
        // Home takes the place of Next after the last question, so just one of the two shows.
        nextButton.Shown(!isLastTimu);
        (evaluateText.Value, timuText.Value, scoreText.Value) = (isLastTimu ? "闯关成功！" : "真厉害！", timu, score.ToString());
        // Chunk keeps the order and may leave the last row short: five equations give rows of 2, 2
        // and 1.
        lines = [.. equationDic.Chunk(Columns)];
        evaluateParent.Source = this;
        evaluateParent.Reload();
        PlayAudio(bgm, isLastTimu ? ResultScreens.BigTune : ResultScreens.SmallTune);
        PlayVoice(isLastTimu ? ResultScreens.Hooray : ResultScreens.GladVoices.GetRandomItem());
    }

    public void ShowFailed(IQuestionFlow view, string failedTip)
    {
        Open(view);
        failedObject.Shown();
        failedTipText.Value = failedTip;
    }

    public float CellSize(int index) => LineHeight;

    public Node Cell(ScrollList list, int index)
    {
        var line = list.TakeCell(evaluateLinePrefab).Node;
        // In a short row the items past its end are hidden, and the test of Active then keeps the
        // index inside the row: with one equation, column 1 is hidden and not read.
        foreach (var (column, item) in line.AllBelow<VandrelEvaluateItem>().Index())
        {
            item.Shown(column < lines[index].Length);
            if (item.Node.Active) item.InitData(lines[index][column].Key, lines[index][column].Value);
        }
        return line;
    }

    protected override void InitView()
    {
        base.InitView();
        againButton1.Clicked += OnClickAgainBtn;
        againButton2.Clicked += OnClickAgainBtn;
        nextButton.Clicked += OnClickNextBtn;
        homeButton.Clicked += OnClickHomeBtn;
        failedHomeButton.Clicked += OnClickHomeBtn;
    }

    protected override void OnClickBackBtn() => OnClickHomeBtn();
}
