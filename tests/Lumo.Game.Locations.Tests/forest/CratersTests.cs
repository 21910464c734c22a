/*
 * Plays the forest's craters and cove: an erupting crater, an ant hole, a snake in a bush and a
 * flower that seats a fairy. The tests tap or bend things at points in the room, then read
 * component state, sounds and the Up and Down nodes of the buttons. Several check whether a touch
 * body is enabled, since that decides if a finger can take hold. Restarts and floor changes
 * separate what is kept, such as the snake being out, from what is dropped, such as an eruption.
 */
using Lumo.Contact;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CratersTests
{
    private static readonly (float, float) RedButton = (-19.72f, -2.58f);
    private static readonly (float, float) TealButton = (-18.9f, -2.95f);
    private static readonly (float, float) SnakeBush = (-22.7f, -2.05f);

    [Fact]
    public void A_crater_erupts_once_for_five_seconds_however_often_its_button_is_pressed_and_a_floor_change_ends_it()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: -16);
        var crater = play.Find<CraterEffects>("CratersFountain");
        play.Tap(RedButton);
        Assert.True(crater.IsErupting());
        Assert.True(Loudness.IsHeard("ForestCraterBoom"));
        Assert.True(play.Find("CratersFountain/Button/Down").ActiveSelf);

        play.Wait(3);
        // A press during the eruption makes no new boom and does not prolong it.
        play.Tap(RedButton);
        Assert.False(Loudness.IsHeard("ForestCraterBoom"));
        // The waits and the taps together reach five seconds from the first press. Had the second
        // tap begun the count again, the crater would still be erupting.
        play.Wait(1.9f);
        Assert.False(crater.IsErupting());
        Assert.True(play.Find("CratersFountain/Button/Up").ActiveSelf);

        play.Tap(RedButton);
        // Leaves while a fresh eruption is running and comes straight back, well inside its five
        // seconds.
        play.Enter("ForestProject", floor: 1, x: -16);
        play.Enter("ForestProject", floor: 0, x: -16);
        Assert.False(play.Find<CraterEffects>("CratersFountain").IsErupting());
    }

    [Fact]
    public void The_teal_button_sends_the_ants_out_and_stays_down_until_they_may_run_again()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: -16);
        play.Tap(TealButton);
        play.Wait(1);
        Assert.NotEmpty(play.FindAll("Ant"));
        Assert.True(play.Find("CratersBugHole/Button/Down").ActiveSelf);
        // The button is still down one second after the tap and up again at about 5.2.
        play.Wait(4.2f);
        Assert.True(play.Find("CratersBugHole/Button/Up").ActiveSelf);
    }

    [Fact]
    public void The_snake_can_be_stroked_only_while_it_is_out_of_its_bush()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: -16);
        var snake = play.Find<PhysicsBody>("CratersSnakeBush/Snake/Art/Touch");
        Assert.False(snake.IsEnabled());

        play.Tap(SnakeBush);
        Assert.True(Loudness.IsHeard("ForestSnakeOut"));
        // Gives the snake time to come out before it is stroked.
        play.Wait(0.6f);
        Assert.True(snake.IsEnabled());
        play.Tap(snake);
        Assert.True(Loudness.IsHeard("ForestSnakeHiss"));

        // The snake is still out after a restart, so the next tap on the bush sends it back in,
        // and its touch body goes off at once.
        play.Restart();
        Assert.True(play.Find<PhysicsBody>("CratersSnakeBush/Snake/Art/Touch").IsEnabled());
        play.Tap(SnakeBush);
        Assert.False(play.Find<PhysicsBody>("CratersSnakeBush/Snake/Art/Touch").IsEnabled());
    }

    [Fact]
    public void The_fairy_flower_opens_for_the_fairy_carried_near_holds_her_and_tips_her_out_when_its_stalk_is_bent()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: -26);
        var flower = play.Find<FlowerFairyHolderAnimation>("CoveFairyFlower/Stalk");
        var seat = play.Find("CoveFairyFlower/Holder");
        play.Press("ClockFairy");
        play.Move((-26.9f, -1.2f), 0.8f);
        // The flower opens while the fairy is still in the finger's hold, before she is let go.
        play.Wait(0.6f);
        Assert.True(flower.IsOpen());
        play.Release();
        play.Wait(1.5f);
        Assert.True(play.Find("ClockFairy").IsUnder(seat));
        Assert.False(flower.IsOpen());
        // Her bodies are switched off while she sits, so she cannot be picked out by touch;
        // bending the stalk is what frees her.
        Assert.All(play.Find("ClockFairy").GetAllInChildren<PhysicsBody>(), body => Assert.False(body.IsEnabled()));

        play.Restart();
        // The restart has to restore both the seat and the switched-off body.
        Assert.True(play.Find("ClockFairy").IsUnder(play.Find("CoveFairyFlower/Holder")));
        Assert.False(play.Find<PhysicsBody>("ClockFairy").IsEnabled());

        // Takes hold of the stalk below the seat and pulls it 0.6 to the right. She must be out
        // while the finger still holds it bent.
        play.Press((-26.9f, -2.4f));
        play.Move((-26.3f, -2.2f), 0.5f);
        play.Wait(1);
        Assert.False(play.Find("ClockFairy").IsUnder(play.Find("CoveFairyFlower/Holder")));
        play.Release();
        play.Wait(1.5f);
        Assert.False(play.Find<FlowerFairyHolderAnimation>("CoveFairyFlower/Stalk").IsOpen());
        // Once she is out her body is on again, so she can be carried as before.
        Assert.True(play.Find<PhysicsBody>("ClockFairy").IsEnabled());
    }
}
