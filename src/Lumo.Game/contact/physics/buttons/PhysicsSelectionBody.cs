namespace Lumo.Contact;

/// <summary>A capsule in a tray that heeds no reasons: only <see cref="SetOwnEnable"/> switches it.</summary>
public class PhysicsSelectionBody : PhysicsCapsule
{
    public override void DoEnable() { }

    public override void DoDisable() { }

    public override void OnDestroy() => base.DoDisable();

    public void SetOwnEnable(bool e)
    {
        if (e)
            base.DoEnable();
        else
            base.DoDisable();
    }
}
