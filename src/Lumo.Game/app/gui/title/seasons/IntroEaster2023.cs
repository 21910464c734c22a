/*
 * Decides once, at start, whether the Easter decoration stays. During the event the scene is left
 * as authored; otherwise this node is switched off and the meadow's animals and props are moved,
 * rescaled and shown. The console controls are added before that check, so they exist in either
 * case.
 */
using Lumo.Engine;
using Lumo.Services;

namespace Lumo.Application;

/// <summary>The title's Easter decoration. Out of season it goes, and the meadow returns to its everyday order.</summary>
public sealed class IntroEaster2023 : Component
{
    private const string ConsoleGroup = "Easter 2023";

    /// <summary>
    /// Local positions, which hold only as long as the animals keep their present parents.
    /// </summary>
    private static readonly Vector3 RabbitHome = new(9.14f, -2.78f, 0);
    private static readonly Vector3 MoleHome = new(-1.57f, -5.22f, 0);

    [Authored]
    private Node rabbit0 = null!;

    [Authored]
    private Node rabbit1 = null!;

    [Authored]
    private Node rabbit2 = null!;

    [Authored]
    private Node cannon = null!;

    [Authored]
    private Node egg1 = null!;

    [Authored]
    private Node egg2 = null!;

    [Authored]
    private Node mole = null!;

    public override void OnStart()
    {
        // The console counts days from 1 and the utilities from 0: entering 3 sets day 2, which
        // reads back as 3.
        DevConsole.Instance.CreateOption(
            "Day of event",
            ConsoleGroup,
            () => IntroEaster2023Utils.GetEventDay() + 1,
            day => IntroEaster2023Utils.DevConsole_SetDayOfEvent(day - 1)
        );
        DevConsole.Instance.CreateButton("Clear easter day save", ConsoleGroup, IntroEaster2023Utils.ClearPrefs);
        if (IntroEaster2023Utils.IsEventActive())
            return;

        Node.SetActive(false);
        rabbit1.LocalPosition = RabbitHome;
        foreach (var rabbit in (Node[])[rabbit0, rabbit1, rabbit2])
            rabbit.LocalScale = Vector3.One;
        foreach (var everyday in (Node[])[cannon, egg1, egg2, mole])
            everyday.SetActive(true);
        mole.LocalPosition = MoleHome;
    }
}
