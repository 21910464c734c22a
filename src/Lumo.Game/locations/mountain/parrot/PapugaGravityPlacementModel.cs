/*
 * Replaces the look of a fall with a timed glide to the landing point m_Position. Construct picks
 * the case by distance: near the point no flight starts, farther off a tween and the flight clip
 * do. FixedUpdate then watches the distance and changes to the idle clip once, while the tween
 * carries on to the end.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Let go away from its landing point, the parrot flaps there in its flight clip instead of dropping, and folds its wings near the end.</summary>
public class PapugaGravityPlacementModel : StandardGravityPlacementModel
{
    private const string FlightClip = "Skrydis";
    private const string IdleClip = "Idle";
    private const float NearEnough = 0.9f;
    private const float SecondsPerUnit = 0.5f;
    private const float TakeOffSeconds = 0.15f;

    protected float m_Time;
    protected bool m_FinalizedAnimation;

    public bool IsFlying() => !m_FinalizedAnimation;

    public float GetFlightTime() => m_Time;

    /// <summary>
    /// Depth is left out: only x and y count towards the distance.
    /// </summary>
    public bool InRange() => Vector2.Distance(GetTransform().Position.XY(), m_Position.XY()) < NearEnough;

    public override void Construct()
    {
        base.Construct();
        if (InRange())
        {
            // Marks the flight as already over, so FixedUpdate changes no clip and m_Time stays
            // unset.
            m_FinalizedAnimation = true;
            return;
        }
        // Time grows with distance: 4 units away gives 4 * 0.5 + 0.15 = 2.15 seconds.
        m_Time = Vector2.Distance(GetTransform().Position.XY(), m_Position.XY()) * SecondsPerUnit + TakeOffSeconds;
        TweenAdaptive.Begin(GetTransform()).Position(m_Position, m_Time, OwnPosition).Go();
        ShowClip(FlightClip);
    }

    public override void FixedUpdate()
    {
        if (!m_FinalizedAnimation && InRange())
        {
            m_FinalizedAnimation = true;
            ShowClip(IdleClip);
        }
        base.FixedUpdate();
    }

    public override void Finalization()
    {
        base.Finalization();
        ShowClip(IdleClip);
    }

    private void ShowClip(string clip) => Run<PrimitiveCharacterAnimator>(animator => animator.SetMainAnimation(clip));
}
