using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A make-believe shop behind a glass front: paid with a diamond the glass opens and the goods can be taken; taking one
/// shuts it again.
/// </summary>
public class DShopManager : InteractableObject
{
    public const string HintKey = "DiamondShopHint";
    private const float GlassSoundDelay = 0.5f;

    [Authored]
    protected OptiTwoStateAnimation m_GlassAnim = null!;

    /// <summary>Above the shelf places and the goods on them.</summary>
    [Authored]
    protected Node m_SnapperHoldersRoot = null!;

    /// <summary>Catches touches on the closed glass, so the goods behind it cannot be reached.</summary>
    [Authored]
    protected PhysicsBody? m_GlassClick;

    [Authored]
    protected bool m_ShopOpen;

    public bool IsOpen() => m_ShopOpen;

    public void OpenShop(bool fast)
    {
        m_ShopOpen = true;
        m_GlassAnim.Play(true, fast);
        if (!fast)
            SoundManager.Instance.CreateAudio(PandoraSounds.GlassDoors, GlassSoundDelay, false, Node, true);
        EnableGoods(true);
        HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
    }

    public void CloseShop(bool fast)
    {
        m_ShopOpen = false;
        m_GlassAnim.Play(false, fast);
        if (!fast)
            SoundManager.Instance.CreateAudio(PandoraSounds.GlassDoors, GlassSoundDelay, false, Node, true);
        EnableGoods(false);
    }

    public void SetShopState()
    {
        if (m_ShopOpen)
            OpenShop(true);
        else
            CloseShop(true);
    }

    /// <summary>For scene controls: opens a closed shop and closes an open one.</summary>
    public void ToggleShop()
    {
        if (m_ShopOpen)
            CloseShop(false);
        else
            OpenShop(false);
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_ShopOpen };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData saved)
            m_ShopOpen = saved.ValueB;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetShopState();
    }

    private void EnableGoods(bool on)
    {
        foreach (var body in m_SnapperHoldersRoot.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
        m_GlassClick?.EnableBy(!on, HashText);
    }
}

/// <summary>The shop's till: a diamond dropped into a closed shop shrinks away and opens the glass.</summary>
public class DShopPayBox : SnapperHolderDestroy
{
    [Authored]
    protected DShopManager m_ShopManager = null!;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        !m_ShopManager.IsOpen() && snapper.Node.Get<Diamond>() is not null;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        m_ShopManager.OpenShop(false);
    }
}

/// <summary>
/// One place on the turning shelves. Goods only ever leave it; while they sit here they can be grabbed and nothing
/// else.
/// </summary>
public class LoopingShelfSnapperHolder : SnapperHolder
{
    [Authored]
    protected bool m_LockSH = true;

    [Authored]
    protected Node? m_TopThreshold;

    [Authored]
    protected Node? m_BotThreshold;

    public override bool CanSnap(Snapper snapper) => !m_LockSH;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) => true;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        EnableItem(snapper, false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Node.GetInParents<DShopManager>()?.CloseShop(false);
        EnableItem(snapper, true);
    }

    private void EnableItem(Snapper snapper, bool on)
    {
        foreach (var body in snapper.Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            if (body.GetBodyType() != PhysicsBodyType.Click)
                body.EnableBy(on, HashText);
    }
}
