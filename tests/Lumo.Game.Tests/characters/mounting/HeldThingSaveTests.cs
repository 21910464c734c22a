using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HeldThingSaveTests
{
    /// <summary>
    /// What a place on the body says at the save is what it says after the load: a thing still held comes back held,
    /// and one that goes in the very frame of the save (eaten, used up, thrown away) leaves no record of holding.
    /// </summary>
    [Theory]
    [InlineData("Tomas", "StarWand", "RightHandTrigger", false)]
    [InlineData("Tomas", "StarWand", "RightHandTrigger", true)]
    [InlineData("Mila", "WoodenSword", "LeftHandTrigger", true)]
    [InlineData("Hugo", "HuggyTeddy", "BodyTrigger", true)]
    public void A_body_place_holds_after_a_load_exactly_what_it_said_it_held_at_the_save(
        string who,
        string thing,
        string place,
        bool goesAtTheSave
    )
    {
        using var play = Playthrough.InRoom("children: {}", $"things: [{who}: [0, -3], {thing}: [-4, -4.5]]");
        WearingTests.Give(play, thing, place);
        var trigger = play.Find<CharacterTrigger>(place);
        Assert.Same(play.Find<Mount>(thing), trigger.GetMounted());

        if (goesAtTheSave)
            play.Find(thing).Destroy();
        var saved = trigger.GetState() is not null;
        play.Restart();
        play.Wait(1);

        trigger = play.Find<CharacterTrigger>(place);
        Assert.Equal(saved, trigger.GetState() is not null);
        Assert.Equal(!goesAtTheSave, trigger.GetMounted().Exists());
    }
}
