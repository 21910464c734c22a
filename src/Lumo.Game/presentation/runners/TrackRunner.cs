/*
 * Moves one figure along a source's track. Init has to come before the first step: it takes the
 * length from the source and registers the runner, which counts as under way until MoveEnd
 * unregisters it. OnStep then counts down the delay, advances the position, and either ends the
 * run or places the figure. Placement goes through the Pass methods, so a subclass can drive
 * another node with the same motion.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>A figure that grows in at the start of a track, runs along it and shrinks away at its end.</summary>
public class TrackRunner : AdvancedMonoBehaviour_Old
{
    private const float ClipSpeed = 3;
    private const float UnitsPerClipSecond = 0.5f;
    private const float DegreesPerSecond = 120;
    private const float GrowingDistance = 0.25f;
    private const float LowestPitch = 1.8f;
    private const float HighestPitch = 2.3f;

    protected TrackRunners m_Runners = null!;
    private TrackRunnersSourceBase m_Source = null!;
    private SoundType m_Sound;
    private float m_Position;
    private float m_Length;
    private float m_Angle;
    private float m_Delay;
    private float m_Speed;
    private bool m_Directing;
    private bool m_SecondFrame;
    private bool m_Moving;

    public virtual void Init(
        TrackRunners r,
        TrackRunnersSourceBase source,
        float delay,
        float speed,
        bool directing,
        SoundType sound
    )
    {
        (m_Runners, m_Source, m_Length) = (r, source, source.GetLength());
        (m_Delay, m_Speed, m_Directing, m_Sound) = (delay, speed, directing, sound);
        r.Register(this);
    }

    public override void OnStep()
    {
        // With both speeds at 1 the pace is 3, which moves the figure 3 * 0.5 = 1.5 units a
        // second. The clips get the same pace, so they stay in step with the ground covered.
        var pace = m_Speed * ClipSpeed * m_Source.GetSpeed();
        // The step in which a delay runs out only makes the sound; movement begins with the next
        // one. Without a delay the runner moves at once and that first sound is skipped.
        if (m_Delay <= 0)
            m_Position += pace * UnitsPerClipSecond * Time.Delta;
        else if ((m_Delay -= Time.Delta) <= 0)
            Squeak();
        if (m_Directing)
            RunChilds<ClipPlayer>(player => player.DefaultState?.Speed = pace);
        if (m_Position >= m_Length)
            MoveEnd();
        else
            FollowTrack();
        m_SecondFrame = true;
    }

    protected virtual void MoveStart() { }

    protected virtual void MoveEnd()
    {
        m_Runners.Unregister(this);
        Squeak();
        Node.Destroy();
    }

    protected virtual void PassRotation(Vector3 r) => Node.LocalEulerAngles = r;

    protected virtual void PassScale(Vector3 s) => Node.LocalScale = s;

    protected virtual void PassPosition(Vector3 p) => Node.Position = p;

    protected virtual void PassOrentation(int o) => RunChilds<TrackRunnerView>(view => view.SetView(o));

    private void FollowTrack()
    {
        // Runs once, on the first step along the track, even if a delay is still counting down and
        // the size is 0.
        if (!m_Moving)
            MoveStart();
        m_Moving = true;
        var position = m_Source.GetPositionAndOrentation(
            m_Position,
            out var orientation,
            out var direction,
            out var scaleY
        );
        if (m_Directing)
        {
            var heading = Maths.SignedAngle(Vector2.UnitX, direction.Normalized());
            // The first step snaps to the heading. Later ones turn by at most 120 degrees a
            // second, or 2 degrees in a step of 1/60 second, so corners are rounded off.
            m_Angle = m_SecondFrame ? Maths.MoveTowardsAngle(m_Angle, heading, DegreesPerSecond * Time.Delta) : heading;
            PassRotation(new(0, 0, m_Angle));
        }
        PassPosition(position);
        // Size follows the distance from the nearer end: 0.1 units after the start or before the
        // end gives 0.1 / 0.25 = 0.4.
        var toGo = m_Length - m_Position;
        var size = Maths.Clamp01((toGo < GrowingDistance ? toGo : m_Position) / GrowingDistance);
        PassScale(new(size, scaleY * size, 1));
        PassOrentation(orientation);
    }

    /// <summary>
    /// The sound is given the parent node, because MoveEnd destroys the runner's own node right
    /// after calling this.
    /// </summary>
    private void Squeak() =>
        SoundManager.Instance.CreateAudio(
            m_Sound,
            delay: 0,
            loop: false,
            Node.Parent,
            inGame: true,
            new AudioPitch(Rng.Range(LowestPitch, HighestPitch))
        );
}
