namespace Orvix.Games.Porrel;

/// <summary>The hero of the planets (xingqiu). It is a child of the planet that it stands on, or is jumping to.</summary>
public sealed class XingQiuHero : Component
{
    /// <summary>Indexes for <see cref="SetAnimSpeed"/>.</summary>
    public const int Subdued = 0, Lively = 1;

    /// <summary>Where its feet rest on a planet.</summary>
    public static readonly Vector2 defaultPos = new(0, 76);

    /// <summary>Its costumes, which are skins of its rig.</summary>
    const string Suit = "1", Headphones = "2", PartyHat = "3", Crown = "4";

    static readonly float[] animationSpeed = [0.6f, 1];
    static readonly Vector2 HighBubble = new(-295, 124), LowBubble = new(-305, -160);

    public required RigView skeletonGraphic;

    /// <summary>The trail (tuowei) of a jump, and the music notes (yinfu) of a streak.</summary>
    public required Node tuowei, yinfu;

    /// <summary>Sounds a jump (tiao).</summary>
    public required AudioSource tiaoAudio;

    /// <summary>The bubble of a tip (tishi), its picture and its words.</summary>
    public required Node tishi, tishiImage;

    public required Text tishiText;

    /// <summary>Whether it dances between jumps, as it does in a streak (liandui).</summary>
    bool isLianDui => yinfu.Active;

    public void DefaultAnim()
    {
        Wear(Suit, dances: false);
        Idle();
    }

    public void LianDui3() => Wear(Rng.Range(0, 2) == 0 ? Headphones : PartyHat, dances: true);

    public void LianDui4() => Wear(Crown, dances: true);

    public void ErrorAnim()
    {
        SetAnimSpeed(Lively);
        Wear(Suit, dances: false);
        skeletonGraphic.Play("sad").Then(() =>
        {
            SetAnimSpeed(Subdued);
            DefaultAnim();
        });
    }

    public void Celebrate()
    {
        Wear(Crown, dances: false);
        skeletonGraphic.Play("idle3", loop: true);
    }

    public void SetAnimSpeed(int index) => skeletonGraphic.Speed = animationSpeed[index];

    /// <summary>Moves in a straight line: the arc is in the animation.</summary>
    public Tween JumpTo(XingQiuBall target, float seconds)
    {
        Node.SetParent(target.Node);
        var way = defaultPos - Node.Position;
        tuowei.Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).Shown();
        skeletonGraphic.Play("jump");
        return this.MoveTo(defaultPos, seconds);
    }

    public void Land()
    {
        tuowei.Hidden();
        Idle();
    }

    public void HopAside(float distance, float seconds)
    {
        skeletonGraphic.Play("jump");
        this.MoveXTo(Node.X + distance, seconds);
    }

    /// <summary>The bubble <paramref name="hangsLow"/> to leave a planet above the hero in sight.</summary>
    public void ShowTip(string text, bool hangsLow)
    {
        tishiText.Value = text;
        tishiImage.Scaled(1, hangsLow ? -1 : 1);
        tishi.At(hangsLow ? LowBubble : HighBubble).Shown();
    }

    public void HideTip() => tishi.Hidden();

    void Idle() => skeletonGraphic.Play(isLianDui ? "combo" : "idle1", loop: true);

    void Wear(string costume, bool dances)
    {
        skeletonGraphic.SetSkin(costume);
        yinfu.Shown(dances);
    }
}
