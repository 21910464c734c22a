using System.Collections.Concurrent;

namespace Lumo.Engine.Drawing;

/// <summary>Something that cameras draw. Overrides of the enable and disable hooks must call these.</summary>
public abstract class Renderer : Component
{
    private static readonly ConcurrentDictionary<Type, bool> s_Watches = new();

    private Material? m_OwnMaterial;
    private int m_ComponentsAsked;
    private bool m_IsWatched;
    private bool m_WasVisible;

    /// <summary>A higher order is drawn over a lower one, whatever their depths.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>The material, which other renderers may use too; none draws plainly.</summary>
    [Authored]
    public Material? SharedMaterial { get; set; }

    [Authored]
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The sprite masks that keep it inside or out: those whose group is its material's.</summary>
    public int MaskGroup =>
        ShownMaterial is { } material && material.Has(Material.MaskGroupName)
            ? (int)material.GetFloat(Material.MaskGroupName)
            : 0;

    /// <summary>A material of this renderer's own: the shared one is copied when this is first read.</summary>
    public Material Material
    {
        get
        {
            if (!m_OwnMaterial.Exists() || m_OwnMaterial != SharedMaterial)
                SharedMaterial = m_OwnMaterial = SharedMaterial.Exists()
                    ? new Material(SharedMaterial)
                    : new Material();
            return m_OwnMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The extent in the node's space.</summary>
    public virtual Bounds LocalBounds => default;

    /// <summary>The extent in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>The world z that it is sorted by.</summary>
    public virtual float Depth => Node.Position.Z;

    /// <summary>Whether any camera has it in view.</summary>
    public bool IsVisible => IsRunning && Display.Current.Sees(this);

    internal int Slot { get; set; }

    /// <summary>Counts up as renderers are first enabled, and settles ties in sorting.</summary>
    internal int Age { get; set; }

    protected internal Material? ShownMaterial => SharedMaterial.OrNull();

    public abstract void Draw(Painter painter);

    /// <summary>Called while it is just off screen, to get ready what <see cref="Draw"/> will need.</summary>
    public virtual void Prepare(Painter painter) { }

    public override void OnEnable() => Display.Current.Add(this);

    public override void OnDisable()
    {
        Display.Current.Remove(this);
        if (m_WasVisible)
            AnnounceVisibility();
    }

    /// <summary>Whether it came into view or left it, and a component of its node wants to know.</summary>
    internal bool HasVisibilityNews()
    {
        var components = Node.ComponentList;
        if (components.Count != m_ComponentsAsked)
        {
            m_ComponentsAsked = components.Count;
            m_IsWatched = components.Exists(static component => s_Watches.GetOrAdd(component.GetType(), Watches));
        }
        return m_IsWatched && IsVisible != m_WasVisible;
    }

    internal void AnnounceVisibility()
    {
        m_WasVisible = !m_WasVisible;
        Action<Component> hook = m_WasVisible ? static c => c.OnBecameVisible() : static c => c.OnBecameInvisible();
        for (int i = 0; i < Node.ComponentList.Count; i++)
            Node.ComponentList[i].Call(hook);
    }

    private static bool Watches(Type type) =>
        type.GetMethod(nameof(OnBecameVisible), [])!.DeclaringType != typeof(Component)
        || type.GetMethod(nameof(OnBecameInvisible), [])!.DeclaringType != typeof(Component);
}
