/*
 * Presses a ball that carries a switchable stone decision and checks which sound appears as its
 * child: the heavy rock sound when the decision is on, the ordinary pick sound when off.
 */
using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class PickSoundTests
{
    [Theory]
    [InlineData(false, "Audio_P_Pick")]
    [InlineData(true, "Audio_P_HeavyRock")]
    public void A_thing_turned_to_stone_thuds_instead_of_making_its_own_sound(bool stone, string heard)
    {
        using var play = Playroom.With("Thing: {extends: Playroom/Ball, at: [0, -2.6]}");
        var thing = play.Find("Thing");
        thing.Add<Petrified>().Get<StonedDecisionType>()!.SetOn(stone);

        play.Press(thing);

        Assert.Equal([heard], thing.Children.Select(child => child.Name).Where(name => name.StartsWith("Audio_")));
    }

    private sealed class Petrified : BehaviourDecisionBase
    {
        /// <summary>
        /// Adding the decision in the constructor lets the test fetch it and set it straight after
        /// attaching the behaviour.
        /// </summary>
        public Petrified() => Add(new StonedDecisionType());
    }
}
