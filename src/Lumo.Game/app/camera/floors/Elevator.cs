/*
 * Moves a platform between authored heights and keeps what rides on it in step. MoveToFloor either
 * places it at once or starts the Travel routine, and both ways go through MoveTo for each
 * position and PositioningFinished for the arrival. m_Position holds the platform's place between
 * frames, and the base's m_Floor holds the floor it was last sent to, even while it is still
 * travelling.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A lift that comes to whichever floor the child looks at, carrying what stands on it.</summary>
public sealed class Elevator : ElevatorBase
{
    /// <summary>A floor whose height is given as less than this is not served.</summary>
    private const float Unserved = -500;
    private const float ArrivalDistance = 0.0001f;
    private const float LoopVolume = 0.6f;
    private const float DustX = 6.2f;
    private const float DustZ = 15;
    private const float DustSeconds = 3;

    [Authored]
    private List<float> m_ElevatorFloorPosition = [];

    [Authored]
    private Node m_Transform = null!;

    [Authored]
    private SoundType m_LoopSound;

    [Authored]
    private SoundType m_EndSound;

    [Authored]
    private float m_MoveWait = 0.7f;

    [Authored]
    private float m_MoveSpeed = 4;
    private AudioElement? m_Audio;
    private Vector3 m_Position;
    private Vector3 m_PositionTarget;
    private bool m_Travelling;

    /// <summary>Whether it is on its way to a floor, waiting to start included.</summary>
    public bool IsTravelling() => m_Travelling;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_LoopSound, m_Transform, inGame: true, new Volume(LoopVolume));
    }

    /// <summary>
    /// A silent call goes through even for the same floor, since OnEnable uses one to put the
    /// platform at m_Floor. A floor that is not served changes nothing, m_Floor included.
    /// </summary>
    public override void MoveToFloor(int floor, bool silent)
    {
        // Asked again for the floor it is bound for, it simply keeps going.
        if (m_ElevatorFloorPosition[floor] < Unserved || (!silent && floor == m_Floor))
            return;
        // Ends a journey under way, so that two routines never pull the platform towards different
        // heights.
        StopAllRoutines();
        m_PositionTarget = m_Transform.LocalPosition.WithY(m_ElevatorFloorPosition[floor]);
        if (silent)
        {
            MoveTo(m_PositionTarget);
            PositioningFinished(silent);
        }
        else
        {
            m_Travelling = true;
            StartRoutine(Travel());
        }
        base.MoveToFloor(floor, silent);
    }

    private IEnumerator<Wait> Travel()
    {
        yield return Wait.Seconds(m_MoveWait);
        m_Audio?.Pause(false);
        while (true)
        {
            // At a speed of 4, a frame of 0.05 seconds covers 0.2 units; the step stops at the
            // target rather than passing it, so the loop can end.
            MoveTo(Maths.MoveTowards(m_Position, m_PositionTarget, m_MoveSpeed * Time.Delta));
            if (Vector3.Distance(m_Position, m_PositionTarget) < ArrivalDistance)
                break;
            yield return Wait.Frame;
        }
        PositioningFinished(silent: false);
    }

    private void MoveTo(Vector3 position)
    {
        m_Transform.LocalPosition = m_Position = position;
        PositionChanged();
    }

    private void PositionChanged()
    {
        // Only riders whose current model is a StandardIdlePlacementModel are placed anew; the
        // others are passed over here.
        RunChilds<BehaviourModelBase>(rider =>
            (rider.GetCurModel() as StandardIdlePlacementModel)?.RefreshByLocalPosition()
        );
        RunChilds<StaticPosition>(fixture => fixture.RefreshByLocalPosition());
    }

    private void PositioningFinished(bool silent)
    {
        m_Travelling = false;
        m_Audio?.Pause(true);
        if (!silent)
        {
            SoundManager.Instance.CreateAudio(m_EndSound, delay: 0, loop: false, m_Transform, inGame: true);
            var ceiling = CameraControll.Instance.Floorer.GetCurrentFloorRect().YMax;
            ParticleManager.CreateEffect(ParticleType.RockShardsLine, new Vector3(DustX, ceiling, DustZ), DustSeconds);
        }
        // A touch body stays where it was last refreshed, so those under the platform, inactive
        // ones too, are brought up to date on arrival.
        foreach (var body in m_Transform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
        RunChilds<BehaviourDecisionBase>(rider => rider.Get<InstrumentDecisionType>()?.RefreshIfItsOn());
    }
}
