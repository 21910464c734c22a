using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Says what type of part a kit part is, and whether it is only an outline that holds an empty place.</summary>
public class CompositorObjectTypeBase : AdvancedMonoBehaviour_Old
{
    public virtual int GetObjectTypeInt() => 0;

    public virtual bool IsTemplatePart() => false;
}
