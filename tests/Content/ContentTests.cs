namespace Orvix.Tests;

/// <summary>The content check that every game goes through: what is announced exists, builds and can be drawn.</summary>
public class ContentTests
{
    public static TheoryData<string> Kits => [.. DevKit.All.Select(kit => kit.Title)];
    public static TheoryData<string> Games => [.. DevKit.All.OfType<GameKit>().Select(kit => kit.Title)];
    public static TheoryData<string> QuestionGames => [.. DevKit.All.OfType<GameKit>().Where(kit => kit.PlaysQuestions).Select(kit => kit.Title)];

    [Theory, MemberData(nameof(Kits))]
    public void Every_picture_animation_skin_and_sound_loads(string title)
    {
        using var app = TestApp.Bare();
        foreach (var pack in KitOf(title).Packs)
        {
            foreach (var name in Resources.ArtOf(pack))
            {
                if (Resources.HasRig(name)) AssertDraws(Ui.Rig(name));
                else
                {
                    using var pixels = Resources.Sprite(name)!.ToBitmap();
                    Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{name} is blank.");
                }
            }
            foreach (var file in Directory.GetFiles(Path.Combine(TestApp.ContentFolder, pack, "audio"), "*.ogg"))
            {
                Assert.NotNull(Resources.Sound($"{pack}/{Path.GetFileNameWithoutExtension(file)}"));
            }
        }
        app.Frame();
    }

    /// <summary>
    /// A name that does not resolve is a logged error, and a missing glyph fails the shot. Each shot must show what it is
    /// named for, so a tour that loses its way fails too.
    /// </summary>
    [Theory, MemberData(nameof(Kits))]
    public void Every_screen_of_the_tour_finds_its_resources_and_glyphs(string title)
    {
        var viewer = new ShotChecker();
        KitOf(title).Tour(new TestOptions { Viewer = viewer });
        Assert.True(viewer.Shots.Count >= 5, $"The tour took {viewer.Shots.Count} shots.");
        if (KitOf(title) is GameKit { PlaysQuestions: true }) Assert.Contains("select", viewer.Shots);
    }

    [Theory, MemberData(nameof(QuestionGames))]
    public void Every_announced_question_builds_and_starts(string title)
    {
        using var app = TestApp.InSelect(title);
        var model = app.WaitFor<SelectView>().model;
        var root = TestApp.All<RootView>().Single();
        Assert.NotEmpty(model.levelInfos);
        foreach (var info in model.levelInfos)
        {
            Assert.True(info.total > 0);
            for (var index = 0; index < info.total; index++)
            {
                Assert.True(root.NextTimu(info.level, index), $"L{info.level}-{index + 1} does not build.");
                model.UnlockNextTimu(info.level, index);
                app.Frame(2);
            }
        }
        Assert.All(model.newFindingInfoDic.Values, finding => Assert.True(Fonts.HasGlyphs(finding.des)));
    }

    [Theory, MemberData(nameof(Games))]
    public void The_intro_video_lasts_ten_to_fifteen_seconds_and_has_sound(string title)
    {
        using var app = TestApp.Bare();
        var video = Resources.Video($"videos/{title}")!;
        Assert.InRange(video.Length, 10, 15.05);
        Assert.Equal(video.Length, video.Track!.Length, tolerance: 0.1);
    }

    /// <summary>
    /// The tunes, and the intro videos' tracks, which the select pages play as their tunes: each looped twice has no stretch
    /// of silence, and each sits within a few decibels of the middle of its kind.
    /// </summary>
    [Fact]
    public void Every_tune_and_video_track_sounds_throughout_at_the_level_of_the_others()
    {
        using var app = TestApp.Bare();
        foreach (var (folder, pattern) in new[] { ("audio", "music*.ogg"), ("videos", "*.ogg") })
        {
            var files = Directory.GetDirectories(TestApp.ContentFolder).Select(pack => Path.Combine(pack, folder)).Where(Directory.Exists)
                .SelectMany(found => Directory.GetFiles(found, pattern)).ToList();
            var levels = files.ToDictionary(file => file, file =>
            {
                var (samples, channels, rate) = Desktop.SampleReader.DecodeWhole(Resources.SoundFromFile(file));
                // Twice over, so that a gap at the loop's seam shows too.
                var frames = samples.Length / channels;
                var mono = new float[2 * frames];
                for (var i = 0; i < mono.Length; i++) mono[i] = samples[i % frames * channels];
                var quietest = Quietest(mono, rate);
                var median = TrackRecorder.MedianLevel(mono, rate);
                Assert.True(quietest > median - 25, $"{file} falls silent for a moment: {quietest:F0} dBFS against {median:F0}.");
                return median;
            });
            var middle = levels.Values.Order().ElementAt(levels.Count / 2);
            Assert.All(levels, level => Assert.True(Math.Abs(level.Value - middle) <= 6,
                $"{level.Key} sits at {level.Value:F1} dBFS, far from the others' {middle:F1}."));
        }
    }

    /// <summary>The level of the quietest half second, in dBFS.</summary>
    static float Quietest(float[] samples, int rate)
    {
        var (window, least) = (rate / 2, double.MaxValue);
        for (var at = 0; at + window <= samples.Length; at += window / 4)
        {
            var sum = 0.0;
            for (var i = at; i < at + window; i++) sum += samples[i] * samples[i];
            least = Math.Min(least, sum / window);
        }
        return (float)(10 * Math.Log10(Math.Max(least, 1e-20)));
    }

    /// <summary>Checks at each shot that the screen shows what the shot is named for.</summary>
    sealed class ShotChecker : Viewer
    {
        public List<string> Shots { get; } = [];

        public override void Shot(string name)
        {
            Shots.Add(name);
            bool Shows(string node) => Stage.Root.Descendants().Any(each => each.Name == node && each.IsActiveOnStage);
            if (name.StartsWith("result-")) Assert.True(Shows("result"), $"The shot {name} shows no result.");
            if (name == "select") Assert.NotEmpty(TestApp.All<SelectView>());
            // A play view shows, or a root view that plays its levels itself shows its play screen.
            if (name.StartsWith("level-"))
            {
                Assert.True(TestApp.All<GameView>().Any(view => view is not RootView && view.parent?.Active != false), $"The shot {name} shows no game.");
            }
        }
    }

    static DevKit KitOf(string title) => DevKit.All.Single(kit => kit.Title == title);

    static void AssertDraws(RigView view)
    {
        foreach (var skin in view.Rig!.Skins.DefaultIfEmpty())
        {
            if (skin != null) view.SetSkin(skin);
            var shows = view.Rig.Animations.Keys.Any(animation =>
            {
                var track = view.Play(animation);
                track.Time = track.Duration / 2;
                return view.PosedBounds().Width > 0;
            });
            Assert.True(shows || view.PosedBounds().Width > 0, $"{view.Rig.File} shows nothing in skin '{skin}'.");
        }
    }
}
