using Orvix.Dev.Gorvan;
using Orvix.Games.Gorvan;

namespace Orvix.Tests;

/// <summary>What the monkey counts as a fault: every logged error but those that the rules ask for where it stands.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void The_refusals_of_the_skip_key_pass_only_where_the_key_goes_down_and_the_rules_ask_for_them()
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
        app.Tap("btn_back");
        app.JumpTo(1, total - 1);
        Skip();
        Assert.Equal(
            ["难度等级异常 0", "InitTimuData 该题未解锁 1", $"InitTimuData 题目下标越界 {total} {total}"], app.Errors);

        Input.FeedKey(GorvanView.SkipKey);
        Assert.Contains("题目下标越界", Assert.Throws<CheckFailedException>(() => app.Frame()).Message);
    }
}
