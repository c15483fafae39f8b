/*
 * Builds the node trees of the popups and returns each as the view component that runs it. A
 * layout nests its pieces, keeps the ones the view has to drive through As(out var ...) or a
 * local, and hands them over in the initializer given to With. Guide and Gift also pass prefab
 * delegates, which build a fresh node on each call. The class itself holds no state.
 */
namespace Orvix.Game.Screens;

/// <summary>The layout of what interrupts a game: the pause panel, a finding, a guide step and a gift.</summary>
public static class Popups
{
    /// <summary>The panel shown while a game is paused. It has no "btn_back", which would hide it without resuming.</summary>
    public static PauseView Pause(Dress dress, bool guideButton)
    {
        // Without the guide button this stays null, and so does newguideBtn. OfType then drops the
        // null from the row, so two buttons stand in a panel 720 wide instead of three in one of
        // 880.
        var guide = guideButton ? Kit.RoundButton("guide", Icon.Help, Palette.Plum) : null;
        var restart = Kit.RoundButton("restart", Icon.Again, Palette.Sky);
        var resume = Kit.RoundButton("resume", Icon.Play, Palette.Leaf);
        Button?[] buttons = [guide, restart, resume];
        return Kit.View("paused",
                Kit.Dimmer(),
                Kit.Effect("common/popup"),
                ResultScreens.Frame(dress.Figure("idle02", 440, 280), Kit.Title("暂停", 80), dress.Tone, guideButton ? 880 : 720, 420,
                    ResultScreens.Buttons(buttons.OfType<Button>()).At(Anchor.Centre, 0, -24)).At(0, -100))
            .With(new PauseView { restartBtn = restart, resumeBtn = resume, newguideBtn = guide });
    }

    /// <summary>The popup for the findings whose pictures are "finding-0" and onward.</summary>
    public static T Finding<T>(Dress dress, int count) where T : NewFindingView, new() =>
        Finding<T>(Enumerable.Range(0, count).Select(index => Ui.Image($"{dress.Pack}/finding-{index}")));

    /// <summary>
    /// The pictures start hidden in the group that becomes imageParent, and the description starts
    /// empty, so the well shows no finding until a picture is shown. From the other overload, a
    /// count of 3 gives finding-0 to finding-2.
    /// </summary>
    public static T Finding<T>(IEnumerable<SceneObject> pictures) where T : NewFindingView, new() => Kit.View("finding",
            Kit.Dimmer(),
            Kit.Effect("common/finding"),
            Kit.Panel(900, 860,
                Kit.Ribbon(Kit.Title("新发现", 72), Palette.Plum, width: 640),
                Ui.Image("common/well").Sized(760, 380).At(0, 130).Holding(
                    Ui.Group("pictures", pictures.Select(picture => picture.Hidden()))
                        .And(new PopIn { From = 0, Delay = 0.15f }).As(out var gallery),
                    Kit.Sparkles(20)),
                Kit.Label("", 46).Wrapped(760, 140).At(0, -142).As(out var description),
                Kit.RoundButton("ok", Icon.Check, Palette.Leaf).Scaled(1.1f).At(0, -300).As(out var ok)).At(0, -36))
        .LivelyWhilePaused()
        .With(new T { imageParent = gallery, desText = description, okBtn = ok });

    /// <summary>
    /// At first there are only the mask and an empty "targets" layer. A step with its words comes
    /// from guideNodePrefab, and its hand only from that step's own handPrefab.
    /// </summary>
    public static GuideView Guide() => Kit.View("guide", Kit.Dimmer().As(out var mask), Ui.Layer("targets").As(out var targets))
        .With(new GuideView
        {
            mask = mask.Node,
            guideParent = targets,
            guideNodePrefab = () => Ui.Group("step", Kit.Title(size: 56).Outlined(Palette.Sky.Outline).As(out var words))
                .With(new GuideNode { guideText = words, handPrefab = () => Widgets.Hand("tap").LivelyWhilePaused() }),
        });

    /// <summary>
    /// The box is captured before AsButton and the button after it, so the view gets the rig to
    /// animate and the button to listen to separately.
    /// </summary>
    public static GiftView Gift() => Kit.View("gift",
            Kit.Dimmer(),
            Ui.Image("common/rays").And(new Sway { Spin = -12 }),
            Ui.Rig("common/gift").SetSkin("gold").At(0, -60).Scaled(1.3f).And(new PopIn()).As(out var box)
                .AsButton("box").As(out var button),
            Ui.Group("gifts").At(0, 200).As(out var gifts),
            Kit.Effect("common/gift-open").Hidden().As(out var sound))
        .LivelyWhilePaused()
        .With(new GiftView
        {
            box = box,
            button = button,
            giftParent = gifts,
            boxAudio = sound.Node,
            giftPrefab = () =>
            {
                // A gift flies on to the game's prop bar, and leaves a trail as it goes.
                var image = Ui.Image().And(new PopIn { From = 0 });
                // WithTrail returns the Trail, not the image, so its result is dropped and the
                // chain goes on from the image.
                image.WithTrail();
                return image.With(new Gift { image = image });
            },
        });
}
