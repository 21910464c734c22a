using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thing on its track rolls on by itself, slower and slower, until it stops or meets an end.</summary>
public class WheelBarrowInertionPlacementModelBase : PlacementModelBase
{
    private const float Push = 0.7f;
    private const float Friction = 0.9f;
    private const float Stopped = 0.00001f;
    private const float LoudnessPerStep = 100;

    /// <summary>How far along the track it goes in a frame.</summary>
    protected float m_Direction;

    private WheelBarrowBehaviourModel Track => (WheelBarrowBehaviourModel)m_Parent;

    public override void Construct()
    {
        SetProcessing(true);
        FrameManager.Instance.Register(HashText);
    }

    /// <summary>Sets it rolling; from outside, after asking for "Inertion".</summary>
    public void SetDirection(float direction) => m_Direction = direction * Push;

    public override void Update()
    {
        var f = Track.GetCurAnimationPosition();
        var next = Math.Clamp(f + m_Direction, 0, 1);
        Track.SetAnimationPosition(next);
        Track.AudioPause(false, Math.Min(Math.Abs(m_Direction) * LoudnessPerStep, 1));
        if (next == f)
            Finalization();
    }

    // It slows down step by step, but moves frame by frame.
    public override void FixedUpdate()
    {
        m_Direction *= Friction;
        if (Math.Abs(m_Direction) < Stopped)
            Finalization();
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }

    public override void InstantFinalization() => Finalization();

    public void Finalization()
    {
        if (m_Destructed)
            return;
        Track.AudioPause(true, 0);
        Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("Idle"));
        // It may have come to stand over what was let go where the track was free.
        GravityManager.BringOutFromBehind(Track.Node);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        FrameManager.Instance?.Unregister(HashText);
    }
}
