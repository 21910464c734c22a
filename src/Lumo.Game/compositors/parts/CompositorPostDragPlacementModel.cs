using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A kit part let go where no holder takes it: it sinks and shrinks to nothing, and is gone.</summary>
public class CompositorPostDragPlacementModel : StandardStandardPostDragPlacementModel
{
    private const float ShrinkSeconds = 1;
    private const float TurnSeconds = 0.15f;
    private const float SinkSpeed = 5;

    protected Vector3 m_Position;
    protected Vector3 m_Rotation;
    protected Vector3 m_Scale;
    protected bool m_Locked;
    protected GravityManager.GravityFinalPosition? m_GravityResult;
    protected NoArgumentDelegate? m_FinishMethod;

    private string LockKey => field ??= $"Gravity_{GetType().Name}_{HashText}";

    public override void Construct()
    {
        var node = GetTransform();
        node.SetParent(DestinationManager.Instance.m_GameWorldRoot);
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalScale(Vector3.Zero, ShrinkSeconds)
            .LocalRotation(m_Rotation, TurnSeconds)
            .FinishMethod(Finalization)
            .Go();
        SetProcessing(true);
    }

    /// <summary>The lock waits until now so that a holder found in the same release can still take the part.</summary>
    public override void FixedUpdate()
    {
        if (m_Locked || m_Parent.GetCurModel() != this)
            return;
        Lock();
    }

    public override void Update()
    {
        var node = GetTransform();
        node.Position += new Vector3(0, -SinkSpeed * Time.Delta, 0);
    }

    public override void InstantFinalization() => Finalization();

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }

    public virtual void Lock()
    {
        m_Parent.LockBySession(LockKey);
        m_Locked = true;
    }

    public virtual void Finalization() => GameObjectHelper.SafeDestroyObject(GetTransform());
}
