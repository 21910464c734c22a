using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A chick on its own feet. Its walks follow paths of the yard at a chick's pace; at rest it looks at once for a
/// seed, its grown bird in the yard or carried near it, or else its way home.
/// </summary>
public class VikingsChickenChildAutoPlacementModel : StandardIdlePlacementModel
{
    public const float Speed = 1.7f;

    /// <summary>A sideways step smaller than this does not turn the chick round.</summary>
    private const float TurnStep = 0.01f;
    private const int GroundGate = 5;
    private const int BodiesGate = 10;
    private const float NotMeasured = float.MinValue;

    /// <summary>
    /// How long a load plays, at most, before it is looked at (a few frames, slow ones when the place is at rest): a save
    /// finishes what would end within it, and faces a walking chick the way it leads, so that the load shows the very
    /// chick that was saved.
    /// </summary>
    public const float LoadTime = 0.15f;

    protected GroundPathPath? m_Path;
    protected bool m_EndReached;
    protected int m_Hash;
    protected Vector3 m_PrevPosition;
    protected float m_Zet = NotMeasured;

    /// <summary>The ground last found under the chick: it stands at that ground's depth under its feet at every step.</summary>
    private Collider? m_Ground;

    protected VikingsChickenChildBehviourModel Chick => (VikingsChickenChildBehviourModel)m_Parent;

    public override void Construct()
    {
        var landing = VikingsChickenPostDragPlacementModel.KeepToOwnFloor(
            this,
            StandardGravityPlacementModel.GetFallPositionNoShip(this, OwnObject, false)
        );
        GetTransform().SetParent(landing.Parent);
        base.Construct();
        SetProcessing(true);
        m_Hash = Hash;
        SetAnimation("Idle");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }

    /// <summary>Where the walk under way leads; none before the chick has one.</summary>
    public Vector2? GetDestination() => m_Path is { Positions.Count: > 0 } path ? path.Positions[^1] : null;

    public virtual bool CanGoHome() => true;

    public virtual void EndPointReached() { }

    public override void FixedUpdate()
    {
        if (VikingsChickenChildBehviourModel.InterruptWithFood(Chick, "TakeSeed"))
            return;
        if (GroundPath.Instance is null)
        {
            Journal.Info("other island");
            return;
        }
        Dispatch();
    }

    /// <summary>
    /// A save never keeps a chick with a choice still to make: it makes at once whatever its next steps would choose,
    /// and is then saved going about it. Anything else that ends what is under way, such as the view gliding to another
    /// floor, finishes the chick's passage here: it goes on at once to its bird or its home, and finishes that.
    /// </summary>
    public override void InstantFinalization()
    {
        if (SaveLoadRoutineBase.IsPreparingSave)
            Chick.Settle();
        else
            FinishAtOnce();
    }

    /// <summary>Ends at once what the chick is doing, away from a save.</summary>
    protected virtual void FinishAtOnce()
    {
        if (GroundPath.Instance is not null && Dispatch() is { } next && next != this)
            next.InstantFinalization();
    }

    /// <summary>The choices of a fixed step, made at once while the flock settles for a save.</summary>
    public virtual void Decide()
    {
        if (GroundPath.Instance is not null)
            FixedUpdate();
    }

    /// <summary>
    /// Last before a save: a walk that the load's first frames would end is ended now, and the chick faces the way
    /// those frames take it, as they would turn it.
    /// </summary>
    public void ReadyForSave()
    {
        if (m_Path is null || m_EndReached)
            return;
        var step = MathF.Max(Time.Delta, 1 / 60f) * Speed;
        var covered = m_Path.m_Position;
        var from = m_PrevPosition.X;
        bool? right = null;
        for (var walked = 0f; walked < LoadTime * Speed; walked += step)
        {
            covered += step;
            var x = m_Path.GetPosition(covered).X;
            if (MathF.Abs(x - from) > TurnStep)
                right = x > from;
            from = x;
        }
        if (right is { } flip)
            Run<FlipObjectDragger>(facing => facing.SetFlip(flip));
        if (m_Path.Left <= LoadTime * Speed)
            FinishWalk();
    }

    /// <summary>The walk under way, as a save keeps it; empty when there is none.</summary>
    protected string GetWalkState() => m_Path?.Write() ?? "";

    /// <summary>Takes up a saved walk where it was. Null when the text holds none, else whether it had ended.</summary>
    protected bool? ResumeWalk(string text)
    {
        if (GroundPathPath.Read(text) is not { } path)
            return null;
        m_Path = path;
        m_PrevPosition = path.GetPosition().WithZ(0);
        m_EndReached = path.IsOnEnd();
        SetAnimation(m_EndReached ? "Idle" : "Run");
        return m_EndReached;
    }

    private PlacementModelBase? Dispatch()
    {
        string key;
        if (VikingsChickenChildBehviourModel.IsIdleMasterIn(Chick))
            key = "MasterIdle";
        else if (VikingsChickenChildBehviourModel.IsDragMasterIn(Chick))
            key = "MasterDrag";
        else if (CanGoHome())
            key = "Home";
        else
            return null;
        return m_Parent.CreatePlacementModel(key);
    }

    public override void Update()
    {
        if (m_Path is null || !m_Path.Move(Time.Delta * Speed))
            return;
        var p = m_Path.GetPosition();
        var dx = p.X - m_PrevPosition.X;
        m_PrevPosition = p.WithZ(0);
        if (MathF.Abs(dx) > TurnStep)
            Run<FlipObjectDragger>(facing => facing.SetFlip(dx > 0));

        var a = unchecked(AdvancedTime.Instance.m_Frame + m_Hash);
        if (m_Zet == NotMeasured || a % GroundGate == 0)
            m_Zet = MeasureGround();
        // The depth of the leaning ground right under its feet, as the hen's is, not where a fall from its body would
        // land a little lower down: else a chick just behind her is drawn in front. Only ground that is there: while
        // the view travels, the search may find another floor's, whose plane goes far off beyond its edges.
        if (m_Ground is { Enabled: true } ground && ground.Contains(p))
            m_Zet = ground.DepthAt(p);
        OwnPosition.SetGamePosition(p.WithZ(m_Zet));
        var v = OwnPosition.GetGamePosition();
        if (GroundPath.Instance is { } path && path.InsideHomeCorrectionZet(ref v))
            OwnPosition.SetGamePosition(v);
        KeepUnderFloorUnderfoot();
        if (a % BodiesGate == 0)
            RefreshBodies();

        if (m_Path.IsOnEnd() && !m_EndReached)
            ArriveAtEnd();
    }

    /// <summary>Starts a walk from where the chick stands.</summary>
    protected void WalkTo(Vector2 target)
    {
        if (GroundPath.Instance is not { } path)
            return;
        var from = GetTransform().Position.XY();
        m_Path = path.GetPath(from, target);
        m_EndReached = false;
        // The first step is measured from where the chick stands, so it does not turn round for nothing.
        m_PrevPosition = from.WithZ(0);
        SetAnimation("Run");
    }

    /// <summary>Ends the walk under way at once, where it leads.</summary>
    protected void FinishWalk()
    {
        if (m_Path is null || m_EndReached)
            return;
        var end = m_Path.Positions[^1];
        OwnPosition.SetGamePosition(end.WithZ(OwnPosition.GetGamePosition().Z));
        m_Path.m_Position = m_Path.m_Length;
        m_PrevPosition = end.WithZ(0);
        KeepUnderFloorUnderfoot();
        ArriveAtEnd();
    }

    /// <summary>
    /// A chick let go on another floor walks back down to the yard: it goes with the floor it now stands on, to be
    /// shown, saved and loaded with it, rather than with the floor it came from.
    /// </summary>
    private void KeepUnderFloorUnderfoot()
    {
        if (
            CameraControll.Instance.OrNull()?.Floorer is not { } floors
            || DestinationManager.Instance.OrNull()?.m_FloorDynamicObjects is not { } roots
        )
            return;
        var node = GetTransform();
        var floor = floors.GetFloorByPosition(node.Position);
        // Only from one floor's things to another's: a chick held by something else stays with it.
        if (floor < roots.Length && Array.IndexOf(roots, node.Parent) is >= 0 and var from && from != floor)
            node.SetParent(roots[floor]);
    }

    /// <summary>The touch shape is brought along on some steps only, and here it comes to rest with the chick.</summary>
    private void ArriveAtEnd()
    {
        RefreshBodies();
        EndPointReached();
        m_EndReached = true;
    }

    /// <summary>A walk that has already ended where the chick stands.</summary>
    protected void StandStill()
    {
        var here = GetTransform().Position.XY();
        m_Path = new GroundPathPath { Positions = [here] };
        m_Path.CalcLengths();
        m_PrevPosition = here.WithZ(0);
        m_EndReached = true;
        SetAnimation("Idle");
    }

    protected void SetAnimation(string name) =>
        RunChilds<VikingsChickenChildAnimator>(animator => animator.SetAnimation(name));

    /// <summary>The depth of the yard under the chick, looking past ground the flock keeps off.</summary>
    private float MeasureGround()
    {
        using var skipped = new SkippedColliders();
        while (true)
        {
            // Never another floor's ground, found while the view travels and this floor's is off: it stays as it is.
            var ground = VikingsChickenPostDragPlacementModel.KeepToOwnFloor(
                this,
                GravityManager.Instance.GetGravityFallPosition(this, OwnObject.GetMask())
            );
            m_Ground = ground.Collider;
            if (ground.Collider is not { Enabled: true } collider || collider.Get<NoChickenGroundMarker>() is null)
                return ground.Position.Z;
            skipped.Add(collider);
        }
    }
}
