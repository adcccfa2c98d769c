/*
 * Simulates and paints short-lived pictures that, once thrown, no longer follow their object. Play
 * starts the clock and emits a burst; each OnFrame then moves the particles, drops the faded ones,
 * emits by Rate and may destroy the object. Until Play has run, OnFrame does nothing. Paint only
 * reads the list. Random values come from Dice.ForLooks, so effects leave the battle's chance
 * untouched.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Furrow.Engine.Drawing;

/// <summary>Throws small pictures into the world. Each pair of numbers is a range to draw from.</summary>
public sealed class Particles : Visual
{
    private const float FadingShare = 0.3f;
    private const float Bounciness = 0.4f;

    private readonly List<Particle> alive = [];
    private bool played;
    private float age;
    /// <summary>
    /// The part of a particle left over between frames: at a Rate of 6 and frames of 0.25 s, 1.5
    /// fall due, so one appears, then two.
    /// </summary>
    private float owed;

    public Picture[] Pictures { get; set; } = [];

    /// <summary>How many appear at once when the effect is played.</summary>
    public int Count { get; set; }

    /// <summary>How many appear each second, for <see cref="Seconds"/> or, if that is 0, for ever.</summary>
    public float Rate { get; set; }

    public float Seconds { get; set; }
    public Vector2 Life { get; set; } = new(0.5f);
    public Vector2 Speed { get; set; }
    public Vector2 Angle { get; set; } = new(0, 360);
    public Vector2 Spin { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A particle's last size relative to its first.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The size of the box around the object in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public float Gravity { get; set; }

    /// <summary>The height, relative to the object, at which particles bounce.</summary>
    public float? Floor { get; set; }

    public bool PlayOnStart { get; set; }

    /// <summary>Destroys the object once the last particle has faded.</summary>
    public bool RemoveWhenDone { get; set; }

    /// <summary>
    /// With a Rate above 0 and Seconds at 0 this stays true after Play, so RemoveWhenDone never
    /// takes effect.
    /// </summary>
    private bool IsEmitting => played && Rate > 0 && (Seconds == 0 || age < Seconds);

    /// <summary>
    /// Playing again restarts the time for Rate and adds a new burst; particles still alive stay.
    /// </summary>
    public void Play()
    {
        (played, age) = (true, 0);
        alive.EnsureCapacity(alive.Count + Count);
        for (int i = 0; i < Count; i++) Emit();
    }

    protected internal override void OnStart()
    {
        // A Play that came before the start is not repeated.
        if (PlayOnStart && !played) Play();
    }

    protected internal override void OnFrame()
    {
        if (!played) return;
        float seconds = Clock.FrameSeconds;
        bool anyFaded = false;
        // The span points into the list's own storage, so particles change in place; adding or
        // removing has to wait until the loop is over.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            Move(ref particle, seconds);
            anyFaded |= particle.HasFaded;
        }
        if (anyFaded) alive.RemoveAll(static particle => particle.HasFaded);
        if (IsEmitting)
            for (owed += Rate * seconds; owed >= 1; owed--) Emit();
        // Counted after emitting, so the first frame still sees age 0, while the check below sees
        // the new age.
        age += seconds;
        if (RemoveWhenDone && !IsEmitting && alive.Count == 0) Object.Destroy();
    }

    internal override void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink)
    {
        if (alive.Count == 0) return;
        var fromWorld = View.FromWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            float share = particle.Age / particle.Life;
            // Centres the picture on its own origin before scaling and turning it. The angle is
            // negated because y points down in the view, and only the position goes through
            // fromWorld.
            var placed = Matrix3x2.CreateTranslation(-painter.Bounds(particle.Picture).Centre)
                * Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, EndScale, share))
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(Vector2.Transform(particle.Position, fromWorld));
            // Full until the last 0.3 of the life, then falling evenly: at a share of 0.85 it is
            // 0.15 / 0.3, or half.
            float alpha = Color.A * Math.Min(1, (1 - share) / FadingShare);
            painter.Draw(particle.Picture, placed, ink.Tinted(Color with { A = alpha }));
        }
    }

    /// <summary>
    /// Equal ends give a fixed value, as the default Life does.
    /// </summary>
    private static float Draw(Vector2 range) => float.Lerp(range.X, range.Y, Dice.ForLooks.NextSingle());

    private void Emit()
    {
        if (Pictures.Length == 0) return;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Draw(Angle)));
        // Half of Area to either side, so that the box is centred on the object.
        var spread = new Vector2(-0.5f, 0.5f);
        alive.Add(new Particle
        {
            Picture = Pictures[Dice.ForLooks.Next(Pictures.Length)],
            Position = Position + Area * new Vector2(Draw(spread), Draw(spread)),
            Velocity = new Vector2(cosine, sine) * Draw(Speed),
            Spin = Draw(Spin),
            Scale = Draw(Scale),
            Life = Draw(Life),
            Floor = Floor is { } height ? Y + height : float.NegativeInfinity,
        });
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity -= new Vector2(0, Gravity * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Rotation += particle.Spin * seconds;
        // Only a falling particle bounces, so one already on its way up is not turned back.
        // Without a Floor the limit is negative infinity, which no height falls below.
        if (particle.Position.Y >= particle.Floor || particle.Velocity.Y >= 0) return;
        particle.Position.Y = particle.Floor;
        // A velocity of (10, -5) becomes (4, 2).
        particle.Velocity *= new Vector2(Bounciness, -Bounciness);
        particle.Spin *= Bounciness;
    }

    private struct Particle
    {
        public Picture Picture;
        public Vector2 Position, Velocity;
        public float Rotation, Spin, Scale, Age, Life, Floor;

        public readonly bool HasFaded => Age >= Life;
    }
}
