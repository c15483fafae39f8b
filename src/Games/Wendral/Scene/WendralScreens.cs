namespace Orvix.Games.Wendral;

// The members of the shared screen family that this game takes as they are.

/// <summary>
/// While the select page shows, it has the pictures of what a tap on it can start rasterised: each level card's question,
/// and every unlocked question of the level whose list is open.
/// </summary>
public sealed class WendralSelectView : SelectView
{
    HashSet<Picture> asked = [];

    public override void Show()
    {
        // Coming back from a question, which asked for its own pictures, the cards' are asked for again.
        asked = [];
        base.Show();
        AskAhead();
    }

    /// <param name="listed">The level whose list of questions is open, or 0.</param>
    public void AskAhead(int listed = 0)
    {
        if (parent?.Active != true || model is not WendralModel wendral) return;
        var pictures = WendralPictures.Cards(wendral, userData)
            .Concat(listed > 0 ? WendralPictures.Unlocked(wendral, userData, listed) : []).ToHashSet<Picture>();
        if (pictures.SetEquals(asked)) return;
        asked = pictures;
        Scenes.PrepareAhead(pictures);
    }
}

/// <summary>A level's card, which keeps the page's pictures in step with what it and its list of questions can start.</summary>
public sealed class WendralLevelItem : LevelItem
{
    WendralSelectView? selectView => Node.Above<WendralSelectView>();

    public override void InitData(GameLevelInfo levelInfo, LevelLook look, QuestionLevelData userLevelData)
    {
        base.InitData(levelInfo, look, userLevelData);
        selectView?.AskAhead();
    }

    protected override void Created()
    {
        base.Created();
        subButton.Node.Get<Button>()?.Clicked += () => selectView?.AskAhead(levelInfo.level);
    }
}

public sealed class WendralDetailPanel : DetailPanel;

public sealed class WendralTimuItem : TimuItem;

public sealed class WendralTimuStar : TimuStar;

public sealed class WendralGameoverView : StarGameoverView;

public sealed class WendralNewFindingView : NewFindingView;
