/*
 * Takes the mouse's run home and adds a climb up the trunk. EndPointReached switches from the
 * running clip to the climbing one and enables the bodies, Parentize turns the squirrel along each
 * stretch, and InstantFinalization leaves it posed as at the top.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>A squirrel runs to the foot of its tree and climbs the trunk to its seat.</summary>
public class SquirlHomePlacementModel : MouseHomePlacementModel
{
    private const string Reason = "home";
    private const int BodiesGate = 5;

    public SquirlHomePlacementModel()
    {
        m_MoveSpeed = 2;
        m_TrackSpeed = 3;
        m_InvertFlip = true;
    }

    /// <summary>
    /// Must not call the base version, which casts the parent to MouseBehaviourModel; a squirrel's
    /// model is not one.
    /// </summary>
    public override void StartAnimation() =>
        Play(m_Parent.Get<SnapperHolder>()?.GetAnySnappedSnapper() is not null ? "RunWithFruit" : "Run");

    public override void Parentize(int index)
    {
        var track = GetTrack()!;
        var animal = GetTransform();
        var z = -SquirlClimb.Angle(track[index], track[index + 1]);
        SquirlClimb.Turn(animal, track, index, z, m_TrackSpeed, () => base.Parentize(index));
        animal.Get<TweenAdaptive>()?.OnLateStep();
    }

    public override void EndPointReached()
    {
        base.EndPointReached();
        Play("Climb");
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, Reason));
        Run<FlipObjectDragger>(static facing => facing.SetFlip(true));
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        // Counts rendered frames, not fixed steps: several fixed steps within one frame all
        // refresh or all skip.
        if (AdvancedTime.Instance.m_Frame % BodiesGate == 0)
            RefreshBodies();
    }

    public override void InstantFinalization()
    {
        // The seat is reached along the last stretch, so that stretch alone gives the resting
        // turn.
        var z = -SquirlClimb.TopAngle(GetTrack()!);
        base.InstantFinalization();
        GetTransform().LocalEulerAngles = new Vector3(0, 0, z);
        Run<FlipObjectDragger>(static facing => facing.SetFlip(true));
    }
}
