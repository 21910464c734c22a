/*
 * Adds a capsule to the PhysicsButtons list on Init, so that RefreshButtons reaches it, and
 * removes it on destruction.
 */
namespace Lumo.Contact;

/// <summary>A long button's body.</summary>
public class PhysicsButtonCapsule : PhysicsCapsule
{
    public override void Init()
    {
        base.Init();
        PhysicsButtons.Instance.AddButton(this);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        PhysicsButtons.Instance?.RemoveButton(this);
    }
}
