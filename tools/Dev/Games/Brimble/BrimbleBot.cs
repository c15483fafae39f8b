using Orvix.Games.Brimble;
using static Orvix.Dev.CheckFailedException;

namespace Orvix.Dev.Brimble;

/// <summary>Plays one run from where it stands. It keeps its own board, score and counts, and holds the screen to them.</summary>
public sealed class BrimbleBot
{
    const int GuideRows = 2;

    readonly TestApp app;
    readonly BrimbleScreen screen;
    (Mosaic Board, int Score, string Rows) beforeDrop;
    (int Undos, int Refreshes) uses;

    /// <summary>Goes through the guide first, if that is what has been started.</summary>
    public BrimbleBot(TestApp app)
    {
        (this.app, screen) = (app, new BrimbleScreen(app));
        if (screen.IsGuiding) FollowGuide();
        app.Wait(0.4f);
        screen.ReadFindings();
        (Board, Score, uses) = (screen.Board, screen.Score, screen.Uses);
        Rules = GoldRules.Of(GoldRules.LevelOfBoard(Board.Width));
    }

    /// <summary>The level's rules, for the level whose board shows.</summary>
    public GoldRules Rules { get; }

    public Mosaic Board { get; private set; }
    public int Score { get; private set; }
    public int Drops { get; private set; }
    public int Turns { get; private set; }
    public int Lines { get; private set; }
    public int Gifts { get; private set; }
    public int Unlocks { get; private set; }

    /// <summary>Whether the last move was a drop that cleared lines and unlocked nothing.</summary>
    public bool HasJustCleared { get; private set; }

    public bool IsOver => screen.IsOver;

    public Planner.Move[] Plan(Planner.Aim aim) => Planner.Plan(Board, screen.Candidates, aim);

    /// <summary>Drops a candidate or, if none fits, refreshes the row.</summary>
    public void Step(Planner.Aim aim)
    {
        if (Plan(aim) is [var move, ..]) Play(move);
        else
        {
            var preview = screen.Rows.Split(" | ")[1];
            Help("refresh", uses with { Refreshes = uses.Refreshes - 1 });
            Unless(screen.Rows.StartsWith(preview), "A refresh did not move the preview up.");
        }
    }

    public void Play(Planner.Move move)
    {
        beforeDrop = (Board, Score, screen.Rows);
        var nextUnlock = screen.Game.unlockScoreText.Value;
        screen.Turn(move.Slot, move.Taps);
        screen.Drop(move.Slot, move.Centre.X, move.Centre.Y);
        (Board, Drops, Turns, Lines) = (move.After, Drops + 1, Turns + move.Taps, Lines + move.Lines);
        Score += 2 + Enumerable.Range(2, move.Lines).Sum() * 10;
        var earnsGift = Rules.EarnsGift(move.Lines, Score);
        Unless(screen.Settle() == earnsGift, $"{move.Lines} lines at {Score} points should {(earnsGift ? "" : "not ")}earn a gift.");
        if (earnsGift)
        {
            Gifts++;
            uses = screen.Uses.Undos > uses.Undos ? (uses.Undos + 1, uses.Refreshes) : (uses.Undos, uses.Refreshes + 1);
        }
        var unlocks = nextUnlock != "" && Score >= int.Parse(nextUnlock);
        Unless(unlocks == (screen.Game.unlockScoreText.Value != nextUnlock), $"The unlock at {nextUnlock} is wrong at {Score} points.");
        if (unlocks) Unlocks++;
        HasJustCleared = move.Lines > 0 && !unlocks;
        Compare();
    }

    /// <summary>Undoes the last drop, and then taps undo once more: a drop is undone once, and the drop before it stays.</summary>
    public void Undo()
    {
        (Board, Score) = (beforeDrop.Board, beforeDrop.Score);
        Help("undo", uses with { Undos = uses.Undos - 1 });
        Unless(screen.Rows == beforeDrop.Rows, "The undo brought back other rows.");
        if (uses.Undos == 0 || Tried.Contains("a second undo")) return;
        var undo = screen.Game.chexiaoButton.Node.WorldRect.Centre;
        Tried.Add(GameKit.Refuse(app, "a second undo", Look, () => app.TapAt(undo), settle: BrimbleGameView.SettleSeconds(Board.Width)));
        Compare();
    }

    string Look() => $"{screen.Rows}; {screen.Score}; {screen.Uses}; {string.Join(' ', screen.Board.Cells)}";

    /// <summary>Leaves the run in some way that ends on the level select page, and takes it up again.</summary>
    public void LeaveAndResume(Action leave)
    {
        var (rows, level) = (screen.Rows, screen.Game.level);
        leave();
        app.PlayLevel(level);
        app.Wait(0.4f);
        Unless(screen.Rows == rows, "The run was resumed with other rows.");
        HasJustCleared = false;
        Compare();
    }

    /// <summary>The forbidden moves tried, each found refused.</summary>
    public List<string> Tried { get; } = [];

    /// <summary>
    /// Drops a candidate where a piece of it would overlap one on the board, in a part-filled cell where there is one, and
    /// where one would go into a cell that is past saving. Neither may change the board, the score or the rows; the shape
    /// goes back to its slot.
    /// </summary>
    public void TryForbidden()
    {
        foreach (var overlapping in (bool[])[true, false])
        {
            var move = overlapping ? "a shape over a piece" : "a shape into a blocked cell";
            if (Tried.Contains(move) || IsOver) continue;
            var candidates = screen.Candidates;
            var refused =
                from slot in Enumerable.Range(0, candidates.Length)
                where candidates[slot] != null
                from taps in Enumerable.Range(0, 4)
                let shape = candidates[slot]!.Turns[taps]
                from place in Board.Refusals(shape)
                where place.Overlaps == overlapping
                orderby place.IntoPart descending
                select (Slot: slot, Taps: taps, Centre: new Vector2(place.X + shape.Width / 2f, place.Y + shape.Height / 2f));
            foreach (var (slot, taps, centre) in refused.Take(1))
            {
                screen.Turn(slot, taps);
                Tried.Add(GameKit.Refuse(app, move, Look, () => screen.Drop(slot, centre.X, centre.Y),
                    settle: BrimbleGameView.SettleSeconds(Board.Width)));
                Compare();
            }
        }
    }

    /// <summary>Litters the board until nothing fits, and waits for the result.</summary>
    public BrimbleGameoverView Finish()
    {
        while (!IsOver)
        {
            Step(Planner.Aim.Litter);
            TryForbidden();
        }
        app.Shot("end-tip");
        var result = app.WaitFor<BrimbleGameoverView>(seconds: 3);
        Unless(result.scoreText.Value == $"{Score}", $"The result shows {result.scoreText.Value} points, not {Score}.");
        return result;
    }

    /// <summary>Each of the guide's shapes must have one place, and the second must complete both rows.</summary>
    void FollowGuide()
    {
        foreach (var shape in (string[])["first", "second"])
        {
            app.Shot($"guide-{shape}", after: 1.2f);
            var move = Planner.Moves(screen.Board, screen.Candidates).Single(each => each.Centre.Y < GuideRows);
            screen.Turn(move.Slot, move.Taps);
            if (move.Taps > 0) app.Shot("guide-turned", after: 1.4f);
            screen.Drop(move.Slot, move.Centre.X, move.Centre.Y);
            if (move.Lines > 0) app.Shot("guide-clear", after: 0.3f);
            screen.Settle();
            Unless(screen.Board.Same(move.After), "The guide's board is not as it should be.");
        }
        Unless(screen.Board.Cells.All(cell => cell == 0), "The guide did not clear its rows.");
        app.Shot("guide-start", after: 0.8f);
        app.Tap("start");
    }

    void Help(string button, (int, int) usesLeft)
    {
        (uses, HasJustCleared) = (usesLeft, false);
        app.Tap(button);
        screen.ReadFindings();
        Compare($"a tap on {button}");
    }

    /// <summary>Holds the screen to the bot's books, after what has just been done: by default the last drop.</summary>
    void Compare(string? after = null)
    {
        after ??= $"{Drops} drops";
        Unless(screen.Board.Same(Board), $"The board differs from the model after {after}.");
        Unless((screen.Score, screen.Uses) == (Score, uses),
            $"After {after}, {screen.Score} points and {screen.Uses} uses are shown for {Score} and {uses}.");
        var fits = screen.Candidates.Select(shape => shape?.Turns.Any(turned => Board.Places(turned).Any())).ToList();
        Unless(fits.Select(fit => fit == false).SequenceEqual(screen.Game.trays.Select(tray => tray.jinyong.Node.Active)),
            "The wrong candidates are covered.");
        Unless(IsOver == (!fits.Contains(true) && uses.Refreshes == 0), "The run must end when nothing fits and no refresh is left.");
    }
}
