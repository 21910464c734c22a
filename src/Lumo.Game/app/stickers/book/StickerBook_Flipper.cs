/*
 * Moves page copies between four parents: left side, right side, turning panel and unused holder.
 * FlipToPage starts a turn and sets m_NextPage; the clip then calls ChangePage halfway and
 * UnlockAnimation at the end, which makes the next spread the current one. The two numbers differ
 * only during a turn, and m_AnimLocked refuses another until Settle releases it. Closing the book
 * mid-turn counts as finishing it.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>Turns the book's pages. Spread k is pages 2k and 2k + 1; the pages not on show wait off screen.</summary>
public sealed class StickerBook_Flipper : Component
{
    private const string ArrowName = "Next_page_arrow";
    private static readonly Vector3 LyingFlat = new(1, 1, 0.1f);

    [Authored]
    private Node[] m_Pages = [];

    /// <summary>
    /// A spread, not a page: 2 opens on pages 4 and 5.
    /// </summary>
    [Authored]
    private int m_StartPage;

    [Authored]
    private Animator m_Anim = null!;

    [Authored]
    private Node m_LeftParent = null!;

    [Authored]
    private Node m_RightParent = null!;

    [Authored]
    private Node m_PanelFlipPage = null!;

    /// <summary>Must be active, or the stickers on its pages would be left out of a save.</summary>
    [Authored]
    private Node m_UnusedPagesHolder = null!;

    [Authored]
    private StickerBook_PageButtons m_BtnLeft = null!;

    [Authored]
    private StickerBook_PageButtons m_BtnRight = null!;

    [Authored]
    private Node m_TabIcons = null!;

    [Authored]
    private SnapperHolder_UnusedStickers m_UnusedsSH = null!;

    /// <summary>
    /// In the order of m_Pages, so a place in this list is the page number used throughout.
    /// </summary>
    private readonly List<Node> m_PagesList = [];
    private int m_CurrentPage;
    private int m_NextPage;
    private bool m_AnimLocked;

    private enum SortingDirection : byte
    {
        Restore,
        Up,
    }

    /// <summary>
    /// Ten pages make five spreads, so the last is 4. Pages must come in pairs, as an odd last one
    /// belongs to no spread.
    /// </summary>
    private int LastSpread => m_Pages.Length / 2 - 1;

    /// <summary>
    /// Has a meaning only during a turn; with both numbers equal it is false.
    /// </summary>
    private bool TurnsForward => m_CurrentPage < m_NextPage;

    /// <summary>The page of the next spread that is the back of the turning one.</summary>
    private int BackOfTurningPage => 2 * m_NextPage + (TurnsForward ? 0 : 1);

    private List<StickerBook_TabsButtons> Tabs => m_TabIcons.GetAllInChildren<StickerBook_TabsButtons>();

    public override void OnCreate()
    {
        foreach (var template in m_Pages)
        {
            var page = template.Copy();
            page.Name = template.Name;
            Move(page, m_UnusedPagesHolder);
            m_PagesList.Add(page);
        }
        m_CurrentPage = m_NextPage = m_StartPage;
    }

    public override void OnEnable()
    {
        // First, as the page that was turning when the book closed may be one of those to show.
        ClearFlipParent();
        PutAway(m_LeftParent);
        PutAway(m_RightParent);
        Move(m_PagesList[2 * m_CurrentPage], m_LeftParent);
        Move(m_PagesList[2 * m_CurrentPage + 1], m_RightParent);
        Tabs.ForEach(tab => tab.CheckIconState(m_CurrentPage));
        Settle();
    }

    /// <summary>
    /// The turn is taken as done, so OnEnable lays out the spread that was being turned to.
    /// </summary>
    public override void OnDisable() => m_CurrentPage = m_NextPage;

    /// <summary>
    /// Only the sign of dir counts. At either end the clamp gives the current spread, which
    /// FlipToPage ignores.
    /// </summary>
    public void FlipPage(int dir) => FlipToPage(Math.Clamp(m_CurrentPage + Math.Sign(dir), 0, LastSpread));

    public void FlipToPage(int page)
    {
        if (m_AnimLocked || page == m_CurrentPage)
            return;
        ClearFlipParent();
        m_NextPage = page;
        m_AnimLocked = true;
        SoundManager.Instance.CreateAudio(MapSounds.Map_StickerPageTurn, 0, false, Node, false);

        // From spread 1 to 2, page 3 goes on the panel and page 5 takes its place on the right;
        // page 4 is the back and ends on the left. From 2 to 1, page 4 goes on the panel, page 2
        // lies on the left, and page 3 ends on the right.
        var (side, parent, trigger) = TurnsForward ? (1, m_RightParent, "FlipNext") : (0, m_LeftParent, "FlipBack");
        ResetPage(2 * m_CurrentPage + side, m_PanelFlipPage, Vector3.One, SortingDirection.Up);
        Move(m_PagesList[2 * page + side], parent);
        // A neighbouring spread uses the plain trigger, a farther one its Multi variant.
        m_Anim.SetTrigger(Math.Abs(page - m_CurrentPage) == 1 ? trigger : trigger + "Multi");
        foreach (var tab in Tabs)
        {
            // Tabs follow the target spread as the turn starts, and the tray changes only if the
            // kind does.
            if (tab.CheckIconState(page))
                m_UnusedsSH.ToggleType(tab.GetStickerType(), initial: false);
        }
    }

    /// <summary>Called by the turning clip as the page stands on edge.</summary>
    public void ChangePage()
    {
        // Restores and puts away the front before the back takes the panel.
        ClearFlipParent();
        if (m_NextPage != m_CurrentPage)
            ResetPage(BackOfTurningPage, m_PanelFlipPage, Vector3.One, SortingDirection.Up);
    }

    /// <summary>Called by the turning clip at its end.</summary>
    public void UnlockAnimation()
    {
        if (m_NextPage != m_CurrentPage)
        {
            var parent = TurnsForward ? m_LeftParent : m_RightParent;
            // The old page must leave first, since PutAway takes the first child and each side is
            // meant to hold one.
            PutAway(parent);
            ResetPage(BackOfTurningPage, parent, LyingFlat, SortingDirection.Restore);
        }
        ClearFlipParent();
        // Only now, as TurnsForward and BackOfTurningPage compare the two numbers.
        m_CurrentPage = m_NextPage;
        Settle();
    }

    public void ToggleAnimationLock(bool on) => m_AnimLocked = on;

    private static void Move(Node page, Node parent) => page.SetParent(parent, keepWorld: false);

    private static void ShowArrow(StickerBook_PageButtons button, Node side, bool shown)
    {
        button.Node.SetActive(shown);
        // Each page has its own arrow, so this has to run after the pages have been moved. A page
        // without one passes null on.
        button.SetTransform(Misc.FindDeepChild(side, ArrowName));
    }

    private void Settle()
    {
        m_LeftParent.RefitBodies();
        m_RightParent.RefitBodies();
        m_UnusedPagesHolder.RefitBodies();
        CheckButtons();
        m_AnimLocked = false;
    }

    private void CheckButtons()
    {
        ShowArrow(m_BtnLeft, m_LeftParent, m_CurrentPage > 0);
        ShowArrow(m_BtnRight, m_RightParent, m_CurrentPage < LastSpread);
    }

    private void PutAway(Node side)
    {
        if (side.Children.Count > 0)
            Move(side.Children[0], m_UnusedPagesHolder);
    }

    private void ClearFlipParent()
    {
        // Looped over a copy, because ResetPage takes pages out of Children.
        foreach (var page in m_PanelFlipPage.Children.ToArray())
            ResetPage(m_PagesList.IndexOf(page), m_UnusedPagesHolder, Vector3.One, SortingDirection.Restore);
    }

    private void ResetPage(int index, Node parent, Vector3 scale, SortingDirection direction)
    {
        var page = m_PagesList[index];
        // The new parent comes first, as the values set next are relative to it.
        Move(page, parent);
        (page.LocalPosition, page.LocalEulerAngles, page.LocalScale) = (Vector3.Zero, Vector3.Zero, scale);
        if (direction == SortingDirection.Up)
            page.Require<StickerBookPage>().RenderSortingUp();
        else
            page.Require<StickerBookPage>().RenderSortingRestore();
    }
}
