/*
 * Plays a parent's part on the running app: passing the multiplication gate, choosing a rest
 * interval, switching sounds, and then waiting for the rest. Most tests start from the menu, the
 * settings panel or a game, tap buttons by name and let the app's time run. Settings live as a
 * JSON string in the `Prefs` store, so tests of persistence write or read that store and restart
 * the app. Sound tests pass in a `Listener`, whose recorded takes are cleared just before the
 * moment that matters.
 */
namespace Orvix.Tests;

/// <summary>Settings, the gate, the rest and the sound switches.</summary>
public class ParentTests
{
    /// <summary>
    /// Unreadable text, null and an index outside the choices all fall back to 20 minutes. Index 1
    /// means 15 minutes, and the unknown key beside it does no harm.
    /// </summary>
    [Theory]
    [InlineData("not json", 20)]
    [InlineData("null", 20)]
    [InlineData("""{"restTimeIndex":9}""", 20)]
    [InlineData("""{"restTimeIndex":-1}""", 20)]
    [InlineData("""{"restTimeIndex":1,"other":0}""", 15)]
    public void Stored_settings_give_their_interval_or_the_default_counted_from_the_menu(string stored, int minutes)
    {
        using var app = new TestApp();
        app.ExpectError("The stored settings");
        Prefs.SetString("OrvixZelth_setting", stored);
        app.Restart();
        app.Frame();
        // Before the menu shows, the timer has not been set; the start-up and welcome must not eat
        // into the interval.
        Assert.Equal(0, Stage.Root.Below<SettingUIView>()!.leftSeconds);
        app.WaitFor<AppMainUIView>();
        Assert.Equal(minutes * 60, Stage.Root.Below<SettingUIView>()!.leftSeconds);
    }

    /// <summary>As any save that cannot be read: one line names the file, and the file is kept before the defaults replace it.</summary>
    [Fact]
    public void Settings_that_cannot_be_read_are_said_with_their_file_which_is_kept_once_as_it_was()
    {
        using var app = new TestApp();
        app.ExpectError("The stored settings");
        var file = app.DataPath(Prefs.FileName);
        Prefs.SetString("OrvixZelth_setting", """{"restTimeIndex":999,"musicIsOn":"x"}""");
        // Taken before the restart, because the defaults then overwrite the file and only the kept
        // copy can still match it.
        var stored = File.ReadAllText(file);
        app.Restart();
        app.WaitFor<AppMainUIView>();
        // Gives a repeated report time to appear before the errors are counted.
        app.Wait(3);
        var line = Assert.Single(app.Errors);
        Assert.StartsWith($"The stored settings in {file} (OrvixZelth_setting) cannot be read, so the defaults apply: ", line);
        Assert.EndsWith($"The original is kept as {file}.bad1.", line);
        Assert.Equal(stored, File.ReadAllText(file + ".bad1"));
        Assert.Contains("\"restTimeIndex\":0", Prefs.GetString("OrvixZelth_setting"));
        // The store now holds readable defaults, so a second start must add no error.
        app.Restart();
        app.WaitFor<AppMainUIView>();
        Assert.Single(app.Errors);
    }

    [Fact]
    public void A_new_choice_replaces_the_running_timer_and_never_stops_it()
    {
        using var app = InSettings();
        // In this mode an interval lasts 5 seconds instead of minutes.
        app.View<SettingUIView>()!.isTest = true;
        app.Tap("30分钟");
        app.Wait(3);
        app.Tap("15分钟");
        // Six seconds after the first choice its own 5 s would be over, but the second choice has
        // run for only 3 s. The 2.1 s allowed below take it just past its end.
        app.Wait(3);
        Assert.False(app.Shows<RestUIView>(), "A new rest time starts its interval afresh: the rest came at the end of the one it replaced.");
        app.WaitUntil(app.Shows<RestUIView>, "the rest at the end of the interval that the new choice started", seconds: 2.1f);
        app.EndRest();
        app.Tap("不提醒");
        // Twice the test interval, so a timer left running would have shown its rest.
        app.Wait(10);
        Assert.False(app.Shows<RestUIView>(), "Choosing 不提醒 stops the play timer that runs; a rest came all the same.");
    }

    [Fact]
    public void Links_open_only_where_there_is_a_page_and_the_system_page_is_the_data_folder()
    {
        // Only the privacy page gets an address, so the tap on the agreement must open nothing and
        // leave two entries.
        using var app = InSettings(new TestOptions().WithAppConfig(list => list[0].privacyUrl = "https://example.org/privacy"));
        foreach (var button in new[] { "用户协议", "隐私政策", "数据文件夹" }) app.Tap(button);
        Assert.Equal(["https://example.org/privacy", app.DataPath("")], app.Platform.Opened);
    }

    [Fact]
    public void The_gate_takes_three_digits_at_most_and_closing_it_cancels_a_pending_pass()
    {
        using var app = TestApp.InMenu();
        app.Tap("settings");
        var gate = app.WaitFor<UnlockUIView>().curBinder;
        app.Wait(0.4f);
        foreach (var key in new[] { "1", "0", "2", "3", "delete" }) app.Tap(key);
        Assert.True(gate.resultText.Value == "10",
            $"The gate takes three digits at most, and the delete key takes off the last: 1, 0, 2, 3 and delete must leave 10; they left {gate.resultText.Value}.");
        // The equation reads like "7x8=", with single-digit factors at positions 0 and 2;
        // subtracting '0' turns the characters into numbers, here giving 56. The two deletes first
        // clear the 10 left above.
        var text = gate.equationText.Value;
        foreach (var key in (string[])["delete", "delete", .. $"{(text[0] - '0') * (text[2] - '0')}".Select(char.ToString)]) app.Tap(key);
        // Tapped straight after the last digit, while the right answer is still waiting to open
        // the settings.
        app.Tap("close");
        // Opened again so that a pass left pending would show itself by opening the settings
        // within the second.
        app.Tap("settings");
        app.Wait(1);
        Assert.True(app.Shows<UnlockUIView>() && !app.Shows<SettingUIView>(),
            "Closing the gate before its pass has come must cancel the pass: the settings opened without a new answer.");
    }

    [Fact]
    public void While_a_game_stands_paused_the_play_timer_and_the_rest_run_on_real_time()
    {
        using var app = TestApp.InGame("Tollip");
        app.Tap("pause");
        var settings = Stage.Root.Below<SettingUIView>()!;
        settings.isTest = true;
        // Starts the timer again with the short interval, since setting `isTest` alone comes after
        // it was set.
        settings.UpdateLeftSeconds();
        app.Wait(5.1f);
        Assert.True(app.Shows<RestUIView>(), "The play timer runs on real time: a game paused for its 5 s must not hold off the rest, and none came.");
        // Held in a variable so that the same rest can still be asked about after it has ended.
        var rest = app.View<RestUIView>()!.curBinder;
        // The rest is already about 0.1 s old, so this stops shortly before its 300 s are over.
        // What remains is rounded up to 01, and the 0.3 s below cross the end.
        app.Wait(299.8f);
        Assert.True(rest.parent!.Active && rest.secondText.Value == "01",
            $"A rest of 5 minutes counts down on real time while a game stands paused: 1 s before its end it must show 00:01; it shows {rest.minuteText.Value}:{rest.secondText.Value}.");
        app.Wait(0.3f);
        Assert.False(rest.parent!.Active, "A rest of 5 minutes must end by itself after 5 minutes of real time, also while a game stands paused.");
    }

    /// <summary>
    /// The first case opens the gate that leads to the settings, the second the one that ends a
    /// rest early.
    /// </summary>
    [Theory]
    [InlineData("begins", "settings")]
    [InlineData("ends", "end-rest")]
    public void A_rest_that_begins_or_ends_closes_an_open_gate(string moment, string opener)
    {
        using var app = TestApp.InMenu();
        if (moment == "ends") app.BeginRest();
        app.Tap(opener);
        app.WaitFor<UnlockUIView>();
        if (moment == "begins") app.BeginRest();
        else app.WaitUntil(() => !app.Shows<RestUIView>(), "the rest to end", seconds: 301);
        Assert.False(app.Shows<UnlockUIView>(), $"A rest that {moment} must close the gate that was open; it is still open.");
    }

    [Fact]
    public void A_rest_ended_early_ends_once()
    {
        using var app = TestApp.InMenu();
        List<bool> rests = [];
        EventManager.AddListener<bool>(TazuEventType.Rest, rests.Add);
        app.BeginRest();
        app.Wait(61);
        // The three texts after the first join to minutes, colon and seconds: 300 - 61 = 239 s,
        // which is 03:59.
        var shown = string.Concat(app.Texts(app.View<RestUIView>()).GetRange(1, 3));
        Assert.True(shown == "03:59", $"A rest of 5 minutes shows the whole minutes and seconds left: 61 s in, it must show 03:59; it shows {shown}.");
        app.EndRest();
        // Longer than the 239 s that were left, so a countdown still running would report a second
        // end.
        app.Wait(300);
        Assert.True(rests.SequenceEqual([true, false]),
            $"A rest ended early through the gate begins and ends once, and its countdown's end changes nothing: the rest went {string.Join(", ", rests.Select(isOn => isOn ? "on" : "off"))}.");
    }

    [Fact]
    public void After_a_rest_only_what_was_sounding_goes_on()
    {
        var listener = new Listener();
        using var app = TestApp.InGame("Tollip", options: new TestOptions { Viewer = listener });
        // Pausing and resuming makes sounds that are over before the rest; none of them may start
        // again after it.
        app.Tap("pause");
        app.Tap("resume");
        app.Wait(2);
        // Cleared so that `Heard` begins with the rest's own sound, followed by the game's music.
        listener.Audio.Takes.Clear();
        app.WaitOutRest();
        app.Frame(2);
        Assert.Equal(["rest", "music"], listener.Heard);
    }

    [Fact]
    public void Music_that_begins_behind_the_rest_screen_waits_for_its_end()
    {
        var listener = new Listener();
        using var app = TestApp.InSelect("Tollip", new TestOptions { Viewer = listener });
        // The way back to the menu starts its tune, and the rest begins before that tune does.
        app.Tap("exit");
        app.BeginRest();
        // Drops the rest's own sound, so that anything heard in the next 5 s would be music
        // breaking through.
        listener.Audio.Takes.Clear();
        app.Wait(5);
        Assert.Empty(listener.Heard);
        app.WaitOutRest();
        app.Frame(2);
        Assert.Equal(["home"], listener.Heard);
    }

    [Theory]
    [InlineData("music", "click")]
    [InlineData("effects", "music")]
    public void A_switch_holds_in_every_scene_from_the_first_sample(string turnedOff, string heard)
    {
        var listener = new Listener();
        using var app = InSettings(new TestOptions { Viewer = listener });
        app.Tap(turnedOff);
        app.Tap("close");
        app.EnterGame("Tollip");
        // Leaves only what the level itself plays to be judged.
        listener.Audio.Takes.Clear();
        app.PlayLevel(1);
        app.Wait(1);
        var played = listener.Audio.Takes.Select(take => $"{Path.GetFileNameWithoutExtension(take.Clip.File)} at gain {take.Gain}").ToList();
        // Both sounds must have been played, the switched-off one at no audible gain; leaving it
        // out altogether would fail the count of 2.
        Assert.True(played.Count == 2 && listener.Heard.SequenceEqual([heard]),
            $"With {turnedOff} switched off, a game plays its tune and its click silenced from the first sample, and only the {heard} is heard; it played {string.Join(", ", played)}.");
    }

    /// <summary>
    /// Each of a parent's choices is written to the store by the tap itself, the panel shows it again after a restart, and
    /// the child then meets it: the menu's tune or the button's click sounds or not, and the rest comes at the time chosen.
    /// </summary>
    [Theory]
    [InlineData("music", 0, false, true)]
    [InlineData("effects", 0, true, false)]
    [InlineData("15分钟", 1, true, true)]
    [InlineData("30分钟", 2, true, true)]
    [InlineData("不提醒", 4, true, true)]
    public void A_parents_choice_is_stored_by_its_tap_and_holds_after_a_restart(string tapped, int restTimeIndex, bool musicIsOn, bool effectIsOn)
    {
        var listener = new Listener();
        using var app = InSettings(new TestOptions { Viewer = listener });
        app.Tap(tapped);
        // Written by the same `Json.Write` from a full `SettingInfo`, so the texts can be compared
        // whole, and a change to a setting that was not tapped fails too.
        var expected = Json.Write(new SettingInfo { restTimeIndex = restTimeIndex, musicIsOn = musicIsOn, effectIsOn = effectIsOn });
        Assert.True(StoredSettings(app) == expected, $"A tap on {tapped} must store the settings at once as {expected}; the store holds {StoredSettings(app)}.");

        // Clearing the takes as part of the restart keeps the sounds of the first run out of what
        // is judged later.
        app.Restart(listener.Audio.Takes.Clear);
        app.WaitFor<AppMainUIView>();
        Assert.True(StoredSettings(app) == expected, $"After a tap on {tapped} and a restart the store must hold {expected}; it holds {StoredSettings(app)}.");
        // Read from the panel's own list; a value of 0 or less marks the choice without a rest.
        var minute = RestTimes()[restTimeIndex].minute;
        app.Tap("settings");
        app.Wait(0.5f);
        Assert.True(app.Shows<UnlockUIView>() && !app.Shows<SettingUIView>(), "After a restart the settings must still be behind the gate.");
        app.PassGate();
        app.Wait(0.4f);
        var panel = app.View<SettingUIView>()!.curBinder;
        // Joins the index of every toggle that is on, so two chosen at once would read "1 and 2"
        // and fail, as would none.
        var chosen = string.Join(" and ", panel.mTazuToggles.Where(toggle => toggle.Node.Get<Toggle>()!.IsOn).Select(toggle => toggle.index));
        var shown = (panel.musicBtn.isOn, panel.effectBtn.isOn, chosen);
        Assert.True(shown == (musicIsOn, effectIsOn, $"{restTimeIndex}"),
            $"After a tap on {tapped} and a restart the panel must show music {musicIsOn}, effects {effectIsOn} and choice {restTimeIndex}; it shows music {shown.Item1}, effects {shown.Item2} and choice {(chosen == "" ? "none" : chosen)}.");
        app.Tap("close");
        var heard = listener.Heard.Distinct().ToList();
        // With effects off, nothing but the menu's tune may be heard, and hearing nothing at all
        // also passes when music is off as well.
        Assert.True(heard.Contains("home") == musicIsOn && (effectIsOn ? heard.Contains("click") : heard.All(clip => clip == "home")),
            $"After a restart with music {(musicIsOn ? "on" : "off")} and effects {(effectIsOn ? "on" : "off")} the menu's tune, the welcome's cues and the buttons' clicks must sound accordingly; heard: {(heard.Count == 0 ? "nothing" : string.Join(", ", heard))}.");

        // The play timer began at the menu, a little before the gate was passed.
        var played = Time.RealNow;
        var longest = RestTimes().Max(choice => choice.minute);
        // Stops 3 s before the rest is due, for 15 minutes after 897 s. Without a rest time it
        // runs to 3 s before one minute past the longest choice, so no other interval can have
        // slipped in.
        app.Wait((minute > 0 ? minute : longest + 1) * 60 - 3);
        Assert.False(app.Shows<RestUIView>(), minute > 0 ? $"With {tapped} chosen, no rest may come before {minute} minutes." : $"With {tapped} chosen, no rest may come in {longest + 1} minutes.");
        if (minute <= 0) return;
        app.WaitUntil(app.Shows<RestUIView>, $"the rest {minute} minutes after the menu showed, with {tapped} chosen", seconds: 4);
        var came = Time.RealNow - played;
        // Counting here began after the timer did, so the rest may come a little early by this
        // clock but not late.
        Assert.True(came <= minute * 60, $"With {tapped} chosen the rest must come after {minute} minutes of play; it came {came:0.0} s after the gate.");
    }

    [Fact]
    public void The_gates_factors_run_from_5_to_9_and_only_their_product_passes()
    {
        using var app = TestApp.InMenu();
        // Sets, because only which factors occur matters. If they are drawn evenly, 60 gates miss
        // a given one with a chance of about (4/5)^60, or 1.5 in a million.
        HashSet<int> firsts = [], seconds = [];
        for (var gate = 0; gate < 60; gate++)
        {
            app.Tap("settings");
            var view = app.WaitFor<UnlockUIView>();
            var equation = view.curBinder.equationText.Value;
            var factors = equation.TrimEnd('=').Split('x').Select(int.Parse).ToList();
            // Putting the parsed numbers back together catches spaces or leading zeros, which
            // `int.Parse` would accept.
            Assert.True(equation == $"{factors[0]}x{factors[1]}=", $"The gate must ask \"AxB=\"; it asks \"{equation}\".");
            firsts.Add(factors[0]);
            seconds.Add(factors[1]);
            app.Tap("close");
        }
        int[] all = [5, 6, 7, 8, 9];
        Assert.True(firsts.Order().SequenceEqual(all) && seconds.Order().SequenceEqual(all),
            $"The gate's factors must be 5 to 9, each of them met: 60 gates asked {string.Join(", ", firsts.Order())} times {string.Join(", ", seconds.Order())}.");

        app.Tap("settings");
        var asked = app.WaitFor<UnlockUIView>().curBinder.equationText.Value.TrimEnd('=').Split('x').Select(int.Parse).ToList();
        var product = asked[0] * asked[1];
        // For 7x8 these are 55, 57 and 15: the nearest misses and the sum, which for factors from
        // 5 to 9 is never the product.
        foreach (var wrong in new[] { product - 1, product + 1, asked[0] + asked[1] })
        {
            foreach (var digit in wrong.ToString()) app.Tap(digit.ToString());
            // Allows time for a pass to come, as the gate does not open at the instant of the last
            // digit.
            app.Wait(0.5f);
            Assert.True(app.Shows<UnlockUIView>() && !app.Shows<SettingUIView>(), $"The gate {asked[0]}x{asked[1]}= must not open for {wrong}.");
            while (app.View<UnlockUIView>()!.curBinder.resultText.Value != "") app.Tap("delete");
        }
        foreach (var digit in product.ToString()) app.Tap(digit.ToString());
        // Between the right answer and the gate's opening, the pad holds the answer as it stands.
        app.Tap("delete");
        app.Tap("1");
        var shown = app.View<UnlockUIView>()?.curBinder.resultText.Value;
        Assert.True(shown == product.ToString(),
            $"Once the right answer is typed the pad takes no key until the gate opens: {product}, delete and 1 left \"{shown}\".");
        app.WaitFor<SettingUIView>(seconds: 1);
    }

    /// <summary>
    /// Reads the file itself rather than `Prefs`, which shows that the choice has reached the disk.
    /// The file is a JSON object whose values are strings, the settings being JSON inside one of
    /// them; a missing entry gives "".
    /// </summary>
    static string StoredSettings(TestApp app) =>
        Json.Read<Dictionary<string, string>>(File.ReadAllText(app.DataPath(Prefs.FileName)))!.GetValueOrDefault("OrvixZelth_setting") ?? "";

    /// <summary>
    /// Finds the panel in the stage even while it is hidden, so it works from the menu too.
    /// </summary>
    static List<RestTimeInfo> RestTimes() => Stage.Root.Below<SettingUIView>()!.curBinder.restTimeInfos;

    /// <summary>
    /// Opens the settings as a parent would, through the gate. The caller owns the returned app and
    /// must dispose it.
    /// </summary>
    static TestApp InSettings(TestOptions? options = null)
    {
        var app = TestApp.InMenu(options);
        app.Tap("settings");
        app.PassGate();
        app.Wait(0.4f);
        return app;
    }
}
