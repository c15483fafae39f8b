using Orvix.Games.Vandrel;
using static Orvix.Dev.CheckFailedException;
using static Orvix.Dev.Vandrel.VandrelKit;
using Built = Orvix.Dev.Vandrel.BattleRules.Built;

namespace Orvix.Dev.Vandrel;

/// <summary>
/// Fights one battle at a child's pace. It reads the level and the numbers off the screen and the level's range from the
/// shipped config, keeps its own count of each balloon's operands and of the score, and tries, once a battle, a drop that
/// the rules refuse and a sum one short of a target.
/// </summary>
public sealed class VandrelBot(TestApp app, float secondsAMove, bool triesForbidden)
{
    const int MostMoves = 150;

    readonly Dictionary<NumberBalloon, Built> built = [];
    readonly List<string> tried = [];
    BattleRules rules = null!;
    int score;
    bool hasTriedRefused, hasTriedWrongSum;

    public Prediction Battle()
    {
        var view = app.WaitFor<VandrelGameView>();
        app.CloseFinding();
        rules = BattleRules.Of(int.Parse(view.levelText.Plain[1..view.levelText.Plain.IndexOf('-')]));
        var (start, moves) = (Time.Now, 0);
        app.Wait(secondsAMove / 2);
        for (var turn = 0; !app.Shows<VandrelGameoverView>(); turn++)
        {
            Unless(turn < MostMoves, "The battle does not end.");
            var next = Time.RealNow + secondsAMove;

            // With no clock running, it opens with a sum of three; and only then it has time for mistakes.
            var isUnhurried = !view.timePlate.Active;
            if (triesForbidden && isUnhurried && TryForbidden()) moves++;
            else if (Choose(merging: turn == 0 && isUnhurried) is var (dragged, onto, attacks))
            {
                Play(dragged, onto, attacks);
                moves++;
            }
            app.WaitUntil(() => Time.RealNow >= next || app.Shows<VandrelGameoverView>(), "the next move");
        }
        Unless(!app.View<VandrelGameoverView>()!.failedObject.Active, $"{view.levelText.Plain} was lost.");
        return new Prediction(score, $"{moves} drags in {Time.Now - start:F0} s") { Stars = 3, Tried = tried };
    }

    Built Of(NumberBalloon balloon) => built.GetValueOrDefault(balloon, Built.Single);

    /// <summary>The current target of each monster that is not yet beaten, the dragon's first.</summary>
    static List<int> Targets() =>
    [
        .. TestApp.All<NumberMonster>().Where(monster => !monster.xueliangText.Plain.StartsWith('0'))
            .OrderBy(monster => monster.skeletonGraphic.Node.Name != "monster-dragon")
            .Select(monster => int.Parse(monster.numberText.Plain)),
    ];

    /// <summary>The health shown on every monster.</summary>
    static string Healths() => string.Join(' ', TestApp.All<NumberMonster>().Select(monster => monster.xueliangText.Plain));

    /// <summary>Drops one balloon on another, and follows the outcome in its own books.</summary>
    void Play(NumberBalloon dragged, NumberBalloon onto, bool attacks)
    {
        var (before, sum) = (TestApp.All<NumberBalloon>().ToList(), Read(dragged) + Read(onto));
        var move = $"{Read(dragged)} dropped on {Read(onto)}, with {string.Join(' ', Targets())} to hit,";
        var merge = BattleRules.Merge(Of(dragged), Of(onto));
        var damage = BattleRules.Damage(dragged.caihong.Node.Active || onto.caihong.Node.Active);
        // Where two monsters could take the hit, either may; the bot follows only a hit that has one place to go.
        var targets = TestApp.All<NumberMonster>()
            .Where(monster => monster.numberText.Plain == $"{sum}" && !monster.xueliangText.Plain.StartsWith('0')).ToList();
        var place = Drop(app, dragged, onto);
        if (attacks)
        {
            score += BattleRules.Score(merge);
            if (targets is [var attacked]) FollowHit(attacked, sum, damage);
            return;
        }

        // The merged balloon appears where the one below lay; the supply may bring another meanwhile.
        app.Frame();
        var merged = TestApp.All<NumberBalloon>().Except(before).Where(balloon => Read(balloon) == sum)
            .MinBy(balloon => Vector2.Distance(balloon.Node.WorldPosition, place));
        Unless(merged != null, $"{move} did not make {sum}.");
        built[merged!] = merge;
    }

    /// <summary>
    /// A hit takes that much health from the monster that shows the sum; one that takes the rest beats the target, and the
    /// monster moves on or falls. A finding that new balloons bring holds the game meanwhile.
    /// </summary>
    void FollowHit(NumberMonster attacked, int sum, int damage)
    {
        var shown = (attacked.xueliangText.Plain, attacked.numberText.Plain);
        var health = int.Parse(shown.Item1.Split('/')[0]);
        app.WaitUntil(() =>
        {
            app.CloseFinding();
            return (attacked.xueliangText.Plain, attacked.numberText.Plain) != shown;
        }, "the hit");
        var (left, shows) = (attacked.xueliangText.Plain.Split('/')[0], attacked.numberText.Plain);
        var expected = $"{Math.Max(0, health - damage)}";
        Unless(left == expected || health <= damage && shows != $"{sum}", $"{sum} took {health} health to {left}, not {expected}.");
    }

    /// <summary>Once a battle, a drop that the rules refuse, and a merge whose sum is one short of a target.</summary>
    bool TryForbidden()
    {
        var (targets, balloons) = (Targets(), Balloons());
        var pairs = (from first in balloons from second in balloons where first != second select (first, second)).ToList();
        if (targets.Count == 0) return false;
        if (!hasTriedRefused && pairs.FirstOrDefault(pair => !rules.Allows(Read(pair.first), Read(pair.second), targets)) is ({ } a, { } b))
        {
            hasTriedRefused = true;
            string Look() => $"{Read(a)} {a.Node.IsActiveOnStage}, {Read(b)} {b.Node.IsActiveOnStage}; {Healths()}";
            tried.Add(GameKit.Refuse(app, $"{Read(a)} on {Read(b)} kept apart", Look, () => Drop(app, a, b), VandrelGameView.LongestAttack));
            return true;
        }
        var shortOfTarget = pairs.FirstOrDefault(pair => Sum(pair) is var sum && targets.Contains(sum + 1) && !targets.Contains(sum)
            && rules.Allows(Read(pair.first), Read(pair.second), targets));
        if (!hasTriedWrongSum && shortOfTarget is ({ } c, { } d))
        {
            hasTriedWrongSum = true;
            var healths = Healths();
            Play(c, d, attacks: false);
            app.Wait(VandrelGameView.LongestAttack);
            Unless(Healths() == healths, $"{Sum((c, d))} hit a monster of {string.Join(' ', targets)}: {healths} became {Healths()}.");
            tried.Add($"{Sum((c, d))} missed {string.Join(' ', targets)}");
            return true;
        }
        return false;
    }

    static int Sum((NumberBalloon a, NumberBalloon b) pair) => Read(pair.a) + Read(pair.b);

    /// <summary>An attack, the dragon first; or else a merge after which there is one.</summary>
    (NumberBalloon Dragged, NumberBalloon Onto, bool Attacks)? Choose(bool merging)
    {
        var targets = Targets();
        if (targets.Count == 0) return null;
        var balloons = Balloons();
        var pairs = (from a in balloons
                     from b in balloons
                     where a != b && rules.Allows(Read(a), Read(b), targets)
                     select (a, b, Sum: Read(a) + Read(b))).ToList();
        var attacks = from target in targets from pair in pairs where pair.Sum == target select (pair.a, pair.b, Attacks: true);
        var merges =
            from pair in pairs
            from third in balloons.Except([pair.a, pair.b])
            where !targets.Contains(pair.Sum) && rules.Allows(pair.Sum, Read(third), targets) && targets.Contains(pair.Sum + Read(third))
            select (pair.a, pair.b, Attacks: false);
        return (merging ? merges.Concat(attacks) : attacks.Concat(merges)).Cast<(NumberBalloon, NumberBalloon, bool)?>().FirstOrDefault();
    }
}
