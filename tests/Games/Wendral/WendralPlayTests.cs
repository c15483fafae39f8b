/*
 * Plays the claw game in a running app and checks score, guides, props, timing and saves. Most
 * tests call Start, which swaps small config tables in for the shipped ones, then tap at world
 * positions and read the outcome from the live game objects. The helpers build on one another:
 * Ready and Settle wait on the claw's state, Buried and the pickers built on it choose a fragment,
 * and Take and CompleteRound chain these into whole moves. Game and Claw are looked up in the
 * running app at each use, so a test has to start its app before it touches any helper.
 */
using System.Text.Json.Nodes;
using Orvix.Games.Wendral;

namespace Orvix.Tests;

/// <summary>The claw game through the pointer, on questions of its own made from the shipped artifacts.</summary>
public class WendralPlayTests
{
    /// <summary>
    /// Single throws when there is no game view or more than one, so a helper used before the view
    /// exists, or with two games alive, fails at once instead of reading the wrong game.
    /// </summary>
    internal static WendralGameView Game => TestApp.All<WendralGameView>().Single();

    static Claw Claw => Game.kg!.claw;

    /// <summary>A question's round: an artifact, and on the first row the animals.</summary>
    internal sealed record Row(int level, int timuIndex, string key, int animalId = 0, string animalArrary = "", int light = -1)
    {
        /// <summary>
        /// Builds a fresh config object on each read; Start serialises it into the level-type
        /// table, so changing a returned object has no effect on a running game.
        /// </summary>
        public WendralLevelTypeConfig Config => new()
        {
            level = level,
            timuIndex = timuIndex,
            key = key,
            animalId = animalId,
            animalArrary = animalArrary,
            lightStartTime = light,
        };
    }

    /// <summary>
    /// Starts the first question of a level made of the given rows. Boxes hold what <paramref name="props"/> says, the
    /// level's countdown is <paramref name="seconds"/> when given, a layout of every slot-pattern family fits any number
    /// of options, and the guide steps are seen except those named.
    /// </summary>
    internal static TestApp Start(int level, Row[] rows, int[]? props = null, int? seconds = null, int[]? unseenGuides = null, int seed = 1, int[]? lanes = null)
    {
        // Parses the shipped level table into a tree of its own, so the edits below reach just the
        // entries of the chosen level. An argument left null keeps the shipped value.
        var levels = JsonNode.Parse(Shipped.Text("wendral/config/WendralConfig.json"))!.AsArray();
        foreach (var entry in levels.Where(entry => (int)entry!["level"]! == level))
        {
            if (props != null) entry!["propList"] = new JsonArray([.. props.Select(prop => (JsonNode?)prop)]);
            if (seconds != null) entry!["limitedSeconds"] = seconds.Value;
            if (lanes != null) entry!["yList"] = new JsonArray([.. lanes.Select(lane => (JsonNode?)lane)]);
        }
        var chips = Shipped.Table<ChipInfo>("wendral", "ChipInfo");
        // Counts the fragments that will lie out: for each row, the right and the wrong options of
        // the chip whose group name and split together spell the row's key. The slot layout is cut
        // to this number.
        var options = rows.Sum(row => chips.Where(chip => chip.level == level && chip.groupName + chip.split == row.key)
            .Sum(chip => Json.ReadList<string>(chip.rightArrary).Count + Json.ReadList<string>(chip.errorArrary).Count));
        // Take stops at the eleven entries of Spread, so a fixture with more options than that
        // needs more entries there.
        var slots = Spread.Take(options).ToList();
        // Regroups the chosen slots into three lists, one a group, in order of use. With six
        // options the first six entries of Spread give [[1,5,3],[3],[1,5]].
        var layout = Enumerable.Range(0, 3).Select(group => slots.Where(slot => slot.Group == group).Select(slot => slot.Slot).ToList()).ToList();
        // All twenty families, 0 to 19, get the same layout, so the slots stay the same whichever
        // of them the game picks.
        var layouts = Enumerable.Range(0, 20).Select(family => new PosInfo { typeIndex = family, posArrary = Json.Write(layout) });
        var app = TestApp.InGame("Wendral", level, options: new()
        {
            Seed = seed,
            Content =
            {
                ["wendral/config/WendralLevelTypeConfig.json"] = Json.Write(rows.Select(row => row.Config).ToList()),
                ["wendral/config/WendralConfig.json"] = levels.ToJsonString(),
                ["wendral/config/PosInfo.json"] = Json.Write(layouts),
            },
        });
        var game = app.WaitFor<WendralGameView>();
        // A null list compares as not true, so every step is then marked seen. The flags can be
        // set only once the view exists, and are set before the test runs on, so that no unwanted
        // guide holds up its play.
        for (var guide = 0; guide < game.userData.hasGuides.Count; guide++) game.userData.hasGuides[guide] = unseenGuides?.Contains(guide) != true;
        return app;
    }

    /// <summary>Slots far enough apart for any fixture, in the order they are used.</summary>
    static readonly (int Group, int Slot)[] Spread = [(0, 1), (0, 5), (2, 1), (2, 5), (1, 3), (0, 3), (2, 3), (1, 0), (1, 6), (0, 0), (2, 6)];

    /// <summary>
    /// Asks for more than Settle: canTake is also false while a new scroll is still on its way,
    /// when neither isTaking nor IsOut would show it.
    /// </summary>
    internal static void Ready(TestApp app) => app.WaitUntil(() => Game.canTake && !Game.isTaking && !Claw.IsOut, "the claw to be free", seconds: 30);

    /// <summary>The take is over, whatever comes next.</summary>
    static void Settle(TestApp app) => app.WaitUntil(() => !Game.isTaking && !Claw.IsOut, "the take to end", seconds: 30);

    /// <summary>The fragments in their slots that a finger can reach, not covered by a passing animal.</summary>
    static IEnumerable<PieceItem> Buried => TestApp.All<PieceItem>()
        .Where(piece => piece.Node.Parent == piece.originalParent && TestApp.IsReachable(piece.image.Node));

    /// <summary>
    /// Waits first, so that CurrentChip belongs to the round in play and a fragment sent home has
    /// had time to get there. The result is null when no needed fragment is within reach.
    /// </summary>
    static PieceItem Right(TestApp app)
    {
        Ready(app);
        return Nearest();
    }

    /// <summary>
    /// Picks without waiting, so it can be used while the claw is out. MinBy gives null on an empty
    /// sequence, which the null-forgiving mark hides from the caller.
    /// </summary>
    static PieceItem Nearest() => Buried.Where(piece => Game.CurrentChip!.rightList!.Contains(piece.option))
        .MinBy(piece => Vector2.Distance(piece.Node.WorldPosition, Claw.clickParent.WorldPosition))!;

    /// <summary>A fragment that no artifact of the question needs.</summary>
    static PieceItem Decoy(TestApp app)
    {
        // Not the opposite of Right: during the first round a fragment of the second artifact is
        // neither, since it is judged wrong now but is still needed later. First throws when no
        // decoy is within reach.
        Ready(app);
        return Buried.First(piece => !Game.IsNeeded(piece.option));
    }

    static void Tap(TestApp app, PieceItem piece) => app.TapAt(piece.image.Node.WorldRect.Centre);

    /// <summary>Taps a fragment and waits until its take is over.</summary>
    static void Take(TestApp app, PieceItem piece)
    {
        Ready(app);
        // Clear by a margin, so that an animal walking up does not step over the fragment between the press and the release.
        app.WaitUntil(() => TestApp.IsReachable(piece.image.Node) && TestApp.All<Animal>()
            .All(animal => !animal.button.Node.WorldRect.Grown(60).Overlaps(piece.image.Node.WorldRect)), "the fragment to be clear of animals", seconds: 20);
        Tap(app, piece);
        // The short limit makes a tap that was swallowed fail here, and the assertion after it
        // catches a tap that went to something else, before either can blur the test's own checks.
        app.WaitUntil(() => Claw.IsOut, "the claw to set off", seconds: 2);
        Assert.Equal(piece, Claw.pieceItem);
        // Settle and not Ready, because the take may have been the last of a round or of the
        // question, after which canTake can stay false.
        Settle(app);
    }

    static void CompleteRound(TestApp app)
    {
        // The index is kept because it moves on when the round is complete. In the last round
        // there is no next index, so isGameover ends the loop instead.
        var round = Game.curRoundIndex;
        while (Game.curRoundIndex == round && !Game.isGameover)
        {
            Take(app, Right(app));
            app.WaitUntil(() => Game.canTake || Game.curRoundIndex != round || Game.isGameover, "the next round", seconds: 15);
        }
    }

    /// <summary>
    /// Null while there is no such button; the tests read it after opening a box that holds a bomb.
    /// </summary>
    static DaoJu? BombButton => TestApp.All<DaoJu>().SingleOrDefault();

    /// <summary>Catches the first boxed animal, which waits with its guide step, and opens its box.</summary>
    static void CatchGuidedAnimal(TestApp app)
    {
        // Needs a question started with guide flag 2 unseen and a boxed animal in its first row;
        // otherwise no step points at an animal and the wait runs out.
        app.WaitUntil(() => GuidedAnimal() != null, "the animal's guide step", seconds: 20);
        app.TapAt(GuidedAnimal()!.WorldRect.Centre);
        OpenBox(app);
    }

    /// <summary>
    /// Looks at what each guide step points to, so a step on a fragment or on the scroll yields
    /// null and is not mistaken for the animal's.
    /// </summary>
    static Node? GuidedAnimal() => TestApp.All<GuideNode>().Select(step => step.obj).FirstOrDefault(node => node?.Get<Animal>() != null);

    /// <summary>A walking animal whose box holds the prop, in sight and within reach of a finger.</summary>
    static Animal? Boxed(int prop) => TestApp.All<Animal>().FirstOrDefault(animal => animal.prop == prop
        && MathF.Abs(animal.Node.WorldPosition.X) < 600 && TestApp.IsReachable(animal.button.Node));

    /// <summary>Waits for the next animal with a box of that prop to come within reach, and taps it.</summary>
    static Animal TapBoxed(TestApp app, int prop)
    {
        app.WaitUntil(() => Boxed(prop) != null, "a boxed animal on the screen", seconds: 30);
        // Looked up again right after the wait with no frame in between, so the animal that met
        // the condition is still there to be tapped.
        var animal = Boxed(prop)!;
        app.TapAt(animal.Node.WorldPosition);
        return animal;
    }

    /// <summary>How fast the rope's length changes, in units a second of game time, over a few frames.</summary>
    static float RopeRate(TestApp app)
    {
        app.Frame();
        // Divides by game time and not by a count of frames. The result is positive while the rope
        // runs out and negative while it is pulled in, which is how TimeTake tells the two apart.
        var (length, at) = (Claw.RopeLength, Time.Now);
        app.Frame(4);
        return (Claw.RopeLength - length) / (float)(Time.Now - at);
    }

    static void OpenBox(TestApp app)
    {
        app.Tap("box");
        app.WaitUntil(() => !app.Shows<GiftView>(), "the box to close", seconds: 5);
        // A prop's finding comes up after its box has closed, so the pause gives it time to
        // appear. CloseFinding reports whether there was one; the answer is dropped here because a
        // prop shows its finding just the first time.
        app.Wait(1.2f);
        app.CloseFinding();
    }

    /// <summary>
    /// Each wrong take costs 20 from 100, so one leaves 80 and four leave 20. A fifth would reach
    /// 0, and the last case shows that the score stops at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 80)]
    [InlineData(4, 20)]
    [InlineData(5, 20)]
    public void A_wrong_fragment_goes_back_to_its_slot_and_costs_twenty_points_down_to_twenty(int wrongs, int score)
    {
        using var app = Start(2, [new(2, 0, "vaseb")]);
        var decoy = Decoy(app);
        for (var i = 0; i < wrongs; i++)
        {
            Take(app, decoy);
            // The take can be over before the fragment has glided back, and the next round of the
            // loop needs it at rest in its slot to tap it again.
            app.WaitUntil(() => decoy.Node.Position.Length() < 0.5f && decoy.Node.Parent == decoy.originalParent, "the decoy back home");
        }
        CompleteRound(app);
        app.WaitFor<GameoverView>(seconds: 10);
        Assert.True(score == Game.score, $"{wrongs} wrong fragments left {Game.score} points, not {score}");
    }

    [Fact]
    public void Every_rounds_fragments_lie_out_from_the_start_and_the_next_artifact_comes_on_its_own_scroll()
    {
        using var app = Start(1, [new(1, 0, "pota"), new(1, 0, "bowla")]);
        Ready(app);
        Assert.Equal(6, Buried.Count());
        var later = Buried.First(piece => piece.option.StartsWith("bowla") && !piece.option.Contains('x'));
        Tap(app, later);
        // The verdict is read from the sound, so the clip has to be compared while it plays,
        // before the claw settles.
        app.WaitUntil(() => later.effectAudio.IsPlaying, "the later round's fragment to be judged", seconds: 10);
        Assert.True(later.effectAudio.Clip == later.errorAudio, "a fragment of a later round was taken as right for the first artifact");
        Settle(app);
        Assert.Equal(WendralScore.Full - WendralScore.WrongCost, Game.defen);
        CompleteRound(app);
        // Both conditions are needed: the round index moves on while the second scroll is still
        // travelling, and canTake comes back when it has arrived.
        app.WaitUntil(() => Game.curRoundIndex == 1 && Game.canTake, "the second scroll in its corner", seconds: 10);
        Assert.Equal("0/2", Game.curJuanZhou!.pieceCountText.Value);
        CompleteRound(app);
        app.WaitFor<GameoverView>(seconds: 10);
        // The one wrong take in round one still counts at the end: 100 - 20 = 80, even though the
        // same fragment was right in round two.
        Assert.Equal(80, Game.score);
    }

    [Fact]
    public void A_bombed_fragment_of_a_later_round_goes_back_and_the_question_can_still_be_completed()
    {
        using var app = Start(4, [new(4, 0, "bellc", 1, "[0]"), new(4, 0, "potd")], props: [WendralProp.Bomb], unseenGuides: [2]);
        CatchGuidedAnimal(app);
        Assert.Equal("1", BombButton!.countText.Value);
        Ready(app);
        var later = Buried.First(piece => piece.option.StartsWith("potd") && !piece.option.Contains('x'));
        Tap(app, later);
        // The button wakes when the claw has closed on something, so this wait marks the earliest
        // moment at which a bomb can be thrown.
        app.WaitUntil(() => BombButton.button.Interactable, "the claw to close on it", seconds: 5);
        app.TapAt(BombButton.Node.WorldRect.Centre);
        Ready(app);
        app.Wait(1.5f);
        Assert.True(later.Exists() && later.Node.Parent == later.originalParent);
        // Judged on its own, this fragment would have cost 20 points as wrong for round one; a
        // bombed catch is not judged, so the score is still full.
        Assert.Equal(WendralScore.Full, Game.defen);
        CompleteRound(app);
        app.WaitUntil(() => Game.curRoundIndex == 1 && Game.canTake, "the second round", seconds: 10);
        CompleteRound(app);
        app.WaitFor<GameoverView>(seconds: 10);
        Assert.Equal(WendralScore.Full, Game.score);
    }

    [Fact]
    public void A_bomb_that_lands_while_the_rope_is_out_ends_the_take_only_once_the_rope_is_back()
    {
        using var app = Start(2, [new(2, 0, "potb", 1, "[0]")], props: [WendralProp.Bomb], unseenGuides: [2]);
        CatchGuidedAnimal(app);
        Ready(app);
        // The farthest decoy gives the longest pull, which leaves time for the bomb to land while
        // the rope is still out.
        var decoy = Buried.Where(piece => !Game.IsNeeded(piece.option)).MaxBy(piece => Vector2.Distance(piece.Node.WorldPosition, Claw.clickParent.WorldPosition))!;
        Tap(app, decoy);
        app.WaitUntil(() => BombButton!.button.Interactable, "the claw to close on the decoy", seconds: 5);
        app.TapAt(BombButton!.Node.WorldRect.Centre);
        app.Wait(0.6f);
        Assert.True(Claw.IsOut && Claw.pieceItem == null, "the bomb should have landed on the way up");
        // Nearest and not Right, since Right would first wait for the claw to be free and the tap
        // would no longer come too early.
        var right = Nearest();
        Tap(app, right);
        app.Frame(3);
        Assert.True(Game.isTaking && right.Node.Parent == right.originalParent, "a tap before the rope is back must be refused");
        Ready(app);
        Assert.Equal(WendralScore.Full, Game.defen);
        Take(app, right);
        Assert.Equal("1/3", Game.curJuanZhou!.pieceCountText.Value);
    }

    [Fact]
    public void An_animal_chased_into_a_wall_sends_the_claw_back_empty_and_the_next_take_reaches_its_fragment()
    {
        using var app = Start(2, [new(2, 0, "potb", 1, "[1]")], lanes: [-180]);
        Ready(app);
        // The right wall comes near, so that the rope meets it short and its reach would have long to run.
        var wall = TestApp.All<ClawTag>().Where(tag => tag.clawTag == ClawTag.Wall).MaxBy(tag => tag.Node.WorldPosition.X)!;
        wall.Node.X = 460;
        Animal? Walker() => TestApp.All<Animal>().FirstOrDefault();
        // The animal has to be well beyond the moved wall and still heading right, so that the
        // rope chasing it strikes the wall first.
        app.WaitUntil(() => Walker() is { isMoveRight: true } walker && walker.Node.WorldPosition.X is > 800 and < 900
            && TestApp.IsReachable(walker.button.Node), "the animal near the right edge", seconds: 40);
        app.TapAt(Walker()!.Node.WorldPosition);
        app.WaitUntil(() => Claw.IsOut, "the chase");
        Ready(app);
        Assert.Null(Claw.animal);
        app.Wait(2);
        // Two seconds on, a reach that had merely been interrupted would have lengthened the rope
        // again; a short rope proves it was ended.
        Assert.True(Claw.RopeLength < 70, $"the rope ran out again to {Claw.RopeLength}");
        Ready(app);
        // Keeps to fragments left of 300, clear of the wall that was moved inwards, so that this
        // take is not cut short by it as well.
        var right = Buried.Where(piece => Game.CurrentChip!.rightList!.Contains(piece.option) && piece.Node.WorldPosition.X < 300).First();
        Take(app, right);
        app.Wait(1);
        Assert.Equal("1/3", Game.curJuanZhou!.pieceCountText.Value);
    }

    [Fact]
    public void After_a_throw_the_bomb_button_sleeps_until_the_next_catch_so_a_second_press_costs_nothing()
    {
        using var app = Start(2, [new(2, 0, "jarb", 1, "[0,0]")], props: [WendralProp.Bomb], unseenGuides: [2]);
        CatchGuidedAnimal(app);
        Ready(app);
        TapBoxed(app, WendralProp.Bomb);
        app.WaitUntil(() => app.Reachable("box") != null, "the second box", seconds: 10);
        OpenBox(app);
        Assert.Equal("2", BombButton!.countText.Value);

        Ready(app);
        Tap(app, Decoy(app));
        app.WaitUntil(() => BombButton.button.Interactable, "the claw to close", seconds: 5);
        app.TapAt(BombButton.Node.WorldRect.Centre);
        app.Frame(2);
        // The claw is still busy at this point, so the second press tests the button itself. The
        // count drops from 2 to 1 and not to 0.
        app.TapAt(BombButton.Node.WorldRect.Centre);
        Assert.Equal("1", BombButton.countText.Value);
        Ready(app);
        Assert.False(BombButton.button.Interactable);
        Assert.Equal(WendralScore.Full, Game.defen);
    }

    [Fact]
    public void The_last_fragment_landing_with_a_second_left_wins_though_the_cheer_outlasts_the_clock()
    {
        // A first run times the last take, from the tap to the landing. A second run, the same to the frame, taps so
        // that the fragment lands a second before the time is up: the miner's cheer lasts longer than that.
        TestApp UpToTheLast(out PieceItem last)
        {
            var run = Start(2, [new(2, 0, "potb")], seconds: 40);
            for (var i = 0; i < 2; i++) Take(run, Right(run));
            last = Right(run);
            return run;
        }
        bool Landed() => Game.curJuanZhou!.chipItem!.IsComplete();
        long take;
        // The block disposes of the probe before the second run starts, so that Game finds a
        // single view again. Both runs use the same seed and the same moves, which is what makes
        // the measured frames valid for the second.
        using (var probe = UpToTheLast(out var last))
        {
            var tapped = Time.Frame;
            Tap(probe, last);
            probe.WaitUntil(Landed, "the last fragment to land", seconds: 10);
            take = Time.Frame - tapped;
        }
        using var app = UpToTheLast(out var final);
        var perSecond = (int)MathF.Round(1 / TestApp.FrameSeconds);
        // Whole seconds of the take plus three, so that the wait below stays positive. At 60
        // frames a second and a take of 150 frames, mark is 2 + 3 = 5.
        var mark = (int)(take / perSecond) + 3;
        app.WaitUntil(() => Game.leftSeconds == mark, $"{mark} seconds left", seconds: 40);
        // leftSeconds has just changed to mark, so that many full seconds remain. In the same
        // example time is up 300 frames from now, the wait is 300 - 60 - 150 = 90 frames, and the
        // landing comes at frame 240, 60 before the end.
        var timeUp = Time.Frame + mark * perSecond;
        app.Frame((int)(mark * perSecond - perSecond - take));
        Tap(app, final);
        app.WaitUntil(Landed, "the last fragment to land", seconds: 10);
        Assert.InRange(timeUp - Time.Frame, perSecond - 3L, perSecond + 3L);
        app.WaitFor<GameoverView>(seconds: 10);
        Assert.Equal(WendralScore.Full, Game.score);
        Assert.InRange(Game.leftSeconds, 1, 3);
    }

    [Fact]
    public void The_first_boxed_animal_waits_out_the_next_scroll_before_its_guide_shows_and_is_then_taken()
    {
        // The seed decides which of the three animals carries the box. This tries seeds 1 to 40 in
        // throwaway runs until the third one has it, and throws if none fits, so a change to the
        // random draws does not silently alter the scene.
        var seed = Enumerable.Range(1, 40).First(seed =>
        {
            using var probe = Start(1, [new(1, 0, "pota", 1, "[1,1,0]"), new(1, 0, "bowla")], unseenGuides: [2], seed: seed);
            return Game.data.props[2] != WendralProp.None;
        });
        using var app = Start(1, [new(1, 0, "pota", 1, "[1,1,0]"), new(1, 0, "bowla")], unseenGuides: [2], seed: seed);
        Take(app, Right(app));
        Ready(app);
        // Taps without waiting for the take to end, because the moment to look at is the scroll's
        // journey right after the round's last fragment.
        Tap(app, Right(app));
        app.WaitUntil(() => !Game.canTake && Game.curRoundIndex == 1, "the second scroll on its way", seconds: 15);
        Assert.Null(GuidedAnimal());
        Assert.True(TestApp.All<Animal>().Any(animal => animal.Node.Parent == Game.animalGuideParent), "the boxed animal waits at its place");
        app.WaitUntil(() => GuidedAnimal() != null, "the guide after the scroll", seconds: 10);
        // The guide stops game time, so the animal cannot walk off while its step is showing.
        Assert.True(Game.canTake && Time.Scale == 0);
        CatchGuidedAnimal(app);
        Assert.True(Game.userData.hasGuides[WendralGameView.GuideAnimal]);
        Ready(app);
        Take(app, Right(app));
        Assert.Equal("1/2", Game.curJuanZhou!.pieceCountText.Value);
    }

    [Fact]
    public void Each_accelerator_from_a_box_doubles_the_speed_of_claw_and_miner_and_shows_its_finding_the_first_time()
    {
        using var app = Start(2, [new(2, 0, "jarb", 1, "[0,0]")], props: [WendralProp.Accelerator], unseenGuides: [2]);
        app.WaitUntil(() => GuidedAnimal() != null, "the animal's guide step", seconds: 20);
        app.TapAt(GuidedAnimal()!.WorldRect.Centre);
        // Opens the box by hand, because OpenBox would close the finding before it could be
        // examined.
        app.Tap("box");
        var finding = app.WaitFor<NewFindingView>(seconds: 5);
        Assert.True(finding.imageParent.Children[WendralProp.Accelerator].Active);
        Assert.Equal([true, false], Game.userData.hasShowNewFindings);
        app.CloseFinding();
        TimeTake(app, 2);

        TapBoxed(app, WendralProp.Accelerator);
        app.Tap("box");
        app.WaitUntil(() => !app.Shows<GiftView>(), "the box to close", seconds: 5);
        app.Wait(1.2f);
        // CloseFinding returns false when there was nothing to close, so the second box of the
        // same prop must not bring the panel up again.
        Assert.False(app.CloseFinding(), "the accelerator's finding showed twice");
        TimeTake(app, 4);
    }

    /// <summary>
    /// Times a take of the farthest fragment: at speed 1 the rope runs out its whole length in 2 s and pulls it back in
    /// 3 s; at a higher speed both go that much faster, and so does the miner's work.
    /// </summary>
    static void TimeTake(TestApp app, float speed)
    {
        Ready(app);
        // The farthest fragment gives the longest run each way, leaving room to time a few frames
        // within one phase.
        var far = Buried.MaxBy(piece => Vector2.Distance(piece.Node.WorldPosition, Claw.clickParent.WorldPosition))!;
        var span = Claw.defaultMaxHeight - Claw.defaultHeight;
        Tap(app, far);
        app.WaitUntil(() => Claw.IsReaching, "the reach", seconds: 2);
        // With a span of 1000 the rope would run out at 500 units a second at speed 1 and 1000 at
        // speed 2; pulling in takes three seconds instead of two, so about 333 and 667. Both may
        // be off by two percent.
        Assert.Equal(span / 2 * speed, RopeRate(app), span / 2 * speed * 0.02f);
        Assert.True(Claw.IsReaching, "the rope was timed beyond its reach");
        Assert.Equal(speed, Game.kg!.skeleton.Speed);
        app.WaitUntil(() => far.Node.Parent == Claw.pieceParent, "the catch", seconds: 3);
        var caught = Claw.RopeLength;
        // Waits for the rope to have shortened by a unit, so that the timing starts in the pull
        // and not in the halt at the catch.
        app.WaitUntil(() => Claw.RopeLength < caught - 1, "the pull", seconds: 1);
        Assert.Equal(-span / 3 * speed, RopeRate(app), span / 3 * speed * 0.02f);
        // Checked after the timing: had the rope come to rest meanwhile, the idle frames would
        // have dragged the rate down.
        Assert.True(Claw.IsOut && Claw.RopeLength > Claw.defaultHeight + 1, "the rope was timed beyond its pull");
        Settle(app);
    }

    [Theory]
    [InlineData("decoy")]
    [InlineData("right fragment")]
    [InlineData("boxed animal")]
    public void A_bomb_destroys_a_decoy_sends_a_needed_fragment_home_and_takes_the_box_of_an_animal_and_leaves_nothing_on_the_claw(string target)
    {
        using var app = Start(2, [new(2, 0, "jarb", 1, "[0,0]")], props: [WendralProp.Bomb], unseenGuides: [2]);
        CatchGuidedAnimal(app);
        Ready(app);
        PieceItem? piece = null;
        Animal? animal = null;
        if (target == "boxed animal") animal = TapBoxed(app, WendralProp.Bomb);
        else
        {
            piece = target == "decoy"
                ? Buried.Where(decoy => !Game.IsNeeded(decoy.option)).MinBy(decoy => Vector2.Distance(decoy.Node.WorldPosition, Claw.clickParent.WorldPosition))!
                : Nearest();
            Tap(app, piece);
        }
        app.WaitUntil(() => BombButton!.button.Interactable, $"the claw to close on the {target}", seconds: 10);
        app.TapAt(BombButton!.Node.WorldRect.Centre);
        // Settle suffices here, since the decoy case must look at the claw as soon as the rope is
        // back, while the explosion is still running.
        Settle(app);
        if (target == "decoy")
        {
            // Back at rest before its explosion is over, the doomed decoy hangs in the jaws: a tap on it sends nothing.
            Assert.True(piece!.Exists() && TestApp.IsReachable(piece.image.Node), "the decoy went before the rope was back");
            app.TapAt(piece.image.Node.WorldRect.Centre);
            app.Frame(3);
            Assert.False(Claw.IsOut || Game.isTaking, "the doomed decoy was taken");
        }
        // Lets the explosion play out before the claw, the score and the target are examined.
        app.Wait(2.5f);
        Assert.False(app.Shows<GiftView>(), "a gift box opened");
        Assert.Empty(Claw.boomParent.Children);
        Assert.Equal(WendralScore.Full, Game.defen);
        switch (target)
        {
            case "decoy":
                Assert.False(piece.Exists(), "the decoy outlived its explosion");
                break;
            case "right fragment":
                // The fragment is home, and its explosion node hangs under it again instead of
                // staying on the claw, where a later catch would find it.
                Assert.True(piece!.Node.Parent == piece.originalParent && piece.boomParent.Parent == piece.Node);
                Assert.Equal("0/4", Game.curJuanZhou!.pieceCountText.Value);
                break;
            default:
                // The box is gone but the animal lives on: it walks again at its own speed, no
                // longer at the speed it had on the claw.
                Assert.True(animal!.prop == WendralProp.None && animal.curSpeed == animal.speed && animal.IsWalking);
                Assert.Equal(animal.Node, animal.boomParent.Parent);
                break;
        }
        Ready(app);
        Take(app, Right(app));
        Assert.Equal("1/4", Game.curJuanZhou!.pieceCountText.Value);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(64)]
    public void A_fast_claw_still_closes_on_the_smallest_fragment_and_turns_at_every_wall(float speed)
    {
        // A fast rope covers a long stretch in one frame, so its tip could skip a small fragment
        // or a wall. The smallest image and the steepest angles are where that would show.
        using var app = Start(3, [new(3, 0, "jarc")]);
        Ready(app);
        Game.kg!.ChangeSpeed(speed);
        var smallest = Buried.MinBy(piece => piece.image.Node.Size.X * piece.image.Node.Size.Y)!;
        Tap(app, smallest);
        // The and binds before the or: the wait ends on a catch or when the rope is back empty,
        // and the next assertion tells which it was.
        app.WaitUntil(() => Claw.pieceItem == smallest && Claw.pieceParent.Children.Contains(smallest.Node) || !Claw.IsOut, "the catch", seconds: 5);
        Assert.True(smallest.Node.Parent == Claw.pieceParent, "the tip passed through its fragment");
        Ready(app);
        foreach (var degrees in new[] { -89f, -60, -45, -30, 0, 30, 45, 60, 89 })
        {
            // Angles are measured from straight down: 0 gives (0, -2000), 30 gives about (1000,
            // -1732), and 89 is almost level to the right.
            var aim = new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees))) * 2000;
            // Take wants a fragment as its target, so it gets the one whose direction differs most
            // from the aim, which the rope will not meet on its way to the wall.
            var nowhere = Buried.MaxBy(piece => Vector2.Distance(Vector2.Normalize(piece.Node.WorldPosition - Claw.clickParent.WorldPosition), Vector2.Normalize(aim)))!;
            Claw.Take(aim, ClawTag.Piece, nowhere);
            // The length above 100 rules out the first moments, before the reach has begun. A very
            // fast rope may already be home when it is looked at, hence the second condition.
            app.WaitUntil(() => !Claw.IsReaching && Claw.RopeLength > 100 || !Claw.IsOut, $"the rope at {degrees} degrees to turn", seconds: 3);
            Assert.True(Claw.RopeLength < Claw.defaultMaxHeight, $"at {degrees} degrees the rope ran out to its end");
            app.WaitUntil(() => !Claw.IsOut, "the rope back", seconds: 5);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void A_save_with_fewer_or_more_guide_flags_than_steps_ends_up_with_one_a_step(int flags, bool mended)
    {
        using var app = TestApp.InSelect("Wendral");
        var path = app.DataPath("Wendral.data");
        app.Restart(() =>
        {
            var save = JsonNode.Parse(File.ReadAllText(path))!;
            // The first flag is true and the rest false, so one flag gives [true] and five give
            // [true, false, false, false, false]. Both must come out as [true, false, false].
            save["hasGuides"] = new JsonArray([.. Enumerable.Range(0, flags).Select(flag => (JsonNode?)(flag == 0))]);
            File.WriteAllText(path, save.ToJsonString());
        });
        // Has to be announced before the game loads the save. Too many flags are cut back and
        // reported as an error, whereas missing ones are filled in without a report.
        if (mended) app.ExpectError("hasGuides");
        app.EnterGame("Wendral");
        app.JumpTo(1, 0);
        var game = app.WaitFor<WendralGameView>();
        Assert.Equal([true, false, false], game.userData.hasGuides);
        app.Wait(3);
        Assert.Empty(TestApp.All<GuideNode>());
        Assert.Equal(mended ? 1 : 0, app.Errors.Count);
    }

    [Fact]
    public void A_question_of_two_rounds_mixes_both_artifacts_and_takes_its_animals_and_darkness_from_its_rows()
    {
        var rows = new[] { new Row(4, 0, "bellc", 1, "[1,0,1]"), new Row(4, 0, "potd", 1, "[0,0,0]", light: 20) };
        using var app = Start(4, rows);
        var data = Game.data;
        Assert.Equal(["4_bellc", "4_potd"], data.datas.Select(round => round.key));
        Assert.Equal(8, data.options.Count);
        Assert.Equal(6, data.allPieceCount);
        // Only the second row sets a time for darkness, so 20 shows that the question looks beyond
        // its first row for it.
        Assert.Equal(20, data.lightStartTime);
        Assert.Equal(3, data.props.Count);
        // The first row's [1,0,1] has a single 0, and a single animal carries a prop: a 0 stands
        // for a boxed animal, a 1 for one without a box. The second row's three zeros add nothing.
        Assert.Single(data.props, prop => prop != WendralProp.None);
        // Pairs each animal's lane with the next one's, so two in a row may not share a lane,
        // though a lane can come back later.
        Assert.All(data.animalYList.Zip(data.animalYList.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Ready(app);
        Assert.All(Buried, piece => Assert.Equal(1.1f, piece.Node.Scale.X, 0.01f));
    }

    [Fact]
    public void Running_out_of_time_scores_nothing_and_opens_the_failure_panel_and_darkness_falls_at_its_second()
    {
        using var app = Start(2, [new(2, 0, "potb", light: 3)], seconds: 6);
        Ready(app);
        Assert.False(Game.black.Active);
        app.WaitUntil(() => Game.black.Active, "the darkness", seconds: 5);
        Assert.InRange(Game.leftSeconds, 2, 3);
        // Five looks half a second apart cover 2.5 s of the lantern's movement and end before the
        // three remaining seconds are up.
        for (var look = 0; look < 5; look++)
        {
            AssertNoEdgeLit();
            app.Wait(0.5f);
        }
        var gameover = app.WaitFor<WendralGameoverView>(seconds: 8);
        Assert.Equal(0, Game.score);
        Assert.True(gameover.failedObject?.Active);
    }

    /// <summary>Wherever the lantern's light has gone, the dark reaches every edge of the screen, the only part of a window that is drawn.</summary>
    static void AssertNoEdgeLit()
    {
        var dark = Game.black.Descendants().Where(node => node.Get<Solid>() != null || node.Get<Image>() != null).Select(node => node.WorldRect).ToList();
        // 33 steps from 0 to 1, both ends included, give 33 points along each of the four edges,
        // so the corners are covered too.
        var edges = Enumerable.Range(0, 33).Select(step => step / 32f)
            .SelectMany(along => new[] { new Vector2(along, 0), new Vector2(along, 1), new Vector2(0, along), new Vector2(1, along) })
            .Select(Screen.Bounds.At);
        Assert.All(edges, point => Assert.True(dark.Exists(rect => rect.Contains(point)), $"{point} is lit"));
    }

    [Fact]
    public void The_scroll_toggles_only_from_its_corner_and_the_mask_or_the_big_scroll_sends_it_back()
    {
        using var app = Start(1, [new(1, 0, "vasea")]);
        app.WaitUntil(() => Game.curJuanZhou != null, "the scroll");
        var scroll = Game.curJuanZhou!;
        app.Wait(0.8f);
        // The scroll exists but has not yet reached its corner, so this tap must leave it at
        // normal size.
        app.TapAt(scroll.button.Node.WorldRect.Centre);
        app.Wait(0.4f);
        Assert.True(scroll.isNormal);
        Ready(app);
        Assert.Equal("0/3", scroll.pieceCountText.Value);
        app.TapAt(scroll.button.Node.WorldRect.Centre);
        app.Wait(0.35f);
        Assert.Equal((false, 2f), (scroll.isNormal, scroll.Node.Scale.X));
        Assert.True(TestApp.IsReachable(Game.jzMask.Node) || TestApp.IsReachable(scroll.button.Node));
        // A point away from the scroll, so the tap lands on the mask behind it.
        app.TapAt(new Vector2(-800, -400));
        app.Wait(0.35f);
        Assert.Equal((true, 1f), (scroll.isNormal, scroll.Node.Scale.X));
        app.TapAt(scroll.button.Node.WorldRect.Centre);
        app.Wait(0.35f);
        app.TapAt(scroll.button.Node.WorldRect.Centre);
        app.Wait(0.35f);
        // Being small again is not enough: the scroll must also hang under its corner node, with
        // the mask switched off so that it does not swallow later taps.
        Assert.True(scroll.isNormal && scroll.Node.Parent == Game.jzrootRight.Children[0]);
        Assert.False(Game.jzMask.Node.Active);
    }

    [Fact]
    public void On_a_fresh_save_the_animal_waits_for_the_fragment_guide_to_be_done_before_its_own()
    {
        using var app = Start(3, [new(3, 0, "maska", 1, "[0]")], unseenGuides: [0, 1, 2]);
        app.WaitUntil(() => TestApp.All<GuideNode>().Any(), "the fragment's guide", seconds: 10);
        app.Wait(1);
        // All three guides are unseen and a boxed animal is due, yet a second later there is still
        // one step, on the fragment: the steps come one after another.
        var step = TestApp.All<GuideNode>().Single();
        Assert.NotNull(step.obj?.Get<PieceItem>());
        app.TapAt(step.obj!.WorldRect.Centre);
        app.WaitUntil(() => GuidedAnimal() != null || TestApp.All<GuideNode>().Any(node => node.obj?.Get<JuanZhou>() != null), "the next step", seconds: 15);
        // The scroll's step may come before the animal's. If so, one tap opens the scroll and a
        // second, on its button, sends it back, so that the animal's step can follow.
        if (TestApp.All<GuideNode>().FirstOrDefault(node => node.obj?.Get<JuanZhou>() != null) is { } scroll)
        {
            var target = scroll.obj!;
            app.TapAt(target.WorldRect.Centre);
            app.Wait(0.5f);
            app.TapAt(target.Get<JuanZhou>()!.button.Node.WorldRect.Centre);
        }
        CatchGuidedAnimal(app);
        Assert.Equal([true, true, true], Game.userData.hasGuides);
    }
}
