using Orvix.Dev.Dapplo;
using Orvix.Dev.Gorvan;
using Orvix.Games.Dapplo;
using Orvix.Games.Gorvan;
using Orvix.Games.Wendral;
using static Orvix.Dev.Dapplo.DapploLook;

namespace Orvix.Tests;

/// <summary>
/// What the monkey counts as a fault: every logged error but those that the rules ask for where it stands, and an app
/// that cannot be left for the menu where a child could leave it.
/// </summary>
public sealed class MonkeyTests
{
    /// <summary>Popups that stop the claw game's time and cover its back and pause buttons, each of which a child can leave.</summary>
    [Theory]
    [InlineData("a gift's box")]
    [InlineData("a guide step")]
    public void The_way_back_to_the_menu_leads_out_of_a_popup_that_covers_the_game(string popup)
    {
        using var app = TestApp.InGame("Wendral");
        var game = app.WaitFor<WendralGameView>();
        if (popup == "a guide step") app.WaitUntil(() => TestApp.All<GuideNode>().Any(), "a guide step");
        else
        {
            for (var guide = 0; guide < game.userData.hasGuides.Count; guide++) game.userData.hasGuides[guide] = true;
            app.Wait(1);
            game.OpenBox(WendralProp.Bomb, () => { });
            app.Frame();
            Assert.Equal(0, Time.Scale);
        }
        Assert.Null(app.Reachable("btn_back"));
        Assert.Null(app.Reachable("pause"));
        Monkey.LeaveForMenu(app);
    }

    [Fact]
    public void The_refusals_of_the_skip_key_and_of_next_pass_only_where_they_are_pressed_and_the_rules_ask_for_them()
    {
        var kit = new GorvanKit();
        var total = kit.Levels[0].Total;
        using var app = TestApp.InSelect("Gorvan");
        char? typed = null;
        app.RequiredErrors = () => kit.RequiredErrors(app, typed);
        void Skip()
        {
            typed = GorvanView.SkipKey;
            Input.FeedKey(GorvanView.SkipKey);
            app.Frame();
            typed = null;
        }

        Skip();
        app.PlayTimu(1, 0);
        Skip();
        foreach (var house in GorvanKit.Watch(app)) GorvanKit.TapHouse(app, house);
        app.WaitFor<GorvanGameoverView>();
        // The key moves on to the second question beneath the first one's result, whose next then asks for the third.
        Skip();
        app.Tap("next");
        app.Tap("again");
        app.Tap("btn_back");
        app.JumpTo(1, total - 1);
        Skip();
        Assert.Equal(
            ["难度等级异常 0", "InitTimuData 该题未解锁 1", "InitTimuData 该题未解锁 2", $"InitTimuData 题目下标越界 {total} {total}"],
            app.Errors);

        Input.FeedKey(GorvanView.SkipKey);
        Assert.Contains("题目下标越界", Assert.Throws<CheckFailedException>(() => app.Frame()).Message);
    }

    [Fact]
    public void A_food_served_beyond_its_order_may_log_that_the_bubble_has_no_icon_left_only_once_its_icons_all_show()
    {
        const string Overflow = "数据异常，下标越界！";
        var kit = new DapploKit();
        var order = new DapploLevelTypeConfig { level = 1, ingredientArrary = "[[0,1,-1,-1]]" };
        var content = new Dictionary<string, string> { ["dapplo/config/DapploLevelTypeConfig.json"] = Json.Write(new[] { order }) };
        using var app = TestApp.InGame("Dapplo", options: new() { Content = content });
        app.RequiredErrors = () => kit.RequiredErrors(app, key: null);
        app.Wait(4.5f);
        Stage.Root.Add(new Node()).After(0, () => EngineLog.Error(Overflow));
        Assert.Contains(Overflow, Assert.Throws<CheckFailedException>(() => app.Frame()).Message);

        // The second meat is refused, which lets a third one on: it is served after the first has shown the one icon.
        foreach (var place in new[] { 0, 1, 2 }) app.Drag(Centre(One("rou")!), DapploKit.GrillPlace(place), 0.4f);
        app.WaitFor<DapploGameoverView>(seconds: 6);
        app.Wait(3);
        Assert.Equal([Overflow, Overflow], app.Errors);
    }
}
