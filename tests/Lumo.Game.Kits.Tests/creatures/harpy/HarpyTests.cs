/*
 * Plays a harpy, whose bird body and bird legs have clip players of their own beside the Animator
 * of the person on top. Looks reads the two players as a pair, through Playing, and the tests
 * compare it after a ride, a restart, turning to stone, named poses and music. They wait half a
 * second or more before reading it, so that a change of clip has time to show.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HarpyTests
{
    private const string Scene = "extends: Locations/_OneFloor";

    private static Playthrough Open() => Playthrough.InLocation(Scene, "things: [Mila: [-3, -3], Harpy: [2, -3]]");

    private static (string Body, string Legs) Looks(Playthrough play) =>
        (Playing(play, "Harpy/BirdBody"), Playing(play, "Harpy/BirdLegs"));

    /// <summary>
    /// Several clips may play at once during a fade, so the heaviest wins: Idle at 0.2 and Fly at
    /// 0.8 give Fly. A clip that is not playing counts as -1, below a playing one of weight 0, and
    /// names the player lacks are left out first.
    /// </summary>
    private static string Playing(Playthrough play, string player)
    {
        var clips = play.Find<ClipPlayer>(player);
        return new[] { "Idle", "IdleStatic", "Lay", "Fly", "Dancing" }
            .Where(clips.Has)
            .MaxBy(name => clips.IsPlayingClip(name) ? clips[name]!.Weight : -1)!;
    }

    private static void Seat(Playthrough play)
    {
        play.Drag("Mila", "Harpy/Saddle/Reach");
        play.Wait(0.5f);
    }

    [Fact]
    public void A_rider_on_her_back_sends_the_harpy_up_to_hover_beating_her_wings_and_she_still_does_after_a_restart()
    {
        using var play = Open();
        var harpy = play.Find("Harpy");
        var ground = harpy.Position.Y;

        Seat(play);
        Assert.True(play.Find("Mila").IsUnder(harpy));
        play.WaitForModel(harpy, "IdleGroundFly");
        play.Wait(0.5f);
        Assert.Equal(("Fly", "Fly"), Looks(play));

        play.Restart();
        harpy = play.Find("Harpy");
        play.Wait(1);
        // Model, body and legs are compared together, so a restart that brings back the flight but
        // not the wing beat fails.
        Assert.Equal(("IdleGroundFly", "Fly", "Fly"), (harpy.Model(), Looks(play).Body, Looks(play).Legs));
        Assert.True(play.Find("Mila").IsUnder(harpy));

        play.Drag("Mila", (harpy.Position.X - 5, ground + 1));
        play.WaitForModel(harpy, "IdleGroundIdle");
        play.Wait(0.5f);
        Assert.Equal(("Idle", "Idle"), Looks(play));
        Assert.Equal(ground, harpy.Position.Y, 0.05f);
    }

    [Fact]
    public void A_stone_harpy_with_a_rider_falls_when_let_go_and_shows_her_bird_body_still()
    {
        using var play = Open();
        var harpy = play.Find("Harpy");
        Seat(play);
        play.WaitForModel(harpy, "IdleGroundFly");

        // Mila stays seated, so the fall comes from the stone alone. The model changes at once,
        // before a step is played, and the still clips are checked after the landing.
        harpy.Require<HarpyBehaviuorDecision>().Get<StonedDecisionType>()!.SetOn(true);
        Assert.Equal("PostDragIdle", harpy.Model());
        play.WaitForModel(harpy, "IdleGroundIdle");
        play.Wait(0.5f);
        Assert.Equal(("IdleStatic", "IdleStatic"), Looks(play));
    }

    /// <summary>
    /// Body and legs are expected apart because they do not share every pose: Chair lays the body
    /// down over idle legs, Dancing moves only the legs, and the unknown Juggling leaves both on
    /// Idle.
    /// </summary>
    [Theory]
    [InlineData(true, "Lay", "Lay", "Lay")]
    [InlineData(false, "Chair", "Lay", "Idle")]
    [InlineData(false, "Fly", "Fly", "Fly")]
    [InlineData(false, "Dancing", "Idle", "Dancing")]
    [InlineData(false, "Juggling", "Idle", "Idle")]
    public void Her_bird_body_and_legs_show_their_own_poses_for_each_pose_name(
        bool asMainPose,
        string pose,
        string body,
        string legs
    )
    {
        using var play = Open();
        var animator = play.Find<HarpyAnimator>("Harpy");
        if (asMainPose)
            animator.SetMainAnimation(pose);
        else
            animator.SetBodyAnimation(pose);
        play.Wait(0.6f);

        Assert.Equal((body, legs), Looks(play));
        // Lying down is the bird body's: the person on it is not laid down too.
        Assert.False(play.Find<Animator>("Harpy").GetBool("Lay"));
    }

    [Fact]
    public void Near_a_player_of_the_band_the_harpy_dances_on_her_bird_legs()
    {
        using var play = Playthrough.InLocation(
            "extends: Locations/_OneFloor\nchildren: {Registries: {MusicBandLogic: {minDistanceForDance: 4}}}",
            "things: [Mila: [-3, -3], Harpy: [0, -3], Lute: [-5, -4.6]]"
        );
        // Mila gets the lute at -3 and the harpy stands at 0, so they are 3 apart, within the
        // dance distance of 4 set in the scene.
        play.Drag("Lute", "Mila/BodyTrigger");
        play.Wait(1.5f);
        Assert.Equal(("Idle", "Dancing"), Looks(play));
    }
}
