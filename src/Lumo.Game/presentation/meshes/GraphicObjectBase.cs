using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

public enum AutoRebuildType
{
    NoAuto,
    InputVertexPositionsUpdate,
    ColorUpdate,
}

/// <summary>A picture built from the places of some nodes, which notices when they move.</summary>
public class GraphicObjectBase : AdvancedMonoBehaviour
{
    /// <summary>What to follow from frame to frame. With nothing here the picture is built once.</summary>
    [Authored]
    protected AutoRebuildType[] m_AutoRebuilding = [];

    /// <summary>Lets the inputs sit anywhere in the scene.</summary>
    [Authored]
    private bool m_UseWorldPosition;
    private Node[] m_Transforms = [];
    protected Vector3[] m_Input = [];

    public virtual Node[]? GetInputTransforms() => [.. Node.Children];

    /// <summary>True when the number of inputs has changed.</summary>
    public bool PrepareInputCount()
    {
        m_Transforms = GetInputTransforms() ?? [];
        if (m_Input.Length == m_Transforms.Length)
            return false;
        m_Input = new Vector3[m_Transforms.Length];
        return true;
    }

    /// <summary>Reads the inputs anew; true when one has moved, or when that was known already.</summary>
    public virtual bool PrepareInputChangedPositions(bool dirty)
    {
        for (var i = 0; i < m_Transforms.Length; i++)
        {
            var position = m_UseWorldPosition ? Node.ToLocal(m_Transforms[i].Position) : m_Transforms[i].LocalPosition;
            dirty |= !position.IsNear(m_Input[i]);
            if (dirty)
                m_Input[i] = position;
        }
        return dirty;
    }

    public virtual void BuildData(
        bool doCount,
        bool doV,
        bool doUv,
        bool doColor,
        bool doTriangles,
        bool doMaterial
    ) { }
}
