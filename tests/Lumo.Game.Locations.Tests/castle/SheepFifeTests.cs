/*
 * Gives a fife to a person in a small scene written inline, and checks that the fife has departed,
 * that she plays, and that the tune sounds again after a restart.
 */
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SheepFifeTests
{
    private const string Scene =
        "extends: Locations/_OneFloor\nchildren: {Registries: {MusicBandLogic: {minDistanceForDance: 4}, SnakeFluteLogic: }}";

    [Fact]
    public void Given_to_a_person_the_fife_flies_to_her_hand_and_plays_its_tune_again_after_a_restart()
    {
        // The test owns this playthrough, and the using ends it even when an assertion fails.
        using var play = Playthrough.InLocation(Scene, "things: [Mila: [-2, -3], SheepFife: [2, -4.5]]");
        play.Drag("SheepFife", "Mila/BodyTrigger");
        play.Wait(1);
        Assert.True(play.Find<SheepFife>("SheepFife").IsAllDeparted());
        Assert.True(play.Find<Animator>("Mila").GetBool("SingDuda"));
        Assert.True(Loudness.IsHeard("MoatSheepFifeLoop"));

        play.Restart();
        // The loop gets a second to start again, with no new drag to set it off.
        play.Wait(1);
        Assert.True(play.Find<SheepFife>("SheepFife").IsAllDeparted());
        Assert.True(Loudness.IsHeard("MoatSheepFifeLoop"));
    }
}
