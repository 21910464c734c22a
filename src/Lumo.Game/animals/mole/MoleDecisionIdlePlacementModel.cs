using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A mole on the ground just waits there, blinking, until it is put back into its hole.</summary>
public class MoleDecisionIdlePlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }
}
