namespace Orvix.Games.Tarvel;

/// <summary>A picture on the board, one a lane. A tap on it sends the runner into its lane.</summary>
public sealed class TarvelOption : Component
{
    /// <summary>How long the frame shows round a tapped picture before the board rises and the answer plays out.</summary>
    public const float FeedbackSeconds = 0.5f;

    public required Button button;
    public required Image image;

    public TiBanController tiBanController { get; private set; } = null!;
    public bool isRight { get; private set; }

    /// <summary>Its lane.</summary>
    public int index { get; private set; }

    public TarvelGameView tarvelGameView { get; private set; } = null!;

    public void InitData(Sprite? sprite, TiBanController board, int lane, TarvelGameView view, bool right)
    {
        Node.Size = Node.Parent!.Size;
        (tiBanController, index, tarvelGameView, isRight) = (board, lane, view, right);
        button.Clicked += ButtonOnClick;
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>The first tap on a board answers it; the board then takes no other until the next one drops.</summary>
    public void ButtonOnClick()
    {
        if (!tiBanController.TakeAnswer()) return;
        tarvelGameView.CloseGuide();
        Run(FanKui());
    }

    IEnumerable<Wait> FanKui()
    {
        tarvelGameView.fankuiAudio.Play(isRight ? Clip.RightTap : Clip.WrongTap);
        tiBanController.ShowKuang(this);
        yield return Wait.Seconds(FeedbackSeconds);

        tiBanController.Move_Up();
        tarvelGameView.ShowFanKui(isRight, index);
    }
}
