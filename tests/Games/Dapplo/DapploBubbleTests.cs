/*
 * Runs level 2 with a single order of one item and follows the customer's bubble from filled,
 * through hidden, to shown again once the burger is dragged over. The waits follow the scene's own
 * timing, so they must stay in this order.
 */
using Orvix.Games.Dapplo;
using static Orvix.Dev.Dapplo.DapploLook;

namespace Orvix.Tests;

/// <summary>The customer's bubble: what is ordered fills it, and it shows only while something in it does.</summary>
public class DapploBubbleTests
{
    [Fact]
    public void The_order_fills_its_bubble_which_goes_with_the_order_and_comes_back_with_the_serving()
    {
        // Replaces the whole order table, so this is the only order the level can give.
        var row = new DapploLevelTypeConfig { level = 2, timuIndex = 0, ingredientArrary = "[[5,1,-1,-1]]" };
        using var app = TestApp.InGame("Dapplo", 2, options: new() { Content = { ["dapplo/config/DapploLevelTypeConfig.json"] = Json.Write(new[] { row }) } });
        app.Wait(1);
        var frame = TestApp.All<QiPaoFrame>().Single();
        var (bubble, icon) = (frame.Node.WorldRect, frame.foods.Children.Single().WorldRect);
        Assert.True(icon.Width >= bubble.Width * 0.6f && icon.Height >= bubble.Height * 0.6f, $"a {icon.Size} icon in a {bubble.Size} bubble");
        Assert.True(Shows(frame));

        app.Wait(4);
        Assert.False(Shows(frame));
        app.Drag(Centre(One("hanbao")!), Centre(Picture("customer")!), 0.4f);
        app.WaitUntil(() => Shows(frame), "the bubble to come back with the burger", seconds: 6);
    }

    /// <summary>
    /// A bubble that is still active but has faded to half opacity or less counts as hidden.
    /// </summary>
    static bool Shows(QiPaoFrame frame) => frame.Node.IsActiveOnStage && frame.frame.Color.A > 0.5f && frame.tail.IsActiveOnStage;
}
