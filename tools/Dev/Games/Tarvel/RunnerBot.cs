using Orvix.Games.Tarvel;

namespace Orvix.Dev.Tarvel;

/// <summary>
/// Plays a run of the runner game as a child does: it waits for each board to come to rest, finds the picture that is
/// the odd one out by looking at the pictures, and taps it. It keeps its own count of points and hearts.
/// </summary>
public sealed class RunnerBot(TestApp app)
{
    /// <summary>Points a right answer, and the bonus for ending a run with every heart.</summary>
    const int PerBoard = 100, Bonus = 500;

    /// <summary>Boards (from 0) on which the bot taps a picture that is not the odd one.</summary>
    public HashSet<int> WrongOn { get; init; } = [];

    /// <summary>The board on which the bot taps a second picture right after the first, which must change nothing.</summary>
    public int? DoubleTapOn { get; init; }

    /// <summary>The boards answered, and those answered right.</summary>
    public int Boards { get; private set; }

    public int Right { get; private set; }

    public List<string> Tried { get; } = [];

    /// <summary>Hearts shown at the end of the run.</summary>
    public int HeartsLeft { get; private set; }

    /// <summary>The run's points by the rules: a hundred a right answer, and five hundred more with all three hearts.</summary>
    public int Predicted => PerBoard * Right + (HeartsLeft == 3 ? Bonus : 0);

    /// <summary>From a tap to the moment its answer counts.</summary>
    public const float AnswerSeconds = TarvelOption.FeedbackSeconds + TarvelGameView.VerdictSeconds;

    /// <summary>The pictures on the board, where a finger can reach them.</summary>
    public static List<Image> Pictures() => [.. TestApp.All<Image>().Where(image => image.Node.Name == "picture" && image.Sprite != null)];

    public static int Hearts() => TestApp.All<Image>().Count(image => image.Node.Name.StartsWith("aixin", StringComparison.Ordinal));

    static bool Ended() => Stage.Root.Descendants().Any(node => node is { Name: "result" or "shibaijiesuan", IsActiveOnStage: true, IsEnding: false });

    /// <summary>Plays boards until the run ends, or until <paramref name="stopAfter"/> boards have been answered.</summary>
    public void Play(int stopAfter = int.MaxValue)
    {
        var start = Boards;
        while (Boards - start < stopAfter)
        {
            if (!WaitForBoard()) break;
            var pictures = Pictures();
            var odd = Odd(pictures);
            var wrong = WrongOn.Contains(Boards);
            var tapped = wrong ? pictures.First(picture => picture != odd) : odd;
            if (DoubleTapOn == Boards) DoubleTap(tapped, pictures.First(picture => picture != tapped));
            else app.TapAt(tapped.Node.WorldRect.Centre);
            Boards++;
            if (!wrong) Right++;
            app.WaitUntil(() => Pictures().Count == 0, "the board to rise", seconds: 5);
        }
        if (stopAfter < int.MaxValue) return;
        app.WaitUntil(Ended, "the end of the run", seconds: 30);
        HeartsLeft = Hearts();
    }

    /// <summary>Waits until a board has dropped and lies still, or the run has ended.</summary>
    public bool WaitForBoard()
    {
        List<Vector2> last = [];
        var still = 0;
        app.WaitUntil(() =>
        {
            if (Ended()) return true;
            var now = Pictures().Select(picture => picture.Node.WorldRect.Centre).ToList();
            still = now.Count > 0 && now.SequenceEqual(last) ? still + 1 : 0;
            last = now;
            return still >= 3;
        }, "a board at rest", seconds: 30);
        return !Ended();
    }

    /// <summary>A second tap on another picture of the same board: neither a heart nor a point may change for it.</summary>
    void DoubleTap(Image first, Image second)
    {
        var hearts = Hearts();
        app.TapAt(first.Node.WorldRect.Centre);
        app.Frame();
        Tried.Add(GameKit.Refuse(app, "a second tap on an answered board", () => $"{Hearts()} hearts",
            () => app.TapAt(second.Node.WorldRect.Centre), settle: AnswerSeconds + 0.2f));
        CheckFailedException.Unless(Hearts() == hearts, "A tap on the odd picture cost a heart.");
    }

    /// <summary>
    /// The odd one out: where one picture is shown once and another three times, the one shown once; where all differ, the
    /// one whose kind of thing no other shares.
    /// </summary>
    public static Image Odd(List<Image> pictures)
    {
        var files = pictures.Select(picture => picture.Sprite!.File).ToList();
        var once = pictures.Where((_, i) => files.Count(file => file == files[i]) == 1).ToList();
        if (once.Count == 1) return once[0];
        var kinds = files.Select(RunnerCatalogue.KindOf).ToList();
        var alone = pictures.Where((_, i) => kinds.Count(kind => kind == kinds[i]) == 1).ToList();
        return alone.Count == 1 ? alone[0] : throw new CheckFailedException($"No picture is the odd one out among {string.Join(", ", files.Select(Path.GetFileName))}.");
    }
}
