namespace Tiklo.Engine.Animation;

/// <summary>A spray of small pictures, before a camera or on a canvas. Lengths are in that space's units, unscaled.</summary>
public sealed class Particles(Picture picture) : Renderer, IPaintable
{
    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Colour Colour;
    }

    readonly List<Particle> alive = [];
    float emittingFor, owed;

    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }
    public float Seconds { get; init; } = float.PositiveInfinity;

    public float Life { get; init; } = 1;
    public float Size { get; init; } = 1;

    /// <summary>The top speed outwards, in the x-y plane.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The radius of the disc in which they appear.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }
    public Colour[] Colours { get; init; } = [Colour.White];
    public bool PlayWhenEnabled { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => IsEmitting || alive.Count > 0;
    public bool IsEmitting => emittingFor > 0;

    public void Play()
    {
        emittingFor = Rate > 0 ? Seconds : 0;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Ends the emission; what is in the air fades out.</summary>
    public void Stop() => emittingFor = 0;

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        alive.Clear();
    }

    protected internal override void OnUpdate()
    {
        var seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsEmitting)
        {
            emittingFor -= seconds;
            for (owed += Rate * seconds; owed >= 1; owed--)
                Emit();
        }

        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        alive.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void Submit(RenderQueue queue)
    {
        foreach (var particle in alive)
        {
            var world = Matrix4x4.CreateScale(ScaleOf(particle)) * Matrix4x4.CreateRotationZ(particle.Angle) * queue.Facing;
            world.Translation = particle.Position;
            queue.AddSprite(this, picture, new(Size), world, ColourOf(particle));
        }
    }

    void IPaintable.Paint(Painter painter)
    {
        foreach (var particle in alive)
        {
            var place = Matrix3x2.CreateScale(ScaleOf(particle)) * Matrix3x2.CreateRotation(particle.Angle);
            place.Translation = Screen.Flip(particle.Position.XY() + Screen.Size / 2);
            painter.Renderer.DrawPicture(picture, new(Size), place, ColourOf(particle) * painter.Tint, default, stretch: false);
        }
    }

    static float ScaleOf(in Particle particle) => particle.Size * Ease.Out(particle.Age * 6) * (1 - 0.4f * particle.Age);

    Colour ColourOf(in Particle particle) => (particle.Colour * Colour).Faded(Scalars.Clamp01(3 * (1 - particle.Age)));

    void Emit()
    {
        var random = Host.Random;
        alive.Add(new()
        {
            Position = Transform.Position + new Vector3(random.InUnitCircle() * Radius, 0),
            Velocity = new(random.InUnitCircle() * Speed, 0),
            Life = Life * random.Between(0.7f, 1),
            Size = random.Between(0.55f, 1),
            Spin = random.Between(-Spin, Spin) * Angles.ToRadians,
            Colour = Colours[random.Next(Colours.Length)],
        });
    }
}
