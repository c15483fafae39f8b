namespace Orvix.Dev.Brimble;

/// <summary>Chooses the bot's moves on its own model of the board.</summary>
public static class Planner
{
    const int Beam = 24;

    public enum Aim
    {
        /// <summary>Keeps the board tidy and clears what it can.</summary>
        Tidy,

        /// <summary>Saves lines up, to clear three at once.</summary>
        Gift,

        /// <summary>Litters the board, to end the run soon.</summary>
        Litter,
    }

    /// <summary>The best order and places for as many of the candidates as fit; empty if none does.</summary>
    /// <remarks>Every drop is weighed on one scratch board; only the plans that are kept get boards of their own.</remarks>
    public static Move[] Plan(Mosaic board, Mosaic?[] row, Aim aim)
    {
        List<(Move[] Moves, double Gain)> plans = [([], 0)];
        var scratch = new ulong[board.Cells.Length];
        var weighed = new List<Drop>();
        for (var depth = 0; depth < (aim == Aim.Litter ? 1 : row.Length); depth++)
        {
            weighed.Clear();
            for (var index = 0; index < plans.Count; index++)
            {
                var (moves, gain) = plans[index];
                var from = moves.Length > 0 ? moves[^1].After : board;
                for (var slot = 0; slot < row.Length; slot++)
                {
                    if (row[slot] is not { } candidate || moves.Any(move => move.Slot == slot)) continue;
                    for (var taps = 0; taps < 4; taps++)
                    {
                        var shape = candidate.Turns[taps];
                        if (candidate.Turns.Take(taps).Any(shape.Same)) continue;
                        for (var y = 0; y + shape.Height <= from.Height; y++)
                        {
                            for (var x = 0; x + shape.Width <= from.Width; x++)
                            {
                                if (!from.Fits(shape, x, y)) continue;
                                var lines = from.Drop(shape, x, y, scratch);
                                var longer = gain + Gain(lines, board.Width, aim);
                                weighed.Add(new Drop(index, slot, taps, x, y, longer, longer + Worth(scratch, board.Width, aim)));
                            }
                        }
                    }
                }
            }
            if (weighed.Count == 0) break;
            plans = [.. weighed.OrderByDescending(drop => drop.Worth).Take(Beam).Select(drop => Extend(plans[drop.Plan].Moves, drop, board, row))];
        }
        return plans[0].Moves;
    }

    /// <summary>Every move with a candidate that the earlier moves have not used.</summary>
    public static IEnumerable<Move> Moves(Mosaic board, Mosaic?[] row, params Move[] earlier) =>
        from slot in Enumerable.Range(0, row.Length)
        where row[slot] != null && earlier.All(move => move.Slot != slot)
        let turns = row[slot]!.Turns
        from taps in Enumerable.Range(0, 4)
        where !turns.Take(taps).Any(turns[taps].Same)
        from place in board.Places(turns[taps])
        let drop = board.Drop(turns[taps], place.X, place.Y)
        select new Move(
            slot, taps, new Vector2(place.X + turns[taps].Width / 2f, place.Y + turns[taps].Height / 2f), drop.Board, drop.Lines);

    static (Move[] Moves, double Gain) Extend(Move[] moves, Drop drop, Mosaic board, Mosaic?[] row)
    {
        var shape = row[drop.Slot]!.Turns[drop.Taps];
        var (after, lines) = (moves.Length > 0 ? moves[^1].After : board).Drop(shape, drop.X, drop.Y);
        var centre = new Vector2(drop.X + shape.Width / 2f, drop.Y + shape.Height / 2f);
        return ([.. moves, new Move(drop.Slot, drop.Taps, centre, after, lines)], drop.Gain);
    }

    static double Gain(int lines, int side, Aim aim) => aim switch
    {
        Aim.Tidy => lines * side,
        Aim.Gift => lines >= 3 ? 1000 : -lines * side / 2.0,
        _ => -1000 * lines,
    };

    /// <summary>Cut cells and ragged borders count against a board, and lines that are nearly full for it.</summary>
    static double Worth(ulong[] cells, int side, Aim aim)
    {
        var (mess, promise, taken) = (0.0, 0.0, 0);
        for (var line = 0; line < 2 * side; line++)
        {
            var (full, wasTaken) = (0, true);
            for (var step = 0; step < side; step++)
            {
                var cell = cells[line < side ? line * side + step : step * side + line - side];
                if (cell == Mosaic.Full) full++;
                else if (cell != 0) mess += Mosaic.CanComplete(cell) ? 2.5 : 30;
                if (cell != 0 != wasTaken) mess++;
                wasTaken = cell != 0;
            }
            if (!wasTaken) mess++;
            promise += side * Math.Pow((double)full / side, 3);
            taken += full;
        }
        // Saving up has its limit: a board that is more than half full needs room more than a gift.
        var crowding = Math.Max(0, taken / 2.0 - 0.55 * cells.Length);
        return aim == Aim.Litter ? mess : (aim == Aim.Gift ? 0.8 : 0.3) * promise - mess - 3 * crowding;
    }

    /// <summary>Taps on a candidate, the place of its centre in cells, and what comes of the drop.</summary>
    public sealed record Move(int Slot, int Taps, Vector2 Centre, Mosaic After, int Lines);

    /// <summary>A drop weighed on the scratch board: which plan it extends, and how.</summary>
    readonly record struct Drop(int Plan, int Slot, int Taps, int X, int Y, double Gain, double Worth);
}
