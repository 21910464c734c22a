using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>In the tray a dragon holds still: its head, ears and wings stop and its head cannot be taken.</summary>
public class DragonSelectificator : AnimatorBasedSelectificator
{
    public override void SetGui()
    {
        base.SetGui();
        Run<Dragon>(static dragon => Enable(dragon, false));
    }

    public override void SetGame()
    {
        base.SetGame();
        Run<Dragon>(static dragon => Enable(dragon, true));
    }

    private static void Enable(Dragon dragon, bool on)
    {
        dragon.HeadAnimationEnable(on);
        dragon.AlternateBodyAnimationEnable(on);
        dragon.HeadDragingEnable(on);
    }
}
