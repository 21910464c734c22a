using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Marks a colour-dragon part: which part it is, and whether it is an outline or an extra piece.</summary>
public class DragonObjectType : CompositorObjectTypeBase
{
    [Authored]
    public DragonViewType m_Type;

    /// <summary>A faint outline that shows which part goes into an empty slot.</summary>
    [Authored]
    public bool m_TemplatePart;

    /// <summary>A real piece that does not count toward finishing the dragon.</summary>
    [Authored]
    public bool m_AdditionalObject;

    public override int GetObjectTypeInt() => (int)m_Type;

    public override bool IsTemplatePart() => m_TemplatePart;

    public DragonViewType GetObjectType() => m_Type;

    public bool IsAdditional() => m_AdditionalObject;
}
