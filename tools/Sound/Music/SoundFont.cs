/*
 * Turns the notes into a MIDI file in memory, has FluidSynth play it at the rate that Track
 * assumes, and splits the raw result into a stereo track.
 */
using System.Runtime.InteropServices;

namespace Orvix.Sound;

/// <summary>Plays notes through FluidSynth, dry: the mixer adds the room.</summary>
static class SoundFont
{
    static readonly string Font = Environment.GetEnvironmentVariable("ORVIX_SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static Track Play(int program, IEnumerable<Note> notes)
    {
        if (!File.Exists(Font))
        {
            throw new IOException($"there is no soundfont at {Font}; docs/sounds.md says what to install");
        }

        // Raw output has no header, so the cast below can start at the first byte, and it relies
        // on the float format asked for here.
        var raw = ExternalProgram.Convert("fluidsynth", MidiFile.Of(program, notes), (midi, output) =>
        [
            "-niq", "--reverb=0", "--chorus=0", "-o", "synth.dynamic-sample-loading=1",
            "-r", $"{Track.Rate}", "-T", "raw", "-O", "float", "-F", output, Font, midi,
        ]);
        var samples = MemoryMarshal.Cast<byte, float>(raw);
        var track = new Track(channels: 2, samples.Length / 2);
        for (var i = 0; i < samples.Length; i++)
        {
            // Left and right alternate: sample 5 is frame 2 of the right channel.
            track.Channels[i % 2][i / 2] = samples[i];
        }

        return track;
    }
}
