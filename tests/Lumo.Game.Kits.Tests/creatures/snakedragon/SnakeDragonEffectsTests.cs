/*
 * Plays the snake dragon's isle and checks what fire, quake and spray do to things on the beach
 * and in the pen. Each test opens a play of its own through SnakeIsle and sets the effect off
 * directly, by an animation key frame sent to the logic or a placement model given to the dragon.
 * It then steps the play and reads nodes and effects.
 */
using Lumo.Contact;
using Lumo.Creatures;

namespace Lumo.Game.Tests;

public class SnakeDragonEffectsTests
{
    [Fact]
    public void Its_fire_dries_a_wet_character_on_the_beach_at_once()
    {
        using var play = SnakeIsle.Open();
        var wet = play.OnBeach("Bjorn").Require<WetEffect>();
        wet.SetOn(true);
        play.Logic().AnimationKeyFrame("Fire");
        Assert.False(wet.IsOn());
    }

    [Fact]
    public void A_quake_shakes_the_beach_for_a_second_and_what_rests_there_rides_it()
    {
        using var play = SnakeIsle.Open();
        var ring = play.Find("DragonRing");
        var ground = play.Find("IslandGround");
        var resting = ring.Position.Y;
        play.Logic().AnimationKeyFrame("Quake");
        var shaken = 0f;
        for (var frame = 0; frame < 50; frame++)
        {
            play.Step(1);
            shaken = MathF.Max(shaken, MathF.Abs(ground.LocalPosition.Y));
            // Checked after each step, not only at the end, so a ring that followed the ground a
            // frame late would fail.
            Assert.Equal(resting + ground.LocalPosition.Y, ring.Position.Y, 3);
        }
        Assert.True(shaken > 0.05f);
        play.Wait(0.3f);
        Assert.Equal(0, ground.LocalPosition.Y);
    }

    [Fact]
    public void The_spray_soaks_the_pen_and_stops_when_the_water_action_is_cut_short()
    {
        using var play = SnakeIsle.Open();
        var bjorn = play.OnBeach("Bjorn");
        play.Act("Prison", bjorn);
        play.WaitUntil(() => bjorn.Node.IsUnder(play.Find("IslePen/Inside")));
        var wet = bjorn.Require<WetEffect>();
        var spray = play.Find<Engine.Particles.ParticleEmitter>("IsleSpray/Drops");
        var dragon = play.Dragon();

        dragon.CreatePlacementModel("PrisonWater");
        play.WaitUntil(() => spray.Emission);
        play.WaitUntil(() => wet.IsOn());
        Assert.False(spray.Emission);

        // Dried by hand, so that the last assertion can tell whether the spray that was cut short
        // soaked him.
        wet.SetOn(false);
        dragon.CreatePlacementModel("PrisonWater");
        play.WaitUntil(() => spray.Emission);
        dragon.CreatePlacementModel("IdleGround");
        Assert.False(spray.Emission);
        Assert.False(wet.IsOn());
    }
}
