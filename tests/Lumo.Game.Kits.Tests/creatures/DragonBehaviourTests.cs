/*
 * Checks the plain dragon's landing, its sleep on marked ground, and the order in which a built
 * dragon's decisions choose a pose. The first two tests release a dragon in a fixture room and
 * wait for its resting model; the sleep test then calls that model's drag methods directly. The
 * last needs no room and asks the central decision for its animation names.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DragonBehaviourTests
{
    /// <summary>
    /// Both rows release at height 2: without a rider the dragon must come down to the ground, with
    /// one it must stay at 2.
    /// </summary>
    [Theory]
    [InlineData(false, "PostDragIdle", "IdleGroundIdle", "Idle", Playroom.GroundY)]
    [InlineData(true, "PostDragFly", "IdleGroundFly", "Fly", 2)]
    public void A_dragon_let_go_high_stands_on_the_ground_unless_it_carries_a_rider(
        bool rider,
        string dropKey,
        string restKey,
        string pose,
        float y
    )
    {
        using var play = DragonFixture.Room("Dragon: Playroom/Dragon");
        var dragon = play.Find("Dragon");
        dragon.Decisions().Get<SnapedFlyDecisionType>()!.SetOn(rider);

        dragon.LetGo(0, 2);
        Assert.Equal(dropKey, dragon.Model());

        play.WaitForModel(dragon, restKey);
        play.Wait(1);
        Assert.Equal((restKey, pose), (dragon.Model(), dragon.Pose()));
        dragon.AssertAt(0, y);
    }

    [Fact]
    public void On_golden_sand_a_dragon_falls_asleep_and_a_finger_on_its_head_keeps_it_awake_a_while()
    {
        using var play = DragonFixture.Room("Dragon: Playroom/Dragon");
        var dragon = play.Find("Dragon");
        play.Find("Floor").Add<DragonSleepMarker>();
        dragon.LetGo(0, 0);
        play.WaitForModel(dragon, "IdleGroundIdle");
        // The cast holds only once the ground idle model is current, hence the wait before it.
        var idle = (DragonGroundIdleStandingPlacementModel)dragon.Behaviour().GetCurModel()!;
        var decisions = dragon.Decisions();

        Assert.Equal(("Spot", false), (dragon.Pose(), decisions.IsOn<EatDecisionType>()));
        play.Wait(2.1f);
        Assert.Equal(("Sleep", true, true), (dragon.Pose(), idle.IsAsleep(), decisions.IsOn<EatDecisionType>()));

        idle.StartDragging();
        for (var frame = 0; frame < 180; frame++)
        {
            idle.Dragging();
            play.Step();
        }
        idle.StopDragging();
        Assert.Equal(("Spot", false), (dragon.Pose(), decisions.IsOn<EmoteDecisionType>()));
        // The sleep countdown starts afresh when the finger lifts: still awake after 1.8 seconds,
        // asleep by 2.1.
        play.Wait(1.8f);
        Assert.False(idle.IsAsleep());
        play.Wait(0.3f);
        Assert.True(idle.IsAsleep());

        // Creating a new placement model must also wake the sleeping dragon.
        dragon.Behaviour().CreatePlacementModel("");
        Assert.Equal(("Spot", false), (dragon.Pose(), decisions.IsOn<DrinkDecisionType>()));
    }

    /// <summary>
    /// A rider alone gives Fly for idle and drag, but the no-fly idle stays Idle; with stone as
    /// well, all three become IdleStatic.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Idle", "Idle", "Idle")]
    [InlineData(false, true, "Fly", "Fly", "Idle")]
    [InlineData(true, true, "IdleStatic", "IdleStatic", "IdleStatic")]
    public void Stone_comes_before_a_rider_in_every_pose_of_a_built_dragon(
        bool stone,
        bool rider,
        string idle,
        string drag,
        string ground
    )
    {
        using var play = Playthrough.Of("children: {}");
        var decisions = new Node("Dragon").Add<ColorDragonDecition>();
        decisions.Get<SnapedFlyDecisionType>()!.SetOn(rider);
        decisions.Get<StonedDecisionType>()!.SetOn(stone);

        var central = (ColorDragonCentralDEcisionType)decisions.Get<CentralBehaviourDecisionTypeBase>()!;
        Assert.Equal(
            (idle, drag, ground),
            (central.GetAnimationForIdle(), central.GetAnimationForDrag(), central.GetAnimationForIdleNoFly())
        );
        Assert.NotNull(decisions.Get<BothHandsDecisionType>());
    }
}
