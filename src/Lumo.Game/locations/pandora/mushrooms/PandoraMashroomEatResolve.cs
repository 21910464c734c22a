using Lumo.Care;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>On a mushroom's mouth: a little after each meal the mushroom grows and changes its looks.</summary>
public class PandoraMashroomEatResolve : MouthEaterResolve
{
    private const float ChangeDelay = 2.5f;

    public override void Resolve() => StartRoutine(ChangeAfterMeal());

    private IEnumerator<Wait> ChangeAfterMeal()
    {
        yield return Wait.Seconds(ChangeDelay);
        var owner = GetParentObject()?.Node ?? Node;
        foreach (var mushroom in owner.GetAll<PandoraMashroom>())
            mushroom.Randomize();
    }
}
