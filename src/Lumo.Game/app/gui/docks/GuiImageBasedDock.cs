using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Application;

/// <summary>An image that catches fingers only while its key is free.</summary>
public class GuiImageBasedDock : GuiFilterElementBase
{
    [Authored]
    protected UiImage? m_PhysicsImage;

    public override void SetVisible(bool visible) => m_PhysicsImage.OrNull()?.CatchesPointer = visible;
}
