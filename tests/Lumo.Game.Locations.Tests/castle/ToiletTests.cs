/*
 * Tries out a toilet, its flushing cord and a stall door in a small room written inline. A test
 * opens its own playthrough from the Room and Things texts and ends it by using, so nothing is
 * shared between tests. The lid starts down and decides whether the seat takes a person and the
 * bowl takes a snowball, so both are tried before and after the tap that lifts it. State that has
 * to be saved is checked again after a restart, on objects looked up anew.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ToiletTests
{
    /// <summary>
    /// The cord is tied to the toilet by path: the handle's flush names the Flush node under
    /// Toilet, so renaming either one breaks the link.
    /// </summary>
    private const string Room = """
        children:
          Toilet: {extends: _Toilet, stand: [0, -3.1]}
          Chain:
            extends: _ToiletChain
            at: [2, -0.7, 56.9]
            children: {Handle: {ToiletCord: {flush: /Toilet/Flush}}}
          Stall: {extends: _StallDoor, at: [-6, 0.05, 57]}
        """;

    private const string Things = "things: [Mila: [4, -4], Snowball: [-3, -4]]";

    [Fact]
    public void The_lid_lets_someone_sit_only_while_up_and_stays_put_under_her_and_across_a_restart()
    {
        using var play = Playthrough.InRoom(Room, Things);
        var toilet = play.Find<Toilet>();

        play.Drag("Mila", to: "Toilet/Seat");
        play.Wait(1.5f);
        Assert.Null(play.Find<ToiletSHA>().GetAnySnappedSnapper());
        // Takes her off the toilet again, so that the tap which lifts the lid comes with nobody
        // there.
        play.Drag("Mila", to: (4, -3));
        play.Wait(1);

        play.Tap("Toilet");
        Assert.True(toilet.IsOpen());
        play.Drag("Mila", to: "Toilet/Seat");
        play.Wait(1.5f);
        Assert.NotNull(play.Find<ToiletSHA>().GetAnySnappedSnapper());

        // A tap on the toilet with her on it changes nothing.
        play.Tap("Toilet/Press");
        Assert.True(toilet.IsOpen());

        play.Restart();
        // Asks a newly found toilet, as the one held in the variable belongs to the place before
        // the restart.
        Assert.True(play.Find<Toilet>().IsOpen());
        Assert.True(play.Find("Toilet/Lid/Up").IsActive);
        Assert.NotNull(play.Find<ToiletSHA>().GetAnySnappedSnapper());
    }

    [Fact]
    public void The_bowl_swallows_a_snowball_only_with_the_lid_up_and_the_seat_free()
    {
        using var play = Playthrough.InRoom(Room, Things);
        play.Drag("Snowball", to: Above(play.Find("Toilet/Bowl")));
        play.Wait(1.5f);
        // With the lid down the snowball must still exist after 1.5 seconds over the bowl; the
        // same drag with the lid up makes it vanish.
        Assert.NotNull(play.FindAll("Snowball").FirstOrDefault());

        play.Tap("Toilet");
        play.Drag("Snowball", to: Above(play.Find("Toilet/Bowl")));
        play.Wait(2);
        Assert.Empty(play.FindAll("Snowball"));
    }

    /// <summary>
    /// One pull within the cord's reach, one past its end and one upwards. The handle follows to
    /// -1.05, stops at -1.12, and stays at 0, yet all three flush.
    /// </summary>
    [Theory]
    [InlineData(-1.05f)]
    [InlineData(-1.2f)]
    [InlineData(0.6f)]
    public void The_cord_flushes_once_however_far_it_is_pulled(float pull)
    {
        using var play = Playthrough.InRoom(Room, Things);
        var flush = SoundClip.Find("C_F3_ToiletFlush");
        var heard = new HashSet<SoundSource>();
        // Listens after every step, so a flush is noticed whenever it starts during the pull or
        // the release. The set keeps a source once, however many steps it goes on sounding.
        play.Stepped += () => heard.UnionWith(Mixer.Current.Playing.Where(source => source.Clip == flush));

        var handle = play.Find("Chain/Handle");
        var rest = handle.Position;
        play.Press(handle);
        play.Move((rest.X, rest.Y + pull), seconds: 0.6f);
        Assert.Equal(Math.Clamp(pull, -1.12f, 0), handle.LocalPosition.Y, 0.05f);
        play.Release();
        play.Wait(1);

        Assert.Single(heard);
        Assert.Equal(rest.Y, handle.Position.Y, 0.01f);
    }

    [Fact]
    public void The_stall_door_swings_open_and_is_found_open_after_a_restart()
    {
        using var play = Playthrough.InRoom(Room, Things);
        var door = play.Find("Stall/Door");
        play.Tap(door);
        play.Wait(1);
        Assert.True(door.Require<StallDoor>().IsOn());
        Assert.Equal(-72, Normalised(door.LocalEulerAngles.Y), 1);

        play.Restart();
        door = play.Find("Stall/Door");
        // Five steps are far less than the second given to the swing above, so the door has to be
        // loaded open and not swing open again.
        play.Step(5);
        Assert.True(door.Require<StallDoor>().IsOn());
        Assert.Equal(-72, Normalised(door.LocalEulerAngles.Y), 1);

        // Its touch shape turned with it: the tap lands on what is left of it.
        play.Tap(door.Find("Shape")!.Position + new Vector3(0.15f, 0, 0));
        play.Wait(1);
        Assert.False(door.Require<StallDoor>().IsOn());
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180, so that 288 and -72 both give -72:
    /// 288 + 540 is 828, the remainder by 360 is 108, less 180 is -72. Adding 540 keeps the
    /// remainder positive for angles down to -540.
    /// </summary>
    private static float Normalised(float degrees) => (degrees + 540) % 360 - 180;

    // A held thing rides a little above the finger.
    private static Spot Above(Node node) => (node.Position.X, node.Position.Y + 0.2f);
}
