namespace Orvix.Engine;

/// <summary>A value at a time, written as <c>(time, value)</c> or <c>(time, x, y)</c>.</summary>
public readonly record struct Keyframe(float Time, Vector2 Value)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector2(key.Value));

    public static implicit operator Keyframe((float Time, float X, float Y) key) => new(key.Time, new Vector2(key.X, key.Y));

    public static implicit operator Keyframe((float Time, Vector2 Value) key) => new(key.Time, key.Value);
}
