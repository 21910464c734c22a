/*
 * Plays a griffin on a one-floor location beside Mila, who can ride it. The tests check that its
 * facing and flight outlast a restart, that a pose name sets both body flags and wing clip, and
 * that the tray holds its wings and crest still. Wings are read from their own ClipPlayer, apart
 * from the body's Animator.
 */
using Lumo.Creatures;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GriffinTests
{
    private static Playthrough Open() =>
        Playthrough.InLocation("extends: Locations/_OneFloor", "things: [Mila: [-4, -3], Griffin: [2, -3]]");

    [Fact]
    public void A_griffin_turned_and_ridden_flies_on_facing_the_same_way_after_a_restart()
    {
        using var play = Open();
        var griffin = play.Find("Griffin");
        // Turned before the ride, so that the restart has to bring back the facing together with
        // the rider and the flight.
        play.Find<GriffinDragger>("Griffin").SetFlip(true);

        play.Drag("Mila", "Griffin/SaddleReach");
        play.WaitForModel(griffin, "IdleGroundFly");
        play.Restart();
        griffin = play.Find("Griffin");
        play.Wait(1);

        var animator = griffin.Require<GriffinAnimator>();
        Assert.Equal(("IdleGroundFly", "GriffinFly"), (griffin.Model(), animator.GetLastAltAnimation()));
        Assert.True(play.Find("Mila").IsUnder(griffin));
        Assert.True(play.Find<GriffinDragger>("Griffin").GetFlip());
        Assert.True(play.Find<DragonRotator>("Griffin/Wings").IsFlipped());
    }

    /// <summary>
    /// Sleep is the pose the griffin lacks: no flag comes on and the wings play GriffinIdle.
    /// </summary>
    [Theory]
    [InlineData("Lay", "Lay2", "GriffinLay")]
    [InlineData("CompactIdle", "", "GriffinCompactIdle")]
    [InlineData("Sleep", "", "GriffinIdle")]
    public void Each_pose_of_the_griffin_sets_its_body_and_wings_and_one_it_does_not_have_neither(
        string pose,
        string flag,
        string wings
    )
    {
        using var play = Open();
        var animator = play.Find<GriffinAnimator>("Griffin");
        animator.SetMainAnimation(pose);
        play.Step();

        var body = play.Find<Animator>("Griffin/Model");
        string[] flags = ["Fly", "IdleStatic", "Dancing", "Lay2"];
        Assert.Equal(flag, string.Concat(flags.Where(body.GetBool)));
        Assert.True(play.Find<ClipPlayer>("Griffin/Wings").IsPlayingClip(wings));
    }

    [Fact]
    public void In_the_tray_the_griffin_keeps_its_wings_and_crest_still_and_they_move_again_in_the_world()
    {
        using var play = Open();
        var griffin = play.Find("Griffin");
        var look = griffin.Require<GriffinSelectificator>();
        var (wings, crest) = (play.Find<ClipPlayer>("Griffin/Wings"), play.Find<ClipPlayer>("Griffin/Hair"));

        look.SetGui();
        // A pose asked for in the tray must not start the wing clip either, so the same pose is
        // asked for before and after SetGame.
        griffin.Require<GriffinAnimator>().SetMainAnimation("Fly");
        Assert.Equal((false, false), (wings.Enabled, crest.Enabled));
        Assert.False(wings.IsPlayingClip("GriffinFly"));

        look.SetGame();
        griffin.Require<GriffinAnimator>().SetMainAnimation("Fly");
        Assert.Equal((true, true), (wings.Enabled, crest.Enabled));
        Assert.True(wings.IsPlayingClip("GriffinFly"));
    }
}
