using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DragonCallsInWorkshopTests
{
    [Fact]
    public void A_rung_house_seats_the_dragon_the_gong_sends_it_circling_and_both_hold_over_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();

        play.Tap("DragonHouse/Bell/Touch");
        play.Wait(0.2f);
        Assert.Equal("DirectHouses", Dragon(play).Model());
        play.WaitForModel(Dragon(play), "IdleAfterSnap");
        Assert.Equal("Seat", Dragon(play).Parent?.Parent?.Name);

        // Full, the house calls no other dragon; the one inside stays.
        play.Tap("DragonHouse/Bell/Touch");
        play.Wait(1.5f);
        play.Restart();
        Assert.Equal(("IdleAfterSnap", "Seat"), (Dragon(play).Model(), Dragon(play).Parent?.Parent?.Name));

        play.Tap("WorkshopGong/Touch");
        play.Wait(3);
        Assert.Equal("AutoFly", Dragon(play).Model());
        play.Restart();
        Assert.Equal("AutoFly", Dragon(play).Model());
        var centre = play.Find("GongFlyCentre").Position;
        play.Wait(20);
        var off = Dragon(play).Position - centre;
        // The workshop's other flyers are called too, so the dragon may be on the wide ring: 10 across and 3.5 high.
        Assert.InRange(MathF.Abs(off.X), 0, 11);
        Assert.InRange(MathF.Abs(off.Y), 0, 4.5f);
    }

    private static Node Dragon(Playthrough play) =>
        play.FindAll("ColorDragon").Single(node => node.Get<ColorDragonBehaviourModel>() is not null);
}
