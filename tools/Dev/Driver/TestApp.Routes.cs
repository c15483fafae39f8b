namespace Orvix.Dev;

// The ways through the shell and the shared screens, all by the pointer.
public sealed partial class TestApp
{
    /// <summary>The app at its menu.</summary>
    public static TestApp InMenu(TestOptions? options = null) => new TestApp(options).Then(app => app.WaitFor<AppMainUIView>());

    /// <summary>The app at a game's level select page.</summary>
    public static TestApp InSelect(string title, TestOptions? options = null) => InMenu(options).Then(app => app.EnterGame(title));

    /// <summary>The app in a question, which is unlocked for the purpose.</summary>
    public static TestApp InGame(string title, int level = 1, int timuIndex = 0, TestOptions? options = null) =>
        InSelect(title, options).Then(app => app.JumpTo(level, timuIndex));

    /// <summary>Scrolls the menu to a game's tile, taps it and waits for its first page.</summary>
    public void EnterGame(string title)
    {
        WaitFor<AppMainUIView>();
        Tap(ScrollTo(title));
        WaitFor<LoadingUIView>();
        WaitUntil(() => !Shows<LoadingUIView>(), "the game to load", seconds: 120);
    }

    /// <summary>From the level select page to the menu.</summary>
    public void ExitGame()
    {
        Tap("exit");
        WaitFor<AppMainUIView>();
    }

    /// <summary>Taps a level's card, which plays its last unlocked question.</summary>
    public void PlayLevel(int level) => Tap(Card(level).mainButton);

    /// <summary>Picks a question from its level's list; a level without a list is simply played.</summary>
    public void PlayTimu(int level, int timuIndex)
    {
        if (!OpenTimuList(level)) PlayLevel(level);
        else Tap($"timu-{timuIndex + 1}");
    }

    /// <summary>Opens a level's list of questions, and tells whether it has one.</summary>
    public bool OpenTimuList(int level)
    {
        if (Card(level).subButton.Node.Get<Button>() is not { } list) return false;
        Tap(list);
        Wait(0.4f);
        return true;
    }

    /// <summary>Unlocks the questions up to one as earlier play would have, and starts it. Not for bots: they earn their way.</summary>
    public void JumpTo(int level, int timuIndex)
    {
        var model = WaitFor<SelectView>().model;
        for (var earlier = 0; earlier < timuIndex; earlier++) model.UnlockNextTimu(level, earlier);
        PlayTimu(level, timuIndex);
    }

    /// <summary>Reads the gate's question off the screen, and types the answer.</summary>
    public void PassGate()
    {
        var gate = WaitFor<UnlockUIView>();
        Wait(0.4f);
        var equation = Texts(gate).Single(text => text.EndsWith('='));
        var factors = equation.TrimEnd('=').Split('x').Select(int.Parse).ToList();
        CheckFailedException.Unless(factors.All(factor => factor is >= 5 and <= 9), $"The gate's factors must be 5 to 9; it asks {equation}");
        while (gate.curBinder.resultText.Value != "" && Shows<UnlockUIView>()) Tap("delete");
        if (!Shows<UnlockUIView>()) return;
        foreach (var digit in (factors[0] * factors[1]).ToString()) Tap(digit.ToString());
        WaitUntil(() => !Shows<UnlockUIView>(), "the gate to open 0.3 s after its answer, on real time, also while a game stands still", seconds: 1);
    }

    /// <summary>Begins a rest now, as the play timer would later.</summary>
    public void BeginRest()
    {
        AppEntry.appLaunchUIView!.ShowRestView();
        Frame();
    }

    /// <summary>Begins a rest unless one is running, and sits it out.</summary>
    public void WaitOutRest()
    {
        if (!Shows<RestUIView>()) BeginRest();
        var rest = View<RestUIView>()!.curBinder.parent!;
        WaitUntil(() => !rest.Active, "the rest to end", seconds: 301);
    }

    /// <summary>Ends a rest, if there is one, as a parent would.</summary>
    public void EndRest()
    {
        if (!Shows<RestUIView>()) return;
        Tap("end-rest");
        PassGate();
    }

    /// <summary>Chooses "never" in the settings, so that a long run is not interrupted. Works from the menu.</summary>
    public void SwitchRestsOff()
    {
        WaitFor<AppMainUIView>();
        Tap("settings");
        PassGate();
        Wait(0.4f);
        Tap("不提醒");
        Tap("close");
    }

    /// <summary>Closes a finding's popup if one is open, and tells whether it was.</summary>
    public bool CloseFinding()
    {
        if (View<NewFindingView>() is not { } finding) return false;
        Shot("finding");
        Tap(finding.okBtn);
        return true;
    }

    LevelItem Card(int level) => WaitFor<SelectView>().Node.AllBelow<LevelItem>().Single(card => card.levelInfo.level == level);

    /// <summary>Drags each row's strip to its end and the list down, until the tile is within reach.</summary>
    public Node ScrollTo(string title)
    {
        var list = All<GameGroupScroller>().Single().Node.Get<ScrollList>()!;
        Node? Search()
        {
            foreach (var strip in All<GameItemScroller>().Select(row => row.Node.Get<ScrollList>()!)
                .Where(strip => IsReachable(strip.Node)).ToList())
            {
                Scroll(strip, -strip.Offset);
                while (Reachable(title) == null && strip.Offset < strip.MaxOffset - 1) Scroll(strip, 400);
            }
            return Reachable(title);
        }
        if (Reachable(title) is { } inSight) return inSight;
        Scroll(list, -list.Offset);
        while (Search() == null && list.Offset < list.MaxOffset - 1) Scroll(list, 400);
        return Reachable(title) ?? throw new CheckFailedException($"The menu has no tile for {title}.");
    }

    void Scroll(ScrollList list, float distance)
    {
        if (MathF.Abs(distance) < 20) return;
        var from = list.Node.WorldRect.Centre;
        Press(from);
        MoveTo(from + (list.Vertical ? new Vector2(0, distance) : new Vector2(-distance, 0)), 0.2f);
        Wait(0.25f);
        Release();
        Wait(0.6f);
    }

    TestApp Then(Action<TestApp> route)
    {
        route(this);
        return this;
    }
}
