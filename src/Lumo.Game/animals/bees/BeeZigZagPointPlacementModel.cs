using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The darting flight of little flyers. Each fixed step the flight position goes a short way toward a target point,
/// carries its own swing that overshoots and comes back, and the fading push of the throw it started with; a new target
/// is drawn every half to one and a half seconds.
/// </summary>
public class BeeZigZagPointPlacementModel : BeePlacementModel
{
    private const float Speed = 0.035f;
    private const float SwingLimit = 0.165f;
    private const float SwingDump = 0.55f;
    private const float HardestPush = 0.5f;
    private const float PushDecay = 0.92f;
    private const float Border = 0.4f;
    private const float NoSwing = 1e-5f;
    private const float DrawnBehind = 10;
    private const int BodiesGate = 10;

    /// <summary>Steps for which a flight taken up again by a load keeps the facing it was saved with.</summary>
    private const int RestoredFacingSteps = 5;

    protected Vector3 m_NextPosition;
    protected Vector3 m_Position;
    protected Vector3 m_PrevPosition;
    protected Vector2 m_OInertion;
    protected Vector2 m_Inertion;
    protected float m_TimeZig;
    protected int m_ClassHash;

    /// <summary>The floor the flight took off over, whose rectangle it keeps to whichever floor is shown.</summary>
    private int? m_Floor;
    private int m_KeepFacing;

    /// <summary>The size the touch shapes were last fitted to; a flyer still growing into its size is refitted.</summary>
    private Vector3 m_FittedScale;

    public override void Construct() => ZigZagConstruct();

    /// <summary>Takes off from where the animal is, on the floor it is over, with what is left of its last motion.</summary>
    protected void ZigZagConstruct()
    {
        base.Construct();
        m_ClassHash = Hash;
        var node = GetTransform();
        if (
            CameraControll.Instance.OrNull()?.Floorer is { } floors
            && DestinationManager.Instance.OrNull()?.m_FloorDynamicObjects is { } roots
            && floors.GetFloorByPosition(node.Position) is var floor
            && floor >= 0
            && floor < roots.Length
        )
        {
            node.SetParent(roots[floor]);
            m_Floor = floor;
        }
        m_Position = m_PrevPosition = node.Position;
        // A flight draws its flyer in front of the depth it flies at. Taking off from where the last one left it, this
        // one flies on at that depth, or it would start nearer by that much and only come back to it by degrees.
        if (this.Flyer().IsWhereAFlightDrewIt())
            m_Position.Z = m_PrevPosition.Z = node.Position.Z + DrawnBehind;
        m_FittedScale = node.LocalScale;
        m_NextPosition = GetRandomPoint();
        TakeOffWithinBounds(node);
        m_Inertion = this.Flyer().GetInertionVector().ClampLength(HardestPush);
        SetProcessing(true);
        OwnPosition.RegisterToOrdering(true);
    }

    /// <summary>
    /// A flyer let go too near its floor's edge, as one carried up to the view's top, is brought within its bounds at
    /// once, not at its first step: a save made before that step would keep it where it never stays, and the load
    /// would move it.
    /// </summary>
    private void TakeOffWithinBounds(Node node)
    {
        LimitPosition();
        m_PrevPosition = m_Position;
        node.Position = new Vector3(m_Position.X, m_Position.Y, node.Position.Z);
    }

    public override int? KeptToFloor() => m_Floor;

    /// <summary>A flight taken up again as the place loads does not turn the flyer round as it first appears.</summary>
    public override void ApplyState(string state)
    {
        base.ApplyState(state);
        m_KeepFacing = RestoredFacingSteps;
        // It was saved where it was drawn, in front of the depth it flew at.
        m_Position.Z = m_PrevPosition.Z = GetTransform().Position.Z + DrawnBehind;
    }

    public override void FixedUpdate() => ZigZagStep();

    /// <summary>One step of the flight law.</summary>
    protected void ZigZagStep()
    {
        m_PrevPosition = m_Position;
        GetMoveParams(out var speed, out var limit, out var dump);
        var basePoint = Maths.MoveTowards(m_Position.XY(), m_NextPosition.XY(), speed);
        m_Position = (basePoint + m_OInertion).WithZ(DepthOnTheWay(basePoint));
        m_OInertion += m_Position.XY() - m_PrevPosition.XY();
        if (m_OInertion.Length() > limit)
            m_OInertion = m_OInertion.Length() <= NoSwing ? Vector2.Zero : m_OInertion.Normalized() * limit;
        m_OInertion *= dump;
        m_Position += m_Inertion.WithZ(0);
        m_Inertion *= PushDecay;
        this.Flyer().SetInertionVector(m_Position.XY() - m_PrevPosition.XY());
        LimitPosition();
        CalcNextPoint();
        if (m_KeepFacing > 0)
            m_KeepFacing--;
        else
            SetFlip(m_Position.X - m_PrevPosition.X > 0);
        FollowWithBodies();
    }

    /// <summary>
    /// The depth at a step's point on the way to the target: as much nearer the target's depth as the step brought it
    /// nearer the target, so that a flight comes by degrees from where it was to the depth it makes for. Taken at
    /// once, a bee let go low in front of the birdbath had its far hive's depth and was drawn behind the bath until it
    /// had risen above it.
    /// </summary>
    private float DepthOnTheWay(Vector2 step)
    {
        var (from, target) = (m_Position, m_NextPosition);
        var left = Vector2.Distance(from.XY(), target.XY());
        if (left <= NoSwing)
            return target.Z;
        var share = Math.Clamp(Vector2.Distance(from.XY(), step) / left, 0, 1);
        return from.Z + (target.Z - from.Z) * share;
    }

    /// <summary>
    /// Brings the contact areas along to where the flyer is, every few steps. While its size changes, as for one that
    /// came out small and grows as it takes off, their outlines are fitted to it at every step, so that a finger on
    /// the flyer as it is drawn takes it even while it grows.
    /// </summary>
    private void FollowWithBodies()
    {
        var scale = GetTransform().LocalScale;
        if (scale != m_FittedScale)
        {
            m_FittedScale = scale;
            RefitBodies();
        }
        else if ((AdvancedTime.Instance.m_Frame + m_ClassHash) % BodiesGate == 0)
            RefreshBodies();
    }

    public override void Update() => DrawFlight();

    /// <summary>Shows the flyer between its last two fixed-step positions, behind the things on its floor's plane.</summary>
    protected void DrawFlight()
    {
        var time = AdvancedTime.Instance;
        var drawn = m_Position * time.m_Cur + m_PrevPosition * time.m_Prev;
        var shown = drawn - new Vector3(0, 0, DrawnBehind);
        OwnPosition.SetGamePosition(shown);
        this.Flyer().SetDrawnInFlight(shown);
    }

    /// <summary>Ends the flight, leaving its swing to whatever comes next.</summary>
    public override void Destruct()
    {
        OwnPosition.UnregisterFromOrdering();
        base.Destruct();
        SetProcessing(false);
        this.Flyer().SetInertionVector(m_OInertion);
    }

    public virtual Vector3 GetRandomPoint() => Vector3.Zero;

    public virtual void LimitPosition() =>
        m_Position = GravityManager.Instance.LimitPositionByRectObject(
            this,
            m_Position,
            true,
            ObjectBottomType.Body,
            Border
        );

    public virtual void SetFlip(bool flip) => Run<FlipObjectDragger>(dragger => dragger.SetFlip(flip));

    public virtual void GetMoveParams(out float speed, out float limit, out float dump) =>
        (speed, limit, dump) = (Speed, SwingLimit, SwingDump);

    public virtual void CalcNextPoint()
    {
        m_TimeZig -= Time.FixedDelta;
        if (m_TimeZig >= 0)
            return;
        m_NextPosition = GetRandomPoint();
        m_TimeZig = GetTimeZig();
    }

    public virtual float GetTimeZig() => Rng.Range(0.5f, 1.5f);

    /// <summary>The flight position now, before it is drawn.</summary>
    public Vector3 GetFlightPosition() => m_Position;

    public Vector3 GetNextPosition() => m_NextPosition;
}
