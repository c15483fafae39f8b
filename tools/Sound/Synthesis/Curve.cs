namespace Orvix.Sound;

/// <summary>A value that glides smoothly through evenly spaced points as progress goes from 0 to 1.</summary>
sealed class Curve(double[] points)
{
    public double At(double progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], Ease(place - index));
    }

    /// <summary>Goes from 0 to 1 without a corner at either end, and stays there.</summary>
    public static double Ease(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;
}
