using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A collider that is on only while its key is free.</summary>
public class GuiColliderBasedDock : GuiFilterElementBase
{
    [Authored]
    protected Collider? m_Collider;

    public override void SetVisible(bool visible) => m_Collider.OrNull()?.Enabled = visible;
}
