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
    public static Move[] Plan(Mosaic board, Mosaic?[] row, Aim aim)
    {
        List<(Move[] Moves, double Gain, double Worth)> plans = [([], 0, 0)];
        for (var depth = 0; depth < (aim == Aim.Litter ? 1 : row.Length); depth++)
        {
            var longer = plans.SelectMany(plan => Moves(plan.Moves.LastOrDefault()?.After ?? board, row, plan.Moves).Select(move =>
            {
                var gain = plan.Gain + Gain(move.Lines, board.Width, aim);
                return (Moves: (Move[])[.. plan.Moves, move], Gain: gain, Worth: gain + Worth(move.After, aim));
            })).OrderByDescending(plan => plan.Worth).Take(Beam).ToList();
            if (longer.Count > 0) plans = longer;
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

    static double Gain(int lines, int side, Aim aim) => aim switch
    {
        Aim.Tidy => lines * side,
        Aim.Gift => lines >= 3 ? 1000 : -lines * side / 2.0,
        _ => -1000 * lines,
    };

    /// <summary>Cut cells and ragged borders count against a board, and lines that are nearly full for it.</summary>
    static double Worth(Mosaic board, Aim aim)
    {
        var (side, cells) = (board.Width, board.Cells);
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
}
