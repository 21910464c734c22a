/*
 * Checks the mouse in the kitchen wall: it peeks out when touched or by itself, squeaks, and eats
 * food held to its hole while it is out. Each test gets its own run at a fixed clock time. Sounds
 * are judged through Heard, which reports just those that began during an action, so music and
 * earlier noises do not disturb the result.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MouseHoleTests : IDisposable
{
    // Off the hour, so that the tall clock upstairs does not strike among the squeaks listened for.
    private readonly Playthrough m_Play = Playthrough.In(
        "CastleProject",
        floor: 1,
        x: -19.5f,
        new RunOptions { Clock = new DateTimeOffset(2025, 9, 15, 10, 20, 0, TimeSpan.Zero) }
    );

    public void Dispose() => m_Play.Dispose();

    private MouseHole Hole => m_Play.Find<MouseHole>("KitchenMouseHole");

    /// <summary>
    /// The mouth's physics body, which is off while the mouse is in, so food held to the hole then
    /// is not eaten.
    /// </summary>
    private bool EaterOn => m_Play.Find<PhysicsBody>("KitchenMouseHole/Mouse/Body/MouseEater").IsEnabled();

    [Fact]
    public void A_touch_brings_the_mouse_out_with_a_rustle_and_a_second_touch_squeaks_without_one()
    {
        m_Play.Step();
        Assert.False(Hole.IsOut);
        Assert.False(EaterOn);

        var heard = Heard(() => m_Play.Tap(Hole.Node));
        Assert.True(Hole.IsOut);
        Assert.True(EaterOn);
        Assert.Contains("C_F2_MousePeekOut", heard);
        Assert.DoesNotContain(heard, name => name.StartsWith("C_F2_MouseSqueak") || name == "C_F2_MouseRustle");

        // The mouse is still out from the first touch, so this one brings a squeak and no peeking
        // rustle.
        heard = Heard(() => m_Play.Tap(Hole.Node));
        Assert.DoesNotContain("C_F2_MousePeekOut", heard);
        Assert.Contains(heard, name => name.StartsWith("C_F2_MouseSqueak"));
    }

    [Fact]
    public void Only_the_second_and_later_squeaks_are_ever_played()
    {
        // Forty tries gather the different names, so that a squeak chosen less often still turns
        // up.
        var heard = new HashSet<string>();
        for (var i = 0; i < 40; i++)
            heard.UnionWith(Heard(() => Hole.VocalSounds(useAnim: false)));
        // A set has no order of its own, so the names are sorted before being compared.
        Assert.Equal(["C_F2_MouseSqueak1", "C_F2_MouseSqueak2"], heard.Order());
    }

    [Fact]
    public void The_mouse_comes_and_goes_by_itself_and_a_restart_puts_it_back_in_quietly()
    {
        // Nobody touches the hole here: the mouse must appear within 14 seconds and be back in 4.2
        // seconds later.
        m_Play.WaitUntil(() => Hole.IsOut, seconds: 14);
        m_Play.Wait(4.2f);
        Assert.False(Hole.IsOut);

        // Brings the mouse out just before the restart, so that finding it inside afterwards means
        // something.
        m_Play.Tap(Hole.Node);
        m_Play.Restart();
        var hole = m_Play.Find<MouseHole>("KitchenMouseHole");
        Assert.False(hole.IsOut);
        Assert.False(m_Play.Find<PhysicsBody>("KitchenMouseHole/Mouse/Body/MouseEater").IsEnabled());
    }

    [Fact]
    public void A_silent_expression_still_brings_the_mouse_out_with_its_rustle()
    {
        m_Play.Step();
        var heard = Heard(() =>
            m_Play.Find<MouseEmotions>("KitchenMouseHole").Play(ExpressionType.Smile, silent: true)
        );
        Assert.True(Hole.IsOut);
        Assert.Contains("C_F2_MousePeekOut", heard);
    }

    [Fact]
    public void Food_held_to_the_hole_reaches_the_mouse_only_while_it_is_out_and_then_it_eats()
    {
        var drumstick = m_Play.Find("Drumstick");
        // Remembered so the food can be carried back before it is let go, which keeps the first
        // try to holding it at the hole.
        var shelf = drumstick.Position;
        m_Play.Press(drumstick);
        m_Play.Move(Mouth());
        m_Play.Wait(1.2f);
        m_Play.Move((shelf.X, shelf.Y));
        m_Play.Release();
        m_Play.Wait(1);
        Assert.True(drumstick.Exists());

        m_Play.Tap(Hole.Node);
        m_Play.Press(drumstick);
        m_Play.Move(Mouth());
        // The mouse has just been tapped out, so a brief hold is enough before it goes in again.
        m_Play.Wait(0.2f);
        m_Play.Release();
        m_Play.Wait(1);
        Assert.False(drumstick.Exists());
    }

    private MouthEater Mouth() => m_Play.Find<MouthEater>("KitchenMouseHole/Mouse/Body/MouseEater");

    /// <summary>
    /// Compares the playing sources before and after by identity, so a clip already sounding is
    /// left out but a new source of the same clip counts. The single step lets sounds started by
    /// the action appear, and a source without a clip gives an empty name.
    /// </summary>
    private HashSet<string> Heard(Action act)
    {
        var before = Mixer.Current.Playing.ToHashSet();
        act();
        m_Play.Step();
        return
        [
            .. Mixer
                .Current.Playing.Where(source => !before.Contains(source))
                .Select(source => source.Clip?.Name ?? ""),
        ];
    }
}
