using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A ship let go floats where it is, never falling, and glides on as it was thrown; outside its floor's area it is
/// drawn back in, its speed along the pull damped harder than across it.
/// </summary>
public class ConstructableShipIdlePlacementModel : StandardStandardPostDragPlacementModel
{
    protected const float GlideScale = 30;
    private const float Friction = 0.92f;
    private const float MovingSpeed = 0.01f;
    private const int RefreshSteps = 9;
    private const float NoPull = 1e-10f;
    private const float Pull = 0.003f;
    private const float Keep = 0.93f;
    private const float Across = 0.07f;

    protected Vector2 m_Inertion;
    protected bool m_DirtyPosition;

    protected ConstructableShipBehaviourModel Ship => (ConstructableShipBehaviourModel)m_Parent;

    public override void Construct()
    {
        SetProcessing(true);
        m_Inertion = Ship.GetInertion();
        if (m_Inertion.Length() > 1)
            m_Inertion = m_Inertion.Normalized();
        ShipCompositionButtonControl.SetAllVisible(m_Parent, true);
        ConstructableShipManager.Instance.OrNull()?.Register(Ship);
        Ship.ApplyDepth();
    }

    /// <summary>Before a save a ship still drifting back into its floor's area is put where it would rest.</summary>
    public override void InstantFinalization() => Ship.SettleInsideLimiter();

    public override void FixedUpdate()
    {
        m_Inertion *= Friction;
        RefreshWhileMoving();
        var v = Ship.GetLimiterDirection();
        if (v.LengthSquared() < NoPull)
            return;
        var n = v.Normalized();
        var w = new Vector2(m_Inertion.X * Math.Abs(n.Y), m_Inertion.Y * Math.Abs(n.X));
        m_Inertion = v * Pull + m_Inertion * Keep + w * Across;
    }

    public override void Update()
    {
        var node = GetTransform();
        node.Position += (m_Inertion * GlideScale * Time.Delta).WithZ(0);
    }

    public override void Destruct()
    {
        ConstructableShipManager.Instance.OrNull()?.UnRegister(Ship);
        base.Destruct();
        SetProcessing(false);
        Ship.SetInertion(m_Inertion);
        ShipCompositionButtonControl.SetAllVisible(m_Parent, false);
    }

    /// <summary>A moving ship's shapes catch up with it now and then, and once more after it stops.</summary>
    protected void RefreshWhileMoving()
    {
        if (m_Inertion.Length() > MovingSpeed)
            m_DirtyPosition = true;
        if (m_DirtyPosition && AdvancedTime.Instance.m_FixedFrame % RefreshSteps == 0)
        {
            RunChilds<PhysicsBody>(static body => body.Refresh());
            m_DirtyPosition = false;
        }
    }
}
