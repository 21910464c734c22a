namespace Lumo.Engine.Animation;

internal enum Comparison
{
    Equal,
    NotEqual,
    Greater,
    Less,
}

internal readonly record struct Condition(int Parameter, Comparison Comparison, float Value, bool IsTrigger)
{
    public bool Holds(float[] values) =>
        Comparison switch
        {
            Comparison.Equal => values[Parameter] == Value,
            Comparison.NotEqual => values[Parameter] != Value,
            Comparison.Greater => values[Parameter] > Value,
            _ => values[Parameter] < Value,
        };
}

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
/// <param name="After">How far the old state must have played, as a share of its length.</param>
/// <param name="Offset">Where the new state starts, as a share of its length.</param>
internal sealed record Transition(
    GraphState? From,
    GraphState To,
    Condition[] Conditions,
    float? After,
    float Fade,
    float Offset
)
{
    public bool IsOpen(GraphState current, double progress, float[] values)
    {
        if ((From != null && From != current) || progress < After)
            return false;
        var triggered = false;
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(values))
                return false;
            triggered |= condition.IsTrigger;
        }
        // A condition that stays true would otherwise restart the state every frame.
        return From != null || To != current || triggered;
    }
}
