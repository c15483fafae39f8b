namespace Orvix.Sound;

/// <summary>A soft room: eight delay lines that feed one another and lose their treble on the way.</summary>
static class Reverb
{
    const double TrebleKept = 0.55;

    static readonly int[] Delays = [743, 967, 1223, 1489, 1777, 2063, 2399, 2711];

    /// <summary>The seconds in which a room dies away by 60 dB.</summary>
    public static double Tail(double room) => 0.3 + 4 * room;

    /// <summary>The echoes alone, at no particular loudness.</summary>
    public static Track Echoes(Track dry, double room)
    {
        var wet = new Track(dry.Channels.Length, dry.Length);
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        var losses = Array.ConvertAll(Delays, delay => Decibels.Gain(-60.0 * delay / Track.Rate / Tail(room)));
        var heard = new double[Delays.Length];
        for (var i = 0; i < dry.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
            {
                heard[n] = double.Lerp(heard[n], lines[n][i % Delays[n]] * losses[n], TrebleKept);
                sum += heard[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                var channel = n % dry.Channels.Length;
                var reflected = heard[(n + 3) % lines.Length] - 2 * sum / lines.Length;
                lines[n][i % Delays[n]] = dry.Channels[channel][i] * (n % 3 == 0 ? -1 : 1) + reflected;
                wet.Channels[channel][i] += (float)(n % 4 < 2 ? heard[n] : -heard[n]);
            }
        }

        return wet;
    }
}
