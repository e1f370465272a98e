using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>A number drawn afresh for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Cosmetic.Range(Min, Max);
}

/// <summary>Throws out small sprites: a burst when it starts, and a steady stream for as long as it plays.</summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>The tints of an emitter that is given none, read by all of them and written by none.</summary>
    private static readonly Color[] White = [Color.White];

    private readonly List<Particle> particles = [];

    /// <summary>No particle dies before this time; most frames come earlier, and then none is looked at.</summary>
    private double firstDeath = double.PositiveInfinity;
    private float age;
    private float owed;
    private bool hasBurst;

    /// <summary>Each particle takes one of these at random.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>Each particle takes one of these at random, on top of <see cref="Graphic.Color"/>.</summary>
    public Color[] Tints { get; init; } = White;

    public int Burst { get; set; }
    public float PerSecond { get; set; }
    public float Delay { get; set; }
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlayOnWake { get; set; } = true;

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far out along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    public Spread Lifetime { get; set; } = 0.6f;
    public Spread Direction { get; set; } = (0, 360);
    public Spread Speed { get; set; }
    public Spread Scale { get; set; } = 1;
    public Spread Rotation { get; set; }
    public Spread Spin { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles lose their starting speed, per second.</summary>
    public float Drag { get; set; }

    public Curve ScaleOverLife { get; set; } = Curve.One;
    public Curve AlphaOverLife { get; set; } = Curve.FadeOut;
    public bool IsEmitting { get; private set; }

    /// <summary>Emits from the beginning; particles in the air fly on.</summary>
    public void Play() => (IsEmitting, hasBurst, age, owed, IsResting) = (true, false, -Delay, 0, false);

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected internal override void OnEnabled()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void OnAnimate()
    {
        DropExpired();
        if (!IsEmitting)
        {
            // Only a new play can give a spent emitter more to do.
            IsResting = particles.Count == 0;
            return;
        }

        if ((age += Clock.Delta) < 0)
        {
            return;
        }

        owed += (hasBurst ? 0 : Burst) + PerSecond * Clock.Delta;
        hasBurst = true;
        for (; owed >= 1; owed--)
        {
            Emit();
        }

        if (age >= Duration)
        {
            (IsEmitting, hasBurst, age) = (Loops, false, 0);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (InWorldSpace)
        {
            painter.UseWorldSpace();
        }

        foreach (var particle in particles)
        {
            var seconds = (float)(Clock.Time - particle.Birth);
            var life = seconds / particle.Lifetime;
            var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * seconds)) / Drag : seconds;
            var centre = particle.Origin + particle.Velocity * travel + Gravity * seconds * seconds / 2;
            var size = particle.Sprite.Size * particle.Scale * ScaleOverLife.At(life);
            var tint = particle.Tint.WithAlpha(particle.Tint.A * AlphaOverLife.At(life));
            painter.Turned(particle.Sprite, centre, size, particle.Rotation + particle.Spin * seconds, tint);
        }
    }

    /// <summary>Keeps the living particles in their order; lifetimes differ, so they die in any order.</summary>
    private void DropExpired()
    {
        var now = Clock.Time;
        if (now < firstDeath)
        {
            return;
        }

        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        firstDeath = double.PositiveInfinity;
        for (var i = 0; i < all.Length; i++)
        {
            var death = all[i].Birth + all[i].Lifetime;
            if (now < death)
            {
                if (kept != i)
                {
                    all[kept] = all[i];
                }

                kept++;
                firstDeath = Math.Min(firstDeath, death);
            }
        }

        particles.RemoveRange(kept, all.Length - kept);
    }

    private void Emit()
    {
        // Room for a steady stream from the start, so that a shimmering piece never allocates later on.
        particles.EnsureCapacity(Burst + (int)(PerSecond * Lifetime.Max) + 2);
        var random = Dice.Cosmetic;
        var heading = Vector2.UnitX.Rotated(Direction.Draw());
        var origin = Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) + heading * Radius.Draw();
        var particle = new Particle(
            Sprites[random.Next(Sprites.Length)],
            Tints[random.Next(Tints.Length)],
            Clock.Time,
            Lifetime.Draw(),
            InWorldSpace ? Transform.ToWorld(origin) : origin,
            heading * Speed.Draw(),
            Scale.Draw(),
            Rotation.Draw(),
            Spin.Draw());
        particles.Add(particle);
        firstDeath = Math.Min(firstDeath, particle.Birth + particle.Lifetime);
    }

    private readonly record struct Particle(
        Sprite Sprite, Color Tint, double Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Scale, float Rotation, float Spin);
}
