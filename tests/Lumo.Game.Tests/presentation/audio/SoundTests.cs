/*
 * Checks the life of sounds from request to silence: one-shots, loops, music, ambience, and
 * components that sound when touched, dragged or animated. Room builds a scene with a sound
 * manager, a camera and one thing under test, using two recipes made for these tests. The tests
 * then step time and look at the handle returned, the "Audio_" child under the thing, the mixer's
 * playing sources or the recorded level. Many changes of volume are gradual, which is why waits
 * stand between an action and its check.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SoundTests
{
    private const string Sounds = """
        beep: {pitch: 400, length: 0.5}
        hum: {loop: true, span: 1, pitch: 200}
        """;

    /// <summary>
    /// Looked up on each use, so that after a restart the tests get the manager of the new run.
    /// </summary>
    private static SoundManager Manager => SoundManager.Instance;

    [Fact]
    public void A_one_shot_removes_itself_and_its_handle_can_play_it_again()
    {
        using var play = Room("Thing:");
        var thing = play.Find("Thing");
        var beep = Manager.CreateAudio("beep", delay: 0, loop: false, thing, inGame: false)!;
        Assert.Equal("Audio_beep", Assert.Single(thing.Children).Name);

        // The recipe lasts 0.5 s, yet the handle is unfinished at 1.3 s and finished by 1.6 s, so
        // the end of the sound and the end of the handle are not the same moment.
        play.Wait(1.3f);
        Assert.False(beep.IsFinished());
        play.Wait(0.3f);
        Assert.True(beep.IsFinished());
        Assert.Empty(thing.Children);

        // Resuming a finished handle plays the sound anew; destroying the thing it belongs to
        // finishes it at once.
        beep.Pause(false);
        Assert.True(Level(play, 0.4f) > 0);
        thing.DestroyNow();
        Assert.True(beep.IsFinished());
    }

    [Fact]
    public void A_name_without_a_clip_leaves_nothing_behind()
    {
        using var play = Room("Thing:");
        var thing = play.Find("Thing");

        // A silent pick name gives null, while a silent drop name gives a handle that is already
        // finished, so callers have to be ready for both.
        Assert.Null(Manager.CreateAudio(PickSounds.Null, 0, false, thing, true));
        Assert.Null(Manager.CreateAudioLoop(default(SoundType), thing, true));
        Assert.True(Manager.CreateAudio(DropSounds.Null, 0, false, thing, true)!.IsFinished());
        // The names meant to be silent, and a request by a clip that is not there, say nothing in the log.
        Assert.True(Manager.CreateAudio(CastleSounds.Null, 0, false, thing, true)!.IsFinished());
        Assert.True(Manager.CreateAudio("", 0, false, thing, true)!.IsFinished());
        Assert.True(Manager.CreateAudio((SoundClip?)null, 0, false, thing, true).IsFinished());
        play.Step(1);
        Assert.Empty(thing.Children);

        // An unknown name also gives a finished handle, but it is logged as an error, and the
        // playthrough throws that error on its next step.
        Assert.True(Manager.CreateAudio("boop", 0, false, thing, true)!.IsFinished());
        Assert.Contains(
            "The sound 'boop' has no recipe",
            Assert.Throws<PlaythroughException>(() => play.Step(1)).Message
        );
        Assert.Empty(thing.Children);
    }

    [Fact]
    public void A_loop_waits_for_its_first_resume_rests_in_place_and_cannot_be_saved_from_a_stop()
    {
        using var play = Room("Thing:");
        var hum = Manager.CreateAudioLoop("hum", play.Find("Thing"), inGame: false, new Volume(0.2f))!;
        // Paused before it has started, the loop has no object yet. A Stop at this point does not
        // finish it, and the volume set now replaces the 0.2 given at creation.
        hum.Pause(true);
        hum.Stop();
        hum.SetParameter(new Volume(0.5f));
        Assert.Null(hum.GetObject());
        Assert.False(hum.IsFinished());

        hum.Pause(false);
        var source = hum.GetObject()!.Get<SoundSource>()!;
        play.Wait(0.75f);
        // The sound is still rising: 0.75 s after the resume it has a quarter of the 0.5 last set,
        // which is 0.125.
        Assert.Equal(0.5f * 0.25f, source.Volume, 0.02f);
        hum.SetParameter(new Volume(1.5f));
        play.Wait(1);
        // A volume of 1.5 is held down to 1.
        Assert.Equal(1, source.Volume);

        hum.Pause(true);
        play.Wait(0.6f);
        // Read once the pause has taken full effect. The 0.3 s of silence that follow must not
        // move the position, so the loop goes on from where it rested.
        var restingAt = hum.GetTime();
        Assert.Equal(0, Level(play, 0.3f));
        hum.Pause(false);
        Assert.Equal(restingAt, hum.GetTime());

        play.Wait(1);
        hum.Stop();
        // A resume straight after Stop does not save the loop, unlike the one after a Pause: it
        // still finishes.
        hum.Pause(false);
        play.Wait(0.6f);
        Assert.True(hum.IsFinished());
    }

    [Fact]
    public void Music_follows_the_switch_which_is_remembered()
    {
        using var play = Room("Thing:");
        StartMusic();
        var full = Level(play, 0.5f);
        Manager.EnableMusic(false);
        play.Wait(0.1f);
        Assert.Equal(0, Level(play, 0.5f));
        Manager.EnableMusic(true);
        Assert.Equal(full, Level(play, 0.5f), 0.005f);

        Manager.EnableMusic(false);
        // The switch is left off across the restart, so the new music has to start silent.
        play.Restart();
        var music = StartMusic();
        Assert.Equal(0, Level(play, 0.5f));
        // Music stopped while the switch is off does not finish until the switch is on again.
        music.Stop();
        play.Wait(0.6f);
        Assert.False(music.IsFinished());
        Manager.EnableMusic(true);
        play.Wait(0.6f);
        Assert.True(music.IsFinished());

        static AudioElement StartMusic()
        {
            var loop = Manager.CreateAudioLoop(SoundClip.Find("hum"), null, inGame: false);
            // This component is what ties the loop to the music switch. Adding it here requires
            // the loop to have its object as soon as it is created.
            loop.GetObject()!.Add<AudioMuteController>();
            return loop;
        }
    }

    [Theory]
    [InlineData(true, 0.4f, true)]
    [InlineData(false, 0, false)]
    public void Ambience_takes_its_volume_from_the_table_and_the_music_switch(bool music, float volume, bool chirps)
    {
        using var play = Room(
            "Stream: {active: false, AudioZone: {soundSource: hum, volumeMul: 0.5}, MultiAudioZone: {soundSource: beep, maxTime: 1}}",
            "Sound: {extends: Audio/Sound, AmbienceManager: {volumes: [[hum, 0.4]], ambienceVolumeMul: 2}}"
        );
        Manager.EnableMusic(music);
        // The stream starts inactive so that its zones wake only after the switch has been set.
        play.FindAll("Stream", includeInactive: true)[0].SetActive(true);
        play.Wait(1.2f);

        Assert.Equal(volume, play.Find<SoundSource>("Audio_hum").Volume, 0.001f);
        Assert.Equal(chirps, play.FindAll("Audio_beep").Count == 1);
    }

    [Fact]
    public void A_loop_fades_as_the_view_scrolls_away_and_with_the_master_level()
    {
        using var play = Room("Stream: {AudioZone: {soundSource: hum}}");
        var view = play.Find("View");
        const float halfWidth = 5 * Screen.Aspect;
        var full = LevelFrom(0, 0);

        Assert.True(full > 0.05f);
        // Sideways the loop keeps its full level up to the edge of the view. Six units past the
        // edge leave a quarter, in line with (1 - 6/12) squared, and 12.1 units leave nothing.
        Assert.Equal(1, LevelFrom(halfWidth, 0) / full, 0.01f);
        Assert.Equal(0.25f, LevelFrom(halfWidth + 6, 0) / full, 0.01f);
        Assert.Equal(0, LevelFrom(-halfWidth - 12.1f, 0));
        // Upwards the level falls sooner: 5.5 units from the middle already leave a quarter.
        Assert.Equal(0.25f, LevelFrom(0, 5.5f) / full, 0.01f);
        Assert.Equal(0, LevelFrom(0, -12));

        IngameAudio.Instance.StopVolume();
        Assert.Equal(0, LevelFrom(0, 0));
        IngameAudio.Instance.StartVolume();
        play.Wait(0.7f);
        // The master level comes back gradually, and about 0.7 s after the start it is halfway.
        Assert.Equal(0.5f, Level(play, 0.1f) / full, 0.03f);

        float LevelFrom(float x, float y)
        {
            view.Position = new Vector3(x, y, view.Position.Z);
            // This first listen only lets 1.6 s pass so that the volume settles at the new place;
            // its result is dropped.
            Level(play, 1.6f);
            return Level(play, 0.5f);
        }
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(3.6f, 0.9f)]
    [InlineData(2, 0)]
    public void A_brush_is_as_loud_as_it_is_fast(float speed, float volume)
    {
        using var play = Room("Brush: {LoopSoundWhileDragging: {sound: hum}}");
        var brush = play.Find<LoopSoundWhileDragging>();
        play.Step();

        brush.ActionDown(default, 0);
        for (var i = 0; i < 120; i++)
        {
            // The brush jumps between 0 and one frame's travel, so it moves at the given speed on
            // each frame without leaving its place. The position has to be set before ActionStay,
            // which reports the drag.
            brush.Node.Position = new Vector3(i % 2 * speed * Time.Delta, 0, 0);
            brush.ActionStay(default);
            play.Step();
        }
        Assert.Equal(volume, Mixer.Current.Playing.Sum(source => source.Volume), 0.01f);

        brush.ActionUp(default);
        play.Wait(0.6f);
        Assert.Empty(Mixer.Current.Playing);
    }

    [Fact]
    public void Stopping_the_sounds_under_a_thing_reaches_its_own_loops_but_not_those_of_what_it_holds()
    {
        using var play = Room("Shelf: {children: {Cup: }}");
        var shelf = play.Find("Shelf");
        var own = Manager.CreateAudio("hum", 0, loop: true, shelf, inGame: false)!;
        var cups = Manager.CreateAudio("hum", 0, loop: true, play.Find("Cup"), inGame: false)!;

        // The call ends looped sounds too: the shelf's own hum fades out within 0.6 s, while the
        // one under the cup plays on.
        Manager.StopEveryNotLoopedAudio(shelf);
        play.Wait(0.6f);

        Assert.True(own.IsFinished());
        Assert.False(cups.IsFinished());
    }

    [Fact]
    public void A_touch_plays_its_sound_together_with_one_picked_from_its_list()
    {
        // The list holds the same name three times, so the random pick has a known result.
        using var play = Room("Bell: {AudioOnDown: {sound: beep, randomSoundFromArray: [hum, hum, hum]}}");

        play.Find<AudioOnDown>().ActionDown(default, 0);

        Assert.Equal(["Audio_beep", "Audio_hum"], play.Find("Bell").Children.Select(sound => sound.Name).Order());
    }

    [Fact]
    public void A_looping_clip_plays_sounds_from_its_events_at_the_node_they_are_given_each_time_round()
    {
        using var play = Room(
            "Mill: {SoundsFromAnim: {sounds: [hum, beep], position: Hub}, PlaySound: {position: .}, "
                + "ClipPlayer: {clips: {Turn: {length: 4, wrap: loop, events: .2=PlaySoundFromAnim(1) 2=PlaySoundEffect(beep)}}}, "
                + "children: {Hub: {at: [1, 1]}}}"
        );
        string[] Under(string path) => [.. play.Find(path).Children.Select(sound => sound.Name)];

        play.Wait(0.3f);
        Assert.Equal(["Audio_beep"], Under("Mill/Hub"));
        Assert.Equal(["Hub"], Under("Mill"));

        // The clip is now at 2.1 s, just past its second event, and the beep from 0.2 s has
        // removed itself.
        play.Wait(1.8f);
        Assert.Empty(Under("Mill/Hub"));
        Assert.Equal(["Hub", "Audio_beep"], Under("Mill"));

        // 4.3 s have passed, which is 0.3 s into the second round of the 4 s clip, so the first
        // event has fired again.
        play.Wait(2.2f);
        Assert.Equal(["Audio_beep"], Under("Mill/Hub"));
        Assert.Equal(["Hub"], Under("Mill"));
    }

    [Fact]
    public void A_release_sound_plays_on_letting_go_and_not_on_the_press()
    {
        using var play = Room("Toy: {AudioOnUp: {sound: beep}}");
        var toy = play.Find<AudioOnUp>();

        toy.ActionDown(default, 0);
        Assert.Empty(toy.Node.Children);
        toy.ActionUp(default);
        Assert.Equal(["Audio_beep"], toy.Node.Children.Select(sound => sound.Name));
    }

    [Fact]
    public void A_held_loop_waits_while_its_sound_is_off_and_starts_once_it_is_let_on()
    {
        using var play = Room("Crank: {AudioLoopOnDown: {sound: hum}}");
        var crank = play.Find<AudioLoopOnDown>();
        play.Step();

        crank.SetSoundEnable(false);
        crank.ActionDown(default, 0);
        play.Wait(0.6f);
        Assert.Empty(Mixer.Current.Playing);

        // The crank is still held from the press made while its sound was off, so letting the
        // sound on is enough to start the loop.
        crank.SetSoundEnable(true);
        play.Wait(0.6f);
        Assert.Single(Mixer.Current.Playing);

        crank.ActionUp(default);
        play.Wait(0.6f);
        Assert.Empty(Mixer.Current.Playing);
    }

    /// <summary>
    /// Builds the scene all tests here use. The thing is put in as a single line at the depth of
    /// the other children, so text with line breaks would have to bring its own indentation. A test
    /// that needs another sound manager passes its line as the second argument.
    /// </summary>
    private static Playthrough Room(string thing, string sound = "Sound: Audio/Sound") =>
        Playthrough.Of(
            $$"""
            children:
              {{sound}}
              View: {z: -10, Camera: , CameraControll: {camera: .} }
              {{thing}}
            """,
            ("test.sounds.yaml", Sounds)
        );

    /// <summary>
    /// Listening moves the playthrough on by the given seconds, so each measurement also counts as
    /// a wait.
    /// </summary>
    private static float Level(Playthrough play, float seconds) =>
        SoundMeasure.Level(SoundRecorder.Listen(() => play.Wait(seconds)));
}
