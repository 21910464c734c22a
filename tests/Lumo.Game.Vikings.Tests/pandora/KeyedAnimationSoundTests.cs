/*
 * Checks which sounds a two-way animation's keys set off, in a small inline room with a single
 * lid. The tests call PlayOnKey themselves rather than wait for a clip to reach a key, so only the
 * choice of sound is under test. Sounds then looks in the mixer by clip name, one step later, once
 * the call has taken effect.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Sounds named by a two-way animation's keys, one way or both.</summary>
public class KeyedAnimationSoundTests
{
    /// <summary>
    /// Keys and sounds pair up by their place in the lists: Creak gives C_DrawerClose and Thud
    /// gives Pandora_Fanfaras.
    /// </summary>
    private const string Room = """
        children:
          Lid:
            at: [0, -1, 55]
            StaticObject:
            ClipPlayer: {clips: {Open: {length: 1, Art.turn: 0 30}}, autoPlay: false}
            OptiTwoStateAnimation:
            TwoStateAnimationAudio: {controller: ., keys: [Creak, Thud], sounds: [C_DrawerClose, Pandora_Fanfaras]}
            children:
              Art: {}
        """;

    private static bool Sounds(string name) => Mixer.Current.Playing.Any(source => source.Clip!.Name == name);

    /// <summary>
    /// An IN_ key sounds on the way forwards, an OUT_ key on the way back, and a bare key needs no
    /// direction. OUT_Creak while running forwards is therefore silent.
    /// </summary>
    [Theory]
    [InlineData(true, "IN_Creak", true)]
    [InlineData(false, "IN_Creak", false)]
    [InlineData(false, "OUT_Creak", true)]
    [InlineData(true, "OUT_Creak", false)]
    [InlineData(false, "Creak", true)]
    public void A_one_way_key_sounds_only_while_the_animation_runs_that_way(bool forwards, string key, bool sounds)
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var lid = play.Find<OptiTwoStateAnimation>("Lid");
        // The lid is first put at the far end at once, so that the slow play after it has a way to
        // run and is still under way when the key comes.
        lid.Play(!forwards, fast: true);
        lid.Play(forwards, fast: false);
        play.Step(1);
        play.Find<TwoStateAnimationAudio>("Lid").PlayOnKey(key);
        play.Step(1);
        Assert.Equal(sounds, Sounds("C_DrawerClose"));
    }

    [Fact]
    public void A_new_key_stops_the_last_sound_and_an_unknown_one_only_stops_it()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var keys = play.Find<TwoStateAnimationAudio>("Lid");
        keys.PlayOnKey("Thud");
        play.Step(1);
        Assert.True(Sounds("Pandora_Fanfaras"));
        keys.PlayOnKey("Creak");
        play.Step(1);
        Assert.True(Sounds("C_DrawerClose"));
        play.Wait(0.5f);
        Assert.False(Sounds("Pandora_Fanfaras"));

        keys.PlayOnKey("Thud");
        play.Step(1);
        // A key that is not in the list starts nothing, yet still ends the sound before it. The
        // half second leaves that sound time to die away.
        keys.PlayOnKey("Nothing");
        play.Wait(0.5f);
        Assert.False(Sounds("Pandora_Fanfaras"));
    }
}
