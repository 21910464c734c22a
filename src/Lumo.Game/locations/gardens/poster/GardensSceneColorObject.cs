using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A picture in a poster scene that takes the colour of the paint that lands on it.</summary>
public class GardensSceneColorObject : AdvancedMonoBehaviour_Old
{
    protected MeshRenderer m_Renderer = null!;
    protected Material m_Material = null!;

    public override void OnCreate()
    {
        m_Renderer = Get<MeshRenderer>() ?? throw new InvalidOperationException($"{Node.Name} has no mesh to colour.");
        m_Material = m_Renderer.Material!;
        Clear();
    }

    public Color GetColor() => m_Material.Color;

    public void SetColor(Color c)
    {
        m_Material.Color = c;
        m_Renderer.Enabled = true;
    }

    public void Clear() => SetColor(Color.White);
}
