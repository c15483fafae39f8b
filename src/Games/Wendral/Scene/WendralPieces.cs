namespace Orvix.Games.Wendral;

/// <summary>The templates of the play view: fragment, miner with claw, scroll, artifact pictures, animal, explosion and props.</summary>
static class WendralPieces
{
    /// <summary>The claw's head, a little below the rope's end, and the size of its tip.</summary>
    const float HeadDrop = 34;

    static readonly Vector2 TipSize = new(84, 64);

    /// <summary>The miners, one a level's role: the same character in the colours of each.</summary>
    public static readonly string[] MinerSkins = ["sunny", "berry"];

    /// <summary>A buried fragment. Its picture is the button, its node carries the tip's mark.</summary>
    public static PieceItem Piece()
    {
        var image = Ui.Image().Catching();
        var feedback = image.WithFeedback();
        var button = image.AsButton("piece", "wendral/dig");
        var collider = new BoxCollider { IsTrigger = true };
        return new Node("piece").Holding(
                image,
                Ui.Group("boom").As(out var boom),
                Widgets.Effect().As(out var sound))
            .And(collider)
            .And(new ClawTag { clawTag = ClawTag.Piece })
            .With(new PieceItem
            {
                boomParent = boom,
                boxCollider = collider,
                image = image,
                button = button,
                tazuAnimator = feedback,
                effectAudio = sound,
                rightAudio = Clip.PieceRight,
                errorAudio = Clip.PieceWrong,
            });
    }

    /// <summary>The miner at his winch, and the claw that hangs from it.</summary>
    public static KuangGong Miner(int role)
    {
        var claw = Claw();
        return Ui.Group("miner",
                Ui.Image("wendral/winch").At(0, -25),
                Ui.Rig("wendral/miner", "idle").Pivoted(Anchor.Bottom).At(-150, -22).Scaled(0.72f).SetSkin(MinerSkins[role % MinerSkins.Length]).As(out var rig),
                claw,
                Widgets.Effect().As(out var voice),
                Widgets.Effect().As(out var work))
            .With(new KuangGong
            {
                skeleton = rig,
                claw = claw,
                audioSource = voice,
                workAudioSource = work,
                rightAudio = Clip.MinerRight,
                errorAudio = Clip.MinerError,
                cheerAudio = Clip.MinerCheer,
                workAudio = Clip.MinerWork,
            });
    }

    /// <summary>The claw: its rope hangs from the pivot, the head with the tip's trigger lies on the rope's end.</summary>
    static Claw Claw()
    {
        var rope = Ui.Image("wendral/rope").Named("shengzi").Pivoted(new Vector2(0.5f, 1)).Sized(22, 65);
        var head = new Node("tip").At(new Vector2(0.5f, 0), 0, -HeadDrop).Holding(
                Ui.Image("wendral/jaw").Pivoted(new Vector2(0.5f, 1)).At(20, 8).Named("jaw-right").As(out var right),
                Ui.Image("wendral/jaw").Pivoted(new Vector2(0.5f, 1)).At(-20, 8).Scaled(-1, 1).Named("jaw-left").As(out var left),
                Ui.Image("wendral/claw-head"),
                Ui.Group("holds-piece").At(0, -70).As(out var pieceHold),
                Ui.Group("holds-animal").At(0, -110).As(out var animalHold),
                Ui.Group("boom").At(0, -60).As(out var boom))
            .And(new Body { Kinematic = true, GravityScale = 0 })
            .With(new BoxCollider { IsTrigger = true, Size = TipSize, Enabled = false });
        rope.Node.Add(head.Node);
        return Ui.Group("claw",
                Ui.Group("aim").As(out var aim),
                rope,
                Widgets.Effect().As(out var ropeSound),
                Widgets.Effect().As(out var clamp))
            .With(new Claw
            {
                shengzi = rope.Node,
                boxCollider = head,
                rightClaw = right.Node,
                leftClaw = left.Node,
                clickParent = aim,
                pieceParent = pieceHold,
                animalParent = animalHold,
                boomParent = boom,
                audioSource = ropeSound,
                jzAudioSource = clamp,
                shengziAudio = Clip.Rope,
                jzAudio = Clip.Clamp,
                boomPrefab = Boom,
                daoju_zhadanPrefab = FlyingBomb,
            });
    }

    /// <summary>The scroll: it unrolls big in the centre, then shrinks into the corner as it glides there.</summary>
    public static JuanZhou Scroll()
    {
        var body = Ui.Group("body",
            Ui.Area("scroll").Sized(WendralLook.HolderSize.X, WendralLook.HolderSize.Y).As(out var area),
            Ui.Image().Named("bg").As(out var bg),
            Ui.Image().Named("head-left").At(-212, 0).As(out var left),
            Ui.Image().Named("head-right").At(212, 0).Scaled(-1, 1).As(out var right),
            Ui.Group("chip").At(0, 14).Scaled(0.8f).As(out var chip),
            Ui.Group("count",
                Ui.Image("common/pill-sun").Sized(150, 64),
                Kit.Title(size: 44).Outlined(Palette.Sun.Outline).As(out var count)).As(out var countParent),
            Kit.Sparkles(18).Named("sparkles").As(out var sparkles));
        sparkles.PlayOnActivate = false;
        var button = area.Node.With(new Button());
        var show = new Timeline { Duration = 1.1f, PlayOnActivate = false }
            .Scale(body, (0, 0.2f, 0.6f), (0.45f, 2.2f, 2.1f), (0.65f, 1.95f, 1.95f), (0.8f, 2, 2))
            .Fade(body, (0, 0), (0.3f, 1))
            .Move(left, (0, -70, 0), (0.6f, -212, 0))
            .Move(right, (0, 70, 0), (0.6f, 212, 0));
        var move = new Timeline { Duration = 1, PlayOnActivate = false }.Scale(body, (0, 2), (1, 1));
        return Ui.Group("scroll", body, Widgets.Effect().As(out var moveSound), Widgets.Effect().As(out var chipSound))
            .And(show)
            .And(move)
            .With(new JuanZhou
            {
                button = button,
                jzBg = bg,
                jzHeads = [left, right],
                chipParent = chip,
                countParent = countParent,
                pieceCountText = count,
                showAsset = show,
                moveAsset = move,
                particle = sparkles,
                audioSource = moveSound,
                chipAudioSource = chipSound,
                moveAudio = Clip.ScrollMove,
                successedAudio = Clip.ScrollRight,
                failedAudio = Clip.ScrollWrong,
            });
    }

    /// <summary>An artifact's picture: its outline under everything, the whole artifact, and each variant's parts, unseen until found.</summary>
    public static ChipItem Chip(ChipArt art)
    {
        var unseen = Color.White.WithAlpha(0);
        Image Picture(string sprite, string name, float x = 0, float y = 0) => Ui.Image(sprite).Named(name).At(x, y).Tinted(unseen);
        var outline = Ui.Image(ChipArt.Shared(art.groupName + "_outline")).Named(art.groupName + "_outline");
        return Ui.Group(art.groupName,
                [
                    Picture(ChipArt.Shared(art.groupName + "_yingzi"), art.groupName + "_yingzi"),
                    outline,
                    .. art.splits.Select(split => Ui.Group(split.split,
                        split.parts.Select(part => Picture(ChipArt.Sprite(art.level, part.name), part.name, part.x, part.y))).Hidden()),
                    .. art.wholes.Select(whole => Picture(ChipArt.Shared(whole), whole)),
                ])
            .With(new ChipItem());
    }

    /// <summary>The animals that cross the dig site, by kind from 1: a tortoise, and a hedgehog that trots a little faster.</summary>
    public static readonly Template<Animal>[] Animals = [() => Animal("tortoise", 100), () => Animal("hedgehog", 130)];

    /// <summary>An animal that carries a gift box on its back, or none.</summary>
    static Animal Animal(string kind, float speed)
    {
        var rig = Ui.Rig($"wendral/{kind}", "walk");
        var body = Ui.Group("body", rig);
        var feedback = body.WithFeedback();
        return new Node(kind).Holding(
                body,
                Ui.Area($"{kind}-tap").Sized(240, 170).As(out var area),
                Ui.Group("boom").At(0, 20).As(out var boom),
                Widgets.Effect().As(out var walk),
                Widgets.Effect().As(out var voice))
            .And(new BoxCollider { IsTrigger = true, Size = new Vector2(200, 130) })
            .And(new ClawTag { clawTag = ClawTag.Animal })
            .With(new Animal
            {
                boomParent = boom,
                skeleton = rig,
                tazuAnimator = feedback,
                button = area.Node.With(new Button()),
                audioSource = walk,
                effectAudio = voice,
                moveAudio = Clip.AnimalWalk,
                rightAudio = Clip.AnimalRight,
                errorAudio = Clip.AnimalWrong,
                speed = speed,
            });
    }

    /// <summary>An explosion: a puff of dust and stars that clears away.</summary>
    public static Boom Boom() => new Node("explosion").Holding(Ui.Rig("wendral/boom").As(out var rig)).With(new Boom { skeleton = rig });

    public static SceneObject FlyingBomb() => Ui.Image("wendral/bomb").Scaled(0.55f).Named("flying-bomb");

    /// <summary>The bomb button, with its count; bombs fly from and to its middle.</summary>
    public static DaoJu BombButton()
    {
        var badge = Ui.Image("common/pill-berry").Sized(86, 70).At(56, -52).Holding(
            Kit.Title(size: 48).Outlined(Palette.Berry.Outline).As(out var count));
        var pop = badge.WithFeedback();
        var plate = Ui.Image("wendral/bomb-button").Catching().At(200, 0).Holding(
            Ui.Image().Scaled(0.6f).As(out var picture),
            Ui.Group("bombs").As(out var bombs),
            badge);
        var button = plate.AsButton("bomb");
        return plate.With(new DaoJu { button = button, image = picture, daojuParent = bombs, shuliangAnimator = pop, countText = count });
    }
}
