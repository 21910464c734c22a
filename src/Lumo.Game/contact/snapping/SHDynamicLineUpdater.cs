/*
 * Stores the two ends of a guide line and moves a marker onto each after the base class's late
 * step. SetTransforms binds the ends and must follow the copying of the template, while
 * BreakSnapper lets go of the thing's end and turns the markers off.
 */
using Lumo.Compositors;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>One guide line from a held thing to a holder, with a marker at each end.</summary>
public class SHDynamicLineUpdater : CompositorConnectionLine
{
    /// <summary>The thing's end, then the holder's.</summary>
    [Authored]
    private CompositorConnectionMarker[] m_Markers = [];

    private Node m_origSnapper = null!;

    public void SetTransforms(Node objectPoint, Node holderPoint, Node thing)
    {
        (m_SnapperTransform, m_HolderTransform, m_origSnapper) = (objectPoint, holderPoint, thing);
        Array.ForEach(m_Markers, marker => marker.SetAvailable(true));
    }

    public void BreakSnapper()
    {
        m_SnapperTransform = null;
        Array.ForEach(m_Markers, marker => marker.SetAvailable(false));
    }

    /// <summary>
    /// Still answers after BreakSnapper, and gives the whole thing and not the point the line
    /// starts from, since SHDynamicLine looks it up among its active things.
    /// </summary>
    public Node CheckSnapper() => m_origSnapper;

    public override void OnLateStep()
    {
        base.OnLateStep();
        // Markers stay where they were once either end is gone, or if fewer than two are set;
        // extra ones are ignored.
        if (
            !m_SnapperTransform.Exists()
            || !m_HolderTransform.Exists()
            || m_Markers is not [var atThing, var atHolder, ..]
        )
            return;
        atThing.Node.Position = m_SnapperTransform.Position;
        atHolder.Node.Position = m_HolderTransform.Position;
    }
}
