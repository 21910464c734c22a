/*
 * Reads the children of m_Track once, in OnCreate, as a line of straight stretches, and then
 * answers what lies at a given distance along it. The position, view and scale arrays hold one
 * entry per child, m_Lengths one per stretch, so one fewer. StartRunner copies a template and
 * passes it to Send, which calls its Init with the delay, pace and sound. Children moved later do
 * not change the track.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>A track through the children of a node, and the runners' start on it.</summary>
public abstract class TrackRunnersSourceBase : AdvancedMonoBehaviour_Old
{
    private const float SlowestRunner = 0.85f;
    private const float FastestRunner = 1.15f;

    /// <summary>From each child on, runners take its y scale, and their first view if its name has a 0.</summary>
    [Authored]
    private Node m_Track = null!;

    /// <summary>Whether runners take part in depth ordering.</summary>
    [Authored]
    private bool m_WorldPositioning;

    [Authored]
    private float m_Speed = 1;

    [Authored]
    private float m_Delay;

    /// <summary>Whether runners turn along the track and play their clips at their own pace.</summary>
    [Authored]
    private bool m_Directing;
    private float m_Length;
    private Vector3[] m_Positions = [];
    private int[] m_Orentation = [];
    private float[] m_Lengths = [];
    private float[] m_ScaleY = [];

    public override void OnCreate()
    {
        m_Positions = [.. m_Track.Children.Select(point => point.Position)];
        m_Orentation = [.. m_Track.Children.Select(point => point.Name.Contains('0') ? 0 : 1)];
        m_ScaleY = [.. m_Track.Children.Select(point => point.LocalScale.Y)];
        // Only x and y count, so a change of depth between two children adds nothing to the
        // distance.
        m_Lengths = [.. m_Positions.Zip(m_Positions.Skip(1), (from, to) => (to - from).XY().Length())];
        m_Length = m_Lengths.Sum();
    }

    public override void OnPreRender()
    {
        for (var k = 0; k < m_Lengths.Length; k++)
            DebugDraw.Line(m_Positions[k], m_Positions[k + 1], Color.Green);
    }

    public float GetLength() => m_Length;

    public float GetSpeed() => m_Speed;

    public Vector3 GetPositionAndOrentation(float p, out int orent, out Vector2 direction, out float scaleY)
    {
        var left = Math.Max(p, 0);
        var k = 0;
        // With stretches of 2 and 3, p = 2.5 ends at k = 1 with 0.5 left, a sixth of the way
        // along. The >= also steps over stretches of length zero, which keeps the division below
        // from dividing by zero.
        while (k < m_Lengths.Length && left >= m_Lengths[k])
            left -= m_Lengths[k++];
        (orent, scaleY) = (m_Orentation[k], m_ScaleY[k]);
        // At or past the end there is no next child, so the direction comes from the last stretch;
        // this needs at least two children.
        if (k == m_Lengths.Length)
        {
            direction = (m_Positions[k] - m_Positions[k - 1]).XY();
            return m_Positions[k];
        }
        direction = (m_Positions[k + 1] - m_Positions[k]).XY();
        return Maths.Lerp(m_Positions[k], m_Positions[k + 1], left / m_Lengths[k]);
    }

    public virtual void StartRunner(Node? template, float delay, TrackRunners r, SoundType sound)
    {
        ArgumentNullException.ThrowIfNull(template);
        var runner = template.Copy();
        // Keeps the copy out of sight until its first step gives it a size.
        runner.LocalScale = Vector3.Zero;
        if (m_WorldPositioning)
            runner.Add<DynamicPosition>().OnStart();
        Send(runner.Require<TrackRunner>(), delay, r, sound);
        runner.SetParent(Node);
    }

    protected void Send(TrackRunner runner, float delay, TrackRunners r, SoundType sound) =>
        runner.Init(r, this, m_Delay + delay, Rng.Range(SlowestRunner, FastestRunner), m_Directing, sound);
}
