namespace Orvix.Games.Wendral;

/// <summary>A buried fragment in a slot of the dig site. A tap sends the claw for it.</summary>
public sealed class PieceItem : Component
{
    const float BackSeconds = 0.3f;

    /// <summary>Where a bomb thrown at it explodes.</summary>
    public required Node boomParent;

    public required BoxCollider boxCollider;
    public required Image image;
    public required Button button;
    public required TazuAnimator tazuAnimator;
    public required AudioSource effectAudio;
    public AudioClip? rightAudio, errorAudio;

    public WendralGameView? gameView { get; private set; }

    /// <summary>The first two letters of the option; not read.</summary>
    public string key { get; private set; } = "";

    /// <summary>The fragment's name: the artifact's key and the part's name.</summary>
    public string option { get; private set; } = "";

    public int level { get; private set; }

    /// <summary>Its slot.</summary>
    public Node? originalParent { get; private set; }

    public void InitData(WendralGameView view, int level, string option, float scale)
    {
        Node.Scale = new Vector2(scale);
        key = option.Length >= 2 ? option[..2] : option;
        originalParent = Node.Parent;
        (gameView, this.level, this.option) = (view, level, option);
        image.Show(SpriteManager.instance?.spriteDic.GetValueOrDefault(level + "_" + option));
        image.SetNativeSize();
        boxCollider.Size = image.Node.Size;
    }

    /// <summary>Lies in the claw's jaws: its place there is its grip offset.</summary>
    public void SetPos()
    {
        var info = gameView!.model.pieceDic[level][option];
        Node.Position = new Vector2(info.x, info.y);
    }

    /// <summary>Glides back into its slot, upright.</summary>
    public void Return()
    {
        Opaque();
        Node.SetParent(originalParent!);
        WendralGameView.TurnUpright(Node, BackSeconds);
        Node.MoveTo(Vector2.Zero, BackSeconds);
    }

    public void PlayBlinkAnimation() => tazuAnimator.PlayBlinkAnimation(1);

    public void Right()
    {
        PlayAudio(effectAudio, rightAudio, false);
        tazuAnimator.PlayScaleAnimation(1);
    }

    public void Error()
    {
        PlayAudio(effectAudio, errorAudio, false);
        tazuAnimator.PlayErrorAnimation(1);
    }

    public void Opaque() => tazuAnimator.Opaque2();

    public void ShowGuide() => gameView?.ShowGuide(Node, WendralGameView.GuidePiece);

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool loop) => WendralGameView.Play(source, clip, loop);

    protected override void Started() => button.Clicked += () => gameView?.Take(this);
}
