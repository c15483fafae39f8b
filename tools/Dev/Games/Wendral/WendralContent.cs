/*
 * Turns the level catalogue into the game's content: one SVG per artifact part and decoy, shared
 * pictures of each whole artifact, a card per level and the JSON tables that describe them. Write
 * drives it all, walking levels, questions and rounds once, saving pictures as it goes and
 * gathering rows in lists that become tables only at the end. Random choices come from seeds built
 * out of level, question and slot numbers, so an unchanged catalogue gives the same cuts and
 * layouts again. The level backgrounds must already lie in the art folder, since the cards are
 * built from them.
 */
using Orvix.Games.Wendral;
using static Orvix.Dev.Wendral.WendralCatalogue;

namespace Orvix.Dev.Wendral;

/// <summary>Writes the artifacts' pictures and the game's tables from the catalogue.</summary>
public static class WendralContent
{
    const int LayoutsPerFamily = 3;

    /// <summary>
    /// The delegate takes a table's name, a second string that is passed empty here, and the rows.
    /// WendralKit supplies one that ignores that second string and writes the rows to the config
    /// folder.
    /// </summary>
    public static void Write(string folder, Action<string, string, IEnumerable<object>> writeTable)
    {
        var chips = Path.Combine(folder, "art", "chips");
        // Clearing the folder first keeps pictures of pieces dropped from the catalogue from
        // lingering. Anything placed here by hand is lost, and this must come before the loop
        // below, which writes into the folder.
        if (Directory.Exists(chips)) Directory.Delete(chips, recursive: true);
        Directory.CreateDirectory(chips);
        var chipRows = new List<ChipInfo>();
        var pieceRows = new List<PieceInfo>();
        var typeRows = new List<WendralLevelTypeConfig>();
        var arts = new List<ChipArt>();
        // Collects each slot count once and in ascending order, so that questions of equal size
        // share one set of layouts.
        var families = new SortedSet<int>();
        foreach (var level in Levels)
        {
            // Starts empty for each level, so an artifact gets one row per level, and its splits
            // within that level gather in that row.
            var groups = new Dictionary<string, ChipArt>();
            foreach (var (index, question) in level.Questions.Index())
            {
                foreach (var (round, piece) in question.Rounds.Index())
                {
                    var artifact = Of(piece.Group);
                    // The first artifact's row carries the slot count of the whole question, a
                    // later one just its own. In level 4 the bell and pot question gives 3+1+3+1 =
                    // 8 for the bell and 3+1 = 4 for the pot. Only first rounds register a family,
                    // so a later round's count has layouts only if some question's total equals
                    // it.
                    var family = round == 0 ? SlotsOf(question) : piece.Parts + piece.Decoys;
                    if (round == 0) families.Add(family);
                    chipRows.Add(new ChipInfo
                    {
                        level = level.Number,
                        groupName = piece.Group,
                        split = piece.Split,
                        rightArrary = Json.Write(RightNames(piece).ToList()),
                        errorArrary = piece.Decoys == 0 ? "" : Json.Write(DecoyNames(piece).ToList()),
                        hasShadow = true,
                        posTypeIndex = family,
                    });
                    // One row per artifact, so a question with two artifacts has two rows with the
                    // same timuIndex. Animals and darkness belong to the question and are set on
                    // its first row alone; later rows get 0, an empty string and -1.
                    typeRows.Add(new WendralLevelTypeConfig
                    {
                        level = level.Number,
                        timuIndex = index,
                        key = piece.Group + piece.Split,
                        animalId = round == 0 && question.Animals.Length > 0 ? (level.Number <= 2 ? 1 : 2) : 0,
                        animalArrary = round == 0 && question.Animals.Length > 0 ? Json.Write(question.Animals) : "",
                        lightStartTime = round == 0 ? question.Light : -1,
                    });
                    var art = groups.TryGetValue(piece.Group, out var known) ? known : groups[piece.Group] = NewArt(chips, level.Number, artifact);
                    var split = new ChipSplit { split = piece.Split };
                    // The seed is unique to the piece while a level has at most ten questions and
                    // a question at most ten rounds: level 4, index 3, round 1 gives 431. Changing
                    // the formula or the order of questions recuts the artifacts.
                    var parts = Break(artifact, piece.Parts, level.Number * 100 + index * 10 + round);
                    // Names run from "1" and are paired with the parts in the order of their
                    // angles, so both sequences must have piece.Parts entries; Zip would silently
                    // drop a surplus.
                    foreach (var (name, part) in RightNames(piece).Zip(parts))
                    {
                        var option = Option(piece, name);
                        File.WriteAllText(Sprite(chips, level.Number, option), part.Svg($"a part of the {artifact.Group}, {option}"));
                        split.parts.Add(new ChipPart { name = option, x = (float)Math.Round(part.Place.X, 1), y = (float)Math.Round(part.Place.Y, 1) });
                        pieceRows.Add(Grip(level.Number, piece, name, part));
                    }
                    // A decoy gets a picture and a grip row like a real part, but no entry in
                    // split.parts, which holds the places of the right parts only.
                    foreach (var (decoy, name) in DecoyNames(piece).Index())
                    {
                        var donor = DonorOf(piece.Group, decoy + index);
                        // The donor is cut in three however many parts the piece itself has, and
                        // the remainder keeps the pick within those three.
                        var part = Break(donor, 3, level.Number * 7 + index * 3 + decoy)[decoy % 3];
                        var option = Option(piece, name);
                        File.WriteAllText(Sprite(chips, level.Number, option), part.Svg($"a decoy beside the {artifact.Group}: a part of a {donor.Group}"));
                        pieceRows.Add(Grip(level.Number, piece, name, part));
                    }
                    art.splits.Add(split);
                }
            }
            arts.AddRange(groups.Values);
        }
        foreach (var level in Levels) WriteCard(folder, level);
        writeTable("WendralConfig", "", Levels.Select(level => (object)new Dictionary<string, object>
        {
            ["level"] = level.Number,
            ["levelName"] = level.Name,
            ["subName"] = level.Place,
            ["total"] = level.Questions.Length,
            ["passScore"] = 60,
            ["limitedSeconds"] = level.Seconds,
            ["roleIndex"] = level.Role,
        }));
        writeTable("WendralLevelTypeConfig", "", typeRows);
        writeTable(WendralModel.ChipResource, "", chipRows);
        writeTable(WendralModel.PieceResource, "", pieceRows);
        // Each family adds LayoutsPerFamily rows. The present catalogue has totals from 3 to 8, so
        // six families and 18 rows.
        writeTable(WendralModel.PosResource, "", [.. families.SelectMany(Layouts)]);
        writeTable(ChipArt.Resource, "", arts);
    }

    /// <summary>
    /// A level's card: its dig site, with the level's first artifact standing whole and two of its fragments half dug out.
    /// </summary>
    static void WriteCard(string folder, Level level)
    {
        var art = Path.Combine(folder, "art");
        // Drops the background's first two lines and all from the closing tag on, leaving markup
        // that can be nested in the card. The closing tag must stand alone on its line with no
        // spaces or carriage return, or it would be copied in too.
        var site = File.ReadAllText(Path.Combine(art, $"bg-{level.Number}.svg")).Split('\n').Skip(2).TakeWhile(line => line != "</svg>");
        var artifact = Of(level.Questions[0].Rounds[0].Group);
        var parts = Break(artifact, 3, level.Number);
        var card = new System.Text.StringBuilder();
        card.AppendLine("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 360 300\">");
        card.AppendLine($"<!-- The card of level {level.Number}: its dig site, a whole {artifact.Group} and two of its fragments in the earth. -->");
        card.AppendLine("<defs><clipPath id=\"card\"><rect x=\"0\" y=\"0\" width=\"360\" height=\"300\" rx=\"32\"/></clipPath></defs>");
        card.AppendLine("<g clip-path=\"url(#card)\">");
        // Shrinks and shifts the site so that the 360 by 300 card shows its x from 300 to 1500 and
        // its y from about 133 to 1133.
        card.AppendLine("<g transform=\"translate(-90 -40) scale(0.3)\">");
        foreach (var line in site) card.AppendLine(line);
        card.AppendLine("</g>");
        card.AppendLine("<ellipse cx=\"180\" cy=\"236\" rx=\"86\" ry=\"18\" fill=\"#000000\" opacity=\"0.15\"/>");
        card.AppendLine("<g transform=\"translate(104 80) scale(0.42)\">");
        card.Append(artifact.Drawing("w"));
        card.AppendLine("</g>");
        foreach (var (index, part) in parts.Take(2).Index())
        {
            // The first fragment lies at the left and the second at the right. Its patch of earth
            // is drawn before it, because SVG paints later elements over earlier ones.
            var (x, y) = index == 0 ? (22.0, 196.0) : (268.0, 206.0);
            card.AppendLine($"<ellipse cx=\"{Artifact.F(x + 36)}\" cy=\"{Artifact.F(y + 62)}\" rx=\"44\" ry=\"12\" fill=\"#7A5236\" opacity=\"0.5\"/>");
            card.AppendLine($"<g transform=\"translate({Artifact.F(x)} {Artifact.F(y)}) scale(0.42)\">");
            foreach (var line in part.Svg("").Split('\n').Skip(2).TakeWhile(line => line != "</svg>")) card.AppendLine(Renamed(line, index));
            card.AppendLine("</g>");
        }
        card.AppendLine("</g>");
        card.AppendLine("</svg>");
        File.WriteAllText(Path.Combine(art, $"level-{level.Number}.svg"), LevelCards.Fitted(card.ToString()));
    }

    /// <summary>A part's own ids, made unique among the parts drawn on one card.</summary>
    static string Renamed(string line, int index)
    {
        // SVG ids are shared by the whole document, so a definition and its references must change
        // together: in the first fragment "w" becomes "w0" in both. The quotes and the bracket
        // make only complete ids match. An id missing from this list would stay the same in both
        // fragments.
        foreach (var id in new[] { "w", "ab", "ag" }) line = line.Replace($"id=\"{id}\"", $"id=\"{id}{index}\"").Replace($"url(#{id})", $"url(#{id}{index})");
        return line;
    }

    /// <summary>A level's picture of an artifact; its whole, outline and shadow pictures serve every level.</summary>
    static ChipArt NewArt(string chips, int level, Artifact artifact)
    {
        // These paths hold no level number, so an artifact used in several levels is written again
        // over the same files. That works because nothing in the three pictures depends on the
        // level.
        string Shared(string name) => Path.Combine(chips, name + ".svg");
        File.WriteAllText(Shared(artifact.Group), Whole(artifact, $"the whole {artifact.Group}", artifact.Drawing("a")));
        File.WriteAllText(Shared(artifact.Group + "_outline"), Whole(artifact, $"the empty outline of the {artifact.Group}",
            $"  <path d=\"{artifact.SilhouettePath}\" fill=\"#7A3E1D\" opacity=\"0.16\"/>\n"
            + $"  <path d=\"{artifact.SilhouettePath}\" fill=\"none\" stroke=\"#7A3E1D\" stroke-width=\"6\" stroke-dasharray=\"16 12\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n"));
        File.WriteAllText(Shared(artifact.Group + "_yingzi"), Whole(artifact, $"the shadow of the {artifact.Group}",
            $"  <path d=\"{artifact.SilhouettePath}\" fill=\"#3A2410\" opacity=\"0.3\"/>\n"));
        return new ChipArt { level = level, groupName = artifact.Group, wholes = [artifact.Group] };
    }

    /// <summary>
    /// The view box and the scale both use Artifact.Shown, so content drawn in the artifact's own
    /// units from 0 to Size fills the picture. The content must end with a line break, as the
    /// closing tag follows it directly.
    /// </summary>
    static string Whole(Artifact artifact, string comment, string content) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Artifact.F(Artifact.Size * Artifact.Shown)} {Artifact.F(Artifact.Size * Artifact.Shown)}\">\n"
        + $"  <!-- {comment} -->\n  <g transform=\"scale({Artifact.F(Artifact.Shown)})\">\n{content}  </g>\n</svg>\n";

    /// <summary>A level's parts lie in a folder of their own, which the game rasterises only while that level is played.</summary>
    static string Sprite(string chips, int level, string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(chips, level.ToString())).FullName, $"{name}.svg");

    /// <summary>The claw holds a part by its top edge, so the part hangs below the jaws.</summary>
    static PieceInfo Grip(int level, Piece piece, string name, ArtifactPart part) => new()
    {
        level = level,
        groupName = piece.Group,
        split = piece.Split,
        pieceName = name,
        x = 0,
        y = (int)Math.Round(-part.Height / 2 + 34),
    };

    /// <summary>Two slots side by side in a row, or one above the other in rows next to each other.</summary>
    static bool Crowds((int Group, int Slot) a, (int Group, int Slot) b) =>
        (a.Group == b.Group && Math.Abs(a.Slot - b.Slot) < 2) || (Math.Abs(a.Group - b.Group) == 1 && a.Slot == b.Slot);

    /// <summary>
    /// Different layouts of a number of slots, spread over the board's three rows so that no two fragments lie side by
    /// side. A draw that repeats an earlier layout is passed over.
    /// </summary>
    static IEnumerable<PosInfo> Layouts(int slots)
    {
        var drawn = new List<string>();
        // Tries successive seeds, from 68 upwards for 4 slots, until enough different layouts are
        // found. The slot count must allow that many: 0 slots or a full board has a single layout,
        // and the loop would not end.
        for (var seed = slots * 17; drawn.Count < LayoutsPerFamily; seed++)
        {
            var random = new Random(seed);
            // ToList fixes the shuffled order. Both passes below read this list, and a lazy query
            // would shuffle it afresh for the second.
            var all = Enumerable.Range(0, WendralLook.Groups).SelectMany(group => Enumerable.Range(0, WendralLook.SlotsPerGroup)
                .Select(slot => (Group: group, Slot: slot))).OrderBy(_ => random.Next()).ToList();
            var chosen = new List<(int Group, int Slot)>();
            foreach (var candidate in all)
            {
                // Takes slots greedily in shuffled order. With slot 1 of row 0 taken, slots 0 and
                // 2 of that row and slot 1 of row 1 are passed over, while the diagonal slot 2 of
                // row 1 may be used.
                if (chosen.Count < slots && !chosen.Exists(other => Crowds(other, candidate)))
                    chosen.Add(candidate);
            }
            // The first pass can run out of uncrowded slots too early. This one fills up with the
            // remaining slots even if they crowd, putting the right number of slots before the
            // spacing.
            foreach (var candidate in all.Where(candidate => !chosen.Contains(candidate)))
            {
                if (chosen.Count < slots) chosen.Add(candidate);
            }
            // One sorted list per row, empty rows included, so a list's position tells its row:
            // slots 3 and 1 of row 0 and 0 of row 2 give [[1,3],[],[0]]. Sorting makes the same
            // set of slots give the same text whatever the order of drawing, which the repeat
            // check relies on.
            var lists = Json.Write(Enumerable.Range(0, WendralLook.Groups)
                .Select(group => chosen.Where(slot => slot.Group == group).Select(slot => slot.Slot).Order().ToList()).ToList());
            if (drawn.Contains(lists)) continue;
            // The count is read before this layout is added, so posIndex runs from 0 without gaps
            // even when repeats were skipped.
            yield return new PosInfo { typeIndex = slots, posIndex = drawn.Count, posArrary = lists };
            drawn.Add(lists);
        }
    }
}
