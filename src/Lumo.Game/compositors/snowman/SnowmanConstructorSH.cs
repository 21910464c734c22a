using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The stand's build slot. It always carries a snowman base with outlines of the parts it lacks; when the child takes
/// a snowman away, a fresh base takes its place.
/// </summary>
public class SnowmanConstructorSH : SnapperHolder
{
    [Authored]
    private SnowmanComposition m_Composition = null!;

    /// <summary>The snowman base that the slot makes for itself.</summary>
    [Authored]
    private Node m_Source = null!;

    /// <summary>Kept for the scene; the slot does not read it.</summary>
    [Authored]
    protected Node? m_Template;

    /// <summary>A base that carries nothing real may be swapped for a new one, on the first spot.</summary>
    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        var index = base.GetFreeSpotIndex(snapper);
        return index < 0 && IsEmptyOrTemplateOnly() ? 0 : index;
    }

    public bool IsEmptyOrTemplateOnly() =>
        !m_SnapTransforms.Any(static spot =>
            spot.Exists()
            && spot.GetAllInChildren<SnowmanObjectType>(includeInactive: true).Any(static part => !part.m_Template)
        );

    /// <summary>
    /// A new base dropped on the slot: the old one's outlines fade and its real parts fall. Every other base in the spot
    /// goes, not just the first: when several are let go in one frame, the one swapped out before is still there until
    /// the frame ends, and the ones let go before this one are already in.
    /// </summary>
    public override void Snap(Snapper snapper)
    {
        foreach (var old in BasesInSpots().Where(old => old != snapper).ToList())
        {
            if (old.GetParentObject()?.Node is not { } oldBase)
                continue;
            foreach (var behaviour in oldBase.GetAllInChildren<SnowmanCompositorObjectBehaviourModel>(true))
            {
                behaviour.Node.SetParent(null);
                behaviour.CreatePlacementModel("PostDrag");
            }
            GameObjectHelper.SafeDestroyObject(oldBase);
        }
        base.Snap(snapper);
    }

    private IEnumerable<Snapper> BasesInSpots() =>
        m_SnapTransforms
            .Where(static spot => spot.Exists())
            .SelectMany(static spot => spot.Children)
            .Select(static child => child.Get<Snapper>())
            .OfType<Snapper>();

    /// <summary>
    /// The snowman is taken away. The finger lifts it out of its spot only once this call is over, so the new base comes
    /// a frame later, when the spot is free.
    /// </summary>
    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        StartRoutine(GameButton.AfterFrame(CreatePartsIfPossible));
    }

    /// <summary>
    /// A loaded base learns its slot again, so that it counts as on the stand and leaves a new base behind when it is
    /// taken; the slot does not snap it anew. Outlines made now follow the stand's rule at once: the stand has looked
    /// at its outlines before they were there.
    /// </summary>
    public override void PostLoad()
    {
        if (Occupant() is { } occupant)
            occupant.OnSnappedSilent(this);
        CreatePartsIfPossible();
        m_Composition.RefreshTemplateParts();
    }

    /// <summary>
    /// A base in the slot, and an outline of each outlined kind the snowman lacks, unless it is finished and the stand
    /// shut. What is made on a shut stand takes the stand's shut rule at once, so that a touch on a new outline lifts
    /// the whole new snowman.
    /// </summary>
    public void CreatePartsIfPossible()
    {
        var before = (Occupant(), PartCount());
        if (Occupant() is null && m_Source.Exists())
        {
            var made = Create(m_Source);
            if (made.Get<Snapper>() is { } snapper)
                FastSnap(snapper);
            else
                GameObjectHelper.SafeDestroyObject(made);
        }
        // A finished snowman on a shut stand has none, as shutting the kit left it; the kit gives them back.
        if (IsKitOpen() || !m_Composition.IsCompleted())
        {
            RecreatePart(null, SnowmanViewType.Body, true);
            RecreatePart(null, SnowmanViewType.Mouth, true);
            RecreatePart(null, SnowmanViewType.Eyes, true);
            RecreatePart(null, SnowmanViewType.Nose, true);
        }
        if (before != (Occupant(), PartCount()) && !IsKitOpen())
            m_Composition.SetPhysicsInsideComposition(false);
    }

    /// <summary>
    /// An outline of the kind goes into the place a part has just left (or, with no old part, into the first place that
    /// takes it), and what stood on the old part moves onto it. Kinds without an outline get nothing.
    /// </summary>
    public void RecreatePart(CompositorObjectBehaviourModel? oldObjectBehaviourModel, SnowmanViewType type, bool chk)
    {
        if (chk && Node.GetAllInChildren<SnowmanObjectType>(includeInactive: true).Any(part => part.m_Type == type))
            return;
        if (
            !DragonHouseManager.Instance.Exists()
            || DragonHouseManager.Instance.GetSnowmanTemplate((int)type) is not { } template
        )
            return;
        var outline = Create(template);
        if (
            !CompositorSnapperHolder.SnapIntoFirstSpot(
                Node,
                outline,
                oldObjectBehaviourModel?.Node,
                m_Composition.GetCompositor()
            )
        )
            GameObjectHelper.SafeDestroyObject(outline);
    }

    /// <summary>The outlines on a finished snowman fade away.</summary>
    public void RemoveTemplateParts()
    {
        if (Occupant()?.GetParentObject()?.Node is not { } snowman)
            return;
        foreach (var outline in snowman.GetAllInChildren<SnowmanObjectType>(includeInactive: true).ToList())
        {
            if (!outline.m_Template)
                continue;
            foreach (var behaviour in outline.Node.GetAllInChildren<SnowmanCompositorObjectBehaviourModel>(true))
            {
                behaviour.Node.SetParent(null);
                behaviour.CreatePlacementModel("PostDrag");
            }
        }
    }

    private Snapper? Occupant() => GetAnySnappedSnapper();

    private int PartCount() => Node.GetAllInChildren<SnowmanObjectType>(includeInactive: true).Count;

    private bool IsKitOpen() => m_Composition.GetCompositor()?.GetComposition() == m_Composition;

    private static Node Create(Node template) =>
        ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);
}
