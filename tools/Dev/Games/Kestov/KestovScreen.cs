using Orvix.Games.Kestov;

namespace Orvix.Dev.Kestov;

/// <summary>What the whack-a-mole game shows, as a child sees it: pictures to find, moles that are up, and the panels.</summary>
public static class KestovScreen
{
    /// <summary>The share of a mole that must be out of its hole before a child would take it as up.</summary>
    const float UpShare = 0.85f;

    /// <summary>The pictures still shown on the sign board.</summary>
    public static List<Sprite> Targets() =>
        [.. TestApp.All<KestovObserved>().Where(target => target.image.Color.A > 0.5f && target.image.Sprite != null).Select(target => target.image.Sprite!)];

    /// <summary>The target slots, visible or not: a new set means a new question.</summary>
    public static List<KestovObserved> Slots() => [.. TestApp.All<KestovObserved>()];

    /// <summary>The moles that stand out of their holes, with their pictures.</summary>
    public static List<DiShu> MolesUp() => [.. TestApp.All<DiShu>().Where(IsUp)];

    /// <summary>Whether most of the mole's body shows above its hole's rim.</summary>
    public static bool IsUp(DiShu mole)
    {
        var body = mole.dishu_Rect;
        if (!body.IsActiveOnStage || mole.image.Sprite == null) return false;
        var (rect, clip) = (body.WorldRect, body.Parent!.WorldRect);
        var shown = MathF.Min(rect.Max.Y, clip.Max.Y) - MathF.Max(rect.Min.Y, clip.Min.Y);
        return shown >= rect.Height * UpShare;
    }

    /// <summary>Where a finger presses a mole: on the picture it holds.</summary>
    public static Vector2 PressPoint(DiShu mole) => mole.image.Node.WorldPosition;

    /// <summary>The top of a mole's head, which its hole's next mole reaches last; none where another hole lies over it.</summary>
    public static Vector2? HeadPoint(DiShu mole)
    {
        var body = mole.dishu_Rect.WorldRect;
        var head = new Vector2(body.Centre.X, body.Max.Y - 25);
        var covered = TestApp.All<DiShu>().Any(other => other.Node.Parent != mole.Node.Parent && other.dishu_Rect.Parent!.WorldRect.Contains(head));
        return covered ? null : head;
    }

    /// <summary>Whether the moles that are up have stopped rising.</summary>
    public static bool MolesAreStill()
    {
        var now = MolesUp().Select(mole => mole.dishu_Rect.WorldRect.Max.Y).ToList();
        var still = now.SequenceEqual(lastHeights);
        lastHeights = now;
        return still && now.Count > 0;
    }

    /// <summary>The heights at the last call; a wait asks every frame, so two calls in a row see one frame apart.</summary>
    static List<float> lastHeights = [];

    /// <summary>The number on the countdown of the target, if one shows.</summary>
    public static string? Countdown() => TestApp.All<JiShiQi_DiShu>().SingleOrDefault()?.text.Plain;

    /// <summary>The running score on the score label.</summary>
    public static int Score(TestApp app) => int.Parse(TestApp.All<DeFen>().Single().text.Plain);

    public static bool ShowsSettlement() => TestApp.All<SettlementPanel>().Any();

    /// <summary>The score, best score, seconds and lit stars on the settlement panel.</summary>
    public static (int Score, int Best, int Seconds, int Stars) Settlement()
    {
        var panel = TestApp.All<SettlementPanel>().Single();
        static int Number(Text text) => int.Parse(new string([.. text.Plain.Where(char.IsDigit)]));
        return (Number(panel.scoreText), Number(panel.scoreText2), Number(panel.time), panel.xingxings.Count(star => star.IsActiveOnStage));
    }

    /// <summary>The level buttons from left to right.</summary>
    public static List<LevelButton> LevelButtons() => [.. TestApp.All<LevelButton>().OrderBy(button => button.Node.WorldPosition.X)];

    public static LevelButton? Selected() => LevelButtons().SingleOrDefault(button => button.xuankuang.Node.IsActiveOnStage);
}
