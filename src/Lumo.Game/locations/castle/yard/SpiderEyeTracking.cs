/*
 * Turns the spider's two eye nodes on each step toward an object listed in the drag registry, and
 * adds a separate reaction to being held. A press starts two endless routines, one giving the eyes
 * random turns and one repeating a facial expression; a release stops both, plays a sound and sets
 * a fixed turn. Tracking and reaction write the same eye rotations, so whichever wrote last is
 * what shows.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The spider's eyes follow whatever is being carried about; held, it squeaks and rolls them wildly.</summary>
public class SpiderEyeTracking : InteractableObject
{
    /// <summary>The eyes' turn once let go: they point up and to the right.</summary>
    public const float ReleasedAngle = -150;

    /// <summary>
    /// Added to each angle before it reaches an eye, so ReleasedAngle of -150 becomes a local turn
    /// of 30 degrees.
    /// </summary>
    private const float EyeTurn = 180;
    private const float LeastRollSeconds = 0.5f;
    private const float MostRollSeconds = 1.5f;
    private const float SqueakSeconds = 3;

    protected Node m_LeftEye = null!;
    protected Node m_RightEye = null!;
    protected int m_LastRandom;

    private Routine? m_Rolling;
    private Routine? m_Squeaking;

    public override void Init()
    {
        base.Init();
        m_LeftEye = Node.Find("Eyes/LeftOpen")!;
        m_RightEye = Node.Find("Eyes/RightOpen")!;
    }

    public override void OnStep()
    {
        var drags = RegisterManager.Find<DragObjectsRegistrator>()?.GetObjects();
        // The eye fields stay null until Init fills them, hence the m_Initialized check; with
        // nothing carried the eyes keep their last turn.
        if (drags is not { Count: > 0 } || !m_Initialized)
            return;
        var target = drags.Values.Last().GetTransform();
        if (!target.Exists())
            return;
        foreach (var eye in (ReadOnlySpan<Node>)[m_LeftEye, m_RightEye])
            eye.LocalRotation = Rotations.FromEuler(0, 0, GetRelativeAngle(eye.Position, target.Position) + EyeTurn);
    }

    /// <summary>The angle in degrees, from 0 to 360, at which the point lies seen from the origin.</summary>
    public static float GetRelativeAngle(Vector3 origin, Vector3 point)
    {
        // Atan2 gives -180 to 180, so a point straight below yields -90, which becomes 270.
        var angle = MathF.Atan2(point.Y - origin.Y, point.X - origin.X) * Maths.ToDegrees;
        return angle < 0 ? angle + 360 : angle;
    }

    public void RotateEye(bool left, bool right, float angle)
    {
        var turn = Rotations.FromEuler(0, 0, angle + EyeTurn);
        if (left)
            m_LeftEye.LocalRotation = turn;
        if (right)
            m_RightEye.LocalRotation = turn;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Emote(ExpressionType.Neutral_NoSound);
        // A second press without a release would otherwise overwrite both handles and leave the
        // earlier routines running.
        StopSpinning();
        m_Rolling = StartRoutine(RollEyes());
        m_Squeaking = StartRoutine(Squeak());
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // The rolling must end before the turn is set, or its next roll would replace
        // ReleasedAngle.
        StopSpinning();
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.SpiderRelease, 0, false, Node, true);
        RotateEye(true, true, ReleasedAngle);
    }

    public override void ResetState()
    {
        base.ResetState();
        StopAllRoutines();
    }

    private IEnumerator<Wait> RollEyes()
    {
        while (true)
        {
            // The wait comes first, so the earliest random turn falls 0.5 to 1.5 seconds after the
            // press.
            yield return Wait.Seconds(Rng.Range(LeastRollSeconds, MostRollSeconds));
            RotateEye(true, true, Rng.Range(0, 360));
        }
    }

    private IEnumerator<Wait> Squeak()
    {
        while (true)
        {
            Emote(ExpressionType.Wow);
            yield return Wait.Seconds(SqueakSeconds);
        }
    }

    private void StopSpinning()
    {
        StopRoutine(m_Rolling);
        StopRoutine(m_Squeaking);
        m_Rolling = m_Squeaking = null;
    }

    private void Emote(ExpressionType type) =>
        RunChilds<CharacterEmotions>(face => face.PlayExpression(type, loop: false, silent: false, time: 1));
}
