/*
 * Brings a ridden drill down through the inherited fall, keeps the rider at seat depth after each
 * frame's updates, and hands over to the "DrillIdle" model at the end.
 */
using Lumo.Characters;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

public class DrillToolWorkingGravityPlacementModelParams : PlacementModelBaseParams
{
    public CharacterBase? Character;
}

/// <summary>A ridden ground drill falls with its rider, standing upright, and then gets to work.</summary>
public class DrillToolWorkingGravityPlacementModel : StandardGravityPlacementModel
{
    private const float UprightSeconds = 0.15f;

    protected DrillBehaviourModel Drill => (DrillBehaviourModel)m_Parent;

    public override void Construct()
    {
        var bottom = m_Parent.Get<ObjectBottom>();
        var foot = bottom?.GetOffset(ObjectBottomType.Ground) ?? Vector3.Zero;
        // The negated displacement stands in as the ground offset only while the inherited
        // Construct and the rider's posing run; the drill's own offset is put back below, or later
        // placements would inherit this one.
        bottom?.SetOffset(-Drill.GetDisplacement());
        base.Construct();
        TweenAdaptive.Begin(GetTransform()).LocalRotation(Vector3.Zero, UprightSeconds).Go();
        Drill.PoseRider();
        bottom?.SetOffset(foot);
        SetProcessing(true);
    }

    public override void LateUpdate() => Drill.KeepRiderAtSeatDepth();

    public override void Finalization()
    {
        m_Parent.UnLockBySession(LockKey);
        RefitBodies();
        m_Parent.CreatePlacementModel("DrillIdle");
    }
}
