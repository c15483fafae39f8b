using System.Text.Json.Nodes;
using Orvix.Games.Brimble;

namespace Orvix.Tests;

/// <summary>
/// The game's cell rule, held against what the rasterised piece pictures say: a cell takes a piece that could still be
/// completed beside its pieces, or one that blocks it; never one that overlaps a piece already in it, nor anything once it
/// is full or blocked.
/// </summary>
public class BrimbleCellTests
{
    const int Whole = 8;

    /// <summary>Pixels that are solid in two pictures at once, beyond which two pieces overlap; a seam has none.</summary>
    const int Overlap = 20;

    [Fact]
    public void A_cell_takes_what_its_pictures_allow_and_becomes_what_they_show()
    {
        using var app = TestApp.Bare();
        var rows = JsonNode.Parse(Shipped.Text("brimble/config/SingShapeConfig.json"))!.AsArray().OfType<JsonNode>().ToList();
        var pictures = new Pictures(rows.ToDictionary(row => (int)row["id"]!, row => (string)row["imageName"]!));
        var catalogue = Json.ReadList<SingShapeConfig>(Shipped.Text("brimble/config/SingShapeConfig.json"))
            .ToDictionary(config => config.id, config => new SingShapeInfo(config));
        var checks = 0;

        void Visit(GeziData cell, List<Piece> held)
        {
            foreach (var piece in pictures.All)
            {
                var expected = pictures.Outcome(held, piece);
                var state = new ShapeState { id = piece.Id, d = piece.D };
                var path = string.Join(", ", held.Append(piece));
                var should = expected == null ? "refuse" : "take";
                Assert.True(cell.Takes(state, catalogue) == (expected != null), $"{path}: the cell should {should} it.");
                checks++;
                if (expected == null) continue;
                var after = cell.Copy();
                after.AddAndJianCe(state, catalogue);
                Assert.True(after.geZiType == expected, $"{path}: the cell is {after.geZiType}, not {expected}.");
                if (after.geZiType == GeZiType.canDown) Visit(after, [.. held, piece]);
            }
        }

        Visit(new GeziData(), []);
        Assert.InRange(checks, 1000, 100_000);
    }

    sealed record Piece(int Id, int D)
    {
        public override string ToString() => $"{Id}_{D}";
    }

    /// <summary>The pieces as their pictures cover a cell, in each of their turns.</summary>
    sealed class Pictures
    {
        readonly Dictionary<Piece, int[]> alphas = [];
        readonly Dictionary<(Piece, Piece), bool> overlaps = [];
        readonly Dictionary<Piece, List<HashSet<Piece>>> completions = [];
        readonly int[] cell;

        public Pictures(Dictionary<int, string> names)
        {
            foreach (var (id, name) in names)
            {
                foreach (var d in Enumerable.Range(0, id == Whole ? 1 : 4)) alphas[new(id, d)] = Alpha(name, d);
            }
            cell = alphas[new(Whole, 0)];
            All = [.. alphas.Keys];
        }

        public List<Piece> All { get; }

        List<Piece> Partial => [.. All.Where(piece => piece.Id != Whole)];

        /// <summary>What a cell holding some pieces becomes with one more; null if it must refuse it.</summary>
        public GeZiType? Outcome(List<Piece> held, Piece piece)
        {
            if (held.Count == 0) return piece.Id == Whole ? GeZiType.full : GeZiType.canDown;
            if (held.Exists(other => Overlaps(other, piece))) return null;
            var (reference, beside) = (held[0], held.Skip(1).Append(piece).ToHashSet());
            var sets = Completions(reference);
            if (sets.Exists(beside.IsSubsetOf)) return Covers([.. held, piece]) ? GeZiType.full : GeZiType.canDown;
            return sets.Exists(set => set.Contains(piece)) ? null : GeZiType.notFull;
        }

        bool Overlaps(Piece a, Piece b)
        {
            if (overlaps.TryGetValue((a, b), out var known)) return known;
            var (first, second) = (alphas[a], alphas[b]);
            return overlaps[(a, b)] = first.Where((alpha, pixel) => alpha == 255 && second[pixel] == 255).Count() > Overlap;
        }

        /// <summary>A seam is smoothed from both sides, so a covered pixel is one whose layers add up to nearly solid.</summary>
        bool Covers(List<Piece> pieces) =>
            !cell.Where((alpha, pixel) => alpha == 255 && pieces.Sum(piece => alphas[piece][pixel]) < 200).Any();

        /// <summary>Every set of pieces that fills the cell together with a reference piece, by the pictures alone.</summary>
        List<HashSet<Piece>> Completions(Piece reference)
        {
            if (completions.TryGetValue(reference, out var known)) return known;
            List<HashSet<Piece>> found = [];
            void Extend(List<Piece> set, int from)
            {
                if (Covers([reference, .. set])) found.Add([.. set]);
                else
                {
                    for (var next = from; next < Partial.Count; next++)
                    {
                        var piece = Partial[next];
                        if (!Overlaps(reference, piece) && !set.Exists(other => Overlaps(other, piece))) Extend([.. set, piece], next + 1);
                    }
                }
            }
            if (reference.Id != Whole) Extend([], 0);
            return completions[reference] = found;
        }

        /// <summary>The opacity of each pixel of a piece's picture, turned clockwise by some quarters.</summary>
        static int[] Alpha(string name, int turns)
        {
            using var pixels = Resources.Sprite($"brimble/pieces/{name}")!.ToBitmap();
            var side = pixels.Width;
            return
            [
                .. Enumerable.Range(0, side * side).Select(index =>
                {
                    var (y, x) = Math.DivRem(index, side);
                    for (var turn = 0; turn < turns; turn++) (x, y) = (y, side - 1 - x);
                    return (int)pixels.GetPixel(x, y).Alpha;
                }),
            ];
        }
    }
}
