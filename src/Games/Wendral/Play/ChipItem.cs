namespace Orvix.Games.Wendral;

/// <summary>
/// The picture of an artifact (chip) on the scroll. It holds the whole artifact, its empty outline, each right part in its
/// place, the shadow, and one child a split variant with that variant's parts.
/// </summary>
public sealed class ChipItem : Component
{
    List<Image>? images;
    Dictionary<string, Image>? imageDic;

    public ChipInfo? chipInfo { get; private set; }

    /// <summary>The parts found.</summary>
    public int pieceCount { get; private set; }

    /// <summary>Fired after each part found.</summary>
    public event Action? OnGetPiece;

    /// <summary>Every image, hidden ones too, in the order of the tree.</summary>
    public List<Image> Images => images ??= [.. Node.AllBelow<Image>()];

    /// <summary>The images by name; of two with one name the first counts.</summary>
    public Dictionary<string, Image> ImageDic => imageDic ??= Images.DistinctBy(image => image.Node.Name).ToDictionary(image => image.Node.Name);

    public void InitData(ChipInfo info)
    {
        chipInfo = info;
        foreach (var child in Node.Children) if (child.Name == info.split) child.Active = true;
        ShowImage(info.targetName);
    }

    public void ShowImage(string name)
    {
        if (Find(name) is { } image) image.Color = Color.White;
    }

    public void HideImage(string name, float time)
    {
        if (Find(name) is { } image) image.TintTo(Color.White.WithAlpha(0), time).Eased(Ease.Linear);
    }

    public void HideTargetImage(float time) => HideImage(chipInfo!.targetName, time);

    public void GetPiece(PieceItem piece)
    {
        ShowImage(piece.option);
        pieceCount++;
        OnGetPiece?.Invoke();
    }

    public string GetPieceCountText() => pieceCount + "/" + (chipInfo?.rightList?.Count ?? 0);

    public bool IsComplete() => pieceCount == (chipInfo?.rightList?.Count ?? 0);

    Image? Find(string name)
    {
        if (ImageDic.TryGetValue(name, out var image)) return image;
        EngineLog.Error("请检查 " + Node.Name + " 的Sprite名称和对应的Image名称！！");
        return null;
    }
}
