using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Gives this node's shape the rectangle that its clipping material cuts it to.</summary>
public sealed class SvgBoxRect : AdvancedMonoBehaviour_Old
{
    [Authored]
    private Vector4 m_LimitBox;
    private Material? m_Material;

    public override void OnStart() => (m_Material = Get<MeshRenderer>()?.Material)?.SetVector("_Rect", m_LimitBox);

    public override void OnDestroy() => m_Material?.Destroy();
}
