using Orvix.Games.Brimble;

namespace Orvix.Dev.Brimble;

/// <summary>What a child sees of the puzzle, and does to it with a finger.</summary>
public sealed class BrimbleScreen(TestApp app)
{
    const float TurnSeconds = 0.13f;

    public BrimbleGameView Game => app.WaitFor<BrimbleGameView>();
    public int Score => int.Parse(Game.scoreText.Value);
    public (int Undos, int Refreshes) Uses => (int.Parse(Game.chexiaoText.Value), int.Parse(Game.shuaxinText.Value));
    public bool IsGuiding => Game.newGuide.Node.Active;
    public bool IsOver => Game.tips_end.Active || app.Shows<BrimbleGameoverView>();

    public Mosaic?[] Candidates => [.. Game.trays.Select(tray => tray.beixuan is { } shape ? Mosaic.Of(shape.image) : null)];

    /// <summary>The pictures in the candidate row and in the preview row, by their numbers.</summary>
    public string Rows => string.Join(" | ", new Func<Tray, TuXing?>[] { tray => tray.beixuan, tray => tray.yulan }
        .Select(row => string.Join(' ', Game.trays.Select(tray => row(tray)?.Node.Name ?? "-"))));

    /// <summary>The pieces that are shown on the board; it fails if two of them overlap.</summary>
    public Mosaic Board
    {
        get
        {
            var (board, corner, pitch) = (Mosaic.Empty(Game.board.look.Side), At(Vector2.Zero), Game.board.look.geziSize);
            foreach (var piece in TestApp.All<JiChuTuXing>())
            {
                var place = (piece.Node.WorldPosition - corner) / pitch;
                var (index, covered) = ((int)place.Y * board.Width + (int)place.X, Mosaic.Of(piece.image).Cells[0]);
                CheckFailedException.Unless((board.Cells[index] & covered) == 0, "Two pieces overlap.");
                board.Cells[index] |= covered;
            }
            return board;
        }
    }

    /// <summary>A point of the board, given in cells.</summary>
    public Vector2 At(Vector2 cells) => Game.board.cellParent.ToWorld(cells * Game.board.look.geziSize);

    public Vector2 Tray(int slot) => Game.trays[slot].Node.WorldPosition;

    public void Turn(int slot, int taps = 1)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            app.TapAt(Tray(slot));
            app.Wait(TurnSeconds);
        }
    }

    /// <summary>Drags a candidate's centre to a point of the board, and lets go.</summary>
    public void Drop(int slot, float x, float y) => app.Drag(Tray(slot), At(new Vector2(x, y)), seconds: 0.15f);

    /// <summary>Sits a drop out, until the undo button lights up. It opens a gift on the way, and tells whether there was one.</summary>
    public bool Settle()
    {
        var game = Game;
        bool IsDone() => game.chexiaoButton.Interactable || game.tips_end.Active;
        app.WaitUntil(() => IsDone() || game.liwuParent.Children.Count > 0 || ReadFindings(), "the drop to be settled");
        var hasGift = game.liwuParent.Children.Count > 0;
        if (hasGift)
        {
            app.Shot("gift", after: 0.7f);
            app.Tap("gift");
            app.Shot("gift-open", after: 1.5f);
        }
        app.WaitUntil(() => !ReadFindings() && IsDone(), "play to go on");
        app.Frame(3);
        ReadFindings();
        return hasGift;
    }

    /// <summary>Closes the findings that are open, one after the other, and tells whether there were any.</summary>
    public bool ReadFindings()
    {
        var read = 0;
        while (app.CloseFinding()) read++;
        return read > 0;
    }
}
