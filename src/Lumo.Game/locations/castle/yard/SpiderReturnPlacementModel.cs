using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The let-go spider springs back to its anchor, jittering and damped, and then bobs again.</summary>
public class SpiderReturnPlacementModel : PlacementModelBase
{
    /// <summary>Nearer than this to the anchor, the spider settles at once.</summary>
    public const float SettledDistance = 0.01f;

    private const float SecondsPerUnit = 1 / 3f;
    private const float ExtraSeconds = 0.3f;
    private const float PoseSeconds = 0.2f;
    private const float Jitter = 0.15f;
    private const float Damping = 0.7f;
    private const float Pull = 0.3f;
    private const float StepScale = 80;

    protected float m_Time;
    protected bool m_Update;
    protected Vector3 m_Velocity;

    /// <summary>How long a spider let go this far from its anchor takes to come back.</summary>
    public static float ReturnSeconds(float distance) => distance * SecondsPerUnit + ExtraSeconds;

    public override void Construct()
    {
        var node = GetTransform();
        var p = node.LocalPosition;
        var c = p.XY().Length();
        m_Update = c > SettledDistance;
        m_Velocity = c > 0.00001f ? -new Vector3(p.X, p.Y, 0) / c : Vector3.Zero;
        m_Time = ReturnSeconds(c);
        node.LocalPosition = new Vector3(p.X, p.Y, 0);
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalScale(Vector3.One, PoseSeconds)
            .LocalRotation(Vector3.Zero, PoseSeconds)
            .Go();
        SetProcessing(true);
        // Let go on the anchor itself, it would otherwise hang still until something else asked for a model.
        if (!m_Update)
            InstantFinalization();
    }

    public override void FixedUpdate()
    {
        if (!m_Update)
            return;
        var p = GetTransform().LocalPosition;
        var r = Jitter * p.Length();
        var q = p + new Vector3(Rng.Range(-1f, 1f) * r, Rng.Range(-1f, 1f) * r, 0);
        if (q.Length() > 1)
            q = q.Normalized();
        m_Velocity = Damping * m_Velocity - Pull * q;
        RefreshBodies();
    }

    public override void Update()
    {
        if (!m_Update)
            return;
        m_Time -= Time.Delta;
        var node = GetTransform();
        var n = node.LocalPosition + m_Velocity * Time.Delta * StepScale;
        if (m_Time < 1)
            n *= m_Time;
        node.LocalPosition = n;
        if (m_Time > 0)
            return;
        RefreshBodies();
        InstantFinalization();
        m_Update = false;
    }

    public override void InstantFinalization()
    {
        var node = GetTransform();
        node.Get<TweenAdaptive>()?.Stop();
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        m_Update = false;
        m_Parent.CreatePlacementModel("IdleGround");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }

    private void RefreshBodies() => RunChilds<PhysicsBody>(static body => body.Refresh());
}
