using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The line's end follows the finger within reach of the rod's tip.</summary>
public class FishingLineDragPlacementModel : VerletDraggingPlacementModel
{
    public override void Construct()
    {
        // The handle starts at the hook, wherever the line's models left it.
        var atom = m_Parent.Require<VerletController>().GetAtom();
        GetTransform().Position = atom.Position.WithZ(GetTransform().Position.Z);
        base.Construct();
        m_Parent.Require<FishingLogic>().PlayIdleAnimation();
    }

    public override void InstantFinalization()
    {
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDrag");
        base.InstantFinalization();
    }
}
