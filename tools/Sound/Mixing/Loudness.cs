namespace Orvix.Sound;

/// <summary>Measures amplitude as the ear weighs it: deep bass counts for less, and treble for a little more.</summary>
static class Loudness
{
    /// <summary>The root mean square of the whole track.</summary>
    public static double Average(Track track) => Loudest(track, track.Seconds);

    /// <summary>The root mean square of the loudest stretch of this many seconds.</summary>
    public static double Loudest(Track track, double seconds)
    {
        var heard = track.Through(() =>
        {
            var (bass, treble) = (new Filter(), new Filter());
            return sample =>
            {
                var (low, band, high) = treble.Pass(bass.Pass(sample, 60, Filter.Flat).High, 1700, Filter.Flat);
                return low + 1.26 * band + 1.58 * high;
            };
        });
        double Power(int i) => i < 0 ? 0 : (Square(heard.Channels[0][i]) + Square(heard.Channels[^1][i])) / 2;

        var window = Track.Frames(seconds);
        double sum = 0, most = 0;
        for (var i = 0; i < track.Length; i++)
        {
            sum += Power(i) - Power(i - window);
            most = Math.Max(most, sum);
        }

        return Math.Sqrt(most / window);
    }

    static double Square(double value) => value * value;
}
