/*
 * Lays capsules along a snail house's track and, when a snapper is put there, starts a "Snap"
 * placement at the nearest point of that track. OnCreate builds the capsules over the same
 * stretches that SetPlacementOnSnap later searches, so the two must keep the same bounds. Both
 * read the track from the house on the parent node.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>
/// The snail house's track as a place to put the snail: let go on it, the snail sits on the nearest point of the
/// track, laid along it. The track from its second point on is the target.
/// </summary>
public class SnailHomeSnapperHolder : SnapperHolder
{
    private const float Reach = 0.3f;

    /// <summary>
    /// Only the direct parent is asked, so this node must sit right under the one with the
    /// SnailHome.
    /// </summary>
    private SnailHome House =>
        Node.Parent?.Get<SnailHome>() ?? throw new InvalidOperationException($"{Node.Name} sits on no snail house.");

    public override void OnCreate()
    {
        base.OnCreate();
        var track = House.m_Track;
        // Four track points give two capsules, 1 to 2 and 2 to 3; fewer than three points give
        // none.
        for (var i = 1; i < track.Length - 1; i++)
        {
            var capsule = Node.Add<PhysicsCapsule>();
            capsule.SetBodyType(PhysicsBodyType.SnapperHolder);
            capsule.SetAB(track[i], track[i + 1]);
            capsule.SetRadius(Reach);
        }
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        foreach (var animator in snapper.Node.GetAllInChildren<BeeAnimator>(includeInactive: true))
            animator.Play("Idle");
    }

    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        var house = House;
        var track = house.m_Track;
        var at = (snapper.GetParentObject()?.Node ?? snapper.Node).Position.XY();
        // Points 1 and 2 are read unchecked, so the track needs at least three points.
        var nearest = Segments.PointDistanceToSegment(track[1].Position.XY(), track[2].Position.XY(), at);
        var index = 1;
        for (var i = 2; i < track.Length - 1; i++)
        {
            var other = Segments.PointDistanceToSegment(track[i].Position.XY(), track[i + 1].Position.XY(), at);
            // On a tie the earlier stretch stays.
            if (other.Distance < nearest.Distance)
                (nearest, index) = (other, i);
        }
        var own = Node.Position;
        var local = new Vector3(nearest.Position.X - own.X, nearest.Position.Y - own.Y, 0);
        var turn = house.TurnAlong(nearest.Position - track[index].Position.XY());
        // The effects are handed on as a callback instead of being played here; without effect it
        // is null.
        var finished = effect
            ? () =>
            {
                PlayEffects(snapper);
                snapper.PlayEffects(this);
            }
            : (Action?)null;
        var parameters = new StandardSnapPlacementModelParams(
            spot,
            local,
            false,
            new Vector3(0, 0, turn),
            Vector3.One,
            finished
        );
        snapper
            .GetParentObject()
            ?.RunChilds<BehaviourModelBase>(model => model.CreatePlacementModel("Snap", "", parameters));
        return true;
    }
}
