namespace Lumo.Engine.Animation;

/// <summary>How a value travels to a key from the key before.</summary>
internal enum Ease
{
    /// <summary>Flows through keys on the way, and slows into turning points and ends.</summary>
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Spring,
    Bounce,
    Step,
}

internal static class Eases
{
    private const float BackOvershoot = 1.7f;
    private const float SpringSwings = 2.5f;

    /// <summary>The share of the way covered at <paramref name="t"/>, from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Back => 1 - left * left * ((BackOvershoot + 1) * left - BackOvershoot),
            Ease.Spring => 1 - left * left * left * left * MathF.Cos(t * SpringSwings * MathF.Tau),
            Ease.Bounce => 1 - left * MathF.Abs(MathF.Cos(MathF.Pow(t, 1.5f) * 2.5f * MathF.PI)),
            Ease.Step => 0,
            _ => t,
        };
    }
}
