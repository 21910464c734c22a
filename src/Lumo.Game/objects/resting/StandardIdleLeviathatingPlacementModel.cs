using Lumo.Creatures;

namespace Lumo.Objects;

/// <summary>A thing hangs in the air where it was left.</summary>
public class StandardIdleLeviathatingPlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        StandardConstruct();
        ColorDragonLogic.Instance?.RegisterAutoFly(m_Parent);
    }

    public override void Destruct()
    {
        base.Destruct();
        ColorDragonLogic.Instance?.UnregisterAutoFly(m_Parent);
    }

    public override void RegisterToOrdering() => RestHere(hovering: true);
}
