using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// One place of a composition for one kind of part. A part dropped on a full place takes it over, and the parts
/// that hung on the one before move across to the newcomer.
/// </summary>
public class CompositorSnapperHolder : SnapperHolder
{
    private const float SparkleSeconds = 2;
    private static readonly Vector3 SparkleInFront = new(0, 0, 15);

    [Authored]
    protected CompositorConnectionMarker? m_Marker;

    /// <summary>Shown only while a part is in place, such as the joint it covers.</summary>
    [Authored]
    protected Node?[] m_ShowOnSnap = [];

    [Authored]
    protected float m_ParticlesSize = 1;

    public override void Init()
    {
        base.Init();
        SetAvailable(false);
        ShowOnSnap(false);
    }

    public override void ResetState()
    {
        m_Pressed = false;
        SetAvailable(false);
        ShowOnSnap(false);
    }

    /// <summary>Takes a part whether or not the place is full, but only if no other place suits the part better.</summary>
    public override bool CanSnap(Snapper snapper) =>
        CanSnapNoNeighbouringCheck(snapper)
        && snapper is CompositorSnapper part
        && GetInParents<CompositorCompositionRoot>() is { } root
        && root.GetNearestSnapperHolder(part) == this;

    /// <summary>A part fits when it has the anchor that this place names.</summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.FindInObjectScope(m_SnapTransformName) is not null;

    public override int GetFreeSpotIndex(Snapper? snapper) => 0;

    /// <summary>The part clicks in by itself.</summary>
    public override AudioElement? PlayDefaultSound(Node thing) => null;

    public override Node? PlayDefaultParticles(Node thing)
    {
        var effect = Parameters().m_Effect;
        var type =
            thing.Get<CompositorObjectTypeBase>() ?? StaticGetParentObject(thing)?.Get<CompositorObjectTypeBase>();
        if (type?.IsTemplatePart() == true || effect == ParticleType.Null)
            return null;
        var sparkle = ParticleManager.CreateEffect(effect, thing.Position - SparkleInFront, SparkleSeconds);
        sparkle.LocalScale = new Vector3(m_ParticlesSize);
        return sparkle;
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ShowOnSnap(false, report: true);
        if (!snapper.Exists() || snapper.GetParentObject() is not { } part)
        {
            Log.Error("HIDDEN. CompositorSnapperHolder. snapper == null", "Target", "");
            return;
        }
        // A hat taken off a laid-out costume is no kit part, and a part taken off a shut kit, as a costume's may be,
        // has no kit to tell.
        part.Get<CompositorObjectBehaviourModel>()?.GetCompositor().OrNull()?.OnSnapRelease();
    }

    public override void Snap(Snapper snapper)
    {
        if (GetParentObject() is { } owner)
            owner.Node.LocalScale = Vector3.One;
        ForcedReleaseSnapper(this, snapper);
        foreach (var rival in m_ConcurentSnapperHolders)
            ForcedReleaseSnapper(rival, null);
        base.Snap(snapper);
        snapper.GetParentObject()?.Get<CompositorObjectBehaviourModel>()?.GetCompositor().OrNull()?.OnSnap();
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        ShowOnSnap(true);
    }

    public void SetAvailable(bool available) => m_Marker.OrNull()?.SetAvailable(available);

    /// <summary>Whether the part could go here, leaving aside the other places of the composition.</summary>
    public bool CanSnapNoNeighbouringCheck(Snapper snapper) => snapper is CompositorSnapper && CanSnapOwn(snapper);

    /// <summary>The same, for snappers of any kind.</summary>
    public bool CanSnapOwn(Snapper snapper) => CanSnapOnlyObjectTest(snapper) && !IsOnOrUnder(snapper);

    /// <summary>Empties a place, moving what hung on its part across to the part that comes in, if any.</summary>
    public static void ForcedReleaseSnapper(SnapperHolder holder, Snapper? newSnapper)
    {
        if (holder.GetAnySnappedSnapper() is not { } part)
            return;
        holder.ForcedRelease(part);
        ExchangeParts(part, newSnapper);
    }

    /// <summary>
    /// Snaps a newly made part into the first place under <paramref name="root"/> that takes it: given the part that is
    /// leaving, only into that part's place, and what hung on the old part moves across to the new one. False when no
    /// place took it, so the caller can let it go.
    /// </summary>
    public static bool SnapIntoFirstSpot(Node root, Node made, Node? leaving, Compositor? compositor)
    {
        if (made.Get<Snapper>() is not { } snapper)
            return false;
        foreach (var holder in root.GetAllInChildren<CompositorSnapperHolder>(includeInactive: true))
        {
            if (!holder.CanSnap(snapper) || !snapper.CanBeSnapped(holder))
                continue;
            var previous = holder.GetAnySnappedSnapper();
            if (previous is not null && leaving is not null && previous.Node != leaving)
                continue;
            holder.FastSnap(snapper);
            if (previous is not null)
                ExchangeParts(previous, snapper);
            made.Get<CompositorObjectBehaviourModel>()?.SetCompositor(compositor);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Frees every part that hangs on the previous part and puts each into the nearest free place of the next part
    /// that takes it. What finds no place, or has no next part to go to, falls and shrinks away.
    /// </summary>
    public static void ExchangeParts(Snapper previous, Snapper? next)
    {
        List<Snapper> moved = [];
        StaticRunChildsObjectScope<SnapperHolder>(
            previous.GetParentObject(),
            holder =>
            {
                foreach (var part in holder.GetSnappedSnappers())
                {
                    if (part is null)
                        continue;
                    holder.ReleaseForced(part);
                    moved.Add(part);
                }
            }
        );
        if (moved.Count == 0 || next is null)
            return;

        foreach (var part in moved)
        {
            SnapperHolder? best = null;
            var nearest = float.MaxValue;
            StaticRunChildsObjectScope<SnapperHolder>(
                next.GetParentObject(),
                holder =>
                {
                    if (!Takes(holder, part))
                        return;
                    var distance = Vector2.Distance(holder.Node.Position.XY(), part.Node.Position.XY());
                    if (distance < nearest)
                        (best, nearest) = (holder, distance);
                }
            );
            best?.Snap(part);
        }
    }

    private static bool Takes(SnapperHolder holder, Snapper part)
    {
        if (holder.GetAnySnappedSnapper() is not null || !part.CanBeSnapped(holder))
            return false;
        return holder is CompositorSnapperHolder own ? own.CanSnapNoNeighbouringCheck(part) : holder.CanSnap(part);
    }

    /// <summary>A part never goes into its own places, nor into those of the parts it carries.</summary>
    private bool IsOnOrUnder(Snapper snapper)
    {
        var (own, part) = (GetParentObject(), snapper.GetParentObject());
        return own is not null && part is not null && own.Node.IsUnder(part.Node);
    }

    /// <summary>A missing node stops the rest.</summary>
    private void ShowOnSnap(bool shown, bool report = false)
    {
        foreach (var node in m_ShowOnSnap)
        {
            if (!node.Exists())
            {
                if (report)
                    Log.Error("HIDDEN. CompositorSnapperHolder. show on snap == null", "Target", "");
                return;
            }
            node.SetActive(shown);
        }
    }
}
