namespace Lumo.Compositors;

/// <summary>A strip of the snowman kit's picker, one for each kind of part.</summary>
public class SnowmanCompositorViewBase : UniversalSelectorView
{
    public override void OnStart()
    {
        base.OnStart();
        RunChilds<SnowmanCompositorPrefabEntity>(entry => entry.SetParent(this));
    }

    public Compositor? GetCompositor() => m_Parent as Compositor;

    /// <summary>Lays the entries side by side from the strip's start.</summary>
    public void PositionateEntities()
    {
        var x = 0f;
        foreach (var entry in Node.GetAllInChildren<UniversalSelectorEntityBase>(includeInactive: true))
        {
            entry.Node.LocalPosition = new(x, 0, 0);
            x += entry.GetWidth();
        }
    }
}
