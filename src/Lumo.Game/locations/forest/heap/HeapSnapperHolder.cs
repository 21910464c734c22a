using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A pile: things dropped on it lie every which way, and whatever lies on top slides down into a gap below, as in a
/// real heap.
/// </summary>
public class HeapSnapperHolder : SnapperHolderAnySnapper
{
    private const float LargestTilt = 25;
    private const float FlatDepth = 0.01f;
    private const float DepthStep = -0.04f;
    private const float SnapSoundDelay = 0.4f;

    /// <summary>Things above slide down into a gap only from nearer than this.</summary>
    private const float SlideReach = 1;

    /// <summary>The spots at the bottom of the heap, among the holder's spots.</summary>
    [Authored]
    protected List<Node> m_RootTransforms = [];

    public override void Init()
    {
        base.Init();
        m_SnapTransforms.Sort((a, b) => a.Position.Y.CompareTo(b.Position.Y));
        var count = m_SnapTransforms.Count;
        for (var i = 0; i < count; i++)
        {
            var spot = m_SnapTransforms[i];
            spot.LocalEulerAngles = new Vector3(0, 0, Rng.Range(-LargestTilt, LargestTilt));
            spot.LocalScale = new Vector3(1, 1, FlatDepth);
            // The lowest spot is drawn nearest, so that what lies on top shows behind what it rests on.
            spot.LocalPosition = spot.LocalPosition.WithZ((count - i - 1) * DepthStep);
        }
    }

    public override bool CanSnap(Snapper snapper) =>
        snapper.GetParentObject()?.Get<Clothes>() is not null
            ? GetFreeSpotIndex(null) != NoSpot
            : base.CanSnap(snapper);

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Redistribute();
    }

    /// <summary>Any free spot, whatever is asked for.</summary>
    public override Node GetSnapTransform(int index)
    {
        var free = GetFreeSpotIndex(null);
        return free == NoSpot ? null! : m_SnapTransforms[free];
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        Redistribute();
        SoundManager.Instance.CreateAudio(CastleSounds.Snap, SnapSoundDelay, false, Node, true);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        snapper.GetParentObject()?.Run<Clothes>(static clothes => clothes.EnablePackedObject(true));
    }

    /// <summary>Lets things fall into the empty spots at the bottom, then closes the gaps above.</summary>
    protected void Redistribute()
    {
        var emptyRoots = m_RootTransforms.Where(IsEmpty).ToList();
        var fullUppers = Uppers().Where(spot => !IsEmpty(spot)).ToList();
        if (emptyRoots.Count > 0 && fullUppers.Count > 0)
        {
            if (emptyRoots.Count >= fullUppers.Count)
            {
                foreach (var upper in fullUppers)
                    MoveInto(upper, TakeNearest(emptyRoots, upper)!);
            }
            else
            {
                foreach (var root in emptyRoots)
                    MoveInto(TakeNearest(fullUppers, root)!, root);
            }
        }
        var uppers = Uppers().ToList();
        for (var i = 0; i < uppers.Count; i++)
        {
            if (!IsEmpty(uppers[i]))
                continue;
            var above = uppers.Skip(i + 1).Where(spot => !IsEmpty(spot) && Gap(spot, uppers[i]) < SlideReach).ToList();
            if (TakeNearest(above, uppers[i]) is { } from)
                MoveInto(from, uppers[i]);
        }
    }

    private IEnumerable<Node> Uppers() => m_SnapTransforms.Where(spot => !m_RootTransforms.Contains(spot));

    private static bool IsEmpty(Node spot) => spot.Children.Count == 0;

    private static float Gap(Node a, Node b) => Vector2.Distance(a.Position.XY(), b.Position.XY());

    /// <summary>Takes the spot nearest to another out of the list; the first of equals wins.</summary>
    private static Node? TakeNearest(List<Node> spots, Node to)
    {
        Node? nearest = null;
        foreach (var spot in spots)
            if (nearest is null || Gap(spot, to) < Gap(nearest, to))
                nearest = spot;
        if (nearest is not null)
            spots.Remove(nearest);
        return nearest;
    }

    private void MoveInto(Node from, Node to)
    {
        if (from.Children.Count == 0 || from.Children[0].Get<Snapper>() is not { } snapper)
            return;
        snapper.GetParentObject()?.Run<BehaviourModelBase>(static behaviour => behaviour.UnLockForced());
        snapper.OnSnapped(this, to, effect: false);
    }
}
