using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class RideOnTests
{
    private static Playthrough Room(string things) => Playthrough.InRoom("children: {}", $"things: [{things}]");

    private static void AssertRiding(Playthrough play, string rider, string rideOn)
    {
        Assert.Same(play.Find<SnapperHolder>(rideOn), play.Find<Snapper>(rider).GetSnapperHolder());
        Assert.Equal("Idle", play.Find(rideOn).Model());
        Assert.Null(play.Find<Characters.CharacterTrigger>($"{rider}/BodyTrigger").GetMounted());
        Assert.True(play.Find(rideOn).Position.Y > -3.5f, $"{rideOn} at {play.Find(rideOn).Position}");
    }

    [Fact]
    public void A_skateboard_dropped_on_a_character_lifts_her_on_and_glides_off_and_she_still_rides_after_a_restart()
    {
        using var play = Room("Mila: [-3, -4], Skateboard: [3, -4]");
        play.Drag("Skateboard", play.Find("Mila/BodyTrigger"));
        play.Wait(4);
        AssertRiding(play, "Mila", "Skateboard");

        play.Restart();
        play.Wait(1);
        AssertRiding(play, "Mila", "Skateboard");
    }
}
