/*
 * Adjusts particle emitters through their properties. A start colour has a Min and a Max:
 * assigning a single colour replaces the whole value, while SetStartColorMin and SetStartColorMax
 * copy it and change one end. The methods that cover several emitters differ in reach, since
 * EnableEmission stops at direct children and SetStartColorInChildren takes the whole subtree.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Foundation;

public static partial class Misc
{
    /// <summary>Switches the emission of an emitter and of those on its direct children.</summary>
    public static void EnableEmission(ParticleEmitter particle, bool value)
    {
        particle.Emission = value;
        // Grandchildren keep their emission, and a child without an emitter is passed over.
        foreach (var child in particle.Node.Children)
            child.Get<ParticleEmitter>()?.Emission = value;
    }

    public static void EnableRenderer(ParticleEmitter particle, bool value) => particle.Enabled = value;

    public static bool IsEnabledRenderer(ParticleEmitter particle) => particle.Enabled;

    public static void EmitionRateOverTime(ParticleEmitter particle, float value) => particle.Rate = value;

    public static void SetStartColor(ParticleEmitter particle, Color color) => particle.Color = color;

    /// <summary>Gives every emitter at and below a node the colour to start its particles in.</summary>
    public static void SetStartColorInChildren(Node root, Color color)
    {
        foreach (var emitter in root.GetAllInChildren<ParticleEmitter>())
            emitter.Color = color;
    }

    public static void SetStartColorMin(ParticleEmitter particle, Color color) =>
        particle.Color = particle.Color with { Min = color };

    public static void SetStartColorMax(ParticleEmitter particle, Color color) =>
        particle.Color = particle.Color with { Max = color };

    /// <summary>
    /// Reads the upper end alone, so a change made through SetStartColorMin does not show here.
    /// </summary>
    public static Color GetStartColor(ParticleEmitter particle) => particle.Color.Max;

    public static void SetStartSize(ParticleEmitter particle, float min, float max) => particle.Size = new(min, max);
}
