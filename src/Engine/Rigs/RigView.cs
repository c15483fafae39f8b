namespace Orvix.Engine;

/// <summary>Shows a <see cref="Engine.Rig"/>, fitted into its node, and plays its animations. Higher tracks override lower ones.</summary>
public sealed class RigView : Graphic
{
    const int TrackCount = 3;
    const float BlendSeconds = 0.12f;

    readonly RigTrack?[] tracks = new RigTrack?[TrackCount];
    RigLayer[]? layers;
    Pose[] pose = [];
    Pose[] blendFrom = [];
    Matrix3x2[] placements = [];
    float blendLeft;
    bool hasMoved;

    /// <summary>Setting it starts the view afresh: default skin, nothing playing.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            var count = value?.Bones.Count ?? 0;
            (pose, blendFrom, placements) = (new Pose[count], new Pose[count], new Matrix3x2[count]);
            Skins = value is { Skins: [var first, ..] } ? [first] : [];
            Stop();
        }
    }

    /// <summary>The skins that are on together; their parts and colour swaps add up.</summary>
    public IReadOnlyList<string> Skins
    {
        get;
        set
        {
            var unknown = value.FirstOrDefault(skin => Rig?.Skins.Contains(skin) == false);
            if (unknown != null) EngineLog.Error($"{Rig!.File} has no skin '{unknown}'.");
            else (field, layers) = (value, null);
        }
    } = [];

    /// <summary>The animation that loops from activation on, until another is played.</summary>
    public string? Idle { get; set; }

    /// <summary>The speed of playback; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it moves while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>What track 0 plays.</summary>
    public RigTrack? Current => tracks[0];

    internal override bool DrawsOutsideRect => true;

    public RigView SetSkin(params string[] skins)
    {
        Skins = skins;
        return this;
    }

    /// <summary>Replaces what a track plays, and whatever was queued on it.</summary>
    public RigTrack Play(string animation, bool loop = false, int track = 0) => Begin(NewTrack(animation, loop), track);

    /// <summary>Plays an animation when those before it on the track have played through.</summary>
    public RigTrack Queue(string animation, bool loop = false, int track = 0)
    {
        if (tracks[track] is not { } last) return Play(animation, loop, track);
        while (last.Next != null) last = last.Next;
        return last.Next = NewTrack(animation, loop);
    }

    /// <summary>Clears every track and returns to the rest pose at once.</summary>
    public void Stop()
    {
        Array.Clear(tracks);
        (blendLeft, hasMoved) = (0, false);
    }

    public void ClearTrack(int track) => tracks[track] = null;

    /// <summary>The rectangle, in the node's space, around everything that shows in the present pose.</summary>
    public Rect PosedBounds()
    {
        if (Rig == null) return default;
        Place(Rig);
        var boxes = Rig.Layers(Skins).Where(layer => pose[layer.Bone].Alpha > 0)
            .Select(layer => layer.Picture.Bounds.Transformed(placements[layer.Bone])).DefaultIfEmpty();
        return boxes.Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    protected internal override void Activated()
    {
        if (Idle != null && Current == null) Play(Idle, loop: true);
    }

    protected internal override void Animate()
    {
        var delta = Time.DeltaOf(RealTime);
        blendLeft -= delta;
        hasMoved = true;
        for (var i = 0; i < TrackCount && !IsEnding; i++)
        {
            if (tracks[i] is not { } track) continue;
            track.Advance(delta * Speed);
            if (tracks[i] == track && track is { IsComplete: true, Next: { } next }) Begin(next, i);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Rig == null) return;
        var fit = Place(Rig);
        foreach (var (bone, picture) in layers ??= Rig.Layers(Skins))
        {
            if (pose[bone].Alpha > 0) painter.DrawPlaced(picture, placements[bone], Color.WithAlpha(Color.A * pose[bone].Alpha), fit);
        }
    }

    RigTrack NewTrack(string name, bool loop)
    {
        var animation = Rig?.Animations.GetValueOrDefault(name);
        if (animation == null && Rig != null) EngineLog.Error($"{Rig.File} has no animation '{name}'.");
        // A missing animation completes at once, so that whoever waits for it goes on.
        return new RigTrack(name, animation ?? new RigAnimation(0), loop);
    }

    RigTrack Begin(RigTrack playing, int track)
    {
        if (hasMoved && Rig != null)
        {
            Evaluate(Rig);
            pose.CopyTo(blendFrom, 0);
            blendLeft = BlendSeconds;
        }
        return tracks[track] = playing;
    }

    /// <summary>Works out each bone's own pose, easing over from the previous animation so that nothing snaps.</summary>
    void Evaluate(Rig rig)
    {
        for (var i = 0; i < pose.Length; i++) pose[i] = new Pose(Vector2.Zero, 0, Vector2.One, rig.Bones[i].RestAlpha);
        foreach (var track in tracks) track?.ApplyTo(pose);
        if (blendLeft <= 0) return;
        var weight = blendLeft / BlendSeconds;
        for (var i = 0; i < pose.Length; i++)
        {
            if (blendFrom[i].Alpha <= 0) continue;
            pose[i].Position = Vector2.Lerp(pose[i].Position, blendFrom[i].Position, weight);
            pose[i].Scale = Vector2.Lerp(pose[i].Scale, blendFrom[i].Scale, weight);
            pose[i].Rotation += MathF.IEEERemainder(blendFrom[i].Rotation - pose[i].Rotation, 360) * weight;
        }
    }

    /// <summary>Passes poses down from parents to children, and returns the scale that fits the rig into the node.</summary>
    float Place(Rig rig)
    {
        Evaluate(rig);
        var rect = Node.Rect;
        var fit = MathF.Min(rect.Width / rig.Size.X, rect.Height / rig.Size.Y);
        for (var i = 0; i < pose.Length; i++)
        {
            var bone = rig.Bones[i];
            var own = Matrix3x2.CreateTranslation(-bone.Pivot)
                * Node.Compose(bone.Pivot + pose[i].Position, pose[i].Rotation, pose[i].Scale);
            placements[i] = own * (bone.Parent < 0 ? Node.Compose(rect.Centre, 0, new Vector2(fit)) : placements[bone.Parent]);
            if (bone.Parent >= 0) pose[i].Alpha *= pose[bone.Parent].Alpha;
        }
        return fit;
    }
}
