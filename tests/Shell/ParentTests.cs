namespace Orvix.Tests;

/// <summary>Settings, the gate, the rest and the sound switches.</summary>
public class ParentTests
{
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
        var stored = File.ReadAllText(file);
        app.Restart();
        app.WaitFor<AppMainUIView>();
        app.Wait(3);
        var line = Assert.Single(app.Errors);
        Assert.StartsWith($"The stored settings in {file} (OrvixZelth_setting) cannot be read, so the defaults apply: ", line);
        Assert.EndsWith($"The original is kept as {file}.bad1.", line);
        Assert.Equal(stored, File.ReadAllText(file + ".bad1"));
        Assert.Contains("\"restTimeIndex\":0", Prefs.GetString("OrvixZelth_setting"));
        app.Restart();
        app.WaitFor<AppMainUIView>();
        Assert.Single(app.Errors);
    }

    [Fact]
    public void A_new_choice_replaces_the_running_timer_and_never_stops_it()
    {
        using var app = InSettings();
        app.View<SettingUIView>()!.isTest = true;
        app.Tap("30分钟");
        app.Wait(3);
        app.Tap("15分钟");
        app.Wait(3);
        Assert.False(app.Shows<RestUIView>());
        app.WaitFor<RestUIView>(seconds: 2.1f);
        app.EndRest();
        app.Tap("不提醒");
        app.Wait(10);
        Assert.False(app.Shows<RestUIView>());
    }

    [Fact]
    public void Links_open_only_where_there_is_a_page_and_the_system_page_is_the_data_folder()
    {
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
        Assert.Equal("10", gate.resultText.Value);
        var text = gate.equationText.Value;
        foreach (var key in (string[])["delete", "delete", .. $"{(text[0] - '0') * (text[2] - '0')}".Select(char.ToString)]) app.Tap(key);
        app.Tap("close");
        app.Tap("settings");
        app.Wait(1);
        Assert.True(app.Shows<UnlockUIView>() && !app.Shows<SettingUIView>());
    }

    [Fact]
    public void A_rest_ended_early_ends_once()
    {
        using var app = TestApp.InMenu();
        List<bool> rests = [];
        EventManager.AddListener<bool>(TazuEventType.Rest, rests.Add);
        app.BeginRest();
        app.Wait(61);
        Assert.Equal(["03", ":", "59"], app.Texts(app.View<RestUIView>()).GetRange(1, 3));
        app.EndRest();
        app.Wait(300);
        Assert.Equal([true, false], rests);
    }

    [Fact]
    public void After_a_rest_only_what_was_sounding_goes_on()
    {
        var listener = new Listener();
        using var app = TestApp.InGame("Tollip", options: new TestOptions { Viewer = listener });
        app.Tap("pause");
        app.Tap("resume");
        app.Wait(2);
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
        app.Tap("exit");
        app.BeginRest();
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
        listener.Audio.Takes.Clear();
        app.PlayLevel(1);
        app.Wait(1);
        Assert.Equal(2, listener.Audio.Takes.Count);
        Assert.Equal([heard], listener.Heard);
    }

    static TestApp InSettings(TestOptions? options = null)
    {
        var app = TestApp.InMenu(options);
        app.Tap("settings");
        app.PassGate();
        app.Wait(0.4f);
        return app;
    }
}
