using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The sound a built ship is known by when it is dragged.</summary>
public class ConstructableShipDragSound : Component
{
    [Authored]
    public SoundType m_Sound = new(null);
}
