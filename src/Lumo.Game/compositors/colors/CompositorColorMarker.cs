using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The ring round the colour that is chosen.</summary>
public class CompositorColorMarker : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected Node m_Transform = null!;

    public void SetPosition(Vector3 position) => m_Transform.Position = position;
}
