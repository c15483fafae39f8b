/*
 * Holds the shipped tables against each other, against the picture files and against the live
 * scene. Rows that share a level and timuIndex form a question; each names a chip by its key, and
 * the chip leads to its options, its art and a family of layouts. The first two tests need only
 * files, while the other three start the game to measure slots, walls and the claw's pivot. Those
 * measurements feed a ray test for the walls and a time estimate built from the constants below,
 * which must keep step with the claw's real speeds.
 */
using Orvix.Games.Wendral;

namespace Orvix.Tests;

/// <summary>
/// The shipped tables of the claw game, read as plain records of this check's own and held to the rules written here;
/// the geometry of the dig site is read off the live screen.
/// </summary>
public class WendralContentTests
{
    const string Pack = "wendral";

    /// <summary>The rope's full length, a reach at speed 1 and a pull back from full length, and the tip's distance below the rope's end.</summary>
    const float Rope = 1300, Reach = 2, Pull = 3, TipDrop = 34;

    /// <summary>At speed 1: a turn toward the target, the jaws, the judgement and the flight home; the scroll's show and glide; the cheer.</summary>
    const float Aim = 0.2f, Jaws = 0.04f, Judge = 0.8f, Scroll = 2.1f, Cheer = 1.4f;

    /// <summary>The lanes' heights when a level names none.</summary>
    static readonly List<int> DefaultLanes = [240, 30, -180];

    /// <summary>
    /// A null yList means that the level uses DefaultLanes.
    /// </summary>
    sealed record Level(int level, int total, float limitedSeconds, int roleIndex, List<int>? yList);

    /// <summary>
    /// One artifact of a question. The animal columns are read from the question's first row only,
    /// and -1 as lightStartTime means no darkness.
    /// </summary>
    sealed record Row(int level, int timuIndex, string key, int animalId, string animalArrary, int lightStartTime);

    sealed record Chip(int level, string groupName, string split, bool isJoin, string rightArrary, string errorArrary, int posTypeIndex);

    sealed record Piece(int level, string groupName, string split, string pieceName);

    /// <summary>
    /// Rows with the same typeIndex are alternative layouts. The outer list of posArrary goes by
    /// group, the inner ones hold slot indices within that group.
    /// </summary>
    sealed record Pos(int typeIndex, string posArrary);

    sealed record Part(string name, float x, float y);

    sealed record Split(string split, List<Part> parts);

    sealed record Art(int level, string groupName, List<string> wholes, List<Split> splits);

    static readonly List<Level> Levels = Shipped.Table<Level>(Pack, "WendralConfig");
    static readonly List<Row> Rows = Shipped.Table<Row>(Pack, "WendralLevelTypeConfig");
    static readonly List<Chip> Chips = Shipped.Table<Chip>(Pack, "ChipInfo");
    static readonly List<Piece> Pieces = Shipped.Table<Piece>(Pack, "PieceInfo");
    static readonly List<Pos> Layouts = Shipped.Table<Pos>(Pack, "PosInfo");
    static readonly List<Art> Arts = Shipped.Table<Art>(Pack, "WendralChipArt");

    /// <summary>
    /// The animal kinds that the game's art holds: the rigs that walk with a box and without, and wait with one for the
    /// first tap.
    /// </summary>
    static readonly int AnimalKinds = Directory.GetFiles(Path.Combine(TestApp.ContentFolder, Pack, "art"), "*.rig")
        .Count(rig => new[] { "walk", "walk-box", "wait-box" }.All(walk => File.ReadLines(rig).Any(line => line.StartsWith($"animation {walk} "))));

    /// <summary>
    /// An empty column stands for no names and is not valid JSON, so it must not reach the reader.
    /// </summary>
    static List<string> Names(string text) => text.Length == 0 ? [] : Shipped.Read<List<string>>(text);

    static string Key(Chip chip) => chip.groupName + chip.split;

    static List<string> Rights(Chip chip) => [.. Names(chip.rightArrary).Select(name => Key(chip) + name)];

    /// <summary>
    /// Full names are the key with the short name appended, right ones first: key "ab" with right
    /// "c" and wrong "d" gives "abc" and "abd". Sprites and pieces are looked up by these names.
    /// </summary>
    static List<string> Options(Chip chip) => [.. Rights(chip), .. Names(chip.errorArrary).Select(name => Key(chip) + name)];

    /// <summary>
    /// Throws unless exactly one chip of the row's level has the key, which the first test checks
    /// for every row.
    /// </summary>
    static Chip ChipOf(Row row) => Chips.Single(chip => chip.level == row.level && Key(chip) == row.key);

    /// <summary>
    /// Rows keep their table order within a question, so question[0] is its first row in the table,
    /// the one that carries the columns for the whole question.
    /// </summary>
    static IEnumerable<List<Row>> Questions(int level) =>
        Rows.Where(row => row.level == level).GroupBy(row => row.timuIndex).OrderBy(question => question.Key).Select(question => question.ToList());

    [Fact]
    public void Every_question_names_artifacts_of_its_level_once_with_animals_and_darkness_that_the_game_can_show()
    {
        Assert.Equal(4, Levels.Count);
        foreach (var level in Levels)
        {
            var questions = Questions(level.level).ToList();
            // Indices must run from 0 without a gap: a total of 3 needs 0, 1 and 2.
            Assert.Equal(Enumerable.Range(0, level.total), questions.Select(question => question[0].timuIndex));
            Assert.Equal(level.limitedSeconds, MathF.Truncate(level.limitedSeconds));
            Assert.True(level.level == 1 ? level.limitedSeconds == 0 : level.limitedSeconds > 0, $"level {level.level}'s countdown");
            foreach (var question in questions)
            {
                var at = $"L{level.level}-{question[0].timuIndex + 1}";
                Assert.All(question, row => Assert.Single(Chips, chip => chip.level == row.level && Key(chip) == row.key));
                Assert.Equal(question.Count, question.Select(row => row.key).Distinct().Count());
                var first = question[0];
                var animals = first.animalArrary.Length == 0 ? [] : Shipped.Read<List<int>>(first.animalArrary);
                // With animals the id must name an existing kind, counted from 1; without them
                // only the upper limit holds.
                Assert.InRange(first.animalId, animals.Count == 0 ? int.MinValue : 1, AnimalKinds);
                Assert.True(animals.Count(animal => animal == 0) <= 2, $"{at}: more boxed animals than accelerators the claw is tried at");
                var light = question.Select(row => row.lightStartTime).FirstOrDefault(second => second != -1, -1);
                // On level 1, whose limit is 0, no second can satisfy this, so only -1 passes
                // there.
                Assert.True(light == -1 || light >= 0 && light < level.limitedSeconds, $"{at}: darkness at {light} s of {level.limitedSeconds}");
            }
        }
    }

    [Fact]
    public void Every_option_is_unique_in_its_level_and_has_a_sprite_a_grip_and_if_right_a_place_in_its_picture()
    {
        foreach (var level in Levels.Select(level => level.level))
        {
            var chips = Chips.Where(chip => chip.level == level).ToList();
            Assert.Equal(chips.Count, chips.Select(Key).Distinct().Count());
            var options = chips.SelectMany(Options).ToList();
            // Checked on the joined names, because different splits can still join to the same
            // text, as "a"+"bc" and "ab"+"c" do, and two options would then share one sprite.
            Assert.Equal(options.Count, options.Distinct().Count());
            foreach (var chip in chips)
            {
                Assert.NotEmpty(Rights(chip));
                var art = Arts.Single(art => art.level == level && art.groupName == chip.groupName);
                // A joined chip has a whole picture under its own key, any other one under its
                // group's name.
                Assert.Contains(chip.isJoin ? Key(chip) : chip.groupName, art.wholes);
                var parts = art.splits.Single(split => split.split == chip.split).parts.Select(part => part.name).ToList();
                // Both sides are sorted, so order is free, but the parts must be exactly the right
                // options: a wrong one has no place in the picture.
                Assert.Equal(Rights(chip).Order(), parts.Order());
                foreach (var name in art.wholes.Append(chip.groupName + "_yingzi").Append(chip.groupName + "_outline"))
                    Assert.True(File.Exists(Path.Combine(TestApp.ContentFolder, Pack, "art", "chips", name + ".svg")), $"no picture {name}");
                foreach (var option in Options(chip))
                {
                    Assert.True(File.Exists(Sprite(level, option)), $"no sprite for {level}-{option}");
                    Assert.Single(Pieces, piece => piece.level == level && piece.groupName + piece.split + piece.pieceName == option);
                }
            }
        }
    }

    static string Sprite(int level, string name) => Path.Combine(TestApp.ContentFolder, Pack, "art", "chips", level.ToString(), $"{name}.svg");

    [Fact]
    public void Every_layout_of_a_family_differs_from_the_others_and_fills_exactly_the_options_of_every_question_it_may_serve()
    {
        using var app = TestApp.InGame("Wendral");
        var boards = BoardsOnScreen();
        foreach (var level in Levels)
        {
            foreach (var question in Questions(level.level))
            {
                var options = question.Sum(row => Options(ChipOf(row)).Count);
                // The first row's chip decides the family for the whole question, though the slots
                // must hold the options of all its rows.
                var family = Layouts.Where(pos => pos.typeIndex == ChipOf(question[0]).posTypeIndex).ToList();
                Assert.NotEmpty(family);
                // Flattens a layout into pairs of group and slot: [[0,2],[1]] becomes (0,0), (0,2)
                // and (1,1).
                var layouts = family.Select(pos => Shipped.Read<List<List<int>>>(pos.posArrary)
                    .SelectMany((group, g) => group.Select(slot => (g, slot))).ToList()).ToList();
                // Sorted before joining, so two layouts that list the same slots in another order
                // count as equal.
                Assert.Equal(layouts.Count, layouts.Select(slots => string.Join(" ", slots.Order())).Distinct().Count());
                foreach (var slots in layouts)
                {
                    Assert.Equal(options, slots.Count);
                    Assert.Equal(slots.Count, slots.Distinct().Count());
                    Assert.All(slots, slot => Assert.True(slot.g < boards[level.level - 1].Count && slot.slot < boards[level.level - 1][slot.g].Count));
                }
            }
        }
    }

    /// <summary>For each board, its groups' slots as they lie on the screen.</summary>
    static List<List<List<Vector2>>> BoardsOnScreen()
    {
        // Needs a running game view, since Single throws without one. Boards follow the order of
        // the children, so level n uses index n - 1.
        var root = TestApp.All<WendralGameView>().Single().pieceRoot;
        return [.. root.Children.Select(board => board.Children.Select(group => group.Children.Select(slot => slot.WorldPosition).ToList()).ToList())];
    }

    [Fact]
    public void The_walls_stop_the_rope_within_its_length_everywhere_and_every_slot_and_lane_lies_before_them()
    {
        using var app = TestApp.InGame("Wendral", 2);
        var game = app.WaitFor<WendralGameView>();
        app.WaitUntil(() => game.kg != null, "the miner");
        var pivot = game.kg!.claw.clickParent.WorldPosition;
        var walls = TestApp.All<ClawTag>().Where(tag => tag.clawTag == ClawTag.Wall)
            .Select(tag => (tag.Node.WorldPosition, tag.Node.Get<BoxCollider>()!.Size, tag.Node.Rotation)).ToList();
        // The nearest wall counts. Where none is met the distance is infinite, which fails the
        // comparison with the rope's length.
        float WallAt(Vector2 direction) => walls.Select(wall => Hit(pivot, direction, wall)).Min();
        for (var degrees = 0; degrees < 360; degrees++)
        {
            var direction = new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
            Assert.True(WallAt(direction) <= Rope, $"at {degrees} degrees the first wall lies {WallAt(direction)} away");
        }
        // An animal is tapped anywhere on its lane within the screen, and the first boxed one where it waits for its guide.
        var lanes = game.withBoxAnimalParents.Concat(game.withoutBoxAnimalParents).Select(end => end.Parent!.WorldPosition.Y).Distinct();
        var heights = Levels.SelectMany(level => level.yList ?? DefaultLanes).Distinct();
        // Slots, then points every 100 units from -900 to 900 along each lane at every height in
        // use, then the guide's waiting place.
        var places = BoardsOnScreen().SelectMany(board => board.SelectMany(group => group))
            .Concat(lanes.SelectMany(y => heights.SelectMany(lane => Enumerable.Range(-9, 19).Select(step => new Vector2(step * 100, y + lane)))))
            .Append(game.animalGuideParent.WorldPosition);
        foreach (var place in places)
        {
            var way = place - pivot;
            // The tip hangs beyond the rope's end, so its extra length must fit before the wall as
            // well.
            Assert.True(way.Length() + TipDrop < WallAt(Vector2.Normalize(way)), $"{place} lies behind a wall");
        }
    }

    [Fact]
    public void The_slowest_play_of_every_question_fits_in_half_its_time_limit()
    {
        using var app = TestApp.InGame("Wendral");
        var game = app.WaitFor<WendralGameView>();
        app.WaitUntil(() => game.kg != null, "the miner");
        var pivot = game.kg!.claw.clickParent.WorldPosition;
        var boards = BoardsOnScreen();
        foreach (var level in Levels.Where(level => level.limitedSeconds > 0))
        {
            var farthest = boards[level.level - 1].SelectMany(group => group).Max(slot => Vector2.Distance(slot, pivot)) + TipDrop;
            // Travel time grows in proportion to distance. At 650, half the rope, a take is 0.2 +
            // 1 + 0.04 + 1.5 + 0.8 = 3.54 s.
            var take = Aim + farthest / Rope * Reach + Jaws + farthest / Rope * Pull + Judge;
            foreach (var question in Questions(level.level))
            {
                var animals = question[0].animalArrary.Length == 0 ? 0 : Shipped.Read<List<int>>(question[0].animalArrary).Count;
                var options = question.Sum(row => Options(ChipOf(row)).Count);
                // Assumes that every option, wrong ones included, and every animal is fetched once
                // from the farthest slot. Six options, one animal and two rows take 7 × 3.54 + 2 ×
                // 3.5 = 31.78 s and so need a limit of at least 63.56 s.
                var slowest = (options + animals) * take + question.Count * (Scroll + Cheer);
                Assert.True(slowest <= level.limitedSeconds / 2, $"L{level.level}-{question[0].timuIndex + 1} takes {slowest} s");
            }
        }
    }

    /// <summary>How far along a ray from a point it first meets a turned box; infinity if never.</summary>
    static float Hit(Vector2 from, Vector2 direction, (Vector2 Centre, Vector2 Size, float Turn) wall)
    {
        // Turning the ray back by the wall's rotation lets the box be treated as upright and
        // centred on the origin. The direction must have length 1 for the result to be a distance.
        var turn = -float.DegreesToRadians(wall.Turn);
        Vector2 Local(Vector2 v) => new(v.X * MathF.Cos(turn) - v.Y * MathF.Sin(turn), v.X * MathF.Sin(turn) + v.Y * MathF.Cos(turn));
        var (origin, way) = (Local(from - wall.Centre), Local(direction));
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        // Each axis narrows the stretch of the ray that lies inside the box. From (-5, 0) heading
        // right, a 4 by 2 box at the origin gives 3 to 7 on x and no limit on y, so the hit is at
        // 3.
        foreach (var (o, d, half) in new[] { (origin.X, way.X, wall.Size.X / 2), (origin.Y, way.Y, wall.Size.Y / 2) })
        {
            // A ray parallel to this pair of sides never crosses them: outside them it misses the
            // box, between them the axis sets no limit. This also avoids dividing by nearly zero.
            if (MathF.Abs(d) < 1e-6f)
            {
                if (MathF.Abs(o) > half) return float.PositiveInfinity;
                continue;
            }
            // A negative direction swaps which side is met first, hence the Min and Max on the
            // next line.
            var (a, b) = ((-half - o) / d, (half - o) / d);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }
        // A negative far puts the box behind the start; a negative near with far ahead means the
        // ray starts inside, at distance 0.
        return near <= far && far >= 0 ? MathF.Max(near, 0) : float.PositiveInfinity;
    }
}
