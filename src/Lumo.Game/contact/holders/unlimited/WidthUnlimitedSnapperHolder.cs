/*
 * Fits each spot to the width of the thing in it, on top of the queue and stack of the base class.
 * SnapSilent and RestoreObjectFromStack let the base put the thing in a spot, then
 * SetHolderPositionAndScale changes that spot's scale and sideways place. PostLoad poses the
 * snapped things in their spots again.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A basket that never fills, and that scatters narrow things across its width and shrinks wide ones to fit.</summary>
public class WidthUnlimitedSnapperHolder : UnlimitedSnapperHolder
{
    private const float SpotDepthScale = 0.1f;
    private const float ScatteredBelow = 0.75f;

    [Authored]
    protected float m_Width;

    [Authored]
    protected float m_AcceptableWidth;

    /// <summary>
    /// A thing without an ObjectBottom is refused, since a comparison with null is false.
    /// </summary>
    public override bool CanSnap(Snapper snapper) =>
        base.CanSnap(snapper)
        && snapper.GetParentObject()?.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) <= m_AcceptableWidth;

    public override void SnapSilent(Snapper snapper)
    {
        // The base comes first because it may shift the row, and the spot to fit is the one in
        // which the thing ends up.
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
        base.PostLoad();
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
        var contents = spot.Children.ToList();
        // The contents step out to the spot's parent while it changes, or they would be moved and
        // squashed with it.
        contents.ForEach(thing => thing.SetParent(spot.Parent));
        spot.LocalScale = new(scale, scale, SpotDepthScale);
        spot.LocalPosition = spot.LocalPosition.WithX(x);
        contents.ForEach(thing => thing.SetParent(spot));
    }

    private (float Scale, float X) GetPositionAndScale(Snapper snapper)
    {
        var width = snapper.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) ?? 0;
        // With an m_Width of 2, a thing 4 wide is scaled by 0.5 and centred.
        if (width >= m_Width)
            return (width > m_Width ? m_Width / width : 1, 0);
        var slack = m_Width - width;
        // A thing 0.5 wide in a width of 2 has a slack of 1.5, so it lands between -0.75 and 0.75.
        if (width < ScatteredBelow)
            return (1, Misc.Random(0, slack) - slack / 2);
        // Goes by the id, not by chance: remainders 0, 1 and 2 mean left edge, middle and right
        // edge.
        var side = (int)(Hashes.Text(snapper.GetParentObject()?.GetId()) % 3) - 1;
        return (1, side * slack / 2);
    }
}
