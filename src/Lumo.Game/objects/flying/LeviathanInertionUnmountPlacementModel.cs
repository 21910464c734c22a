using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A flyer thrown out of a holder glides if it can fly, and otherwise falls.</summary>
public class LeviathanInertionUnmountPlacementModel : StandardForcedUnmountPlacementModel
{
    public override void Construct()
    {
        Journal.Info(nameof(LeviathanInertionUnmountPlacementModel));
        if (this.Flyer().MustFly())
            m_Parent.CreatePlacementModel("Gravity");
        else
            base.Construct();
    }
}
