using Lumo.Application;
using Lumo.Care;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The bow of a costume's gift box, in the colour the box had in the costume kit.</summary>
public class ConstructableGiftVisualization : ClothesColoring
{
    public void Randomize()
    {
        if (ConstructableClothesManager.Instance.OrNull() is not { } manager || manager.GetColorsCount() == 0)
            return;
        SetColors(Rng.Range(0, GiftVisualization.SeedRange) % manager.GetColorsCount());
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = Index };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            SetColors(saved.ValueI);
    }
}
