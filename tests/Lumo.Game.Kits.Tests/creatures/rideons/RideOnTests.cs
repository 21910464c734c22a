/*
 * Checks that characters can ride skateboards, brooms, helmets, jet packs and flying cars, however
 * the two are brought together. A ride is a link from the rider's Snapper to the ride-on's
 * SnapperHolder, and AssertRiding is the shared check for it. Tests drop one onto the other, wait
 * a few seconds for the take-off to finish, then look at the link, sounds, clips and particles.
 * Several repeat the check after Restart, looking nodes up again by path.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class RideOnTests
{
    private static Playthrough Room(string things) => Playthrough.InRoom("children: {}", $"things: [{things}]");

    /// <summary>
    /// Matches by clip name among the sources playing in the current mixer, so it tells that a
    /// sound is heard but not which object makes it.
    /// </summary>
    private static bool Hears(string sound) => Mixer.Current.Playing.Any(source => source.Clip?.Name == sound);

    /// <summary>
    /// Holds only once the take-off is over, since the ride-on must have reached its Idle model;
    /// call it after a wait. The rider's body trigger must be empty too, because the ride is held
    /// by the snapper and not as something mounted on the body.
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
        // Mila is taken by her upper touch point and let go one unit above the broom's reach
        // point.
        play.Drag(play.Find("Mila/TouchHigh").Position, play.Find("Broom/Reach").Position + Vector3.UnitY);
        Assert.True(Hears("BroomTakeOff"));
        play.Wait(4);
        AssertRiding(play, "Mila", "Broom");
        // Angles may be read as 0 to 360, so a forward lean comes out as 345; taking 360 off gives
        // the expected -15.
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

        // The whoosh is looked for before any waiting, when a take-off replayed by the restart
        // would be heard. The hum is checked a second later, once the ride is running again.
        play.Restart();
        Assert.False(Hears("BroomTakeOff"));
        play.Wait(1);
        AssertRiding(play, "Mila", "Broom");
        Assert.True(Hears("BroomHum"));
    }

    /// <summary>
    /// The two rows cover both directions: the helmet dropped on the head, and the character
    /// dropped on the helmet. Both must end in the same ride.
    /// </summary>
    [Theory]
    [InlineData("MotorHelmet", "Mila/HatTrigger")]
    [InlineData("Mila", "MotorHelmet/Reach")]
    public void The_motor_helmet_put_on_a_head_or_given_a_rider_flies_off_with_her_head_inside_it_also_after_a_restart(
        string dropped,
        string onto
    )
    {
        using var play = Room("Mila: [-3, -4], MotorHelmet: [3, -4]");
        play.Drag(dropped, play.Find(onto));
        play.Wait(4);
        AssertRiding(play, "Mila", "MotorHelmet");
        var (head, helmet) = (play.Find("Mila/Hat11Marker").Position, play.Find("MotorHelmet/MHat11Trans").Position);
        // Distance is measured in the plane only, as head and helmet may lie at different depths.
        Assert.True(Vector2.Distance(head.XY(), helmet.XY()) < 0.3f, $"head {head}, helmet {helmet}");
        play.Restart();
        play.Wait(1);
        AssertRiding(play, "Mila", "MotorHelmet");
    }

    [Fact]
    public void The_motor_helmet_held_in_its_tray_slot_and_let_go_on_a_head_flies_off_with_its_wearer()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 16);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Tap("FavoritesButton");
        play.Wait(1);
        // Done in separate steps instead of one Drag, so that the finger can hold the helmet in
        // its slot for 0.7 seconds and rest over the head for 0.3 before letting go.
        play.Press("MotorHelmet");
        play.Wait(0.7f);
        play.Move(play.Find("Basil/HatTrigger"), 0.8f);
        play.Wait(0.3f);
        play.Release();
        play.Wait(3);
        AssertRiding(play, "Basil", "MotorHelmet");
    }

    [Fact]
    public void A_giant_on_the_jet_pack_gets_the_big_pack_and_plume_and_after_leaving_the_small_one_is_back_and_cold()
    {
        using var play = Room("Hugo: [-4, -4], JetPack: [3, -4]");
        var (pack, big) = (play.Find("JetPack/Model/Rot/Saddle"), play.Find("JetPack/Model/Rot/BigSaddle"));
        bool Emits(Node plume) => plume.GetAllInChildren<ParticleEmitter>(true).All(emitter => emitter.Emission);

        var hugo = play.Find("Hugo/TouchHigh").Position;
        // The drop point is the seat plus the offset from Hugo's origin to the point where he is
        // held. If that point is 2 above his origin, the finger ends 2 above the seat and his
        // origin lands on it.
        play.Drag(hugo, play.Find("JetPack/Model/Rot/Saddle/Seat").Position + hugo - play.Find("Hugo").Position);
        play.Wait(3);
        AssertRiding(play, "Hugo", "JetPack");
        Assert.Equal((false, true), (pack.ActiveSelf, big.ActiveSelf));
        Assert.True(Emits(big.Find("Plume")!));

        play.Restart();
        play.Wait(1);
        Assert.Equal(
            (false, true),
            (play.Find("JetPack/Model/Rot/Saddle").ActiveSelf, play.Find("JetPack/Model/Rot/BigSaddle").ActiveSelf)
        );

        // Pulls Hugo off. Both saddles are then looked up anew, as the nodes in pack and big were
        // fetched before the restart.
        play.Drag(play.Find("Hugo/TouchHigh").Position, (-5, 0));
        play.Wait(3);
        (pack, big) = (play.Find("JetPack/Model/Rot/Saddle"), play.Find("JetPack/Model/Rot/BigSaddle"));
        Assert.Equal((true, false, "IdleGround"), (pack.ActiveSelf, big.ActiveSelf, play.Find("JetPack").Model()));
        Assert.DoesNotContain(pack.GetAllInChildren<ParticleEmitter>(true), emitter => emitter.Emission);
    }

    [Fact]
    public void A_flying_car_stays_level_and_falls_when_its_driver_is_taken_out()
    {
        using var play = Room("Mila: [-4, -4], FlyingCar: [3, -4]");
        var mila = play.Find("Mila/TouchHigh").Position;
        play.Fling(mila, play.Find("FlyingCar/Reach").Position + Vector3.UnitY, seconds: 0.4f);
        play.Wait(3);
        AssertRiding(play, "Mila", "FlyingCar");
        // Exactly 0 with no tolerance: unlike the broom, the car must not lean at all.
        Assert.Equal(0, play.Find("FlyingCar/Model/Rot").LocalEulerAngles.Z);
        Assert.True(play.Find<ClipPlayer>("FlyingCar/Model/Rot").IsPlayingClip("Fly"));

        play.Drag(play.Find("Mila/TouchHigh").Position, (-5, 0));
        play.WaitForModel(play.Find("FlyingCar"), "IdleGround");
        Assert.True(play.Find<ClipPlayer>("FlyingCar/Model/Rot").IsPlayingClip("Idle"));
    }

    [Fact]
    public void A_ridden_skateboard_put_in_the_tray_goes_quiet_and_still()
    {
        using var play = Room("Mila: [-3, -4], Skateboard: [3, -4]");
        play.Drag("Skateboard", play.Find("Mila/BodyTrigger"));
        play.Wait(3);
        Assert.True(Hears("RideOnHum"));

        // Sets the Selector placement directly, without a tray gesture, to see the ride-on's own
        // reaction: the hum stops and the clip goes back to Idle.
        play.Find("Skateboard").Behaviour().CreatePlacementModel("Selector");
        play.Wait(1.5f);
        Assert.False(Hears("RideOnHum"));
        Assert.True(play.Find<ClipPlayer>("Skateboard/Model/Rot").IsPlayingClip("Idle"));
    }

    [Fact]
    public void A_broom_in_its_tub_stands_unmirrored_and_answers_only_its_touch_shape_until_taken_out()
    {
        using var play = Room("Broom: [-3, -4], BroomTub: [3, -4]");
        var broom = play.Find("Broom");
        // Gathers the broom's bodies other than the Click one. The same set must be disabled in
        // the tub and enabled again outside it.
        List<PhysicsBody> Others() =>
            [.. broom.GetAllInChildren<PhysicsBody>(true).Where(body => body.GetBodyType() != PhysicsBodyType.Click)];

        play.Drag(broom, play.Find("BroomTub/Into").Position);
        play.Wait(2);
        Assert.Same(play.Find<SnapperHolder>("BroomTub"), play.Find<Snapper>("Broom").GetSnapperHolder());
        Assert.All(Others(), body => Assert.False(body.IsEnabled()));
        Assert.False(broom.Require<FlipObjectDragger>().GetFlip());

        // Taken by its Touch node, since the other bodies are disabled while the broom stands in
        // the tub.
        play.Drag(play.Find("Broom/Touch").Position, (-5, -3));
        play.Wait(2);
        Assert.All(Others(), body => Assert.True(body.IsEnabled()));
    }
}
