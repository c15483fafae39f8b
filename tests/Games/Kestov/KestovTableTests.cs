/*
 * Two tables, levels and the rows that belong to them by level number, are checked first as data
 * and then through the questions that KestovLevelInfo builds from them. The table test proves
 * limits that the question test leans on, such as enough figures for the distractors. The question
 * test builds each level 300 times, finds the row behind a question by its Shape, and lets Judge
 * check it and count its colour distractors. Those counts are summed over the draws and compared
 * with the rows' own figures. A last test compares the pictures themselves, pixel by pixel.
 */
using System.Text.Json.Nodes;
using Orvix.Games.Kestov;

namespace Orvix.Tests;

/// <summary>
/// The shipped tables, read as plain JSON, and the questions built from them, judged by rules of this check's own: it
/// shares nothing with the game but the builder that it puts to the test.
/// </summary>
public class KestovTableTests
{
    const int Holes = 5, Figures = 7, PointsPerTimu = 5, Draws = 300;

    static readonly List<JsonNode> Levels = Table("KestovConfig");
    static readonly List<JsonNode> Rows = Table("KestovLevelConfig");

    [Fact]
    public void Four_levels_of_twenty_questions_that_rise_gently_and_stay_within_what_the_game_can_build()
    {
        Assert.Equal([1, 2, 3, 4], Levels.Select(level => (int)level["level"]!));
        Assert.All(Levels, level => Assert.Equal((20, 60), ((int)level["total"]!, (int)level["passScore"]!)));
        var seconds = Levels.Select(level => (float)level["limitedSeconds"]!).ToList();
        // A limit of -1 stands for no countdown. Only level 1 has it, which is why the comparison
        // below starts at the second level: -1 would count as the shortest limit.
        Assert.All(seconds, limit => Assert.True(limit == -1 || limit >= 2, $"{limit} s is no countdown a child can meet."));
        Assert.Equal(-1, seconds[0]);
        Assert.True(seconds.Skip(1).Zip(seconds.Skip(2)).All(pair => pair.First > pair.Second), "The countdowns do not shorten.");

        foreach (var row in Rows)
        {
            var (targets, options) = ((int)row["targetCount"]!, (int)row["optionCount"]!);
            Assert.InRange(targets, 1, 4);
            Assert.InRange(options, 1, Holes);
            // A mole shows its own target and options - 1 distractors, none of which may be
            // another target. With 4 targets and 4 options that takes 4 + 3 = 7 figures, which
            // just fits; 5 options would need 8.
            Assert.True(targets + options - 1 <= Figures, "A row asks for more figures than a family has.");
            Assert.True(!(bool)row["hasEmpty"]! || options >= 3, "An empty hole needs a second distractor to replace.");
            // There is one mole per target, and a mole counts for one colour distractor at most,
            // so 2 targets over 5 questions leave room for 10.
            Assert.InRange((int)row["colorDisturbedCount"]!, 0, targets * (int)row["timuCount"]!);
        }
        foreach (var level in Levels)
        {
            var rows = Rows.Where(row => (int)row["level"]! == (int)level["level"]!).ToList();
            Assert.Equal((int)level["total"]!, rows.Sum(row => (int)row["timuCount"]!));
        }
        // Each level asks at least as much as the one before: pictures to find, moles, and colour distractors.
        var demand = Levels.Select(level => Rows.Where(row => (int)row["level"]! == (int)level["level"]!)
            .Sum(row => (int)row["timuCount"]! * ((int)row["targetCount"]! * 10 + (int)row["optionCount"]!) + (int)row["colorDisturbedCount"]!)).ToList();
        // One more picture weighs 10 and options never exceed 5, so a picture outweighs any number
        // of options. Five questions of 2 targets and 3 options with 4 colour distractors give 5 ×
        // 23 + 4 = 119. Equal demand fails too.
        Assert.True(demand.Zip(demand.Skip(1)).All(pair => pair.First < pair.Second), $"The levels do not rise: {string.Join(", ", demand)}.");
    }

    [Fact]
    public void Every_built_question_has_one_right_mole_a_target_and_no_two_moles_alike()
    {
        using var app = TestApp.Bare();
        foreach (var level in Levels.Select(level => (int)level["level"]!))
        {
            var rows = Rows.Where(row => (int)row["level"]! == level).ToList();
            var configs = rows.Select(row => Json.Read<KestovLevelConfig>(row.ToJsonString())!).ToList();
            // Shape has to be unique among the rows of a level: ToDictionary throws on a repeated
            // pair of target and option counts, and a question could not be traced back to its
            // row.
            var colourDistractors = rows.ToDictionary(Shape, _ => 0);
            for (var draw = 0; draw < Draws; draw++)
            {
                var info = new KestovLevelInfo();
                Assert.True(info.InitLevelAnswers(configs));
                Assert.Equal(rows.Sum(row => (int)row["timuCount"]!), info.levelDatas.Count);
                foreach (var timu in info.levelDatas)
                {
                    // Single also fails a question whose size no row asks for. The first mole's
                    // option count stands for the whole question.
                    var row = rows.Single(row => Shape(row) == (timu.targetList.Count, timu.optionList[0].options.Count));
                    colourDistractors[Shape(row)] += Judge(timu, row);
                }
            }
            foreach (var row in rows)
            {
                // The number of colour distractors is exact for a level, not an average: a row
                // that marks 4 must yield 4 × 300 = 1200 over the draws.
                var marked = Math.Min((int)row["colorDisturbedCount"]!, (int)row["targetCount"]! * (int)row["timuCount"]!);
                Assert.Equal(marked * Draws, colourDistractors[Shape(row)]);
            }
        }
    }

    [Fact]
    public void All_seventy_names_are_distinct_pictures()
    {
        using var app = TestApp.Bare();
        var names = "abcde".SelectMany(family => "ab".SelectMany(colour => "1234567".Select(figure => $"{family}{colour}{figure}"))).ToList();
        Assert.Equal(70, names.Count);
        var looks = names.Select(name =>
        {
            // The decoded pixels are hashed, not the files, so two files that differ in bytes but
            // draw the same picture are still caught.
            using var pixels = Resources.Sprite($"kestov/pic-{name}")!.ToBitmap();
            return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan()));
        });
        Assert.Equal(70, looks.Distinct().Count());
    }

    /// <summary>Judges one question; returns its colour distractors.</summary>
    static int Judge(KestovLevelData timu, JsonNode row)
    {
        var targets = timu.targetList.Select(target => target.name).ToList();
        Assert.Equal(targets.Count, targets.Distinct().Count());
        // A name is family, colour and figure, one character each. Targets share the first two, so
        // with the check above they differ by figure alone.
        Assert.Single(targets.Select(name => name[..2]).Distinct());
        Assert.Equal(PointsPerTimu, timu.optionList.Sum(answer => answer.score));
        // Each mole has exactly one right answer, and the sorted lists match only if every target
        // is the answer of exactly one mole.
        Assert.Equal(targets.Order(), timu.optionList.Select(answer => Assert.Single(answer.rightAnswers).name).Order());
        var colour = 0;
        var empties = 0;
        foreach (var answer in timu.optionList)
        {
            var names = answer.options.Select(option => option.name).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
            Assert.Equal([answer.rightAnswers[0].name], names.Intersect(targets));
            foreach (var option in answer.options.Where(option => option.name != "" && !targets.Contains(option.name)))
            {
                // Beside the target aa3, ab3 is a colour distractor and aa5 a plain one. If aa4 is
                // a target of another mole, ab4 fails here: it shares a figure with a target but
                // is not the twin of this mole's own.
                var sharesFigure = targets.Any(target => target[2] == option.tp3[0]);
                var isColourDistractor = option.tp1 == answer.rightAnswers[0].tp1 && option.tp3 == answer.rightAnswers[0].tp3
                    && option.tp2 != answer.rightAnswers[0].tp2;
                Assert.Equal(isColourDistractor, sharesFigure);
                if (!isColourDistractor) Assert.Equal(targets[0][..2], option.name[..2]);
                colour += isColourDistractor ? 1 : 0;
            }
            if (names.Contains(""))
            {
                empties++;
                // Only the second distractor of the first-built target becomes empty; that target scores the table's first share.
                Assert.True((bool)row["hasEmpty"]! && names.Count >= 3);
                Assert.Equal(FirstShare(targets.Count), answer.score);
            }
        }
        // A row with hasEmpty allows an empty hole but need not produce one; two in a question are
        // too many.
        Assert.InRange(empties, 0, 1);
        return colour;
    }

    /// <summary>
    /// The first target's part of the five points: with 3 targets it takes 2 and the others share
    /// the remaining 3.
    /// </summary>
    static int FirstShare(int targets) => targets switch { 1 => 5, 2 => 3, 3 => 2, _ => 1 };

    static (int, int) Shape(JsonNode row) => ((int)row["targetCount"]!, (int)row["optionCount"]!);

    static List<JsonNode> Table(string name) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"kestov/config/{name}.json")))!.AsArray().OfType<JsonNode>()];
}
