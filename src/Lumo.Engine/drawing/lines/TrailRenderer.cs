/*
 * Records marks where the node has been, ages and drops them before each render, and hands them to
 * the base class as the points of a band.
 */
namespace Lumo.Engine.Drawing;

/// <summary>A band that a moving node leaves behind, starting at the node.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    /// <summary>
    /// Oldest first: marks are appended and age alike, so expiry need only look at the front.
    /// </summary>
    private readonly List<(Vector3 Place, float Age)> m_Marks = [];

    /// <summary>Seconds that the trail stays where the node has been.</summary>
    [Authored]
    public float Lifetime { get; set; } = 0.5f;

    [Authored]
    public float MinDistance { get; set; } = 0.1f;

    [Authored]
    public bool Emitting { get; set; } = true;

    public void Clear() => m_Marks.Clear();

    /// <summary>
    /// Forgets the marks, so that enabling it elsewhere draws no band from the old place.
    /// </summary>
    public override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    public override void OnPreRender()
    {
        // Ageing goes on when Emitting is off, so the remaining trail still runs out.
        for (int i = 0; i < m_Marks.Count; i++)
            m_Marks[i] = (m_Marks[i].Place, m_Marks[i].Age + Time.Delta);
        while (m_Marks.Count > 0 && m_Marks[0].Age > Lifetime)
            m_Marks.RemoveAt(0);
        if (Emitting && (m_Marks.Count == 0 || Vector3.Distance(m_Marks[^1].Place, Node.Position) >= MinDistance))
            m_Marks.Add((Node.Position, 0));
    }

    protected override void GatherPoints(List<Vector3> points)
    {
        if (Emitting)
            points.Add(Node.Position);
        // Newest first, so that the start width and colour lie at the node's end.
        for (int i = m_Marks.Count - 1; i >= 0; i--)
            points.Add(m_Marks[i].Place);
    }
}
