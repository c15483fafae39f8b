namespace Orvix.Games.Brimble;

/// <summary>The gift box (liwu) of a big clear. It waits for a tap, and sends its prop to the button that gains a use.</summary>
public sealed class BrimLiWu : Component
{
    const float StepSeconds = 1;

    public required Button button;
    public required RigView box;

    /// <summary>The refresh and the undo that may come out of it.</summary>
    public required Image shuaXin, chehui;

    /// <summary>Dims the board until the box is tapped.</summary>
    public required Node yahei_liwu;

    public void InitData(LiWuType liWuType, BrimbleGameView view)
    {
        box.Play("suofangcuxian");
        box.Queue("idle", loop: true);
        button.Clicked += () => Run(liWuType == LiWuType.ShuaXin
            ? LiWuButton(view, shuaXin, view.shuaxinButton)
            : LiWuButton(view, chehui, view.chexiaoButton));
    }

    IEnumerable<Wait> LiWuButton(BrimbleGameView view, Image prop, Button target)
    {
        yahei_liwu.Hidden();
        button.Interactable = box.CatchesPointer = false;
        box.Play("open");
        yield return Wait.Seconds(StepSeconds);
        view.sounds.lihe_audio.Play(Clip.GiftOpens);
        view.sounds.bulin.Play(Clip.Sparkle);
        prop.Shown();
        yield return Wait.Seconds(StepSeconds);
        prop.MoveToWorld(target.Node.WorldPosition, StepSeconds).Eased(Ease.Smooth);
        prop.ScaleTo(0.7f, StepSeconds);
        box.FadeTo(0, StepSeconds / 2);
        yield return Wait.Seconds(StepSeconds);
        view.DouDong(target);
        view.OnGiftDone();
        Node.Destroy();
    }
}
