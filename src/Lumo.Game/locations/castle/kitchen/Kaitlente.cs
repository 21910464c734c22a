using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A hot plate: a pan or pot set on it sizzles while the plate is hot.</summary>
public class Kaitlente : SnapperHolder
{
    protected bool m_Hot;

    /// <summary>Takes whatever has the point by which this plate holds things.</summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject() is { } thing
        && InteractableObject.FindInObjectScope(thing.Node, GetSnapperHolderTransformName()) is not null;

    public virtual bool IsHot() => m_Hot;

    public void SetHotForBake(bool h)
    {
        m_Hot = h;
        foreach (var snapper in GetSnappedSnappers())
            (snapper as SnapperHeating)?.Refresh();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Hot = false;
    }
}
