using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The footplate of the ground drill. Nobody is put on it by hand: whoever is too small to hold the drill hops on,
/// and the plate follows their bobbing so that their hand stays on the handle.
/// </summary>
public class DrillCharacterSnapperHolder : SnapperHolderAnimation
{
    /// <summary>Where the rider's left hand goes, from the seat's origin.</summary>
    [Authored]
    protected Vector3 m_Displacement;

    /// <summary>Takes no riders while one is on.</summary>
    [Authored]
    protected PhysicsBody m_SnapperBody = null!;

    [Authored]
    protected GroundDrill m_GroundDrill = null!;

    public override bool CanSnap(Snapper snapper) => false;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        var rider = snapper.GetParentObject()?.Get<CharacterBase>();
        Run<DrillBehaviourModel>(drill =>
        {
            // A load gives back a drill that was already at work with this rider, or kept with them in the tray: it
            // stays where it stood.
            if (drill.IsWorking() || drill.GetCurModel() is CharacterSelectorPlacementModel)
                drill.PoseRider();
            else
                drill.CreatePlacementModel(
                    "DrillGravity",
                    "",
                    new DrillToolWorkingGravityPlacementModelParams { Character = rider }
                );
        });
        StartSync();
        m_SnapperBody.EnableBy(false, HashText);
        m_GroundDrill.StartAllAudio();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_SnapperBody.EnableBy(true, HashText);
        m_GroundDrill.StopAllAudio();
        // Left without a rider the drill falls, unless it rests in the tray: it stays there.
        Run<BehaviourModelBase>(static behaviour =>
        {
            if (behaviour.GetCurModel() is not CharacterSelectorPlacementModel)
                behaviour.CreatePlacementModel("PostDrag", "");
        });
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (GetAnySnappedSnapper() is not null)
            StartSync();
    }

    /// <summary>From now on, every frame, the plate keeps the rider's left hand at the handle.</summary>
    public void StartSync()
    {
        StopAllRoutines();
        StartRoutine(Sync());
    }

    private IEnumerator<Wait> Sync()
    {
        while (true)
        {
            if (GetAnySnappedSnapper()?.GetParentObject() is { } rider)
                rider.Run<CharacterScelet>(skeleton => FollowHand(rider.Node, skeleton));
            yield return Wait.Frame;
        }
    }

    private void FollowHand(Node rider, CharacterScelet skeleton)
    {
        if (skeleton.m_LeftTrigger is not { } hand)
            return;
        var (a, b, c) = (hand.Node.Position.Y, rider.Position.Y, rider.WorldScale.Y);
        var spot = new Vector3(m_Displacement.X, (b - a) / c + m_Displacement.Y, m_Displacement.Z);
        foreach (var each in m_SnapTransforms)
            each.LocalPosition = spot;
    }
}
