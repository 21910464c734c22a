using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thing on its track under a finger: it keeps its distance to the finger and catches up smoothly.</summary>
public class WheelBarrowPlacementModelBase : StandardStaticdraggingPlacementModel
{
    private const float GripRate = 8;
    private const float Follow = 0.2f;
    private const float StillStep = 0.0005f;
    private const float LoudnessPerStep = 100;
    private const float QuietestRoll = 0.2f;

    /// <summary>Where the drag has got to; it may run past the ends, where the thing itself stops.</summary>
    protected float m_F;
    protected float m_TargetF;

    /// <summary>The grip, from 0 at the press to 1, so that the thing starts gently.</summary>
    protected float m_Speed;
    protected float m_LastDif;

    /// <summary>How far the finger was from the thing's place when it pressed.</summary>
    protected float m_Dif;

    private WheelBarrowBehaviourModel Track => (WheelBarrowBehaviourModel)m_Parent;

    public override void Construct()
    {
        m_Parent.LockBySession(Drag.Session);
        SetProcessing(true);
        FrameManager.Instance.Register(HashText);
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        m_F = Track.GetCurAnimationPosition();
        m_TargetF = Track.GetFactorFromPosition(position.WithZ(0));
        m_Dif = m_TargetF - m_F;
    }

    public override void ProcessMovement(Vector3 finger, bool instant) =>
        m_TargetF = Track.GetFactorFromPosition(finger);

    public override void Update()
    {
        m_Speed = Maths.MoveTowards(m_Speed, 1, GripRate * Time.Delta);
        var step = m_Speed * (m_TargetF - m_F - m_Dif) * Follow;
        m_LastDif = step;
        m_F += step;
        Track.SetAnimationPosition(Math.Clamp(m_F, 0, 1));
        var still = Math.Abs(step) < StillStep;
        Track.AudioPause(still, Math.Clamp(Math.Abs(step) * LoudnessPerStep, QuietestRoll, 1));
    }

    /// <summary>Let go, the thing rolls on at the pace of its last step.</summary>
    public override void Finalization()
    {
        base.Finalization();
        Run<BehaviourModelBase>(behaviour =>
            (behaviour.CreatePlacementModel("Inertion") as WheelBarrowInertionPlacementModelBase)?.SetDirection(
                m_LastDif
            )
        );
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        FrameManager.Instance?.Unregister(HashText);
    }
}
