/*
 * Runs an emitter's particles from birth to death. Playing only marks a start and lists the
 * emitter with EmitterSystem, which calls Step until it returns false. A step moves the particles
 * there are, then RunEmission turns the elapsed time into bursts and a steady stream, and Spawn
 * carries the newborn into the simulation space. The clock and the fraction of a particle owed
 * pass from step to step. Wake and Sleep tie all this to the node being active.
 */
using System.Runtime.InteropServices;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Particles;

/// <summary>Gives off sparks, drops or puffs. Disabling it only hides them; deactivating its node ends them.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float SimulationStep = 1 / 30f;

    private readonly List<Particle> m_Particles = [];
    private RandomSource? m_Random;
    /// <summary>
    /// Stays set until Sleep, so OnCreate and OnEnable together start automatic playing once, and
    /// enabling the component again under an active node does not restart it.
    /// </summary>
    private bool m_Awake;
    private bool m_Starting;
    /// <summary>
    /// Seconds into the current round of emission, below zero while the delay runs.
    /// </summary>
    private float m_Clock;
    private float m_Owed;

    /// <summary>True from <see cref="Play"/> until it is stopped or its emission is over. Particles outlast it.</summary>
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public int Count => m_Particles.Count;

    /// <summary>The live particles, oldest first, to read or change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(m_Particles);

    internal bool IsListed { get; set; }

    // Its own generator: a sparkle more or less must not change what the game draws from Rng.
    private RandomSource Random => m_Random ??= new RandomSource(Hash);
    private Node? SpaceNode => CustomSpace.OrNull() ?? (Space == SimulationSpace.Local ? Node : null);

    /// <summary>Starts the emission, or resumes after a pause. One that is under way just goes on.</summary>
    public void Play(bool withChildren = true) => ForFamily(withChildren, static emitter => emitter.PlayAlone());

    /// <summary>Ends the emission and lets live particles run out.</summary>
    public void Stop(bool withChildren = true) =>
        ForFamily(withChildren, static emitter => emitter.IsPlaying = emitter.IsPaused = false);

    public void Pause(bool withChildren = true) => ForFamily(withChildren, static emitter => emitter.IsPaused = true);

    public void Clear(bool withChildren = true) =>
        ForFamily(withChildren, static emitter => emitter.m_Particles.Clear());

    /// <summary>Lets so many seconds pass at once.</summary>
    public void Simulate(float seconds, bool withChildren = true) =>
        ForFamily(withChildren, emitter => emitter.SimulateAlone(seconds));

    /// <summary>Gives off particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++)
            Spawn(age: 0);
        // An emitter that is not playing may be off the list, and then nothing would move or age
        // these particles.
        Runtime.Current.System<EmitterSystem>().Add(this);
    }

    public override void OnCreate()
    {
        base.OnCreate();
        Wake();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        Wake();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (!Node.IsActive)
            Sleep();
    }

    /// <summary>False once there is nothing left to step.</summary>
    internal bool Step(float seconds)
    {
        if (IsDestroyed || !Node.IsActive)
            Sleep();
        else if (!IsPaused)
            Advance(seconds);
        return IsPlaying || Count > 0;
    }

    private void Wake()
    {
        if (!m_Awake && AutoPlay)
            PlayAlone();
        m_Awake = true;
    }

    private void Sleep()
    {
        m_Awake = IsPlaying = IsPaused = false;
        m_Particles.Clear();
    }

    private void ForFamily(bool withChildren, Action<ParticleEmitter> act)
    {
        foreach (var emitter in withChildren ? GetAllInChildren<ParticleEmitter>() : [this])
            act(emitter);
    }

    private void PlayAlone()
    {
        // Only a stopped emitter starts afresh; one resumed from a pause keeps its clock. A start
        // still pending stays pending.
        m_Starting |= !IsPlaying;
        (IsPlaying, IsPaused) = (true, false);
        Runtime.Current.System<EmitterSystem>().Add(this);
    }

    private void SimulateAlone(float seconds)
    {
        // Rounding up keeps each step within SimulationStep: 0.05 seconds become two steps of
        // 0.025. Zero seconds give no steps, so the division below is not reached.
        var steps = Maths.CeilToInt(seconds / SimulationStep);
        for (var i = 0; i < steps; i++)
            Advance(seconds / steps);
    }

    private void Advance(float seconds)
    {
        // Not done in Play: whoever has just made an effect has yet to place and tune it.
        if (m_Starting && IsPlaying)
        {
            (m_Starting, m_Clock, m_Owed) = (false, -Delay.Draw(Random), 0);
            // The flag is cleared by now, so the Advance calls made from here do not enter this
            // block again.
            SimulateAlone(Prewarm);
        }
        // Comes before emission because Spawn already moves a newcomer by its overdue age; the
        // other way round it would be moved twice.
        Move(seconds);
        if (IsPlaying)
            RunEmission(seconds);
    }

    private void RunEmission(float seconds)
    {
        var from = m_Clock;
        m_Clock += seconds;
        // A step may cross the end of a round: with Duration 2, going from 1.9 to 2.2 emits for
        // 1.9 to 2, then for 0 to 0.2.
        while (Loop && Duration > 0 && m_Clock >= Duration)
        {
            EmitBetween(from, Duration);
            (from, m_Clock) = (0, m_Clock - Duration);
        }
        EmitBetween(from, Duration > 0 ? Math.Min(m_Clock, Duration) : m_Clock);
        IsPlaying = Duration > 0 ? m_Clock < Duration : Rate > 0 || Bursts.Count == 0 || HasBurstToCome();
    }

    /// <summary>
    /// A burst exactly at the clock is still to come, since EmitBetween leaves out the end of its
    /// span.
    /// </summary>
    private bool HasBurstToCome() => Bursts.Exists(burst => burst.Time >= m_Clock);

    private void EmitBetween(float from, float to)
    {
        if (!Emission || to <= 0)
            return;
        foreach (var burst in Bursts)
        {
            // Including the start but not the end makes a burst on the seam between two steps fire
            // once.
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
        var rate = Math.Max(Rate * RateMultiplier, 0);
        // Time before zero is delay and earns nothing. At a rate of 10 with 2.5 owed, the loop
        // gives birth at ages 0.15 and 0.05 and leaves 0.5.
        m_Owed += rate * (to - Math.Max(from, 0));
        // Each is born as old as it is overdue, which keeps a stream even at any frame rate.
        while (m_Owed >= 1 && Count < MaxParticles)
            Spawn(age: --m_Owed / rate);
        // Whole particles that found no room are forgotten here, or they would all burst out once
        // room was made.
        m_Owed %= 1;
    }

    private void Spawn(float age)
    {
        var outward = Heading(Random.Range(0f, 360f));
        // The square root spreads a disc evenly by area; without it particles would crowd the
        // middle.
        var offset = Shape switch
        {
            EmitterShape.Disc => outward * Radius * MathF.Sqrt(Random.Value()),
            EmitterShape.Ring => outward * Radius,
            EmitterShape.Edge => Vector3.UnitX * Random.Range(-Radius, Radius),
            _ => new Vector3(Box.X * (Random.Value() - 0.5f), Box.Y * (Random.Value() - 0.5f), 0),
        };
        var heading = Direction is { } direction ? Heading(direction + Spread * (Random.Value() - 0.5f)) : outward;
        var particle = new Particle
        {
            Position = ShapePosition + offset,
            Velocity = heading * Speed.Draw(Random),
            Lifetime = Lifetime.Draw(Random),
            StartSize = Size.Draw(Random),
            Rotation = Turn.Draw(Random),
            StartColor = Color.Draw(Random),
            Spin = Spin.Draw(Random),
            SwayPhase = Random.Value() * MathF.Tau,
            SpriteIndex = Sprites.Count > 1 ? Random.Range(0, Sprites.Count) : 0,
        };
        if (Palette.Count > 0)
            particle.StartColor *= Palette[Random.Range(0, Palette.Count)];
        CarryIntoSpace(ref particle);
        Fly(ref particle, age, Fall(), MathF.Exp(-Drag * age));
        // One overdue by its whole lifetime or more is never added.
        if (particle.Age < particle.Lifetime)
            m_Particles.Add(particle);
    }

    private void CarryIntoSpace(ref Particle particle)
    {
        var space = SpaceNode;
        if (space == Node)
            return;
        particle.Position = Node.ToWorld(particle.Position);
        particle.Velocity = Node.ToWorldVector(particle.Velocity);
        particle.StartSize *= ScaleOf(Node);
        if (space == null)
            return;
        particle.Position = space.ToLocal(particle.Position);
        particle.Velocity = space.ToLocalVector(particle.Velocity);
        // A space scaled to nothing gives size zero rather than a division by zero.
        particle.StartSize *= ScaleOf(space) is > 0 and var scale ? 1 / scale : 0;
    }

    private void Move(float seconds)
    {
        var fall = Fall();
        // Exponential decay keeps the same share of speed over a second however it is cut into
        // steps.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
            Fly(ref particle, seconds, fall, keptSpeed);
        m_Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Vector3 Fall()
    {
        var down = new Vector3(0, -Gravity, 0);
        // Gravity points down the world, so it is turned into the space's own axes.
        return Gravity != 0 && SpaceNode is { } space ? space.ToLocalVector(down) : down;
    }

    private static void Fly(ref Particle particle, float seconds, Vector3 fall, float keptSpeed)
    {
        var before = particle.Velocity;
        particle.Velocity = before * keptSpeed + fall * seconds;
        // The mean of the old and new speed makes a fall without drag exact at any step: from
        // rest, a fall of 10 for one second covers 5, not 10.
        particle.Position += (before + particle.Velocity) / 2 * seconds;
        particle.Rotation += particle.Spin * seconds;
        particle.Age += seconds;
    }

    private static Vector3 Heading(float degrees) =>
        new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians), 0);

    private static float ScaleOf(Node node) => Math.Max(Math.Abs(node.WorldScale.X), Math.Abs(node.WorldScale.Y));
}
