/*
 * Turns the movement of the finger into a drag power for the character's animator. Each ActionStay
 * measures the way since the last position, adds it to a short list of samples per axis and moves
 * the power towards their averages at a limited rate. ActionDown zeroes samples and power for a
 * new drag, and ActionUp sends a fixed release power.
 */
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>Makes a character lean and swing with the finger that carries it.</summary>
public class CharacterDragger : ObjectDragger
{
    private const int SampleCount = 5;
    private const float SpeedScale = 4;
    private const float FastestSample = 1.5f;
    private const float StillBelow = 0.2f;
    private const float SwingRate = 4;
    private const float SettleRate = 5;
    private const float UnsetBelow = 1e-10f;
    private static readonly Vector2 ReleasePower = new(0, -0.3f);

    /// <summary>Set by designers on characters that let go by themselves; the dragger itself does not read it.</summary>
    [Authored]
    public bool m_SelfRelease;

    private readonly List<float> m_HorizontalValues = [];
    private readonly List<float> m_VertivalValues = [];

    /// <summary>Zero until the first sample.</summary>
    private Vector2 m_LastPosition;
    private Vector2 m_AnimationDragPower;

    /// <summary>The view moved under the finger, which is no swing.</summary>
    public void Displace(Vector2 offset) => m_LastPosition += offset;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        StopAllRoutines();
        FillDragSpeed(0, m_HorizontalValues);
        FillDragSpeed(0, m_VertivalValues);
        m_AnimationDragPower = Vector2.Zero;
    }

    public override void ActionStay(Vector3 position)
    {
        // Without a last position the first sample would count as a leap from the origin; this way
        // it measures no movement.
        if (m_LastPosition.LengthSquared() < UnsetBelow)
            m_LastPosition = position.XY();
        // Before mirroring, a finger that moves 0.1 to the right gives -0.4, while 0.1 upwards
        // gives 0.4 on the vertical axis.
        var horizontal = (m_LastPosition.X - position.X) * SpeedScale * FlipObjectDragger.Mirroring(Node);
        var vertical = (position.Y - m_LastPosition.Y) * SpeedScale;
        m_LastPosition = position.XY();

        AddDragSpeed(horizontal, m_HorizontalValues);
        AddDragSpeed(vertical, m_VertivalValues);
        // A finger almost still sideways lets the horizontal power settle at 5 a second instead of
        // 4. The vertical axis keeps 4 throughout.
        var rate = MathF.Abs(horizontal) < StillBelow ? SettleRate : SwingRate;
        m_AnimationDragPower = new Vector2(
            Maths.MoveTowards(m_AnimationDragPower.X, m_HorizontalValues.Average(), rate * Time.Delta),
            Maths.MoveTowards(m_AnimationDragPower.Y, m_VertivalValues.Average(), SwingRate * Time.Delta)
        );
        Send(m_AnimationDragPower);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Send(ReleasePower);
    }

    private void Send(Vector2 power) => Run<CharacterAnimatorBase>(animator => animator.SetDragPower(power));

    private static void AddDragSpeed(float value, List<float> samples)
    {
        if (samples.Count == SampleCount)
            samples.RemoveAt(0);
        // The limit keeps one jerk from ruling the average: a value of 6 counts as 1.5, which is
        // 0.3 of the average over five samples.
        samples.Add(Math.Clamp(value, -FastestSample, FastestSample));
    }

    private static void FillDragSpeed(float value, List<float> samples)
    {
        // Overwrites the samples but keeps their number, so the next averages start from zeros; an
        // empty list stays empty.
        for (var i = 0; i < samples.Count; i++)
            samples[i] = value;
    }
}
