using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A little animal walks by itself along the place's walk graph to a point its subclass picks, turning the way it
/// goes and keeping to the depth of the ground under its feet.
/// </summary>
public class AutomaticsMovePlacementModel : StandardIdlePlacementModel
{
    /// <summary>A sideways step smaller than this does not turn the animal round.</summary>
    private const float TurnStep = 0.01f;

    /// <summary>
    /// A step onto the walk graph no longer than this is a sidestep, taken with the facing the animal has; from farther
    /// off it turns the way it goes, as on the graph.
    /// </summary>
    private const float Sidestep = 0.5f;

    /// <summary>The bodies follow the walker on one frame in this many, each walker on its own frame.</summary>
    private const int BodiesGate = 6;

    private const float SettleTime = 0.3f;
    private const float FloorBorder = 0.1f;

    protected float m_MoveSpeed = 1;
    protected GroundPathPath? m_Path;
    protected bool m_EndReached;
    protected int m_Hash;
    protected Vector3 m_PrevPosition;
    protected float m_Zet = float.MinValue;

    /// <summary>When the turn and size the walk began with are settled; until then they are still on their way.</summary>
    private float m_SettledAt;

    /// <summary>
    /// How far along its walk the animal keeps the facing it came with: a walk built as the place loads keeps the
    /// facing the save wrote through the load's frames, however few or many they are.
    /// </summary>
    private float m_FacingKeptFor;

    public GroundPathPath? GetPath() => m_Path;

    public override void Construct()
    {
        var landing = StandardGravityPlacementModel.GetFallPositionNoShip(this, OwnObject, false);
        GetTransform().SetParent(landing.Parent);
        base.Construct();
        SetProcessing(true);
        m_Hash = Hash;
        TweenAdaptive
            .Begin(GetTransform())
            .Reset()
            .LocalRotation(Vector3.Zero, SettleTime)
            .LocalScale(Vector3.One, SettleTime)
            .Go();
        m_SettledAt = Time.Now + SettleTime;
    }

    /// <summary>The animal walks on the floor it is on, also while the view shows another or the place loads.</summary>
    public override int? KeptToFloor() =>
        CameraControll.Instance.OrNull()?.Floorer?.GetFloorByPosition(GetTransform().Position);

    public virtual Vector3 GetFinalPosition() => Vector3.Zero;

    /// <summary>A walk from where the animal stands to its final point.</summary>
    public virtual void BuildPath()
    {
        var graph = GroundPath.Instance ?? throw new InvalidOperationException("A walking animal needs a walk graph.");
        m_Path = graph.GetPath(GetTransform().Position.XY(), GetFinalPosition().XY());
        m_PrevPosition = m_Path.GetPosition().WithZ(0);
        m_FacingKeptFor = GamePlayState.IsLocationLoading ? LoadWalk : 0;
    }

    /// <summary>How far the load's frames take a walk it has built.</summary>
    private float LoadWalk => VikingsChickenChildAutoPlacementModel.LoadTime * m_MoveSpeed;

    public virtual void EndPointReached() { }

    public virtual void SetPosition(Vector3 position) => OwnPosition.SetGamePosition(position);

    /// <summary>The model that takes over when the walk is given up; none here.</summary>
    public virtual PlacementModelBase? Interupt() => null;

    public override void Update()
    {
        if (m_Path is null)
            return;
        var keepsFacing = IsSidestep(m_Path, m_Path.m_Position) || m_Path.m_Position < m_FacingKeptFor;
        if (!m_Path.Move(m_MoveSpeed * Time.Delta))
            return;
        var p = m_Path.GetPosition();
        var dx = p.X - m_PrevPosition.X;
        m_PrevPosition = p.WithZ(0);
        var q = GravityManager.Instance.LimitPositionByRectObject(
            this,
            p.WithZ(0),
            false,
            ObjectBottomType.Body,
            FloorBorder
        );
        if (!keepsFacing && MathF.Abs(dx) > TurnStep)
            Run<FlipObjectDragger>(facing => facing.SetFlip(dx > 0));
        MeasureGround();
        SetPosition(new Vector3(q.X, q.Y, m_Zet));
        if (IsBodiesFrame(AdvancedTime.Instance.m_Frame, m_Hash))
            RefreshBodies();
        if (m_Path.IsOnEnd() && !m_EndReached)
        {
            m_EndReached = true;
            EndPointReached();
        }
    }

    /// <summary>
    /// Whether the walk is this far along a short step from where the animal stands onto the walk graph. That step may
    /// lead back the way the animal faces; turning for it would undo the facing a walk taken up again after a load
    /// begins with.
    /// </summary>
    private static bool IsSidestep(GroundPathPath path, float covered) =>
        path.m_Lengths is [<= Sidestep and var first, ..] && covered < first;

    /// <summary>
    /// Last before a save: the animal stands as the load's first frames would leave it, for the load builds this walk
    /// again from where it stands and would show those frames at once. Its settling turn and size are done, and it
    /// faces the way the walk goes as those frames end: the load keeps that facing through them, so that a turn they
    /// pass on the way shows neither in the load nor after it. When they reach the end, where it turns, it is put
    /// there already. They follow the walk the load builds, from here to the same end, which may set off another way
    /// than the rest of this one: a walk that has passed a corner of the graph is taken up again from the graph's
    /// nearest point.
    /// </summary>
    public void ReadyForSave()
    {
        if (Time.Now < m_SettledAt)
        {
            StopTween();
            var node = GetTransform();
            (node.LocalRotation, node.LocalScale) = (Quaternion.Identity, Vector3.One);
        }
        if (m_Path is not { Positions: [.., var end] } || m_EndReached || GroundPath.Instance is not { } graph)
            return;
        var path = graph.GetPath(GetTransform().Position.XY(), end);
        var from = path.GetPosition().X;
        WalkAheadAsLoaded(path);
        var step = MathF.Max(Time.Delta, 1 / 60f) * m_MoveSpeed;
        bool? right = null;
        for (var walked = 0f; walked < LoadWalk; walked += step)
        {
            var sidestepping = IsSidestep(path, path.m_Position);
            if (!path.Move(step))
                break;
            var x = path.GetPosition().X;
            if (!sidestepping && MathF.Abs(x - from) > TurnStep)
                right = x > from;
            from = x;
            if (path.IsOnEnd())
            {
                // It turns at the end: it is put there now, so that the load's very first frame turns it, however
                // few frames the load shows before it is seen.
                if (FacingAtEnd() is { } turn)
                {
                    OwnPosition.SetGamePosition(path.GetPosition().WithZ(GetTransform().Position.Z));
                    right = turn;
                }
                break;
            }
        }
        if (right is { } flip)
            Face(flip);
    }

    /// <summary>What a load does to a walk it has just built before the first frame; nothing here.</summary>
    protected virtual void WalkAheadAsLoaded(GroundPathPath path) { }

    /// <summary>The facing the animal takes as its walk ends, if it turns then.</summary>
    protected virtual bool? FacingAtEnd() => null;

    /// <summary>Whether a walker refreshes its bodies on this frame; the sum wraps, and a negative multiple counts.</summary>
    public static bool IsBodiesFrame(int frame, int hash) => unchecked(frame + hash) % BodiesGate == 0;

    public override void Destruct()
    {
        base.Destruct();
        RefreshBodies();
        StopTween();
        SetProcessing(false);
    }

    protected void StopTween()
    {
        GetTransform().Get<TweenAdaptive>()?.Stop();
        m_SettledAt = 0;
    }

    /// <summary>The ground under the animal as it stood last frame, looking past ground animals keep off.</summary>
    private void MeasureGround()
    {
        using var skipped = new SkippedColliders();
        while (true)
        {
            var ground = GravityManager.Instance.GetGravityFallPosition(this, OwnObject.GetMask());
            if (ground.Collider is { } collider && collider.Get<NoChickenGroundMarker>() is not null)
            {
                skipped.Add(collider);
                continue;
            }
            m_Zet = ground.Position.Z;
            GetTransform().SetParent(ground.Parent);
            return;
        }
    }

    /// <summary>Every facing of the animal looks this way.</summary>
    protected void Face(bool flip) => Run<FlipObjectDragger>(facing => facing.SetFlip(flip));

    /// <summary>Plays a clip on every clip player of the animal; the clip's length, or the smallest float.</summary>
    protected float Play(string clip) => PlayOn(m_Parent, clip);

    public static float PlayOn(BehaviourModelBase animal, string clip)
    {
        var length = float.MinValue;
        animal.Run<BeeAnimator>(animator => length = animator.Play(clip));
        return length;
    }
}
