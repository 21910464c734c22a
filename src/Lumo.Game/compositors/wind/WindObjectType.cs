using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Marks a wind toy part with its kind.</summary>
public class WindObjectType : CompositorObjectTypeBase
{
    [Authored]
    public WindViewType m_Type;

    public override int GetObjectTypeInt() => (int)m_Type;

    public WindViewType GetObjectType() => m_Type;
}
