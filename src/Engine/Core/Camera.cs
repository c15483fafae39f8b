namespace Orvix.Engine;

/// <summary>Fits the <see cref="Screen"/> into a window, with bars where the shapes differ.</summary>
public readonly record struct Camera(Vector2 WindowSize)
{
    /// <summary>Window pixels for one canvas unit.</summary>
    public float Zoom => MathF.Max(0.001f, MathF.Min(WindowSize.X / Screen.Size.X, WindowSize.Y / Screen.Size.Y));

    /// <summary>From canvas units to window pixels, which count from the top left.</summary>
    public Matrix3x2 Matrix => Matrix3x2.CreateScale(Zoom, -Zoom) * Matrix3x2.CreateTranslation(WindowSize / 2);

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, Matrix);

    public Vector2 ToWorld(Vector2 pixel) => (pixel - WindowSize / 2) / new Vector2(Zoom, -Zoom);
}
