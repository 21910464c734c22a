using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The farm house's row of beds: whoever is put in lies down; when the row is full the first sleeper gets up and goes
/// in by the door, and comes back out when a bed is free again.
/// </summary>
public sealed class FarmHouseSH : UnlimitedSnapperHolderDouble
{
    private const float SlideTime = 0.4f;
    private const string LyingPose = "Lay";

    /// <summary>How far to either side of its bed an animal or a creature may lie.</summary>
    [Authored]
    private float m_Width;

    private readonly List<Vector3> m_LocalPositions = [];

    public override void Init()
    {
        base.Init();
        m_LocalPositions.Clear();
        m_LocalPositions.AddRange(m_SnapTransforms.Select(spot => spot.LocalPosition));
    }

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<CharacterBase>() is not null;

    /// <summary>People lie on the line; smaller animals and creatures somewhere across the bed.</summary>
    public float GetDisplacementForObject(Snapper snapper)
    {
        var thing = snapper.GetParentObject();
        if (thing?.Get<CharacterBase>() is Character or GiantCharacter)
            return 0;
        var width = thing?.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Body) ?? 0;
        if (width >= m_Width)
            return 0;
        var room = (m_Width - width) / 2;
        return Rng.Range(-room, room);
    }

    /// <summary>Slides every sleeper toward the first bed (or, without <paramref name="fromzero"/>, the last).</summary>
    public void ShrinkObjects(bool fromzero)
    {
        if (fromzero)
        {
            for (var i = 0; i < m_SnapTransforms.Count - 1; i++)
                ShrinkCopy(i, i + 1);
            return;
        }
        for (var i = m_SnapTransforms.Count - 1; i > 0; i--)
            ShrinkCopy(i, i - 1);
    }

    /// <summary>
    /// Moves the sleeper of one bed into an empty one: the bed starts where the sleeper lies and slides home, so the
    /// sleeper is seen to move over, keeping how far across the bed it lies.
    /// </summary>
    public void ShrinkCopy(int toI, int fromI)
    {
        var (to, from) = (m_SnapTransforms[toI], m_SnapTransforms[fromI]);
        if (to.Children.Count > 0 || from.Children.Count == 0)
            return;
        var start = from.LocalPosition;
        to.LocalPosition = start;
        TweenAdaptive
            .Begin(to)
            .Stop()
            .LocalPosition(new(start.X, m_LocalPositions[toI].Y, m_LocalPositions[toI].Z), SlideTime)
            .Go();
        foreach (var thing in from.Children.ToArray())
            thing.SetParent(to, keepWorld: false);
    }

    public override void Snap(Snapper snapper)
    {
        ShrinkObjects(true);
        var index = GetFreeSpotIndex(snapper);
        if (index >= 0)
            PlaceBed(index, snapper);
        LieDown(snapper.Node);
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        ShrinkObjects(true);
        base.SnapSilent(snapper);
        LieDown(snapper.Node);
        ShrinkObjects(true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ShrinkObjects(true);
    }

    /// <summary>Closes the gaps, then brings back the last to have gone in, into the first bed, while a bed is free.</summary>
    public override void RestoreQueue()
    {
        var filled = 0;
        for (var i = 0; i < m_SnapTransforms.Count; i++)
        {
            if (m_SnapTransforms[i].Children.Count == 0)
                continue;
            if (i != filled)
                ShrinkCopy(filled, i);
            filled++;
        }

        for (; filled < m_SnapTransforms.Count - 1; filled++)
        {
            if (Stacked() is not [.., var newest])
                return;
            for (var i = filled; i > 0; i--)
                ShrinkCopy(i, i - 1);
            RestoreObjectFromStack(newest, 0);
        }
    }

    public override void RestoreObjectFromStack(Node source, int index)
    {
        if (source.Get<Snapper>() is { } snapper)
            PlaceBed(index, snapper);
        LieDown(source);
        base.RestoreObjectFromStack(source, index);
    }

    private void PlaceBed(int index, Snapper snapper) =>
        m_SnapTransforms[index].LocalPosition = m_LocalPositions[index].WithX(GetDisplacementForObject(snapper));

    private static void LieDown(Node thing) =>
        StaticRunChildsObjectScope<CharacterAnimator>(
            InteractableObject.StaticGetParentObject(thing),
            animator => animator.SetMainAnimation(LyingPose)
        );

    private List<Node> Stacked() => [.. m_StackTranform.Children.Where(thing => thing.Get<Snapper>() is not null)];
}
