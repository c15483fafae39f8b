/*
 * Builds the pieces of the battle as trees of pictures and colliders. Each builder catches the
 * parts it needs in out variables and hands them to the script that runs the piece, so that layout
 * stays here and behaviour in the scripts. The scene calls Stone, Walls and DangerZone while it
 * lays out the play view, and passes the builders of monsters, balloons, effects and hints on as
 * templates, to be called whenever another one is needed.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The templates of what is in and above the field.</summary>
static class VandrelPieces
{
    /// <summary>The rigs of the monsters and of the hedgehog stand on this point.</summary>
    public static readonly Vector2 Feet = new(0.5f, 10f / 340);

    /// <summary>
    /// The side of the touch area and twice the collider's radius of 120, so that touch and physics
    /// agree on the balloon's edge.
    /// </summary>
    const float BalloonSize = 240;

    /// <summary>Air holds a balloon back: it drifts down at some 450 units a second, and soon lies still.</summary>
    const float AirDrag = 2.2f;

    /// <summary>
    /// The data decides the skin, the outline and the size of the digits at this moment only. The
    /// NumberBalloon made at the end is not given the data here.
    /// </summary>
    public static NumberBalloon Balloon(BalloonData data)
    {
        var look = BalloonLook.Of(data);
        // This one node carries the tag, the body, the collider and the scripts, so touch area and
        // physics move together. Being round, the area leaves out the corners of its square.
        var area = Ui.Area("balloon").Sized(BalloonSize, BalloonSize);
        (area.IsRound, area.Node.Tag) = (true, NumberBalloon.Tag);
        // The rigs sit in one group, which the script gets as myskele, while the number stays
        // outside it and can be handled apart. One digit is set at 150; two digits or a minus sign
        // get 124, to fit the width of 176. Rotation is frozen so that the digits stay upright,
        // and the low friction lets balloons slide off one another instead of piling up.
        return area.Holding(
                Ui.Group("pictures",
                    Ui.Rig("vandrel/balloon-press", "animation").SetSkin(look.Skin).Hidden().As(out var glow),
                    Ui.Rig("vandrel/balloon", "idle1").SetSkin(look.Skin).As(out var skeleton),
                    Ui.Rig("vandrel/balloon-rainbow", "caihongqiu1").As(out var rainbow),
                    Ui.Rig("vandrel/balloon-fairy", "idle1").Hidden().As(out var wings)).As(out var pictures),
                Kit.Title(size: data.Number is >= 0 and < 10 ? 150 : 124).Outlined(look.Outline).Sized(176, 0).As(out var number))
            .With(new Body { FreezeRotation = true, Damping = AirDrag, Interpolates = true }).As(out var body)
            .With(new CircleCollider { Radius = BalloonSize / 2, Friction = 0.03f, Bounciness = 0.25f }).As(out var collider)
            .And(new BalloonQuYu())
            .With(new NumberBalloon
            {
                area = area,
                numberText = number,
                skeletonGraphic = skeleton,
                myskele = pictures,
                cici = glow,
                caihong = rainbow,
                xiaoxiannv = wings,
                rigidbody2d = body,
                collider2d = collider,
            });
    }

    /// <summary>
    /// The kind picks only the figure's rig: Wolf loads vandrel/monster-wolf. Figure, hand and
    /// centre share x = -95, so that hits and the explosion sit on the figure and not on the middle
    /// of the node, which also has to hold the target board at the right. Attacks aim their
    /// projectiles at the centre, so moving the figure means moving that too. The health segments
    /// and the fire are given as functions, as each call must make a new picture. Three separate
    /// effects let one sound play without taking the place of another.
    /// </summary>
    public static NumberMonster Monster(MonsterKind kind) => Ui.Group("monster",
            Ui.Image("vandrel/monster-cloud").At(0, -33),
            Ui.Rig("vandrel/target-board").Pivoted(Anchor.Bottom).At(162, -16).As(out var board)
                .Holding(Ui.Text("", 100, Palette.Berry.Outline).Sized(118, 0).At(0, 40).As(out var target)),
            Ui.Rig($"vandrel/monster-{kind}".ToLowerInvariant(), "idle1").Pivoted(Feet).At(-95, -6).As(out var figure)
                .WithFeedback().As(out var blink),
            Ui.Image("vandrel/health-frame").At(0, -48),
            Ui.Group("segments").At(25, -49).As(out var segments),
            Kit.Title(size: 40).Outlined(Palette.Ink).At(25, -48).As(out var health),
            Ui.Group("hand").At(-95, 70).As(out var hand),
            Ui.Group("centre",
                Ui.Rig("vandrel/hit-rainbow").Hidden().As(out var rainbowHit),
                Ui.Rig("vandrel/hit-plain").Hidden().As(out var plainHit),
                Ui.Rig("vandrel/explosion").Lifted(1).Hidden().As(out var explosion)).At(-95, 150).As(out var centre),
            Widgets.Effect().As(out var doings),
            Widgets.Effect().As(out var voice),
            Widgets.Effect().As(out var strike))
        .With(new NumberMonster
        {
            skeletonGraphic = figure,
            board = board,
            numberText = target,
            xueliangText = health,
            mengban = segments,
            pre_jinDuImage = () => Ui.Image("vandrel/health-fill"),
            centre = centre,
            ins_parent = hand,
            dajiRainbow = rainbowHit,
            dajiPlain = plainHit,
            shanbai = blink,
            audioSource = doings,
            audioSource2 = voice,
            jidaAudio = strike,
            pre_fire = () => Ui.Rig("vandrel/fire", "idle1").Pivoted(new Vector2(0.5f, 20f / 240)).Scaled(0.4f).Lifted(1),
            baozha = explosion,
        });

    /// <summary>Its collider reaches into the walls, so that no balloon can be squeezed in beside it.</summary>
    public static ShengZhangShi Stone() => Ui.Rig("vandrel/growth-stone").Pivoted(Anchor.Top).At(0, Field.FloorY).As(out var rig)
        .And(new BoxCollider { Size = rig.Node.Size * new Vector2(2, 1), Offset = rig.Node.Rect.Centre })
        .Hidden()
        .With(new ShengZhangShi { skeletonGraphic = rig });

    /// <summary>Four blocks around the field, too thick for anything to be pressed through.</summary>
    public static Node Walls() => Ui.Group("walls", new Vector2[] { new(-1, 0), new(1, 0), new(0, -1), new(0, 1) }.Select(side =>
        new Node("wall").At(Field.Inside.Centre + side * Field.Inside.Size)
            .With(new BoxCollider { Size = Field.Inside.Size * (new Vector2(3) - 2 * Vector2.Abs(side)) })));

    /// <summary>
    /// The box is 70 high and raised by half of that, so it reaches from the danger line to 70
    /// above it. As a trigger it notices balloons without holding them up. The warning's node is
    /// also what ShowMood reads to decide whether the hedgehog worries.
    /// </summary>
    public static JianCeJieShu DangerZone() =>
        Ui.Group("danger-zone", Ui.Rig("vandrel/danger-warning", "idle1").Hidden().As(out var warning))
        .At(0, Field.DangerY)
        .And(new BoxCollider { IsTrigger = true, Size = new Vector2(Field.Width, 70), Offset = new Vector2(0, 35) })
        .With(new JianCeJieShu { weixian = warning.Node });

    /// <summary>
    /// No skin is chosen here; an attack adds the effect to the field and then gives it one through
    /// InitData.
    /// </summary>
    public static HeChengTeXiao MergeEffect() =>
        Ui.Rig("vandrel/merge-effect").As(out var rig).With(new HeChengTeXiao { skeletonGraphic = rig });

    /// <summary>It points up, with its head on its position.</summary>
    public static Image Projectile(string shape) => Ui.Image($"vandrel/projectile-{shape}").Pivoted(new Vector2(0.5f, 0.7f));

    /// <summary>
    /// The bubble hangs in the hedgehog's column, at x = -781 against -782, so that the friend
    /// seems to speak. The second arrow starts hidden, because the hint shows it only when more
    /// than two balloons are involved, and then a second after the first.
    /// </summary>
    public static TipYahei Hint() => Ui.Group("hint",
            Ui.Image("vandrel/hint-bubble").At(-781, -50).And(new PopIn())
                .Holding(Kit.Label("", 68).Sized(290, 0).At(0, -2).As(out var text)),
            Ui.Image("vandrel/hint-arrow").As(out var first),
            Ui.Image("vandrel/hint-arrow").Hidden().As(out var second))
        .With(new TipYahei { text = text, jiantou = first, jiantou2 = second });

    /// <summary>
    /// The hint adds this hand below its own node, so removing the hint removes the hand with it.
    /// Unlike TapHand it keeps its plain scale, as it does not sit on a balloon.
    /// </summary>
    public static Hand_HuaDong SwipeHand() => Hand(out var rig).With(new Hand_HuaDong { hand = rig });

    /// <summary>It sits on a balloon, and makes up for that one's scale.</summary>
    public static Hand_dianji TapHand() => Hand(out var rig).Scaled(1.35f).Lifted(2).With(new Hand_dianji { hand = rig });

    /// <summary>The fingertip is a little off the centre, so that the digit shows.</summary>
    static Node Hand(out RigView rig) =>
        Ui.Group("hand", Ui.Rig("vandrel/hand").Pivoted(new Vector2(0.35f, 0.93f)).At(20, -30).As(out rig));
}
