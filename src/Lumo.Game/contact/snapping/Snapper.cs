using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>How a thing lies in a spot when the holder names no anchor in it.</summary>
public class DataSnapper : DataObject
{
    [Authored]
    public Vector3 m_Offset;

    [Authored]
    public Vector3 m_Rotation;
}

/// <summary>Lets a thing slide into a holder it is let go over, and leave it at the next touch.</summary>
public class Snapper : InteractableObjectWithParameters
{
    private const float Reach = 2;
    private const string BottomAnchor = "SHTransBottom";

    /// <summary>Never saved: the holder finds its things under its spots after a load.</summary>
    public SnapperHolder? m_SnapperHolderParent;

    public DataSnapper? Parameters() => GetConvertedParameters<DataSnapper>();

    public SnapperHolder? GetSnapperHolder() => m_SnapperHolderParent;

    public override void ActionDown(Vector3 position, int finger)
    {
        LeaveHolder();
        base.ActionDown(position, finger);
    }

    /// <summary>Takes the thing out of the holder it lies in, as a finger would, so the holder can tidy its spots.</summary>
    public void LeaveHolder()
    {
        m_SnapperHolderParent.OrNull()?.Release(this);
        m_SnapperHolderParent = null;
    }

    public override void ActionUp(Vector3 position)
    {
        foreach (var body in HolderBodiesInReach(position.XY()))
        {
            var holders = body.GetRoot().GetAll<SnapperHolder>();
            var holder = holders.Find(candidate => candidate.CanSnap(this));
            // Any free spot serves for the depth of the offer; the snap chooses again.
            if (holder?.GetSnapTransform(holder.GetFreeSpotIndex(null)) is { } spot && spot.Exists())
                AddInteraction(this, spot, () => holder.Snap(this), spot.Position.Z);
            else if (holder is null)
                foreach (var refusing in holders)
                {
                    // At the depth an offer of its spots would have, in front of the fixture it belongs to.
                    var depth = refusing.GetSnapTransforms().FirstOrDefault()?.Position.Z ?? body.Node.Position.Z;
                    Run<BehaviourModelBase>(behaviour =>
                        behaviour.GetCurModel()?.GetPostDragResolver()?.AddRefusal(depth, () => refusing.Refused(this))
                    );
                }
        }
        base.ActionUp(position);
    }

    public override void ResetState() => m_SnapperHolderParent = null;

    public virtual void OnSnapped(SnapperHolder holder, Node spot, bool effect) =>
        Enter(holder, spot, effect, "spanned");

    public virtual void OnFastSnapped(SnapperHolder holder, Node spot, bool effect) =>
        Enter(holder, spot, effect, "fast spanned");

    public virtual void SetPlacementOnSnaped(SnapperHolder holder, Node spot, bool effect)
    {
        var rotation = GetRotationOffset(holder);
        var position = GetPositionOffset(holder);
        Run<BehaviourModelBase>(behaviour =>
            behaviour.CreatePlacementModel(
                "Snap",
                parameters: new StandardSnapPlacementModelParams(spot, position, false, rotation, Vector3.One, Arrive)
            )
        );

        void Arrive()
        {
            if (!effect)
                return;
            PlayEffects(holder);
            holder.PlayEffects(this);
        }
    }

    /// <summary>The place to react to being held: it runs for every snap, and again after a load.</summary>
    public virtual void OnSnappedSilent(SnapperHolder holder) => m_SnapperHolderParent = holder;

    public virtual void OnReleased(SnapperHolder holder) => m_SnapperHolderParent = null;

    public virtual void PlayEffects(SnapperHolder holder) { }

    /// <summary>The local position in a spot that puts the holder's anchor in this thing on the spot.</summary>
    public virtual Vector3 GetPositionOffset(SnapperHolder holder)
    {
        var name = holder.GetSnapperHolderTransformName();
        var offset = Parameters()?.m_Offset ?? Vector3.Zero;
        if (string.IsNullOrEmpty(name))
            return offset;

        var thing = GetParentObject();
        if (Misc.FindByName(Node, name, includeInactive: true) is { } anchor && StaticGetParentObject(anchor) == thing)
            offset = -(thing?.Node ?? Node).ToLocal(anchor.Position);
        else if (name == BottomAnchor && thing?.Get<ObjectBottom>() is { } bottom)
            offset = -bottom.GetOffset(ObjectBottomType.Ground);
        return offset.RotatedBy(Rotations.FromEuler(GetRotationOffset(holder)));
    }

    public virtual Vector3 GetRotationOffset(SnapperHolder holder)
    {
        var name = holder.GetSnapperHolderTransformName();
        var anchor = string.IsNullOrEmpty(name) ? null : Node.Find(name);
        return anchor?.LocalEulerAngles ?? Parameters()?.m_Rotation ?? Vector3.Zero;
    }

    public virtual bool CanBeSnapped(SnapperHolder holder) => !m_SnapperHolderParent.Exists();

    private void Enter(SnapperHolder holder, Node spot, bool effect, string how)
    {
        Log.Info($"{Node.Name} {how} to {holder.Node.Name}. Parent: {spot.OrNull()?.Name ?? "null"}");
        OnSnappedSilent(holder);
        if (!holder.SetPlacementOnSnap(this, spot, effect))
            SetPlacementOnSnaped(holder, spot, effect);
    }

    /// <summary>The holder bodies this thing touches that nothing covers, nearest first.</summary>
    private List<PhysicsBody> HolderBodiesInReach(Vector2 finger)
    {
        List<PhysicsBody> touched = [];
        using (BodyQueries.Around(finger, Reach, PhysicsBodyType.SnapperHolder))
        {
            foreach (var own in BodyQueries.OwnedBy(Node, PhysicsBodyType.Snapper))
                touched.AddRange(PhysicsBroadphase.Instance.GetCollisions(own, PhysicsBodyType.SnapperHolder));
        }
        if (touched.Count == 0)
            return touched;

        using (BodyQueries.Around(finger, Reach, PhysicsBodyType.InteractionBlockInvertDirection))
            touched.RemoveAll(IsCovered);
        return [.. touched.OrderBy(body => Vector2.Distance(Node.Position.XY(), body.Node.Position.XY()))];
    }

    private static bool IsCovered(PhysicsBody holder) =>
        PhysicsBroadphase
            .Instance.Ray(holder.GetBoundingPosition(), PhysicsBodyType.InteractionBlockInvertDirection)
            .Exists(cover => cover.Node.Position.Z <= holder.Node.Position.Z);
}
