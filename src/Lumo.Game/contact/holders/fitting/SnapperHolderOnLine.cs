/*
 * Spaces the occupied spots along their lines by the widths of the things on them. Reposition
 * rebuilds each line's list from what the spots hold at that moment, and LayOut turns the widths
 * into positions and tweens the spots there. It runs when a spot is sought for a newcomer, after a
 * release and after a load.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A shelf whose things shuffle along to stand side by side, centred on one line or several.</summary>
public class SnapperHolderOnLine : SnapperHolder
{
    private const float ShuffleTime = 0.25f;

    [Authored]
    private float m_WidthMultiply = 1;

    [Authored]
    private Line[] m_Line = [];

    /// <summary>
    /// One line longer than the thing is enough, whatever already stands on it; LayOut copes with
    /// crowding.
    /// </summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.Get<ObjectToGuiWithVars>() is { } size
        && m_Line.Any(line => line.Length > size.GetSelectionWidthWorld() * m_WidthMultiply);

    /// <summary>
    /// This is more than a query: asking with a snapper already moves the row aside for it. Pass
    /// null to look without moving anything.
    /// </summary>
    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        var index = base.GetFreeSpotIndex(snapper);
        if (snapper is not null && index != NoSpot)
            Reposition(index, snapper);
        return index;
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Reposition(NoSpot, null);
    }

    // Where the spots stood is not saved.
    public override void PostLoad()
    {
        base.PostLoad();
        Reposition(NoSpot, null);
    }

    /// <summary>Lays every line out, with room at its end for a newcomer on its way to that spot.</summary>
    public void Reposition(int index, Snapper? newcomer)
    {
        foreach (var line in m_Line)
        {
            line.m_ObjectList.Clear();
            foreach (var spot in m_SnapTransforms.Where(spot => spot.Children.Count > 0))
                line.Add(spot, spot.Children[0]);
            if (newcomer is not null)
                line.Add(m_SnapTransforms[index], newcomer.Node);
            LayOut(line);
        }
    }

    private void LayOut(Line line)
    {
        var length = line.Length;
        var direction = (line.m_PointB.Position - line.m_PointA.Position).Normalized();
        // Half the space left over goes before the first thing. On a line of 10 with widths 2 and
        // 4 the edge starts at 2, so the centres fall at 3 and 6.
        var edge = (length - line.m_ObjectList.Sum(entry => entry.Width) * m_WidthMultiply) / 2;
        foreach (var entry in line.m_ObjectList)
        {
            var room = entry.Width * m_WidthMultiply;
            // An overfull line overlaps instead of running past its ends: three things of width 2
            // on a length of 4 start from an edge of -1, and their centres 0, 2 and 4 become 1, 2
            // and 3.
            var along = Maths.Clamp(edge + room / 2, entry.Width / 2, length - entry.Width / 2);
            edge += room;
            TweenAdaptive
                .Begin(entry.m_Parent)
                .Stop()
                .LocalPosition(line.m_PointA.LocalPosition + direction * along, ShuffleTime)
                .FinishMethod(entry.m_Parent.RefitBodies)
                .Go();
        }
    }

    /// <summary>A stretch of shelf and the spots on it. Its ends and spots share one plain parent.</summary>
    public sealed class Line
    {
        public Node m_PointA = null!;
        public Node m_PointB = null!;
        public Node[] m_ActiveParents = [];
        internal readonly List<SnapTransformAndWidth> m_ObjectList = [];

        /// <summary>
        /// Depth is left out, so a line that runs partly along Z counts as shorter than it is.
        /// </summary>
        public float Length => Vector2.Distance(m_PointA.Position.XY(), m_PointB.Position.XY());

        internal void Add(Node spot, Node thing)
        {
            // A spot that belongs to another line, or a thing without a size, takes no room here.
            if (m_ActiveParents.Contains(spot) && thing.Get<ObjectToGuiWithVars>() is { } size)
                m_ObjectList.Add(new(spot, size));
        }
    }

    internal sealed record SnapTransformAndWidth(Node m_Parent, ObjectToGuiWithVars m_SnapObject)
    {
        public float Width => m_SnapObject.GetSelectionWidthWorld();
    }
}
