/*
 * Matches guide lines to the dragged things on each fixed step. It lists the things that would fit
 * now, adds a line for each newcomer and breaks the lines of those that no longer fit.
 * m_ActiveTransforms holds the things that have a line and m_Lines the lines themselves, so the
 * two must change together.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Draws a guide line to its holder from each held thing that would snap in if it were let go.</summary>
public class SHDynamicLine : InteractableObject
{
    private readonly HashSet<Node> m_ActiveTransforms = [];
    private readonly List<SHDynamicLineUpdater> m_Lines = [];

    [Authored]
    private float m_ReactDistance = 3;

    [Authored]
    private Node m_LineStartFromSH = null!;

    [Authored]
    private Node m_LineTemplate = null!;

    private SnapperHolder? m_SHComponent;

    public override void OnCreate()
    {
        base.OnCreate();
        m_SHComponent = Get<SnapperHolder>();
    }

    public override void OnFixedStep()
    {
        if (!m_SHComponent.Exists() || RegisterManager.Find<DragObjectsRegistrator>() is not { } drags)
            return;
        // With nothing dragged the step still runs while any thing is active, as that pass removes
        // the last lines.
        if (drags.GetObjects().Count == 0 && m_ActiveTransforms.Count == 0)
            return;

        var fitting = drags.GetObjects().Values.Select(drag => drag.GetParent().Node).Where(CheckIfCanSnap).ToList();
        // Things that stopped fitting go first; Add then returns true only for things without a
        // line, so none gets a second one.
        m_ActiveTransforms.IntersectWith(fitting);
        foreach (var thing in fitting)
        {
            if (m_ActiveTransforms.Add(thing))
                AddLine(thing);
        }
        foreach (var line in m_Lines.FindAll(line => !m_ActiveTransforms.Contains(line.CheckSnapper())))
        {
            line.OrNull()?.BreakSnapper();
            m_Lines.Remove(line);
        }
    }

    public bool CheckIfCanSnap(Node thing)
    {
        if (m_SHComponent is not { } holder || thing.Get<Snapper>() is not { } snapper)
            return false;
        // Depth is ignored, and a thing at exactly the reaction distance still counts.
        if (Vector2.Distance(Node.Position.XY(), thing.Position.XY()) > m_ReactDistance)
            return false;
        if (!holder.CanSnap(snapper) || !holder.GetSnapTransform(holder.GetFreeSpotIndex(null)).Exists())
            return false;

        // Being near is not enough: one of the thing's Snapper bodies must touch a SnapperHolder
        // body whose root is this very holder. The bodies are refreshed first because the thing
        // moves while it is held.
        var bodies = BodyQueries.OwnedBy(thing, PhysicsBodyType.Snapper);
        bodies.ForEach(body => body.Refresh());
        return bodies
            .SelectMany(body => PhysicsBroadphase.Instance.GetCollisions(body, PhysicsBodyType.SnapperHolder))
            .Any(touched => touched.GetRoot() == holder.Node);
    }

    private void AddLine(Node thing)
    {
        var line = m_LineTemplate.Copy().Require<SHDynamicLineUpdater>();
        line.SetTransforms(thing.Find("SHLinePoint") ?? thing, m_LineStartFromSH, thing);
        m_Lines.Add(line);
    }
}
