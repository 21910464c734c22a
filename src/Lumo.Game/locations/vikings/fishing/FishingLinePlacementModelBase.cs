using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// What the line's models share: they place the last atom of the line themselves, pinned, and keep the hook at the
/// depth of the water it lies in.
/// </summary>
public class FishingLinePlacementModelBase : StandardDynamicPlacementModel
{
    /// <summary>The hook's step toward its target is at least this many units a second.</summary>
    public const float LeastSpeed = 4;

    /// <summary>And otherwise this share of the remaining way a second.</summary>
    public const float Closing = 3.5f;

    protected FishingLogic m_Logic = null!;
    protected VerletAtom m_Atom = null!;
    protected VerletController m_Controller = null!;
    protected Vector2 m_InitialPosition;
    protected Node? m_OldPositionerParent;

    protected FishingLineDynamicBehaviour Line => (FishingLineDynamicBehaviour)m_Parent;

    public override void Construct()
    {
        base.Construct();
        m_Logic = m_Parent.Require<FishingLogic>();
        m_Controller = m_Parent.Require<VerletController>();
        m_Atom = m_Controller.GetAtom();
        m_InitialPosition = m_Atom.Position;
    }

    public override void Update() => (m_Atom.Stable, m_Atom.TransformPositioning) = (true, true);

    public override void Destruct()
    {
        base.Destruct();
        (m_Atom.Stable, m_Atom.TransformPositioning) = (false, false);
        SetProcessing(false);
        if (m_OldPositionerParent is not { } parent)
            return;
        var positioner = Line.GetPositioner();
        positioner.UnregisterFromOrdering();
        positioner.Node.SetParent(parent, keepWorld: true);
        foreach (var part in Line.GetZetMovingTransforms())
            part.Position = part.Position.WithZ(0);
        m_OldPositionerParent = null;
    }

    /// <summary>The hook bobs with its clip about where it came to rest.</summary>
    protected void CopyAnimationPosition() => PlaceAtom(m_InitialPosition + Line.GetAnimationLocalPosition().XY());

    protected void ParentizePositioner(Node? parent, Vector3 position)
    {
        var positioner = Line.GetPositioner();
        m_OldPositionerParent ??= positioner.Node.Parent;
        positioner.Node.SetParent(parent, keepWorld: true);
        positioner.RegisterToOrdering(false);
        positioner.Node.LocalPosition = positioner.Node.LocalPosition.WithZ(0);
        positioner.SetGamePosition(position);
    }

    protected void UpdatePositioner()
    {
        var z = Line.GetPositioner().Node.Position.Z;
        foreach (var part in Line.GetZetMovingTransforms())
            part.Position = part.Position.WithZ(z);
    }

    /// <summary>Where a cast from here would come down.</summary>
    protected GravityManager.GravityFinalPosition Landing() =>
        GravityManager.Instance.GetGravityFallPosition(this, Line.GetMask());

    /// <summary>Takes the hook toward a point, faster while it is far; answers how far it went.</summary>
    protected float MoveAtomToward(Vector2 target)
    {
        var remaining = Vector2.Distance(m_Atom.Position, target);
        var step = MathF.Max(Closing * remaining, LeastSpeed) * Time.Delta;
        var moved = MathF.Min(step, remaining);
        PlaceAtom(remaining <= step ? target : m_Atom.Position + (target - m_Atom.Position) / remaining * moved);
        return moved;
    }

    protected void RefreshCollider() => Line.GetCollider().Refresh();

    protected void RefreshHook()
    {
        foreach (var body in Line.GetHookTransform().GetAllInChildren<PhysicsBody>(true))
            body.Refresh();
    }

    // A pinned atom goes where its node is, so both are moved.
    private void PlaceAtom(Vector2 position)
    {
        m_Atom.Position = position;
        m_Atom.Node.Position = position.WithZ(m_Atom.Node.Position.Z);
        m_Atom.ResetMotionWithInternalPosition();
    }
}
