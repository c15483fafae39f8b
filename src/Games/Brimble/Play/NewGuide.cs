namespace Orvix.Games.Brimble;

/// <summary>The first-play guide: its board, its steps, of which one shows at a time, and the button that ends it.</summary>
public sealed class NewGuide : Component
{
    /// <summary>The steps: drag the first shape, turn the second, drag that too, and start to play.</summary>
    public const int DragFirst = 0, Turn = 1, DragSecond = 2, Start = 3;

    /// <summary>The rotation in which the second shape fits.</summary>
    public const int guideD = 1;

    /// <summary>The rows of its board that can be played; its words cover the others.</summary>
    public const int Rows = 2;

    const int FirstShape = 2, SecondShape = 13;

    /// <summary>The name of the resource that holds its board.</summary>
    public required string newguideAsset;
    public required Node[] steps;
    public required Button startBtn;

    /// <summary>Its two shapes, each alone in the middle of its row.</summary>
    public static List<BrimbleRoundData> Rounds => [Alone(FirstShape), Alone(SecondShape)];

    public Dictionary<string, GeziData> GetMapDic() => Json.Read<Dictionary<string, GeziData>>(Resources.Text(newguideAsset))!;

    /// <summary>An index that is no step hides them all.</summary>
    public void ShowGuide(int index)
    {
        foreach (var (place, step) in steps.Index()) step.Active = place == index;
    }

    public void HideGuide() => ShowGuide(-1);

    protected override void Created() => startBtn.Clicked += OnClickStartBtn;

    static BrimbleRoundData Alone(int id) => new() { ids = [BrimbleRoundData.NoShape, id, BrimbleRoundData.NoShape] };

    void OnClickStartBtn()
    {
        HideGuide();
        var view = Node.Above<BrimbleView>()!;
        view.Chongwan();
        view.SetHasGuide();
    }
}
