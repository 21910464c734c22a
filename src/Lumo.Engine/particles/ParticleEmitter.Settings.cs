using Lumo.Engine.Drawing;

namespace Lumo.Engine.Particles;

/// <summary>Where around its node an emitter's particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius.</summary>
    Disc,

    /// <summary>On the circle of the radius.</summary>
    Ring,

    /// <summary>On a level line, one radius to either side.</summary>
    Edge,
    Box,
}

/// <summary>What live particles move with.</summary>
public enum SimulationSpace
{
    World,
    Local,
}

public sealed partial class ParticleEmitter
{
    private static readonly Curve s_FadeAtEnd = Curve.Smooth(new(0.6f, 1), new(1, 0));

    /// <summary>Each particle is one of these at random; with none, a round dot.</summary>
    [Authored]
    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Whether it plays whenever its node becomes active.</summary>
    [Authored]
    public bool AutoPlay { get; set; } = true;

    /// <summary>Off, the rate and the bursts give nothing while playing goes on. <see cref="Emit"/> still works.</summary>
    [Authored]
    public bool Emission { get; set; } = true;

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; }

    [Authored]
    public float RateMultiplier { get; set; } = 1;

    [Authored]
    public List<Burst> Bursts { get; set; } = [];

    /// <summary>Seconds of emission. At zero a rate goes on for ever, and bursts alone end with the last.</summary>
    [Authored]
    public float Duration { get; set; }

    /// <summary>Whether emission starts over after its <see cref="Duration"/>.</summary>
    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public FloatRange Delay { get; set; }

    /// <summary>Seconds simulated at once when playing starts.</summary>
    [Authored]
    public float Prewarm { get; set; }

    [Authored]
    public int MaxParticles { get; set; } = 500;

    [Authored]
    public EmitterShape Shape { get; set; }

    [Authored]
    public float Radius { get; set; }

    [Authored]
    public Vector2 Box { get; set; } = Vector2.One;

    [Authored]
    public Vector3 ShapePosition { get; set; }

    /// <summary>Degrees from the node's right; straight up is 90. Without one, particles fly away from the middle.</summary>
    [Authored]
    public float? Direction { get; set; }

    /// <summary>The width, in degrees, of the fan about <see cref="Direction"/>.</summary>
    [Authored]
    public float Spread { get; set; }

    [Authored]
    public FloatRange Lifetime { get; set; } = 1;

    [Authored]
    public FloatRange Speed { get; set; } = 1;

    /// <summary>The length of a particle's longer side.</summary>
    [Authored]
    public FloatRange Size { get; set; } = 0.2f;

    [Authored]
    public FloatRange Turn { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public FloatRange Spin { get; set; }

    /// <summary>Whether a particle's top points the way it flies.</summary>
    [Authored]
    public bool Align { get; set; }

    [Authored]
    public ColorRange Color { get; set; } = Engine.Color.White;

    /// <summary>Each particle's colour is multiplied by one of these at random.</summary>
    [Authored]
    public List<Color> Palette { get; set; } = [];

    /// <summary>Units a second squared, down the world. Below zero particles rise.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away: at 1, to about a third in a second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>How far particles drift from side to side.</summary>
    [Authored]
    public float Sway { get; set; }

    /// <summary>The streak behind each particle, as the share of its life in which it flies that far.</summary>
    [Authored]
    public float Trail { get; set; }

    [Authored]
    public Curve? SizeOverLife { get; set; }

    [Authored]
    public Curve? AlphaOverLife { get; set; } = s_FadeAtEnd;

    [Authored]
    public Gradient? ColorOverLife { get; set; }

    [Authored]
    public SimulationSpace Space { get; set; }

    /// <summary>A node that particles move with, in place of <see cref="Space"/>.</summary>
    [Authored]
    public Node? CustomSpace { get; set; }
}
