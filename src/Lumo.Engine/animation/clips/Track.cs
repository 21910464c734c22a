namespace Lumo.Engine.Animation;

/// <summary>How keyed values relate to the value the node had before anything animated it.</summary>
internal enum Relation
{
    Replace,
    Add,
    Multiply,
}

internal readonly record struct Key(float Time, float Value, Ease Ease);

/// <summary>The keys of one number: a lane (x, y, z or w) of one property of one node.</summary>
internal sealed class Track
{
    private readonly Key[] m_Keys;
    private readonly float[] m_Slopes;

    public Track(Target target, int lane, Relation relation, Key[] keys, bool loops)
    {
        Target = target;
        Lane = lane;
        Relation = relation;
        m_Keys = keys;
        m_Slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            m_Slopes[i] = Through(Rise(i - 1), Rise(i));
        if (loops && keys.Length > 2 && keys[0].Value == keys[^1].Value)
            m_Slopes[0] = m_Slopes[^1] = Through(Rise(keys.Length - 2), Rise(0));
    }

    public Target Target { get; }
    public int Lane { get; }
    public Relation Relation { get; }

    /// <summary>Whether the clip may be played on nodes that lack the target.</summary>
    public bool Optional { get; init; }

    /// <summary>For a track of things, such as sprites: the keys are indices into this.</summary>
    public object?[]? Choices { get; init; }

    public float Evaluate(float time)
    {
        if (time >= m_Keys[^1].Time)
            return m_Keys[^1].Value;
        if (time <= m_Keys[0].Time)
            return m_Keys[0].Value;
        int next = 1;
        while (m_Keys[next].Time <= time)
            next++;
        var a = m_Keys[next - 1];
        var b = m_Keys[next];
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (b.Ease != Ease.Smooth)
            return a.Value + (b.Value - a.Value) * b.Ease.Apply(t);
        var bend = span * t * (1 - t) * (m_Slopes[next - 1] * (1 - t) - m_Slopes[next] * t);
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + bend;
    }

    private float Rise(int i) => (m_Keys[i + 1].Value - m_Keys[i].Value) / (m_Keys[i + 1].Time - m_Keys[i].Time);

    // The harmonic mean never lets the curve overshoot either neighbour.
    private static float Through(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;
}
