namespace Lumo.Contact;

/// <summary>Takes whatever has the anchor that this holder names.</summary>
public class TransformMustSnapperHolder : SnapperHolder
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.FindInObjectScope(m_SnapTransformName) is not null;
}

/// <summary>A hook, for whatever has a loop to hang by.</summary>
public class HookSnapperHolder : TransformMustSnapperHolder;
