namespace Orvix.Games.Tarvel;

/// <summary>The board (ti ban) that drops with one picture a lane, and rises again once a picture has been tapped.</summary>
public sealed class TiBanController : Component
{
    /// <summary>How far above its parent the board waits, and how long it takes to drop or rise.</summary>
    public const float RaisedY = 900, MoveSeconds = 0.3f;

    public Node rectTransform => Node;

    public required Template<TarvelOption> option_pre;

    /// <summary>One slot a lane.</summary>
    public required Node[] optionParents;

    public List<TarvelOption> options { get; } = [];

    /// <summary>The frame (kuang) around the tapped picture; level 3 has one for wide and one for tall pictures.</summary>
    public required Image kuang;

    public Image[]? kuangs;

    public TarvelGameView tarvelGameView { get; private set; } = null!;

    /// <summary>The level's list of right names.</summary>
    public IReadOnlyList<string> rightSpriteName { get; private set; } = [];

    /// <summary>Whether the board on show has had its answer.</summary>
    public bool answered { get; private set; }

    public void InitData(List<Sprite> pictures, TarvelGameView view, IReadOnlyList<string> rightNames)
    {
        (tarvelGameView, rightSpriteName) = (view, rightNames);
        foreach (var (number, name) in rightNames.Index()) Log.LogCyan(number + ". " + name);
        InsOptions(pictures, view);
    }

    /// <summary>Lays out a board's pictures, one a slot, marks the right one, drops the board and offers the guide.</summary>
    public void InsOptions(List<Sprite> pictures, TarvelGameView view)
    {
        options.Clear();
        answered = false;
        foreach (var (lane, picture) in pictures.Index())
        {
            var option = optionParents[lane].Add(option_pre());
            var name = TarvelGameView.NameOf(picture);
            var right = view.level is 1 or 3 ? name == rightSpriteName[view.tiIndex] : rightSpriteName.Contains(name);
            if (right) view.rightPaoDao = lane;
            option.InitData(picture, this, lane, view, right);
            options.Add(option);
        }
        Move_Down();
        view.InsXinShouZhiYin();
    }

    /// <summary>Takes the board's answer, once.</summary>
    public bool TakeAnswer()
    {
        if (answered) return false;
        answered = true;
        foreach (var option in options) option.button.Interactable = false;
        return true;
    }

    /// <summary>Puts the frame round a tapped picture: on level 3 the wide or the tall one, by the picture's shape.</summary>
    public void ShowKuang(TarvelOption option)
    {
        if (kuangs is [var wide, var tall])
        {
            var size = option.image.Node.Size;
            kuang = size.X > size.Y ? wide : tall;
        }
        kuang.Node.SetParent(option.Node, keepPlace: false);
        kuang.Node.Position = Vector2.Zero;
        kuang.Node.Active = true;
    }

    public void Move_Down()
    {
        Node.SetParent(tarvelGameView.downParent, keepPlace: true);
        Node.MoveYTo(0, MoveSeconds);
    }

    /// <summary>Raises the board and clears it: the frame goes back to the first slot, hidden, and the pictures go.</summary>
    public void Move_Up()
    {
        Node.SetParent(tarvelGameView.upParent, keepPlace: true);
        Node.MoveYTo(RaisedY, MoveSeconds);
        foreach (var frame in kuangs ?? [kuang])
        {
            frame.Node.SetParent(optionParents[0], keepPlace: false);
            frame.Node.Active = false;
        }
        foreach (var option in options) option.Node.Destroy();
    }
}
