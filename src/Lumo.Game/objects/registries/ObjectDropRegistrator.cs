using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Where things were lately picked up or put down, so that animals can notice it.</summary>
public sealed class ObjectDropRegistrator : RegisterManagerModuleBase<Vector3>
{
    private const int Remembered = 19;

    private readonly List<Vector3> m_Positions = [];
    private readonly List<int> m_Frame = [];
    private int m_Hash;

    public override bool Register(string key, Vector3 position)
    {
        m_Hash++;
        m_Positions.Add(position);
        m_Frame.Add(AdvancedTime.Instance.m_Frame);
        if (m_Positions.Count > Remembered)
        {
            m_Positions.RemoveAt(0);
            m_Frame.RemoveAt(0);
        }
        return true;
    }

    /// <summary>Changes with every pick and drop.</summary>
    public int GetHash() => m_Hash;

    /// <summary>Changes with every pick and drop near a point since a frame; 0 when there was none.</summary>
    public int GetHashInRange(Vector3 position, float range, int fromFrame)
    {
        var sum = 0;
        for (var i = 0; i < m_Positions.Count; i++)
        {
            var spot = m_Positions[i];
            if (m_Frame[i] >= fromFrame && (spot - position).AsVector2().Length() < range)
                sum += Bits(spot.X) ^ (Bits(spot.Y) << 2) ^ (Bits(spot.Z) >> 2);
        }
        return sum;
    }

    private static int Bits(float value) =>
        value == 0 ? 0 : BitConverter.SingleToInt32Bits(float.IsNaN(value) ? float.PositiveInfinity : value);
}
