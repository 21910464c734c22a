/*
 * Keeps a drive in m_CurDirection that ActionStay builds up while the button is held and OnStep
 * spends, moving the animation's factor between 0 and 1. The drive outlasts the touch, so the
 * animation coasts briefly after release.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A button that winds an animation on or back, faster the longer it is held.</summary>
public class OptiMomentAnimationButton : PushUpInsideDoubleImageButton
{
    private const float DriveGain = 25;
    private const float DriveLoss = 20;
    private const float LeastDirection = 0.00001f;

    [Authored]
    protected OptiMomentFactorAnimation m_Animation = null!;

    [Authored]
    protected float m_Speed;

    [Authored]
    protected float m_Direction;

    protected float m_CurDirection;

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_CurDirection += m_Direction * DriveGain * Time.Delta;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        MoveStop();
    }

    public override void OnStep()
    {
        if (MathF.Abs(m_Direction) > LeastDirection)
            Wind();
        // With a direction of 1, holding nets 25 - 20 = 5 a second, so a one-second hold coasts
        // for about 0.25 s.
        m_CurDirection = Maths.MoveTowards(m_CurDirection, 0, DriveLoss * Time.Delta);
    }

    public virtual void MoveMade() { }

    public virtual void MoveStop() { }

    private void Wind()
    {
        var before = m_Animation.GetF();
        var after = Maths.Clamp01(before + m_CurDirection * m_Speed * Time.Delta);
        m_Animation.SetF(after);
        if (after == (m_Direction > 0 ? 1 : 0))
            m_CurDirection = 0;
        // MoveStop comes again on each step that leaves the factor unchanged, even at rest, so
        // overrides must bear repeated calls.
        if (after != before)
            MoveMade();
        else
            MoveStop();
    }
}
