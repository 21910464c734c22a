using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A bin, which swallows only what can be had again.</summary>
public class TrashCan : SnapperHolderDestroy
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject() is DynamicObject thing && thing.CanRecycle();
}
