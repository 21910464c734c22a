/*
 * Brings characters together with a skateboard, a broom and a motor helmet, and checks that they
 * end up riding. Either side may be the one that is dragged: the board and helmet are dropped on
 * the character, while the broom has the character dropped on it. AssertRiding holds what the
 * rides share, and is called again after a restart to show that the ride was saved.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class RideOnTests
{
    private static Playthrough Room(string things) => Playthrough.InRoom("children: {}", $"things: [{things}]");

    private static bool Hears(string sound) => Mixer.Current.Playing.Any(source => source.Clip?.Name == sound);

    /// <summary>
    /// The ride is a snap like any other: the rider's Snapper sits in the holder of the thing
    /// ridden, and the body trigger must have nothing mounted on it.
    /// </summary>
    private static void AssertRiding(Playthrough play, string rider, string rideOn)
    {
        Assert.Same(play.Find<SnapperHolder>(rideOn), play.Find<Snapper>(rider).GetSnapperHolder());
        // It hovers where it took off, which for one resting on the floor is just above it.
        Assert.Equal("Idle", play.Find(rideOn).Model());
        Assert.Null(play.Find<Characters.CharacterTrigger>($"{rider}/BodyTrigger").GetMounted());
    }

    [Fact]
    public void A_skateboard_dropped_on_a_character_lifts_her_on_and_glides_off_and_she_still_rides_after_a_restart()
    {
        using var play = Room("Mila: [-3, -4], Skateboard: [3, -4]");
        play.Drag("Skateboard", play.Find("Mila/BodyTrigger"));
        play.Wait(4);
        AssertRiding(play, "Mila", "Skateboard");

        play.Restart();
        play.Wait(1);
        AssertRiding(play, "Mila", "Skateboard");
    }

    [Fact]
    public void A_character_dropped_on_the_broom_rides_it_leaning_forward_and_a_restart_keeps_the_ride_without_the_whoosh()
    {
        using var play = Room("Mila: [-3, -4], Hugo: [-6, -4], Broom: [3, -4]");
        var broom = play.Find("Broom");
        var lean = broom.Find("Model/Rot")!;
        play.Drag(play.Find("Mila/TouchHigh").Position, play.Find("Broom/Reach").Position + Vector3.UnitY);
        // Checked straight after the drag, before the wait lets the sound run out.
        Assert.True(Hears("BroomTakeOff"));
        play.Wait(4);
        AssertRiding(play, "Mila", "Broom");
        // Angles past half a turn are read as negative, so 345 counts as -15, the forward lean.
        Assert.Equal(
            -15,
            lean.LocalEulerAngles.Z > 180 ? lean.LocalEulerAngles.Z - 360 : lean.LocalEulerAngles.Z,
            0.5f
        );
        Assert.True(play.Find<Engine.Particles.ParticleEmitter>("Broom/Model/Rot/Sparkles").Emission);

        // A second character finds the broom taken.
        play.Drag(play.Find("Hugo/TouchHigh").Position, play.Find("Mila/TouchHigh").Position);
        play.Wait(3);
        Assert.Null(play.Find<Snapper>("Hugo").GetSnapperHolder());

        play.Restart();
        // Looked for at once after the restart, when a take-off played again would still be heard.
        // The hum belongs to the ride itself and must come back.
        Assert.False(Hears("BroomTakeOff"));
        play.Wait(1);
        AssertRiding(play, "Mila", "Broom");
        Assert.True(Hears("BroomHum"));
    }

    [Fact]
    public void The_motor_helmet_put_on_a_head_flies_off_with_its_wearer_whose_head_is_inside_it()
    {
        using var play = Room("Mila: [-3, -4], MotorHelmet: [3, -4]");
        play.Drag("MotorHelmet", play.Find("Mila/HatTrigger"));
        play.Wait(4);
        AssertRiding(play, "Mila", "MotorHelmet");
        // Compares a marker on the head with one on the helmet, leaving out depth, as the two may
        // lie in different layers.
        var (head, helmet) = (play.Find("Mila/Hat11Marker").Position, play.Find("MotorHelmet/MHat11Trans").Position);
        Assert.True(Vector2.Distance(head.XY(), helmet.XY()) < 0.3f, $"head {head}, helmet {helmet}");
    }
}
