using Orvix.Dev.Wendral;
using Orvix.Games.Wendral;

namespace Orvix.Tests;

/// <summary>
/// The artifacts' pictures are too many to keep at once: the game has rasterised ahead only those of what can start next,
/// and every one that a question shows was among them before it started.
/// </summary>
public class WendralPicturesTests
{
    static bool IsArtifacts(string name) => name.StartsWith($"wendral/{ChipArt.Folder}/", StringComparison.Ordinal);

    static bool OfLevel(Picture picture, int level) => picture is Sprite sprite && sprite.File.Contains($"/{ChipArt.Folder}/{level}/");

    /// <summary>The artifacts' pictures on the screen, in the play view and its completion panel.</summary>
    static HashSet<Picture> Shown() => [.. Stage.Root.AllBelow<Image>()
        .Where(image => image.Node.IsActiveOnStage && image.Sprite?.File.Contains($"/{ChipArt.Folder}/") == true).Select(image => image.Sprite!)];

    [Fact]
    public void A_question_shows_only_pictures_asked_for_before_it_began_and_asks_for_none_of_another_level()
    {
        var preparer = new NotingPreparer();
        using var app = TestApp.InSelect("Wendral", new TestOptions { Viewer = new Preparing(preparer) });
        // None is rasterised with the scene; each waits until it is asked for.
        var artifacts = Resources.ArtOf("wendral").Where(IsArtifacts).ToList();
        Assert.NotEmpty(artifacts);
        Assert.All(artifacts, name => Assert.Contains(WendralScene.Scene.Later, folder => name.StartsWith($"wendral/{folder}/", StringComparison.Ordinal)));

        void Check(string how, int level, Action start)
        {
            var from = preparer.Asked.Count;
            start();
            var game = app.WaitFor<WendralGameView>();
            app.WaitUntil(() => game.curJuanZhou is { canClick: true }, "the scroll in its corner");
            // The question asks for its own pictures as it begins; what was asked just before is what it found ready.
            var begun = preparer.Asked.FindLastIndex(ask => ask.InGame);
            Assert.True(begun >= from && begun > 0, $"L{level} from {how}: the question asked for none of its pictures");
            var (ready, playing) = (preparer.Asked[begun - 1].Pictures, preparer.Asked[begun].Pictures);
            var shown = Shown();
            Assert.NotEmpty(shown);
            foreach (var picture in shown)
            {
                Assert.True(ready.Contains(picture), $"L{level} from {how}: {((Sprite)picture).File} shows, but was not asked for before the question began");
                Assert.True(playing.Contains(picture), $"L{level} from {how}: {((Sprite)picture).File} shows, but the question let it go");
            }
            foreach (var other in Enumerable.Range(1, WendralLook.Levels).Where(other => other != level))
            {
                Assert.DoesNotContain(playing, picture => OfLevel(picture, other));
            }
        }

        // The guide's steps count as seen, so that the back button is free.
        var guides = ((WendralUserData)app.WaitFor<SelectView>().userData).hasGuides;
        for (var guide = 0; guide < guides.Count; guide++) guides[guide] = true;
        foreach (var level in Enumerable.Range(1, WendralLook.Levels))
        {
            // Its card plays the last question unlocked; its list any unlocked one.
            Check("its card", level, () =>
            {
                var model = app.WaitFor<SelectView>().model;
                for (var earlier = 0; earlier < 2; earlier++) model.UnlockNextTimu(level, earlier);
                // Saved, as after a question won.
                model.UpdateUserData();
                app.PlayLevel(level);
            });
            app.Tap("btn_back");
            Check("its list", level, () => app.PlayTimu(level, 0));
            if (level == 1)
            {
                WendralBot.Play(app);
                app.WaitFor<WendralGameoverView>();
                app.CloseFinding();
                Check("the result's next", level, () => app.Tap("next"));
            }
            app.Tap("btn_back");
        }
    }

    sealed class NotingPreparer : IScenePreparer
    {
        public List<(IReadOnlyCollection<Picture> Pictures, bool InGame)> Asked { get; } = [];

        public float Progress => 1;

        public void Prepare(Scene scene) { }

        public void PrepareAhead(IReadOnlyCollection<Picture> pictures) =>
            Asked.Add((pictures, WendralView.gameView != null));
    }

    sealed class Preparing(IScenePreparer preparer) : Viewer
    {
        public override void Started() => Scenes.Preparer = preparer;
    }
}
