namespace Orvix.Engine;

/// <summary>The place, turn, size and opacity of a node or a bone.</summary>
record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha)
{
    public static Pose Of(Node node) => new(node.Position, node.Rotation, node.Scale, node.Alpha);

    public void Set(Channel channel, Vector2 value)
    {
        switch (channel)
        {
            case Channel.Move: Position = value; break;
            case Channel.Turn: Rotation = value.X; break;
            case Channel.Scale: Scale = value; break;
            case Channel.Fade: Alpha = value.X; break;
        }
    }

    /// <summary>Gives one channel of this pose to a node.</summary>
    public readonly void ApplyTo(Node node, Channel channel)
    {
        switch (channel)
        {
            case Channel.Move: node.Position = Position; break;
            case Channel.Turn: node.Rotation = Rotation; break;
            case Channel.Scale: node.Scale = Scale; break;
            case Channel.Fade: node.Alpha = Alpha; break;
        }
    }
}
