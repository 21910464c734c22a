/*
 * Collects keyed values for one property and writes the mixed result to it. For each layer, Add
 * sums values by share, then Lay averages them and mixes them over the layers below. Apply comes
 * last: it writes the keyed lanes and resets the mix to the rest value, read once on construction.
 */
namespace Lumo.Engine.Animation;

/// <summary>One animated property while clips are mixed into it, lane by lane. Lanes nobody keys are left alone.</summary>
internal sealed class Binding
{
    private const int Lanes = 4;

    private readonly Vector4 m_Rest;
    private Vector4 m_Remembered;
    private Vector4 m_Value;
    private Vector4 m_Sum;
    private Vector4 m_Shares;
    private float m_GreatestShare;
    private int m_KeyedLanes;
    private int m_LanesKeyedBefore;

    public Binding(Property property)
    {
        Property = property;
        m_Rest = m_Remembered = m_Value = property.Read();
    }

    public Property Property { get; }
    public bool IsAlive => Property.Owner.Exists();

    public void Add(Track track, float time, float share)
    {
        var lane = track.Lane;
        var value = track.Evaluate(time);
        // A choice is discrete, so the keyed number only picks an entry, and relation and rest
        // value play no part.
        if (track.Choices != null)
            value = Property.NumberOf(track.Choices[(int)value]);
        else if (track.Relation == Relation.Add)
            value += m_Rest[lane];
        else if (track.Relation == Relation.Multiply)
            value *= m_Rest[lane];

        m_Shares[lane] += share;
        if (Property.Blends)
            m_Sum[lane] += value * share;
        else if (share >= m_GreatestShare)
            (m_Sum[lane], m_GreatestShare) = (value, share);
    }

    public void Lay(float weight)
    {
        if (m_Shares == Vector4.Zero)
            return;
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (m_Shares[lane] == 0)
                continue;
            // Clips with shares 0.25 and 0.25 and values 2 and 4 sum to 1.5, and dividing by 0.5
            // gives 3. That 3 then covers only half of what lies below, times the layer's weight.
            var keyed = Property.Blends ? m_Sum[lane] / m_Shares[lane] : m_Sum[lane];
            m_Value[lane] = Mix(m_Value[lane], keyed, m_Shares[lane] * weight);
            m_KeyedLanes |= 1 << lane;
        }
        m_Sum = m_Shares = Vector4.Zero;
        m_GreatestShare = 0;
    }

    public void Apply(float strength)
    {
        // A lane that has just lost its last clip is written once more, which returns it to rest.
        var lanes = m_KeyedLanes | m_LanesKeyedBefore;
        if (lanes == 0)
            return;
        // The reset comes before the check and the write, so the next round starts from rest even
        // when the owner is gone.
        var mixed = m_Value;
        (m_LanesKeyedBefore, m_KeyedLanes, m_Value) = (m_KeyedLanes, 0, m_Rest);
        if (!IsAlive)
            return;
        var current = Property.Read();
        var next = current;
        for (var lane = 0; lane < Lanes; lane++)
        {
            if ((lanes & (1 << lane)) != 0)
                next[lane] = Mix(m_Remembered[lane], mixed[lane], strength);
        }
        if (next != current)
            Property.Write(next);
    }

    public void Remember()
    {
        if (IsAlive)
            m_Remembered = Property.Read();
    }

    /// <summary>
    /// Clearing the bit stops the next Apply from writing the lane back to rest, unless a clip
    /// still keys it.
    /// </summary>
    public void Leave(int lane) => m_LanesKeyedBefore &= ~(1 << lane);

    private float Mix(float from, float to, float share)
    {
        // Values that cannot blend switch over at half; the others arrive exactly at full share.
        if (share >= (Property.Blends ? 1 : 0.5f))
            return to;
        return Property.Blends ? from + (to - from) * share : from;
    }
}
