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
    }

    public virtual Vector3 GetFinalPosition() => Vector3.Zero;

    /// <summary>A walk from where the animal stands to its final point.</summary>
    public virtual void BuildPath()
    {
        var graph = GroundPath.Instance ?? throw new InvalidOperationException("A walking animal needs a walk graph.");
        m_Path = graph.GetPath(GetTransform().Position.XY(), GetFinalPosition().XY());
        m_PrevPosition = m_Path.GetPosition().WithZ(0);
    }

    public virtual void EndPointReached() { }

    public virtual void SetPosition(Vector3 position) => OwnPosition.SetGamePosition(position);

    /// <summary>The model that takes over when the walk is given up; none here.</summary>
    public virtual PlacementModelBase? Interupt() => null;

    public override void Update()
    {
        if (m_Path is null)
            return;
        var sidestepping = m_Path.m_Lengths is [<= Sidestep and var first, ..] && m_Path.m_Position < first;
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
        // A short step from where the animal stands onto the walk graph may lead back the way it faces; turning for
        // it would undo the facing a walk taken up again after a load begins with.
        if (!sidestepping && MathF.Abs(dx) > TurnStep)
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

    /// <summary>Whether a walker refreshes its bodies on this frame; the sum wraps, and a negative multiple counts.</summary>
    public static bool IsBodiesFrame(int frame, int hash) => unchecked(frame + hash) % BodiesGate == 0;

    public override void Destruct()
    {
        base.Destruct();
        RefreshBodies();
        StopTween();
        SetProcessing(false);
    }

    protected void StopTween() => GetTransform().Get<TweenAdaptive>()?.Stop();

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
