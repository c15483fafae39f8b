/*
 * Builds a row of images, animated scenes and dots, and slides it by one page per swipe. InitData
 * puts the first page in the center holder and the rest in the right one; a swipe goes through
 * TurnTo, which checks the bounds and locks dragging, to Move, which starts the tweens. OnArrived
 * unlocks dragging when the incoming image has arrived and decides between the Go button and the
 * swipe hint.
 */
namespace Orvix.Shell;

/// <summary>The intro pages of the first start, turned by swiping. The last one offers Go.</summary>
public sealed class DisPlayUIView : BaseUIView<DisPlayUIViewBinder>, IBeginDrag
{
    const float moveTime = 0.5f;

    readonly List<Image> images = [];
    readonly List<DisPlayItem> disPlayItems = [];
    readonly List<DisPlayProgressItem> disPlayProgressItems = [];
    Action? goCallback;
    int lastIndex;
    int index;
    /// <summary>
    /// False from an accepted swipe until OnArrived, so that no second turn starts while pages are
    /// still sliding.
    /// </summary>
    bool canDrag = true;

    public void InitData(AppConfig appConfig)
    {
        curBinder.orientation = appConfig.Orientation;
        var landscape = appConfig.Orientation == TazuOrientation.Landscape;
        foreach (var sprite in landscape ? curBinder.sprites0 : curBinder.sprites1)
        {
            images.Add(NextHolder(images).Add(curBinder.imagePrefab()));
            images[^1].Show(sprite);
            disPlayProgressItems.Add(curBinder.DisPlayProgressItemParent.Add(curBinder.disPlayProgressItemPrefab()));
            // The image has just been added, so the count is 1 for the first page and only its dot
            // is lit.
            disPlayProgressItems[^1].Show(images.Count == 1);
        }
        foreach (var (page, dataAsset) in (landscape ? curBinder.dataAssets0 : curBinder.dataAssets1).Index())
        {
            disPlayItems.Add(NextHolder(disPlayItems).Add(curBinder.disPlayItemPrefab()));
            disPlayItems[^1].InitData(dataAsset, curBinder.showAimation, curBinder.idleAnimation);
            disPlayItems[^1].caption.Value = curBinder.captions.ElementAtOrDefault(page) ?? "";
        }
        curBinder.ljtyText.Position = curBinder.poss[appConfig.OrientationIndex];
        // No tween runs at the start, so this sets the button and hint directly; a single page
        // offers Go at once.
        OnArrived();
    }

    public void Show(Action goCallback)
    {
        this.goCallback = goCallback;
        Show();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Delta.X < 0) MoveLeft();
        else if (pointer.Delta.X > 0) MoveRight();
    }

    protected override void OnAwake() => curBinder.goButton.Clicked += OnClickGoBtn;

    Node NextHolder<T>(List<T> pages) => pages.Count == 0 ? curBinder.center : curBinder.right;

    void OnClickGoBtn()
    {
        Hide();
        RunOnce(ref goCallback);
    }

    void MoveLeft() => TurnTo(index + 1, curBinder.left);

    void MoveRight() => TurnTo(index - 1, curBinder.right);

    void TurnTo(int page, Node lastParent)
    {
        // With three images and index 2, a further left swipe asks for page 3 and is dropped.
        if (!canDrag || page < 0 || page >= images.Count) return;
        (canDrag, lastIndex, index) = (false, index, page);
        Move(lastParent);
    }

    void Move(Node lastParent)
    {
        curBinder.goButton.Hidden();
        curBinder.swipeHint.Hidden();
        audioSource?.Play();
        Slide(images[lastIndex], lastParent);
        Slide(images[index], curBinder.center).Then(OnArrived);
        // The scenes move only if there is one for each image, since both lists are read with the
        // same index.
        if (disPlayItems.Count == images.Count)
        {
            Slide(disPlayItems[lastIndex], lastParent);
            Slide(disPlayItems[index], curBinder.center);
        }
        disPlayProgressItems[lastIndex].Show(false);
        disPlayProgressItems[index].Show(true);
    }

    static Tween Slide(Component page, Node holder)
    {
        page.Node.SetParent(holder);
        return page.MoveTo(Vector2.Zero, moveTime);
    }

    void OnArrived()
    {
        canDrag = true;
        // With no images this compares 0 with -1, so Go is still offered.
        var isLast = index >= images.Count - 1;
        curBinder.goButton.Shown(isLast);
        curBinder.swipeHint.Shown(!isLast);
    }
}
