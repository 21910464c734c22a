using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>Something is on the hook, tugging at it in the water; nothing on the hook can be taken until it is drawn out.</summary>
public class FishingLineSnappedPlacementModel : FishingLinePlacementModelBase
{
    public override void Construct()
    {
        base.Construct();
        m_Logic.PlayHookedAnimation();
        SetProcessing(true);
        EnableHook(false);
        if (Landing() is { Collider: not null } landing)
            ParentizePositioner(landing.Parent, landing.Position);
    }

    public override void Update()
    {
        base.Update();
        CopyAnimationPosition();
        RefreshCollider();
        UpdatePositioner();
    }

    public override void Destruct()
    {
        base.Destruct();
        EnableHook(true);
    }

    private void EnableHook(bool on)
    {
        foreach (var body in Line.GetHookTransform().GetAllInChildren<PhysicsBody>(true))
            body.EnableBy(on, HashText);
    }
}
