namespace Orvix.Sound;

/// <summary>Writes one instrument's notes as a standard MIDI file, with a tick a millisecond.</summary>
static class MidiFile
{
    const int NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, ProgramChange = 0xC0, DrumChannel = 9;
    const int RingOutTicks = 3000;

    // One track, 500 ticks a beat; a file without a tempo plays two beats a second.
    static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0x01, 0xF4];

    public static byte[] Of(int program, IEnumerable<Note> notes)
    {
        var channel = program == Instruments.Kit ? DrumChannel : 0;
        var events = notes
            .SelectMany(note => new[]
            {
                (Tick: Ticks(note.Start), Status: NoteOn, note.Key, note.Velocity),
                (Tick: Math.Max(Ticks(note.End), Ticks(note.Start) + 1), Status: NoteOff, note.Key, Velocity: 0),
            })
            .OrderBy(message => (message.Tick, message.Status));
        List<byte> track = [0, (byte)(ProgramChange | channel), (byte)Math.Max(program, 0)];
        var now = 0;
        foreach (var (tick, status, key, velocity) in events)
        {
            track.AddRange([.. Delay(tick - now), (byte)(status | channel), (byte)key, (byte)velocity]);
            now = tick;
        }

        // A harmless last message keeps the player running while the notes die away.
        track.AddRange([.. Delay(RingOutTicks), (byte)(Controller | channel), 1, 0, 0, 0xFF, 0x2F, 0]);
        var size = track.Count;
        return [.. Header, .. "MTrk"u8, (byte)(size >> 24), (byte)(size >> 16), (byte)(size >> 8), (byte)size, .. track];
    }

    static int Ticks(double seconds) => (int)Math.Round(seconds * 1000);

    /// <summary>Seven bits a byte, highest first, with the top bit set on all but the last.</summary>
    static byte[] Delay(int ticks, int more = 0) => [.. ticks > 0x7F ? Delay(ticks >> 7, 0x80) : [], (byte)(ticks & 0x7F | more)];
}
