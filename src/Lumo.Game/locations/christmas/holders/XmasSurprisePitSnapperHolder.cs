using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A heap of presents: it takes the things that carry the pit's own mark, and clothes.</summary>
public class XmasSurprisePitSnapperHolder : HeapSnapperHolder
{
    public const string AnchorName = "SH_Xmas2021";

    public override string GetSnapperHolderTransformName() => AnchorName;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject() is { } thing
        && InteractableObject.FindInObjectScope(thing.Node, m_SnapTransformName) is not null;
}
