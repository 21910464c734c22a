using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Takes whatever is small enough, going by the size it has in the tray.</summary>
public class AdvancedAnySnapperHolder : SnapperHolder
{
    private const float HeightPerWidth = 1.5f;

    [Authored]
    protected float m_AcceptableWidth = 2;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<ObjectToGuiWithVars>() is { } size
        && size.GetSelectionWidth() <= m_AcceptableWidth
        && size.GetSelectionHeight() <= HeightPerWidth * m_AcceptableWidth;
}
