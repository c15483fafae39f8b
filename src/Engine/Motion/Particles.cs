namespace Orvix.Engine;

/// <summary>Many small copies of one picture that fly, turn and fade: confetti, rain, sparks. They live in the node's space.</summary>
public sealed class Particles : Graphic
{
    readonly List<Particle> particles = [];
    Random? dice;
    float age;
    float owed;

    public Sprite? Sprite { get; set; }

    /// <summary>How many appear at once when it begins to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public int MaxParticles { get; set; } = 200;

    /// <summary>They are born anywhere in the node's rectangle, widened by this radius.</summary>
    public float Radius { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (100, 300);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Multiples of the picture's own size.</summary>
    public (float Min, float Max) StartSize { get; set; } = (0.6f, 1);

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The fastest turning, in degrees a second; 0 keeps them upright.</summary>
    public float Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Each particle takes one of these at birth.</summary>
    public Color[] StartColors { get; set; } = [Color.White];

    /// <summary>Leaves particles where they were born when the node moves on, as a trail does.</summary>
    public bool LeavesBehind { get; set; }

    public float PlaybackSpeed { get; set; } = 1;
    public bool PlayOnActivate { get; set; } = true;
    public bool RealTime { get; set; }
    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    internal override bool DrawsOutsideRect => true;

    public void Play()
    {
        (IsEmitting, age) = (true, 0);
        particles.EnsureCapacity(MaxParticles);
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void Activated()
    {
        if (PlayOnActivate) Play();
    }

    protected internal override void Deactivated()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void Animate()
    {
        var delta = Time.DeltaOf(RealTime) * PlaybackSpeed;
        age += delta;
        IsEmitting &= age < Duration;
        if (IsEmitting) owed += Rate * delta;
        for (; owed >= 1; owed--) Emit();
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null) return;
        var origin = Origin;
        foreach (var particle in particles)
        {
            var size = particle.Size * float.Lerp(1, EndSize, particle.Age);
            var place = Node.Compose(particle.Position - origin, particle.Rotation, new Vector2(size));
            var fade = MathF.Min(1, (1 - particle.Age) * 3);
            painter.DrawPlaced(Sprite, place, particle.Color.WithAlpha(particle.Color.A * fade), StartSize.Max);
        }
    }

    Vector2 Origin => LeavesBehind ? -Node.ToLocal(Vector2.Zero) : Vector2.Zero;

    void Emit()
    {
        if (particles.Count >= MaxParticles) return;
        // Decoration has dice of its own, so that it never changes which question comes next.
        dice ??= new Random((int)Time.Frame + Node.SiblingIndex);
        particles.Add(new Particle
        {
            Position = Origin + Node.Rect.At(new Vector2(Roll((0, 1)), Roll((0, 1)))) + Heading((0, 360)) * Roll((0, Radius)),
            Velocity = Heading(Direction) * Roll(Speed),
            Rotation = Spin == 0 ? 0 : Roll((0, 360)),
            Spin = Roll((-Spin, Spin)),
            Size = Roll(StartSize),
            Lifetime = Roll(Lifetime),
            Color = StartColors[dice.Next(StartColors.Length)],
        });
    }

    float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, dice!.NextSingle());

    Vector2 Heading((float Min, float Max) degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(degrees)));
        return new Vector2(cos, sin);
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Rotation, Spin, Size, Lifetime, Age;
        public Color Color;
    }
}
