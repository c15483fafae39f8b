namespace Orvix.Engine;

/// <summary>Keyframes of one channel, in order of time. It holds its first value before them and its last after.</summary>
public sealed record Curve(Channel Channel, Keyframe[] Keys, Func<float, float> Ease)
{
    public Vector2 At(float time)
    {
        if (time < Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time) continue;
            var from = Keys[i - 1];
            return Vector2.Lerp(from.Value, Keys[i].Value, Ease((time - from.Time) / (Keys[i].Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
