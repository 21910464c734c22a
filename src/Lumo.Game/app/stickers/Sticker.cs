/*
 * Keeps a sticker's drawing order in step with where it is. OnCreate records the authored orders,
 * then either signs the sticker up with the page above it or raises it. OnSnapped does the same
 * sign-up later, after putting the orders back, and from then on the page raises and restores the
 * sticker along with itself.
 */
using System.Diagnostics.CodeAnalysis;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Application;

public enum StickerType
{
    MagicWeapon,
    MagicDress,
    MiniDragon,
    MagicFlower,
}

/// <summary>A sticker. Until it is stuck it is drawn above every page.</summary>
public sealed class Sticker : DynamicObject
{
    [Authored]
    private StickerType m_StickerType;

    [Authored]
    private Renderer[] m_rnd = [];

    [Authored]
    private Renderer[] m_psRnd = [];

    private readonly SortingOrders m_Orders = new();

    public override void OnCreate()
    {
        base.OnCreate();
        // Orders must be recorded before anything is raised, as Restore returns to these values.
        // An order of 5 rises to 15 in the first set and 16 in the second.
        m_Orders.Record(m_rnd, lift: 10);
        m_Orders.Record(m_psRnd, lift: 11);
        if (IsPlacedOnPage(out var page))
            page.StickerAdd(this);
        else
            RenderSortingUp();
    }

    public StickerType GetStickerType() => m_StickerType;

    public void RenderSortingUp() => m_Orders.Raise();

    public void RenderSortingRestore() => m_Orders.Restore();

    public bool IsPlacedOnPage([NotNullWhen(true)] out StickerBookPage? page)
    {
        // Inactive parents are searched too, so a sticker finds its page while the book is shut.
        page = GetInParents<StickerBookPage>(includeInactive: true);
        return page is not null;
    }

    public void OnSnapped()
    {
        // Away from a page the sticker stays raised.
        if (!IsPlacedOnPage(out var page))
            return;
        RenderSortingRestore();
        page.StickerAdd(this);
    }

    // The book is far from the view, where an in-game sound would not be heard.
    public override void ObjectPick()
    {
        if (Parameters() is { } parameters)
            SoundManager.Instance.CreateAudio(parameters.m_PickedSound, 0, false, Node, false);
        RegisterManager.Find<ObjectDropRegistrator>()?.Register(GetId(), Node.Position);
    }
}
