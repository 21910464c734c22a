using Lumo.Engine;

namespace Lumo.Application;

/// <summary>The title's big egg, painted differently on each day of the week.</summary>
public sealed class IntroEaster2023Egg : Component
{
    private const int DaysInWeek = 7;

    [Authored]
    private Node[] eggs = [];

    public override void OnStart()
    {
        if (IntroEaster2023Utils.IsEventActive())
            eggs[IntroEaster2023Utils.GetEventDay() % DaysInWeek].SetActive(true);
    }
}
