using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A kit's strip of parts, one strip for each type of part.</summary>
public class CompositorViewBase : UniversalSelectorView
{
    public override void OnStart()
    {
        base.OnStart();
        RunChilds<CompositorPrefabEntity>(entry => entry.SetParent(this));
    }

    public Compositor? GetCompositor() => m_Parent as Compositor;

    /// <summary>Lays the entries side by side from the strip's start, as they will stand in play.</summary>
    public void PositionateEntities()
    {
        var x = 0f;
        foreach (var entry in Node.GetAllInChildren<CompositorPrefabEntity>(includeInactive: true))
        {
            entry.Node.LocalPosition = entry.Node.LocalPosition.WithX(x);
            x += entry.GetWidth();
        }
    }
}
