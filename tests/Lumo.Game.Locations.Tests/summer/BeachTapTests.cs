/*
 * Checks how the beach things tell a tap from a carry: a tap switches the thing on or off where it
 * stands, while a long or moving press picks it up. Picks are counted from log messages, and the
 * rest is read from components, child nodes and the mixer. Tests away from the speaker first enter
 * the right spot, and do so again after each restart before they look anything up. The last test
 * takes the speaker through the tray.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The beach things that answer a tap and are carried when held: the speaker, the suitcase, the shell fellow.</summary>
public sealed class BeachTapTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("SummerProject", floor: 0, x: 12);

    public void Dispose() => m_Play.Dispose();

    private SummerSpeaker Speaker => m_Play.Find<SummerSpeaker>("BeachSpeaker");

    /// <summary>
    /// Counts over the whole log of the playthrough, so the number only tells of one gesture if
    /// nothing matching was logged earlier.
    /// </summary>
    private int Said(string message) => m_Play.Log.Count(entry => entry.Message.StartsWith(message));

    /// <summary>
    /// The match is by prefix, so a pick of a thing whose name merely begins with this one would
    /// count too.
    /// </summary>
    private int Picks(Node thing) => Said("Object pick: " + thing.Name);

    [Fact]
    public void A_tap_plays_the_speaker_where_it_stands_in_silence_and_a_restart_plays_on_without_the_click()
    {
        var before = Speaker.Node.Position;
        m_Play.Tap("BeachSpeaker");
        m_Play.Wait(0.8f);

        Assert.True(Speaker.IsPlaying());
        Assert.True(m_Play.Find<ParticleEmitter>("BeachSpeaker/Notes").Emission);
        Assert.Equal(before, Speaker.Node.Position);
        Assert.Equal(0, Picks(Speaker.Node));

        m_Play.Restart();
        m_Play.Wait(0.5f);

        Assert.True(Speaker.IsPlaying());
        Assert.Contains(
            Mixer.Current.Playing,
            sound => sound.Clip == SoundClip.Find(SummerVacationSounds.SummerVacationMusicLoop)
        );
        // The click's sound hangs as a child node under the speaker, so its absence shows that the
        // music resumed from the save and not through another tap.
        Assert.DoesNotContain(Speaker.Node.Children, sound => sound.Name == "Audio_SummerSpeakerClick");
        m_Play.Tap("BeachSpeaker");
        m_Play.Wait(0.3f);
        Assert.False(Speaker.IsPlaying());
        Assert.False(m_Play.Find<ParticleEmitter>("BeachSpeaker/Notes").Emission);
    }

    /// <summary>
    /// Each row crosses one threshold alone: 0.3 seconds without moving is a hold by time, while
    /// 0.1 seconds followed by a shift of 0.5 is a carry by distance.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(0.1f, 0.5f)]
    public void A_long_or_moving_press_carries_the_speaker_with_one_pick_sound_and_leaves_the_music_alone(
        float hold,
        float move
    )
    {
        var speaker = Speaker.Node;
        var from = speaker.Position;
        m_Play.Press(speaker);
        m_Play.Wait(hold);
        // Skipped when the shift is zero, so that the first row has only its holding time to cause
        // the pick.
        if (move > 0)
            m_Play.Move((from.X + move, from.Y + 0.7f), 0.1f);
        Assert.Equal(1, Picks(speaker));
        m_Play.Move((from.X + 2, from.Y + 0.7f), 0.4f);
        m_Play.Release();
        m_Play.Wait(1.5f);

        Assert.False(Speaker.IsPlaying());
        Assert.Equal(from.X + 2, speaker.Position.X, 0.3f);
        // Still one after the long move and the drop, so carrying on does not log a second pick.
        Assert.Equal(1, Picks(speaker));
    }

    [Fact]
    public void A_tap_opens_the_suitcase_where_it_stands_for_good_and_the_next_shuts_it_and_a_hold_carries_it_shut()
    {
        m_Play.Enter("SummerProject", 0, 2);
        var lid = m_Play.Find<ChestState>("HolidaySuitcase/Case");
        var suitcase = m_Play.Find("HolidaySuitcase");
        var before = suitcase.Position;

        m_Play.Tap(suitcase);
        m_Play.Wait(0.5f);
        Assert.True(lid.IsOpen());
        Assert.Equal(before, suitcase.Position);
        Assert.Equal(0, Picks(suitcase));

        m_Play.Restart();
        m_Play.Enter("SummerProject", 0, 2);
        // Both locals still point at nodes found before the restart, so they are fetched again
        // before use.
        lid = m_Play.Find<ChestState>("HolidaySuitcase/Case");
        suitcase = m_Play.Find("HolidaySuitcase");
        Assert.True(lid.IsOpen());
        Assert.True(m_Play.Find("HolidaySuitcase/OpenLid").ActiveSelf);

        m_Play.Tap(suitcase);
        m_Play.Wait(0.5f);
        Assert.False(lid.IsOpen());

        m_Play.Drag(suitcase, (before.X - 2, before.Y));
        m_Play.Wait(1.5f);
        // The drag began with a press on a shut case; a lid still shut shows that the press was
        // not also taken for a tap.
        Assert.False(lid.IsOpen());
        Assert.Equal(before.X - 2, suitcase.Position.X, 0.3f);
    }

    [Fact]
    public void A_tap_shuts_the_shell_fellow_over_his_face_until_the_next_even_across_a_restart()
    {
        m_Play.Enter("SummerProject", 0, 28);
        // A local function rather than a variable, so each call finds the shell anew and works on
        // both sides of the restart.
        Seashell Shell() => m_Play.Find<Seashell>("ShellFellow/Shell");
        var fellow = m_Play.Find("ShellFellow");
        var before = fellow.Position;

        m_Play.Tap(fellow);
        m_Play.Wait(0.5f);
        Assert.False(Shell().IsOpen());
        Assert.Equal(Vector3.Zero, m_Play.Find("ShellFellow/Face").LocalScale);
        Assert.False(m_Play.Find<PhysicsBody>("ShellFellow/Cheeks").IsEnabled());
        Assert.Contains(Shell().Node.Children, sound => sound.Name == "Audio_F_BottleOff");
        // A tap leaves him where he stands; only his place in the depth order among his neighbours may be sorted anew.
        Assert.Equal(before.XY(), fellow.Position.XY());

        m_Play.Restart();
        m_Play.Enter("SummerProject", 0, 28);
        Assert.False(Shell().IsOpen());
        Assert.False(m_Play.Find<PhysicsBody>("ShellFellow/Cheeks").IsEnabled());

        m_Play.Tap("ShellFellow");
        m_Play.Wait(0.5f);
        Assert.True(Shell().IsOpen());
        Assert.Equal(Vector3.One, m_Play.Find("ShellFellow/Face").LocalScale);
        Assert.True(m_Play.Find<PhysicsBody>("ShellFellow/Cheeks").IsEnabled());
    }

    [Fact]
    public void A_playing_speaker_put_in_the_tray_falls_silent_and_stays_so_when_taken_out()
    {
        m_Play.Tap("BeachSpeaker");
        m_Play.Wait(0.5f);
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);

        m_Play.Drag(Speaker.Node, Spot.View(0.5f, 0.09f));
        m_Play.Wait(1.5f);
        Assert.False(Speaker.IsPlaying());

        // The speaker may settle anywhere along the tray, so the drag starts at its present X in
        // view fractions, at the tray's height, and ends above the middle of the view.
        m_Play.Drag(
            Spot.View(CameraControll.Instance.WorldToViewportPoint(Speaker.Node.Position).X, 0.09f),
            Spot.View(0.5f, 0.65f)
        );
        m_Play.Wait(1.5f);
        Assert.False(Speaker.IsPlaying());
        Assert.False(m_Play.Find<ParticleEmitter>("BeachSpeaker/Notes").Emission);
    }
}
