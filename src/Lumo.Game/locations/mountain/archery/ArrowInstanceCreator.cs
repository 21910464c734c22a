using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A quiver that hands out arrows, each of one of the kinds it may give, picked at random.</summary>
public class ArrowInstanceCreator : ObjectInstanceCreator
{
    [Authored]
    private ArrowElementType[] m_AvailableArrows = [];

    public override Node CreateObject()
    {
        var arrow = base.CreateObject();
        if (m_AvailableArrows.Length > 0 && arrow.GetInChildren<ArrowElement>() is { } element)
            element.ChangeArrowVisual(m_AvailableArrows[Rng.Range(0, m_AvailableArrows.Length)], useFX: false);
        return arrow;
    }
}
