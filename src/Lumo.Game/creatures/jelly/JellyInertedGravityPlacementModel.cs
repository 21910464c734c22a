using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The push a jelly thing is let go with.</summary>
public class JellyInertionGravityPlacementModelParams(Vector2 direction) : PlacementModelBaseParams
{
    public Vector2 m_Inertion = direction;
}

/// <summary>
/// A jelly thing let go with a push: it slides sideways, slowing to a stop within a second, while its fall keeps
/// aiming at the ground below wherever it has got to.
/// </summary>
public class JellyInertedGravityPlacementModel : StandardGravityPlacementModel
{
    /// <summary>The speed of the slide at its start, for a push of length one.</summary>
    private const float SlideSpeed = 7;

    /// <summary>How fast the fall follows the slide, in units a second.</summary>
    private const float FallFollowSpeed = 6;

    /// <summary>The share of the push still left: it runs out over one second.</summary>
    protected float m_Time = 1;

    /// <summary>Set once the slide is over and the thing has come down: the fall then ends as any fall does.</summary>
    private bool m_Landed;

    private JellyInertionGravityPlacementModelParams? Push => m_Parameters as JellyInertionGravityPlacementModelParams;

    public override void Update()
    {
        base.Update();
        if (m_Landed || Push is not { } push)
            return;
        // Only the sideways part of the push carries it.
        push.m_Inertion.Y = 0;
        var delta = Time.Delta;
        m_Time = Math.Clamp(m_Time - delta, 0, 1);
        var position = OwnPosition.GetGamePosition();
        var slide = push.m_Inertion * (m_Time * SlideSpeed) * delta;
        OwnPosition.SetGamePosition(new Vector3(position.X + slide.X, position.Y + slide.Y, position.Z));

        m_Position = GravityManager.Instance.GetGravityFallPosition(this, OwnObject.GetMask()).Position;
        var node = GetTransform();
        var seconds = Vector2.Distance(node.Position.XY(), m_Position.XY()) / FallFollowSpeed;
        TweenAdaptive.Begin(node).Position(m_Position, seconds, OwnPosition).FinishMethod(Landed).Go();
    }

    /// <summary>Down on the ground while the push lasts, it slides on along it; once the push is spent the fall ends.</summary>
    private void Landed()
    {
        if (m_Time > 0)
            return;
        m_Landed = true;
        m_FinishMethod?.Invoke();
    }

    /// <summary>The soft body wakes on the first step of the fall, before the fall locks the thing.</summary>
    public override void FixedUpdate()
    {
        if (!m_Locked)
            DynamicVerletSystem.SafeRunForSystem(GetTransform(), static system => system.SetActivity(true));
        base.FixedUpdate();
    }
}

/// <summary>A jelly thing shrinking away goes stiff, so that its wobble does not fight the shrinking.</summary>
public class JellyShrinkAndDestroyPlacementModel : StandardMoveShrinkDestroyPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        JellyVerletSystem.SetAll(GetTransform(), false);
    }
}
