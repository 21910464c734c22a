/*
 * Checks the castle's music room: the band and its dancers, the fife and its snakes, the
 * harpsichord, stilts, juggling balls, the fire staff and the curtains. Open builds a one-floor
 * location from Scene and Room and adds the characters and things a test names, each with its
 * position. Give then hands a thing to a character, and the tests read animator flags through
 * Pose, playing times through TimeOf and the band's member list. Many tests also restart or use
 * the tray, since an instrument's playing state must survive both.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class MusicRoomTests
{
    /// <summary>
    /// Sets the dancing distance to 4, on which the characters' positions in the dance tests
    /// depend, and puts Inline/_Room, defined below, on the floor.
    /// </summary>
    private const string Scene =
        "extends: Locations/_OneFloor\nchildren: {Registries: {MusicBandLogic: {minDistanceForDance: 4}, SnakeFluteLogic: }, "
        + "World/Floor0: {children: {Room: Inline/_Room}}}";

    /// <summary>
    /// Besides the fixed furniture this defines LostLute, a lute whose flying pick is sent to a
    /// place named Tail, for the test of a part that cannot arrive.
    /// </summary>
    private const string Room = """
        Inline/_Room:
          children:
            Harpsichord: {extends: Castle/_Harpsichord, stand: [8, -2.6]}
            HarpsichordChair: {extends: Castle/_HarpsichordChair, stand: [6, -3.1], harpsichord: Harpsichord, notes: Harpsichord/Notes}
            Stool: {extends: Seats/CushionStool, stand: [-7, -3.4]}
            Curtains: {extends: Castle/_WindowCurtain, at: [-6, 1.5, 57]}
        Prefabs/Castle/LostLute: {extends: Prefabs/Castle/Lute, children: {PickFlies: {DepartObject: {destinationName: Tail}}}}
        """;

    /// <summary>
    /// The text goes straight into a YAML list, so an empty string gives a room with the furniture
    /// alone. The caller owns the run and must dispose of it.
    /// </summary>
    private static Playthrough Open(string things) =>
        Playthrough.InLocation(Scene, $"things: [{things}]", ("inline.room.templates.yaml", Room));

    /// <summary>
    /// Fetched anew on each use, so it does not hold on to a band from before a restart.
    /// </summary>
    private static MusicBandLogic Band => RegisterManager.Find<MusicBandLogic>()!;

    /// <summary>
    /// Single throws unless exactly one band track belongs to the instrument, so this also requires
    /// that it is in the band at that moment.
    /// </summary>
    private static float TimeOf(Playthrough play, string instrument) =>
        Band.GetObjectsArrayCopy().Single(track => track.GetTransform() == play.Find(instrument)).GetTime();

    private static bool Pose(Playthrough play, string who, string flag) => play.Find<Animator>(who).GetBool(flag);

    // The notes an instrument gives off fly upward in the world, however it is held.
    private static bool NotesRise(Playthrough play, string instrument)
    {
        // Fails unless the instrument has exactly one emitter, so the direction tested cannot be
        // that of some other effect.
        var notes = Assert.Single(play.Find(instrument).GetAllInChildren<ParticleEmitter>());
        var aim = notes.Direction!.Value * MathF.PI / 180;
        // Turns the emitter's angle into a vector and then into world space. On an upright node 90
        // degrees gives (0, 1), which rises; on a node turned upside down it would take 270.
        return notes.Node.ToWorldVector(new Vector3(MathF.Cos(aim), MathF.Sin(aim), 0)).Y > 0;
    }

    private static void Give(Playthrough play, string thing, string who)
    {
        play.Drag(thing, $"{who}/BodyTrigger");
        play.Wait(1);
    }

    [Fact]
    public void A_newcomer_joins_the_band_in_step_those_near_a_player_dance_and_a_stopped_band_picks_up_where_it_left_off()
    {
        using var play = Open(
            "Mila: [-2, -3], Juno: [2, -3], Osric: [0, -3], Amara: [20, -3], Lute: [-4, -4.6], Drum: [-1, -4.6]"
        );
        Give(play, "Lute", "Mila");
        Assert.True(Pose(play, "Mila", "PlayLute"));
        Assert.True(play.Find<DepartableAM>("Lute").IsAllDeparted());
        Assert.True(Pose(play, "Osric", "Dance"));
        Assert.False(Pose(play, "Amara", "Dance"));
        Assert.True(NotesRise(play, "Lute"));

        // Lets the lute get well ahead, so a drum that started from the beginning would miss the
        // 0.05 tolerance by far.
        play.Wait(2);
        Give(play, "Drum", "Juno");
        Assert.True(Pose(play, "Juno", "PlayDrum"));
        Assert.Equal(TimeOf(play, "Lute"), TimeOf(play, "Drum"), 0.05f);

        play.Drag("Lute", (-6f, -4.5f));
        // The drum is playing alone now. Its time is noted just before it is taken away, to
        // compare when the band starts again.
        var stoppedAt = TimeOf(play, "Drum");
        play.Press("Drum");
        play.Move((-3f, -4.5f), 0.3f);
        play.Release();
        play.Wait(2);
        Assert.Empty(Band.GetObjects());
        Assert.False(Pose(play, "Osric", "Dance"));
        Assert.False(play.Find<DepartableAM>("Drum").IsAllDeparted());

        play.Drag("Drum", "Osric/BodyTrigger");
        // More than two seconds have passed in silence, so a match within 0.1 shows that the
        // band's time stood still meanwhile.
        Assert.Equal(stoppedAt, TimeOf(play, "Drum"), 0.1f);
    }

    [Fact]
    public void The_band_plays_on_after_a_player_goes_to_the_tray_and_back_and_after_a_restart()
    {
        using var play = Open("Mila: [-2, -3], Juno: [2, -3], Osric: [0, -3], Lute: [-4, -4.6], Drum: [-1, -4.6]");
        Give(play, "Lute", "Mila");
        Give(play, "Drum", "Juno");

        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Drag("Juno/TouchHigh", Spot.View(0.5f, 0.15f));
        play.Wait(1.5f);
        // Juno is in the tray with her drum, so only Mila's lute is left in the band.
        Assert.Single(Band.GetObjects());
        play.Press("Juno/TouchHigh");
        play.Wait(0.7f);
        play.Move(Spot.View(0.7f, 0.55f));
        play.Release();
        play.Wait(1.5f);
        Assert.Equal(2, Band.GetObjects().Count);
        // On her return the drum falls in with the lute's current time and does not resume from
        // where it left.
        Assert.Equal(TimeOf(play, "Lute"), TimeOf(play, "Drum"), 0.05f);

        play.Restart();
        play.Wait(1);

        Assert.Equal(2, Band.GetObjects().Count);
        Assert.True(play.Find<DepartableAM>("Drum").IsAllDeparted());
        Assert.True(play.Find("RightStick").IsActive);
        // The drumstick must be in her hand again after loading, and not back on the drum.
        Assert.NotNull(play.Find("Juno/RightHandTrigger/RightStick"));
        Assert.True(Pose(play, "Juno", "PlayDrum"));
        Assert.True(Pose(play, "Osric", "Dance"));
    }

    [Fact]
    public void The_dancing_follows_a_musician_carried_away_once_she_is_let_go()
    {
        using var play = Open("Mila: [-2, -3], Osric: [0, -3], Amara: [7, -3], Lute: [-4, -4.6]");
        Give(play, "Lute", "Mila");
        Assert.True(Pose(play, "Osric", "Dance"));

        // Osric at 0 is 2 away from Mila, and Amara at 7 is 9 away. With Mila at 5 the distances
        // become 5 and 2, so with a limit of 4 the dancing passes from him to her.
        play.Drag("Mila/TouchHigh", (5f, 0f));
        play.Wait(1.5f);

        Assert.True(Pose(play, "Mila", "PlayLute"));
        Assert.False(Pose(play, "Osric", "Dance"));
        Assert.True(Pose(play, "Amara", "Dance"));
    }

    [Fact]
    public void A_part_with_nowhere_to_go_brings_all_back_and_the_instrument_stays_silent()
    {
        using var play = Open("Mila: [-2, -3], LostLute: [-4, -4.6]");
        Give(play, "LostLute", "Mila");

        // The lute stays in Mila's arms even though its pick could not depart.
        Assert.Same(play.Find("LostLute"), play.Find("Mila/BodyTrigger/LostLute"));
        Assert.False(play.Find<DepartableAM>("LostLute").IsAllDeparted());
        // The pick is back under the lute. With its parts not all departed, the lute neither joins
        // the band nor gives Mila the playing pose.
        Assert.NotNull(play.Find("LostLute/Pick"));
        Assert.Empty(Band.GetObjects());
        Assert.False(Pose(play, "Mila", "PlayLute"));
    }

    [Fact]
    public void The_fife_raises_every_snake_out_of_the_tray_toward_its_player_and_they_sink_when_it_stops()
    {
        using var play = Open("Mila: [-2, -3], SnakeFife: [-4, -4.6], SnakePot: [4, -4.5]");
        var snake = play.Find<SnakeGO>("SnakePot/Snake");
        Give(play, "SnakeFife", "Mila");

        Assert.True(snake.IsOut());
        Assert.True(Pose(play, "Mila", "SingDuda"));
        play.Wait(1);
        // The pot stands at 4 and Mila at -2, so facing her means facing left, which is a scale of
        // -1. The pupil sits left of the eye's centre for the same reason.
        Assert.Equal(-1, play.Find("SnakePot/Snake/Body/Facing").LocalScale.X);
        Assert.True(
            play.Find("SnakePot/Snake/Body/Facing/Eye1/Pupil").Position.X
                < play.Find("SnakePot/Snake/Body/Facing/Eye1").Position.X
        );

        play.Restart();
        Assert.True(play.Find<SnakeGO>("SnakePot/Snake").IsOut());

        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Drag("SnakePot", Spot.View(0.5f, 0.15f));
        play.Wait(1.5f);
        // The snake sinks in the tray although the fife is still playing, and rises again when the
        // pot is brought back.
        Assert.False(play.Find<SnakeGO>("SnakePot/Snake").IsOut());
        Assert.True(Pose(play, "Mila", "SingDuda"));
        play.Drag(play.Find("SnakePot"), Spot.View(0.7f, 0.55f));
        play.Wait(1.5f);
        Assert.True(play.Find<SnakeGO>("SnakePot/Snake").IsOut());

        play.Drag("SnakeFife", (-6f, -4.5f));
        play.Wait(1);
        Assert.False(play.Find<SnakeGO>("SnakePot/Snake").IsOut());
    }

    [Fact]
    public void Someone_at_the_harpsichord_plays_it_louder_with_the_lid_up_and_a_giant_or_grown_sitter_takes_a_higher_spot()
    {
        using var play = Open("Mila: [-2, -3], Hugo: [12, -3]");
        play.Drag("Mila", "HarpsichordChair/Reach/Middle");
        play.Wait(1.5f);
        // Looks the source up on each call, because the volume is read at several moments. Single
        // throws if the piece is silent or playing twice.
        SoundSource Music() => Mixer.Current.Playing.Single(source => source.Clip?.Name == "C_F3_Klavesinas1");
        var quiet = Music().Volume;

        play.Tap("Harpsichord");
        play.Wait(1);
        Assert.True(play.Find<Harpsichord>("Harpsichord").IsOn());
        Assert.True(Music().Volume > quiet * 2, $"{quiet} then {Music().Volume}");

        play.Restart();
        Assert.True(play.Find<Harpsichord>("Harpsichord").IsOn());
        // Loading must not start a second copy of the music beside the first.
        Assert.Single(Mixer.Current.Playing, source => source.Clip?.Name == "C_F3_Klavesinas1");

        var chair = play.Find<HarpsichordChairSHA>("HarpsichordChair");
        play.Drag("Mila", (-4f, -3f));
        play.Wait(1);
        // A source may go on at zero volume after she gets up, so only an audible one counts as a
        // failure.
        Assert.DoesNotContain(
            Mixer.Current.Playing,
            source => source.Clip?.Name == "C_F3_Klavesinas1" && source.Volume > 0
        );
        // The free spot depends on who asks: Hugo is given index 2, while Mila, once grown by a
        // step, is given 1.
        Assert.Equal(2, chair.GetFreeSpotIndex(play.Find<Snapper>("Hugo")));
        play.Find<BehaviourDecisionBase>("Mila").Get<MagicSizeDecisionType>()!.AddSizeEffect(1);
        Assert.Equal(1, chair.GetFreeSpotIndex(play.Find<Snapper>("Mila")));
    }

    [Fact]
    public void Stilts_change_the_pose_idle_and_dragged_and_a_juggler_is_refused_a_seat()
    {
        using var play = Open("Mila: [-2, -3], Juno: [3, -3], Stilts: [-4, -4.6], JugglerBalls: [1, -4.6]");
        Give(play, "Stilts", "Mila");
        Assert.True(Pose(play, "Mila", "Kojukai"));
        play.Press("Mila/TouchHigh");
        play.Move((0f, 0f), 0.4f);
        // Checked while the finger still holds her, so this is the pose when dragged, whereas the
        // check above was the idle one.
        play.Wait(0.3f);
        Assert.True(Pose(play, "Mila", "Kojukai"));
        play.Release();

        Give(play, "JugglerBalls", "Juno");
        Assert.True(Pose(play, "Juno", "JugglingBalls"));
        Assert.True(play.Find<Animator>("JugglerBalls/Balls").GetBool("Mounted"));
        // Taken by the head, a juggler hands over her balls, which fly round it: she is carried by the feet.
        play.Drag("Juno/TouchLow", "Stool/Reach/Middle");
        play.Wait(1.5f);
        Assert.Null(play.Find<SnapperHolder>("Stool").GetAnySnappedSnapper());
        // The stool stands at -7, so being within 1.5 of it shows that she was brought there and
        // refused, and not dropped somewhere on the way.
        Assert.InRange(play.Find("Juno").Position.X, -8.5f, -5.5f);
        Assert.True(Pose(play, "Juno", "JugglingBalls"));
    }

    [Fact]
    public void The_fire_staff_burns_in_the_hand_blows_flames_on_its_cue_and_ignores_cues_in_the_tray()
    {
        using var play = Open("Mila: [-2, -3], FireStaff: [-4, -4.6]");
        var staff = play.Find<FakyroLazdaAM>("FireStaff");
        // Found by a path without its owner, because the staff moves from FireStaff to Mila's hand
        // once it is given.
        bool Blowing() => play.Find<ParticleEmitter>("Staff/Blow").Emission;
        Assert.False(play.Find<ParticleEmitter>("FireStaff/Staff/Ends/Top").Emission);

        Give(play, "FireStaff", "Mila");
        Assert.True(Pose(play, "Mila", "FakyroLazda"));
        Assert.True(play.Find<ParticleEmitter>("Mila/RightHandTrigger/Staff/Ends/Top").Emission);
        // Waits for the playing animation to give the cue by itself, before the cues below are
        // sent by hand.
        play.WaitUntil(Blowing);

        // The order matters: the flames are ended first, then the staff is put in its tray state,
        // and only then does the starting cue come. Nothing steps in between, so the animation
        // cannot alter the result.
        staff.AnimationKeyFrame("FakyrBlowEnd");
        staff.InvokeGui();
        staff.AnimationKeyFrame("FakyrBlow");
        Assert.False(Blowing());
    }

    [Fact]
    public void A_curtain_opens_at_a_tap_leaves_the_window_free_and_stays_open_after_a_restart()
    {
        using var play = Open("");
        var curtains = play.Find<CurtainToggle>("Curtains");
        play.Tap("Curtains");
        play.Wait(1);

        Assert.True(curtains.IsOn());
        // With the curtains open the touch shape is a strip 0.8 wide.
        Assert.Equal(new Vector2(0.8f, 2.8f), play.Find<BoxCollider>("Curtains/Shape").Size);

        play.Restart();
        Assert.True(play.Find<CurtainToggle>("Curtains").IsOn());
        Assert.True(play.Find<Animator>("Curtains/Drapes").IsInState("Open"));
    }
}
