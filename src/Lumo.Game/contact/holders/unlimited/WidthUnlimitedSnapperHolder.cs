using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A basket that never fills, and that scatters narrow things across its width and shrinks wide ones to fit.</summary>
public class WidthUnlimitedSnapperHolder : UnlimitedSnapperHolder
{
    private const float SpotDepthScale = 0.1f;
    private const float ScatteredBelow = 0.75f;
    private const float SamePlace = 0.01f;

    // Each of the three places, then the two between them, as shares of half the slack.
    private static readonly float[] s_Places = [-1, 0, 1, -0.5f, 0.5f];

    // Spots whose place is not yet chosen after a load: their x is still the one they were made with.
    private readonly HashSet<Node> m_Unplaced = [];

    [Authored]
    protected float m_Width;

    [Authored]
    protected float m_AcceptableWidth;

    public override bool CanSnap(Snapper snapper) =>
        base.CanSnap(snapper)
        && snapper.GetParentObject()?.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) <= m_AcceptableWidth;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetHolderPositionAndScale(snapper);
    }

    public override void RestoreObjectFromStack(Node source, int index)
    {
        base.RestoreObjectFromStack(source, index);
        SetHolderPositionAndScale(source.Require<Snapper>());
    }

    public override void PostLoad()
    {
        m_Unplaced.UnionWith(m_SnapTransforms);
        base.PostLoad();
        m_Unplaced.Clear();
        foreach (var snapper in GetSnappedSnappers().OfType<Snapper>())
        {
            PoseInSpot(snapper);
            snapper.Node.RefitBodies();
        }
    }

    /// <summary>Fits the thing's spot to it. The thing stays put, for its own motion to carry it there.</summary>
    private void SetHolderPositionAndScale(Snapper snapper)
    {
        if (snapper.GetParentObject()?.Node.Parent is not { } spot)
            return;
        var (scale, x) = GetPositionAndScale(snapper);
        m_Unplaced.Remove(spot);
        var contents = spot.Children.ToList();
        contents.ForEach(thing => thing.SetParent(spot.Parent));
        spot.LocalScale = new(scale, scale, SpotDepthScale);
        spot.LocalPosition = spot.LocalPosition.WithX(x);
        contents.ForEach(thing => thing.SetParent(spot));
    }

    private (float Scale, float X) GetPositionAndScale(Snapper snapper)
    {
        var width = snapper.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) ?? 0;
        if (width >= m_Width)
            return (width > m_Width ? m_Width / width : 1, 0);
        var slack = m_Width - width;
        if (width < ScatteredBelow)
            return (1, Misc.Random(0, slack) - slack / 2);
        var side = (int)(Hashes.Text(snapper.GetParentObject()?.GetId()) % 3);
        return (1, FreePlace(snapper, side) * slack / 2);
    }

    /// <summary>
    /// The place the thing's id picks, unless another thing of the kind that takes places already sits there: then the
    /// next of the three that is free, or one between them, so that each thing in the basket shows.
    /// </summary>
    private float FreePlace(Snapper snapper, int side)
    {
        var taken = new List<float>();
        foreach (var (spot, other) in m_SnapTransforms.Zip(GetSnappedSnappers()))
        {
            if (other is not null && other != snapper && !m_Unplaced.Contains(spot) && TakesPlace(other) is { } slack)
                taken.Add(spot.LocalPosition.X / (slack / 2));
        }
        foreach (var index in new[] { side, (side + 1) % 3, (side + 2) % 3, 3, 4 })
        {
            if (!taken.Exists(share => MathF.Abs(share - s_Places[index]) < SamePlace))
                return s_Places[index];
        }
        return s_Places[side];
    }

    /// <summary>The slack of a thing whose place its id picks; null for one that is scattered or fills the basket.</summary>
    private float? TakesPlace(Snapper snapper) =>
        snapper.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) is { } width
        && width >= ScatteredBelow
        && width < m_Width
            ? m_Width - width
            : null;
}
