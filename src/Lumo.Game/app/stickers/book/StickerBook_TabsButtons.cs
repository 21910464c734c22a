using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Application;

/// <summary>A tab that turns to one kind of sticker, and counts those of that kind still to be stuck.</summary>
public sealed class StickerBook_TabsButtons : PushUpInsideInteractable
{
    [Authored]
    private StickerBook_Flipper m_Flipper = null!;

    [Authored]
    private SnapperHolder_UnusedStickers m_UnusedStickers = null!;

    [Authored]
    private StickerType m_StickerType;

    /// <summary>The counter; its parent is the badge.</summary>
    [Authored]
    private WorldText m_Text = null!;

    [Authored]
    private Renderer m_IconSVG = null!;

    /// <summary>At rest, and while its pages are shown.</summary>
    [Authored]
    private Material[] m_Materials = [];

    /// <summary>Its first and last spread.</summary>
    [Authored]
    private int[] m_PageRange = [0, 0];

    /// <summary>Whether the spread on show is one of this tab's.</summary>
    private bool m_Active;

    public StickerType GetStickerType() => m_StickerType;

    public override void Do() => m_Flipper.FlipToPage(m_PageRange[0]);

    public void CheckStickerCount()
    {
        var count = m_UnusedStickers.CalculateStickersByType(m_StickerType);
        m_Text.Text = $"{count}";
        m_Text.Node.Parent?.SetActive(count != 0);
    }

    public bool CheckIconState(int spread)
    {
        m_Active = m_PageRange[0] <= spread && spread <= m_PageRange[1];
        m_IconSVG.SharedMaterial = m_Materials[m_Active ? 1 : 0];
        return m_Active;
    }
}
