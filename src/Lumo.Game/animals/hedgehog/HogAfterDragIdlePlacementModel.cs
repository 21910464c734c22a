using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A hedgehog set down: it makes up its mind at once, or just rests where it has no home.</summary>
public class HogAfterDragIdlePlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        if (((HogBehaviourModel)m_Parent).GetHome() is not null)
            m_Parent.CreatePlacementModel("IdleGroundAlt");
        else
            base.Construct();
    }
}
