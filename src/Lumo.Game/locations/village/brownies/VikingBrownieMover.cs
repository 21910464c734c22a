using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A brownie whose little body trails after its anchor with a soft lag, wherever the anchor goes.</summary>
public sealed class VikingBrownieMover : InteractableObject
{
    private const float Follow = 0.75f;
    private const int DetachAfterFrames = 3;

    /// <summary>The anchor point, moved by an animation or the switch.</summary>
    [Authored]
    private Node m_Target = null!;

    /// <summary>The body that is seen; it lives outside the brownie so that it can lag behind.</summary>
    [Authored]
    private Node? m_Cur;

    /// <summary>Parts that are set loose in the world once the brownie has settled.</summary>
    [Authored]
    private Node[] m_NullTransforms = [];

    /// <summary>How many frames the parts stay attached, so that the brownie's first poses carry them along.</summary>
    [Authored]
    private int m_Frame = DetachAfterFrames;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Cur?.SetParent(null);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(DetachParts());
    }

    public override void OnStep()
    {
        if (!m_Cur.Exists())
            return;
        var (from, to) = (m_Cur.Position, m_Target.Position);
        var step = (to.XY() - from.XY()) * (Follow * Time.Delta);
        m_Cur.Position = new(from.X + step.X, from.Y + step.Y, to.Z);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (m_Cur.Exists())
            m_Cur.Position = m_Target.Position;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (m_Cur.Exists())
            m_Cur.Destroy();
        foreach (var part in m_NullTransforms)
        {
            if (part.Exists())
                part.Destroy();
        }
    }

    private IEnumerator<Wait> DetachParts()
    {
        for (var i = 0; i < m_Frame; i++)
            yield return Wait.EndOfFrame;
        foreach (var part in m_NullTransforms)
            part.SetParent(null);
    }
}
