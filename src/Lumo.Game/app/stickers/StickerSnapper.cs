using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Makes a sticker stay for good once it is on its place.</summary>
public sealed class StickerSnapper : Snapper
{
    private static readonly Vector3 LyingFlat = new(1, 1, 0.1f);

    [Authored]
    private Node? m_Particles;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Particles?.SetActive(false);
    }

    // Only once its move has begun does a dropped sticker hang under its page, or in the tray again.
    public override void OnSnapped(SnapperHolder holder, Node spot, bool effect)
    {
        base.OnSnapped(holder, spot, effect);
        if (holder is SnapperHolderSticker)
            Require<Sticker>().OnSnapped();
        StickerBook.Instance.UpdateStickerCounts();
    }

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder is not SnapperHolderSticker)
            return;
        m_Particles?.SetActive(true);
        Node.EnableBodies(false, HashText);
        holder.Node.EnableBodies(false, HashText);
        StickerBook.Instance.UpdateStickerCounts();
        Node.LocalScale = LyingFlat;
        Require<Sticker>().OnSnapped();
    }
}
