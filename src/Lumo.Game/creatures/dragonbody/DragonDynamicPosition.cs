using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>A dragon's place: when it is moved in depth its rope lines are laid again in the same frame.</summary>
public class DragonDynamicPosition : DynamicPosition
{
    [Authored]
    private LineOnVerlet[] m_Lines = [];

    public override void SetRenderPosition(Vector3 p)
    {
        base.SetRenderPosition(p);
        foreach (var line in m_Lines)
            line.Rebuild();
    }
}
