/*
 * Turns a recipe's layers into one finished track. Mix renders and measures them, sums them at
 * levels relative to their loudness, adds echoes of that sum, and passes the result through
 * WithoutRumble, Fit and Normalise. Normalise comes last because filtering, cutting and wrapping
 * all change the loudness it measures.
 */
namespace Orvix.Sound;

/// <summary>Mixes a recipe: balances its layers, adds the room, closes the loop or trims the end, sets the loudness.</summary>
static class Mixer
{
    const double EffectDecibels = -15, JingleDecibels = -20, TuneDecibels = -26;

    /// <summary>Leaves headroom for the encoder's overshoot and for sounds that play together.</summary>
    const double CeilingDecibels = -3;

    /// <summary>A sound has ended once it stays this far below its peak.</summary>
    const double SilenceDecibels = -54;

    const double EffectWindow = 0.15, MusicWindow = 0.5, RumbleHertz = 35;

    public static Track Mix(Recipe recipe)
    {
        // AsOrdered keeps the recipe's order, so the floating-point sums below add up in the same
        // order in each run.
        var layers = recipe.Layers.AsParallel().AsOrdered().Select(layer => Measure(layer, recipe.Kind)).ToList();
        var length = layers.Max(layer => layer.Track.Length) + Track.Frames(Reverb.Tail(recipe.Room));
        var mix = new Track(recipe.Kind == SoundKind.Effect ? 1 : 2, length);
        foreach (var (layer, track, loudness) in layers)
        {
            // Dividing by the measured loudness evens the layers out before their levels apply: at
            // -6 dB, a layer measured at 0.25 gets a gain of about 0.5 / 0.25 = 2.
            var gain = loudness > 0 ? Decibels.Gain(layer.Level) / loudness : throw layer.Line.Error("this is silent");
            mix.Add(track, gain, layer.Pan);
        }

        var echoes = Reverb.Echoes(mix, recipe.Room);
        // Both averages are taken before Add changes the mix, so the echoes come in at the room's
        // fraction of the dry loudness.
        mix.Add(echoes, recipe.Room * Loudness.Average(mix) / Loudness.Average(echoes));
        return Normalise(Fit(WithoutRumble(mix), recipe), recipe);
    }

    /// <summary>An effect is as loud as its loudest moment, music as its average.</summary>
    public static double LoudnessOf(Track track, SoundKind kind) =>
        kind == SoundKind.Effect ? Loudness.Loudest(track, EffectWindow) : Loudness.Average(track);

    static (Layer Layer, Track Track, double Loudness) Measure(Layer layer, SoundKind kind)
    {
        // An effect's mix has one channel, and Add would read only the left of a stereo layer, so
        // both sides are folded together first.
        var track = kind == SoundKind.Effect ? layer.Render().Mono() : layer.Render();
        return (layer, track, Loudness.Loudest(track, kind == SoundKind.Effect ? EffectWindow : MusicWindow));
    }

    static Track WithoutRumble(Track track) => track.Through(() =>
    {
        var filter = new Filter();
        return sample => filter.Pass(sample, RumbleHertz, Filter.Flat).High;
    });

    static Track Fit(Track mix, Recipe recipe)
    {
        if (recipe.Seconds is not { } seconds)
        {
            // The threshold follows the peak, as the final level is not set yet. The last louder
            // sample in any channel decides the length.
            var silence = mix.Peak * Decibels.Gain(SilenceDecibels);
            return mix.Cut(1 + mix.Channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence)));
        }

        if (!recipe.Loops)
        {
            return mix.Cut(Track.Frames(seconds));
        }

        var loop = new Track(mix.Channels.Length, Track.Frames(seconds));
        loop.Add(mix);
        return loop;
    }

    static Track Normalise(Track track, Recipe recipe)
    {
        var usual = recipe.Kind switch
        {
            SoundKind.Effect => EffectDecibels,
            SoundKind.Jingle => JingleDecibels,
            _ => TuneDecibels,
        };
        var wanted = Decibels.Gain(usual + recipe.Level) / LoudnessOf(track, recipe.Kind);
        // The peak can hold the gain down: an effect measured at 0.1 with level 0 wants 1.78, but
        // a peak of 0.5 allows only 1.42.
        var gain = Math.Min(wanted, Decibels.Gain(CeilingDecibels) / track.Peak);
        return track.Through(() => sample => sample * gain);
    }
}
