/*
 * Plays the den dragon in its place in MountainProject through touches, its tray look, turning,
 * riding, sleep and brushing. Tests open the scene with Den, act with a finger or through a
 * component, wait for the effect and read the state of nodes and components. Breath sums up the
 * fire, its sound and the shaking for the two tests that hold the head. Nodes needed after a
 * Restart are looked up again, since those found earlier belong to the scene before it.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DenDragonTests
{
    private static Playthrough Den() => Playthrough.In("MountainProject", floor: 1, x: 76);

    /// <summary>
    /// Fire and sound are switches on parts that stay in place, while shaking is told by whether
    /// the dragon has a VibrateEntity at that moment.
    /// </summary>
    private static (bool Fire, bool Sound, bool Shaking) Breath(Playthrough play)
    {
        var dragon = play.Find("DenDragon");
        return (
            play.Find<ParticleEmitter>("DenDragon/Flames").Emission,
            play.Find<SoundSource>("DenDragon/Audio_M_F2_DragonFire").Enabled,
            dragon.Get<VibrateEntity>() is not null
        );
    }

    [Fact]
    public void Holding_the_head_lights_the_fire_roars_and_shakes_until_it_is_let_go()
    {
        using var play = Den();
        var dragon = play.Find("DenDragon");
        var head = play.Find("DenDragon/N4");
        var before = head.Position;

        play.Press("DenDragon/HeadTouch");
        // The finger pulls about 1.34 units away, and the head must come along by more than 0.8 of
        // them.
        play.Move(head.Position.XY() + new Vector2(-1.2f, 0.6f), 0.5f);
        play.Wait(0.5f);
        Assert.Equal((true, true, true), Breath(play));
        Assert.Equal(ExpressionType.Warcry, dragon.Require<CharacterEmotions>().GetLastAnimation());
        Assert.True(Vector2.Distance(head.Position.XY(), before.XY()) > 0.8f, "the head stayed where it was");

        play.Release();
        play.Wait(0.6f);
        Assert.Equal((false, false, false), Breath(play));
        Assert.Equal(ExpressionType.Default, dragon.Require<CharacterEmotions>().GetLastAnimation());
        // The breath is over within 0.6 seconds of letting go, but the head gets 3 more to return,
        // and only to within 0.3, as its clips keep it moving.
        play.Wait(3);
        Assert.True(Vector2.Distance(head.Position.XY(), before.XY()) < 0.3f, "the head did not go back to its clips");
    }

    [Fact]
    public void Put_in_the_tray_with_its_head_held_the_dragon_stops_breathing_fire_and_its_head_cannot_be_taken()
    {
        using var play = Den();
        var dragon = play.Find("DenDragon");
        play.Press("DenDragon/HeadTouch");
        play.Wait(0.3f);

        // The finger is still down here, so it is the tray and not a release that ends the breath.
        dragon.Require<DragonSelectificator>().SetGui();
        play.Wait(0.6f);
        Assert.Equal((false, false, false), Breath(play));
        Assert.False(play.Find<PhysicsBody>("DenDragon/HeadTouch").IsEnabled());
        Assert.False(play.Find<ClipPlayer>("DenDragon/Wings").Enabled);

        // Back in the world the head's touch body and the wings' player work again at once, with
        // no step needed.
        dragon.Require<DragonSelectificator>().SetGame();
        Assert.True(play.Find<PhysicsBody>("DenDragon/HeadTouch").IsEnabled());
        Assert.True(play.Find<ClipPlayer>("DenDragon/Wings").Enabled);
    }

    [Fact]
    public void Turning_the_dragon_brings_its_ropes_round_with_it_and_turning_it_the_way_it_faces_changes_nothing()
    {
        using var play = Den();
        var dragger = play.Find<DragonDragger>("DenDragon");
        var tip = play.Find("DenDragon/T5");
        var body = play.Find("DenDragon/Body");
        // The tail starts to the right of the body, so side is positive. With a side of 2, the
        // turned tail has to be more than 1 to the left, which shows that the ropes moved and not
        // just the flag.
        var side = tip.Position.X - body.Position.X;

        dragger.SetFlip(true);
        play.Step();
        Assert.True(tip.Position.X - body.Position.X < -0.5f * side, "the tail did not come round with the body");
        var neck = play.Find<DynamicVerletSystem>("DenDragon/Neck");
        // No step is played between the two saves, so a difference could only come from the second
        // SetFlip.
        var saved = neck.Save();
        dragger.SetFlip(true);
        Assert.Equal(saved, neck.Save());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dragon_faces_the_same_way_after_a_restart(bool right)
    {
        using var play = Den();
        play.Find<DragonDragger>("DenDragon").SetFlip(right);

        play.Restart();
        play.Wait(1);
        // Three flags kept by different components, then the tail's real place: left of the body
        // when flipped, right of it when not. A restart that restored only some of them would
        // leave the dragon half turned.
        var facing = (
            play.Find<DragonDragger>("DenDragon").GetFlip(),
            play.Find<DragonHeadRotator>("DenDragon/Head").m_Flip,
            play.Find<DragonRotator>("DenDragon/Wings").IsFlipped(),
            play.Find("DenDragon/T5").Position.X < play.Find("DenDragon/Body").Position.X
        );
        Assert.Equal((right, right, right, right), facing);
    }

    [Fact]
    public void A_rider_on_its_back_makes_the_dragon_fly_after_a_restart_too_and_land_again_when_she_gets_off()
    {
        using var play = Den();
        var dragon = play.Find("DenDragon");
        // The height before the ride, to tell that the dragon comes all the way down once Ember is
        // off.
        var ground = dragon.Position.Y;

        play.Drag("Ember", "DenDragon/SaddleReach");
        play.WaitForModel(dragon, "IdleGroundFly");
        Assert.Equal("WingsFly", dragon.Require<DragonAnimator>().GetLastAltAnimation());

        play.Restart();
        dragon = play.Find("DenDragon");
        play.Wait(1);
        Assert.Equal(
            ("IdleGroundFly", "WingsFly"),
            (dragon.Model(), dragon.Require<DragonAnimator>().GetLastAltAnimation())
        );
        Assert.True(play.Find("Ember").IsUnder(dragon));

        play.Drag("Ember", (play.Find("Ember").Position.X - 4, play.Find("Ember").Position.Y));
        play.WaitForModel(dragon, "IdleGroundIdle");
        Assert.Equal(ground, dragon.Position.Y, 0.05f);
    }

    [Fact]
    public void Asleep_on_golden_sand_the_dragon_s_ears_and_hair_keep_still_until_it_wakes()
    {
        using var play = Den();
        var dragon = play.Find("DenDragon");
        var hub = dragon.Require<Objects.DynamicPosition>().GetHub()!;
        // The marker goes on the hub that already holds the dragon. Letting go from 0.2 above
        // makes the dragon land there anew, this time with the marker in place.
        hub.Node.Add<DragonSleepMarker>();
        dragon.LetGo(dragon.Position.X, dragon.Position.Y + 0.2f);
        play.WaitForModel(dragon, "IdleGroundIdle");
        var (ears, hair) = (play.Find<ClipPlayer>("DenDragon/Ears"), play.Find<ClipPlayer>("DenDragon/Hair"));
        // Landing alone stops nothing: the ears and hair still move now and are still only after
        // another 2.2 seconds.
        Assert.Equal((true, true), (ears.Enabled, hair.Enabled));

        play.Wait(2.2f);
        Assert.Equal((false, false), (ears.Enabled, hair.Enabled));
        // A short touch of the head is what wakes it, and both players are on again as soon as the
        // finger lifts.
        play.Press("DenDragon/HeadTouch");
        play.Wait(0.3f);
        play.Release();
        Assert.Equal((true, true), (ears.Enabled, hair.Enabled));
    }

    [Fact]
    public void The_dens_brush_stroked_over_the_dragons_hair_makes_it_sparkle_and_the_dragon_laughs()
    {
        using var play = Den();
        var dragon = play.Find("DenDragon");
        var shine = play.Find<ParticleEmitter>("DenDragon/Hairs/Shine");
        // The brush stands on its bristles: the finger holds it above them.
        var grip = play.Find("DenDragon/Hairs/Zone").Position + new Vector3(0, 0.35f, 0);

        play.Press("ScaleBrush");
        // The first move brings the brush to the right of the hair. The two after it are the quick
        // strokes, 0.8 units in 0.15 seconds each, with the sparkle checked between them.
        play.Move(grip + new Vector3(0.4f, 0, 0), seconds: 0.6f);
        play.Move(grip - new Vector3(0.4f, 0, 0), seconds: 0.15f);
        Assert.True(shine.Emission);
        play.Move(grip + new Vector3(0.4f, 0, 0), seconds: 0.15f);
        // The finger still holds the brush during this wait. Letting go ends the sparkle, which is
        // checked last.
        play.WaitUntil(() => dragon.Get<CharacterEmotions>()!.GetLastAnimation() == ExpressionType.Laugh, seconds: 2);
        play.Release();
        play.Wait(0.3f);
        Assert.False(shine.Emission);
    }
}
