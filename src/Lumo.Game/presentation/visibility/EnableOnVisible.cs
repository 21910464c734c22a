using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Keeps costly nodes switched on only while the renderer beside it is in view.</summary>
public class EnableOnVisible : CoroutineMonoBehaviourOld
{
    private const float InitializationTime = 1;

    [Authored]
    private List<Node> m_Object = [];

    /// <summary>Leaves the nodes on for a moment at first, so that they can set themselves up.</summary>
    [Authored]
    private bool m_PreInitialization;

    private bool m_Visible;
    private bool m_Initialization;

    public bool IsVisible() => m_Visible;

    public override void OnBecameVisible() => SetVisible(true);

    public override void OnBecameInvisible() => SetVisible(false);

    public override void OnEnable()
    {
        base.OnEnable();
        // A renderer that is switched on counts as out of view until it says otherwise, and it says nothing while
        // it stays out of view: so the nodes that come on to set themselves up go off again unless it is seen.
        SetVisible(false);
        if (!m_PreInitialization)
            return;
        m_Object.ForEach(node => node.OrNull()?.SetActive(true));
        m_Initialization = true;
        StartCoroutine("initialization", DelayedMethod(EndInitialization, InitializationTime));
    }

    /// <summary>Makes the ribbons of its thing the nodes that it switches.</summary>
    public void AutoLineFound()
    {
        var thing = InteractableObject.StaticGetParentObject(Node);
        var ribbons = thing?.GetAllInChildren<ColorDragonAdvancedLineOnTransforms>(includeInactive: true) ?? [];
        m_Object = [.. ribbons.Select(ribbon => ribbon.Node)];
    }

    private void EndInitialization()
    {
        m_Initialization = false;
        SetVisible(m_Visible);
    }

    private void SetVisible(bool visible)
    {
        m_Visible = visible;
        if (!m_Initialization)
            m_Object.ForEach(node => node.OrNull()?.SetActive(visible));
    }
}
