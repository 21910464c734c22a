/*
 * Raises and restores the page's renderers together with the stickers that signed up through
 * StickerAdd. Raising adds to the present order, so it must be paired with a restore; restoring
 * writes recorded values and may be repeated.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Application;

/// <summary>One page, drawn with its stickers above the others while it turns.</summary>
public sealed class StickerBookPage : Component
{
    [Authored]
    private Renderer[] backgroundRnd = [];

    [Authored]
    private Renderer[] backgroundImgRnd = [];

    [Authored]
    private Renderer[] pageContentRnd = [];

    [Authored]
    private Renderer[] pageTopContentRnd = [];

    private readonly SortingOrders m_Orders = new();
    private readonly List<Sticker> stickers = [];

    public override void OnCreate()
    {
        // The four layers rise by 1 to 4, which widens the gaps between them, while stickers rise
        // by 10 or 11.
        m_Orders.Record(backgroundRnd, lift: 1);
        m_Orders.Record(backgroundImgRnd, lift: 2);
        m_Orders.Record(pageContentRnd, lift: 3);
        m_Orders.Record(pageTopContentRnd, lift: 4);
    }

    public void StickerAdd(Sticker sticker) => stickers.Add(sticker);

    public void RenderSortingUp()
    {
        m_Orders.Raise();
        stickers.ForEach(sticker => sticker.RenderSortingUp());
    }

    public void RenderSortingRestore()
    {
        m_Orders.Restore();
        stickers.ForEach(sticker => sticker.RenderSortingRestore());
    }
}
