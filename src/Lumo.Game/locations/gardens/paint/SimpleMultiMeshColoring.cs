using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Locations;

/// <summary>Tints the materials of a list of mesh pictures.</summary>
public class SimpleMultiMeshColoring : SimpleMultiColoring
{
    [Authored]
    private MeshRenderer?[] m_MeshesToColor = [];

    public override void SetColor(Color c) =>
        Tint(m_MeshesToColor, c, static (mesh, color) => mesh.Material.Color = color);
}
