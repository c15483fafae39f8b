using SkiaSharp;

namespace Orvix.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static Color Hex(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan().TrimStart('#'));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Six upper-case digits, RRGGBB.</summary>
    public string ToHex() => Convert.ToHexString([Byte(R), Byte(G), Byte(B)]);

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
