/*
 * Copies random templates, gives each copy its template's name as id, snaps it into the tray, and
 * refreshes the tab counts once at the end.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>A developer's shortcut that fills the tray with stickers picked at random.</summary>
public sealed class TEMP_StickerGenerator : Component
{
    [Authored]
    private SnapperHolder_UnusedStickers m_SHUnuseds = null!;

    [Authored]
    private List<Node> m_Stickers = [];

    [Authored]
    private int m_GenerateAmmount = 40;

    public void GenerateStickers()
    {
        // The list is copied so that shuffling leaves the authored one alone. Each template is
        // used at most once per call: 40 asked of 25 gives 25.
        foreach (var template in Misc.Shuffle(m_Stickers.ToList()).Take(m_GenerateAmmount))
        {
            var sticker = template.Copy();
            sticker.Require<ObjectBase>().SetId(template.Name);
            m_SHUnuseds.FastSnap(sticker.Require<Snapper>());
        }
        StickerBook.Instance.UpdateStickerCounts();
    }
}
