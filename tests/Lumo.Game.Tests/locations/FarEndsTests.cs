/*
 * Follows the forest's gumball machine through two exchanges with a restart between them. Taking
 * the gumball out of the slot makes the creator put in the next colour, red, then teal, then gold,
 * and the restart must keep the place in that order.
 */
using Lumo.Engine.Audio;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Plays what stands at the far ends of the locations, in the shipped game.</summary>
public class FarEndsTests
{
    private static bool Sounds(string name) => Mixer.Current.Playing.Any(source => source.Clip!.Name == name);

    [Fact]
    public void The_gumball_machine_pops_up_the_next_colour_when_its_gumball_is_taken_and_is_full_after_a_restart()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: 36);
        var machine = play.Find<ExchangeObjectInstanceCreator>("SweetsGumballs/Tray");
        var slot = play.Find("SweetsGumballs/Tray/Slot");
        play.WaitUntil(machine.IsReady);
        play.Wait(1);
        var red = Assert.Single(slot.Children);
        Assert.StartsWith("RedGumball", red.Name);

        play.Drag(red, (33, 8));
        play.WaitUntil(machine.IsReady);
        // One step after the machine is ready, the pop is still sounding and the slot has not
        // settled at its full scale.
        play.Step();
        Assert.True(Sounds("ForestGumballPop"));
        Assert.Equal(("IdleGround", "Things"), (red.Model(), red.Parent?.Name));
        Assert.StartsWith("TealGumball", Assert.Single(slot.Children).Name);
        Assert.NotEqual(1, slot.LocalScale.X);

        play.Restart();
        // Looked up again, because the node found before belongs to the game as it was before the
        // restart.
        slot = play.Find("SweetsGumballs/Tray/Slot");
        Assert.StartsWith("TealGumball", Assert.Single(slot.Children).Name);
        play.Drag(slot.Children[0], (29, 8));
        play.WaitUntil(play.Find<ExchangeObjectInstanceCreator>("SweetsGumballs/Tray").IsReady);
        Assert.StartsWith("GoldGumball", Assert.Single(slot.Children).Name);
    }
}
