using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Foundation;

public delegate void OptiTwoStateAnimationDelegate(bool on);

public delegate void OptiTwoStateAnimationProcessDelegate(float f);

/// <summary>Plays one clip to and fro between its start, which is off, and its end, which is on: a door, a lid.</summary>
public class OptiTwoStateAnimation : Utils.OptiAnimationBase
{
    // Just short of the length, where a looping clip would be back at its start.
    private const float JumpEnd = 0.999f;
    private const float PlayEnd = 0.9999f;

    private readonly List<OTATimeEvent> m_Events = [];

    [Authored, Primary]
    private ClipPlayer? m_Animation;

    [Authored]
    public float m_Time;

    [Authored]
    private bool m_MentDirection;

    [Authored]
    private float m_Speed = 1;
    private float m_Direction;
    private bool m_UnderWay;
    private OptiTwoStateAnimationDelegate? m_Method;
    private OptiTwoStateAnimationProcessDelegate? m_PMethod;

    /// <summary>The node's own player, unless another is named.</summary>
    public ClipPlayer Player => m_Animation ??= Require<ClipPlayer>();

    public override void OnCreate() => Player.HoldDefaultClip();

    public override void OnEnable() => Play(m_MentDirection, fast: true);

    public override void OnDisable()
    {
        StopAllRoutines();
        m_UnderWay = false;
    }

    public bool GetLastState() => m_MentDirection;

    /// <summary>Whether a play that is not fast is still on its way, its end callback still to come.</summary>
    public bool IsUnderWay() => m_UnderWay;

    public bool IsForwardDirection() => m_Direction > 0;

    public void SetAnimationEndMethod(OptiTwoStateAnimationDelegate? d) => m_Method = d;

    public void SetAnimationProcessMethod(OptiTwoStateAnimationProcessDelegate? d) => m_PMethod = d;

    public void AddEvent(OTATimeEvent e) => m_Events.Add(e);

    public void SetSpeed(float speed) => m_Speed = speed;

    /// <summary>
    /// Jumps to where it is heading and shows it at once, then calls the end callback as a play that ran its course
    /// would: a save must find nothing still on its way.
    /// </summary>
    public void Finish()
    {
        Play(m_MentDirection, fast: true);
        Player.Freeze();
        m_Method?.Invoke(m_MentDirection);
    }

    /// <summary>Heads for on or off. A fast play jumps there, and calls no end callback.</summary>
    public void Play(bool direction, bool fast)
    {
        if (!fast && direction == m_MentDirection)
            return;
        Player.Enabled = true;
        StopAllRoutines();
        var state = Player.HoldDefaultClip();
        if (fast)
        {
            state.Time = direction ? JumpEnd * state.Length : 0;
            StartRoutine(ReportAtEndOfFrame(direction ? 1 : 0));
            StartRoutine(FreezeAtEndOfFrame());
        }
        else
        {
            m_Direction = direction ? 1 : -1;
            StartRoutine(PlayTimed(state));
        }
        m_MentDirection = direction;
        m_UnderWay = !fast;
    }

    private IEnumerator<Wait> PlayTimed(ClipState state)
    {
        var end = PlayEnd * state.Length;
        while (true)
        {
            var time = state.Time + Time.Delta * m_Direction * m_Speed;
            Player.Scrub(state, Maths.Clamp(time, 0, end));
            var progress = end > 0 ? state.Time / end : Math.Max(m_Direction, 0);
            Report(progress);
            StartRoutine(ReportAtEndOfFrame(progress));
            if (time > end || time < 0)
                break;
            yield return Wait.Frame;
        }
        yield return Wait.EndOfFrame;
        Player.Freeze();
        m_UnderWay = false;
        m_Method?.Invoke(m_MentDirection);
    }

    private IEnumerator<Wait> ReportAtEndOfFrame(float progress)
    {
        yield return Wait.EndOfFrame;
        Report(progress);
    }

    private IEnumerator<Wait> FreezeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Player.Freeze();
    }

    private void Report(float progress)
    {
        m_PMethod?.Invoke(progress);
        for (var i = 0; i < m_Events.Count; i++)
            m_Events[i].RunIfNeeded(IsForwardDirection(), progress);
    }
}
