using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The footprint of a thing that changes shape: its body spans its pivot and the listed parts.</summary>
public class DynamicObjectBottom : ObjectBottom
{
    [Authored]
    public Node[] m_Transforms = [];

    [Authored]
    public float m_Border;

    public void SetTransforms(Node[] transforms) => m_Transforms = transforms;

    /// <summary>How far the body reaches left and right of the pivot.</summary>
    public void GetMinMax(out float min, out float max)
    {
        min = max = 0;
        foreach (var part in m_Transforms)
        {
            var x = part.Position.X - Node.Position.X;
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }
        min -= m_Border;
        max += m_Border;
    }

    public override Vector3 GetOffset(ObjectBottomType type)
    {
        if (type != ObjectBottomType.Body)
            return base.GetOffset(type);
        GetMinMax(out var min, out var max);
        return new Vector3((min + max) / 2, m_Center.Y, 0);
    }

    public override float GetWidth(ObjectBottomType type)
    {
        if (type != ObjectBottomType.Body)
            return base.GetWidth(type);
        GetMinMax(out var min, out var max);
        return max - min;
    }
}
