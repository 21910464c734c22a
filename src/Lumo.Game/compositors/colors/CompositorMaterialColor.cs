using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A picture in a kit's strip that shows the colour its type of part now has.</summary>
public class CompositorMaterialColor : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected Renderer? m_Renderer;

    public virtual int GetGetObjectType() => 0;

    public virtual void SetColor(Color color)
    {
        if (m_Renderer.Exists())
            m_Renderer.Material.Color = color;
    }
}
