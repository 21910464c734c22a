/*
 * Drives the wind kit through taps and drags, and checks that a wheel carries its load round while
 * keeping it level. Two tests load the cave and share helpers that open the kit and collect the
 * bench's physics bodies; the third builds a bare wheel from text and measures its turn. Each test
 * owns and disposes its playthrough.
 */
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class WindKitTests
{
    private const string Strip = "WindKit/Bottom/Slide/Strips/Sticks";

    private static Playthrough Cave() => Playthrough.In("MountainProject", floor: 2, x: 76);

    private static void OpenWindKit(Playthrough play)
    {
        play.Tap("WindComposeButton");
        play.Wait(3);
    }

    /// <summary>
    /// Inactive children are included, so bodies on hidden nodes are also checked for being enabled
    /// or disabled.
    /// </summary>
    private static List<PhysicsBody> Bodies(Playthrough play) =>
        play.Find("WindBench").GetAllInChildren<PhysicsBody>(includeInactive: true);

    [Fact]
    public void A_stick_snapped_on_the_wheel_goes_round_level_and_stays_there_untouchable_once_the_kit_is_shut()
    {
        using var play = Cave();
        Assert.DoesNotContain(Bodies(play), body => body.IsEnabled());

        OpenWindKit(play);
        Assert.All(Bodies(play), body => Assert.True(body.IsEnabled()));
        var card = play.Find($"{Strip}/Shown/Entries/Bell/Card").Position;
        var place = play.Find("WindBench/Wheel/P0/Spot").Position;
        play.Press((card.X, card.Y));
        play.Move((card.X, card.Y + 1.2f), 0.25f);
        play.Move((place.X, place.Y), 0.3f);
        play.Release();
        play.Wait(1);

        var stick = play.Find("BellStick");
        Assert.True(stick.IsUnder(play.Find("WindBench/Wheel")));
        var turned = play.Find("WindBench/Wheel").LocalEulerAngles.Z;
        play.Wait(1);
        // In one second the wheel must gain 20 to 40 degrees while the tip's world angle stays at
        // zero.
        Assert.InRange(play.Find("WindBench/Wheel").LocalEulerAngles.Z - turned, 20, 40);
        Assert.Equal(0, stick.Find("Tip")!.EulerAngles.Z, 0.01f);

        play.Tap("WindKit/Top/Slide/Back");
        play.Wait(3);
        Assert.DoesNotContain(Bodies(play), body => body.IsEnabled());
        // Read the tip only now, since the turning wheel has moved it since the snap.
        var tip = stick.Find("Tip")!.Position;
        play.Drag((tip.X, tip.Y), (tip.X - 2, tip.Y - 2));
        play.Wait(1);
        Assert.True(stick.IsUnder(play.Find("WindBench/Wheel")));

        play.Restart();
        Assert.True(play.Find("BellStick").IsUnder(play.Find("WindBench/Wheel")));
        Assert.DoesNotContain(Bodies(play), body => body.IsEnabled());
    }

    [Fact]
    public void Reopening_the_kit_shows_the_strip_of_sticks_again()
    {
        using var play = Cave();
        OpenWindKit(play);
        play.Tap("WindKit/Top/Slide/Back");
        play.Wait(3);
        Assert.False(play.Find($"{Strip}/Shown").IsActive);

        OpenWindKit(play);
        Assert.True(play.Find($"{Strip}/Shown").IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    public void A_wheel_turns_from_its_own_angle_at_its_speed_and_what_it_carries_stays_level(float speed)
    {
        using var play = Playthrough.Of(
            $"children: {{Wheel: {{turn: 30, WindRot: {{speed: {speed}}}, children: {{Arm: {{at: [1, 0], turn: 15, children: {{Seat: {{WindKeep: }}}}}}}}}}}}"
        );
        play.Step();
        var start = play.Find("Wheel").LocalEulerAngles.Z;
        play.Wait(1);
        // Adding 540 before the remainder maps the difference into -180 to 180, so passing zero
        // does no harm: from 27 to 297 gives 810, then 90, then -90.
        var turned = (play.Find("Wheel").LocalEulerAngles.Z - start + 540) % 360 - 180;

        // One step has already turned the wheel, so the tolerance grows with speed: 3.01 degrees
        // at 90, 0.01 at rest.
        Assert.Equal(30, start, MathF.Abs(speed) / 30 + 0.01f);
        Assert.Equal(speed, turned, 2f);
        Assert.Equal(0, play.Find("Wheel/Arm/Seat").EulerAngles.Z, 0.01f);
    }
}
