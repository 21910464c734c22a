/*
 * Measures a dragon whose body is put together at run time, so the nodes it measures between are
 * looked up by name in PostCharacterCreate, which has to run after the parts are in place.
 * GetOffset and GetWidth then measure afresh at each call: the ground footprint from two foot
 * nodes through RecalcBottom, and any other type from head to tail through GetMinMax.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The built dragon's footprint: its feet on the ground, and its whole length from nose to tail.</summary>
public class ColorDragonBottom : ObjectBottom
{
    private Node?[] m_Transforms = [];

    /// <summary>Room left beyond the nose and the tail's tip.</summary>
    [Authored]
    private float m_Border;

    private float m_GroundWidth;
    private Vector3 m_GroundCenter;
    private Node? m_Bottom1;
    private Node? m_Bottom2;

    public void SetTransforms(Node?[] transforms) => m_Transforms = transforms;

    public void PostCharacterCreate()
    {
        m_Bottom1 = FindInObject("BottomPosition3");
        m_Bottom2 = FindInObject("BottomPosition4");
        SetTransforms([FindInObject("DynamicObjectBottomHead"), FindInObject("DynamicObjectBottomTail")]);
        if (FindInObject("BottomPosition2") is { } ground)
            m_Center = new Vector3(0, Node.ToLocal(ground.Position).Y, 0);
    }

    /// <summary>Left as it was when a foot is missing.</summary>
    public void RecalcBottom()
    {
        if (!m_Bottom1.Exists() || !m_Bottom2.Exists())
            return;
        var (first, second) = (Node.ToLocal(m_Bottom1.Position), Node.ToLocal(m_Bottom2.Position));
        m_GroundWidth = MathF.Abs(first.X - second.X);
        m_GroundCenter = Node.ToLocal((m_Bottom1.Position + m_Bottom2.Position) / 2);
    }

    /// <summary>
    /// Both ends start at zero, so the span takes in the dragon's own origin even when an end is
    /// missing. With the head at 1.2, the tail at -2 and a border of 0.1 it runs from -2.1 to 1.3:
    /// width 3.4, centre -0.4.
    /// </summary>
    public void GetMinMax(out float min, out float max)
    {
        (min, max) = (0f, 0f);
        foreach (var end in m_Transforms)
        {
            if (!end.Exists())
                continue;
            // A world distance along X, so it follows the dragon's scale and turn, whereas
            // RecalcBottom measures in the dragon's own space.
            var x = end.Position.X - Node.Position.X;
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }
        min -= m_Border;
        max += m_Border;
    }

    public override Vector3 GetOffset(ObjectBottomType type)
    {
        if (type == ObjectBottomType.Ground)
        {
            RecalcBottom();
            return m_GroundCenter;
        }
        GetMinMax(out var min, out var max);
        return new Vector3((min + max) / 2, m_Center.Y, 0);
    }

    public override float GetWidth(ObjectBottomType type)
    {
        if (type == ObjectBottomType.Ground)
        {
            RecalcBottom();
            return m_GroundWidth;
        }
        GetMinMax(out var min, out var max);
        return max - min;
    }

    private Node? FindInObject(string name) => InteractableObject.FindInObjectScope(Node, name);
}
