/*
 * Checks how raw finger, key and wheel events become per-frame input. Tests push events into the
 * host's InputFeed, run frames, and compare what Input then reports. Nothing is visible until a
 * frame has run, so the order of feeding and stepping is part of each test.
 */
namespace Lumo.Engine.Tests;

public class InputTests : EngineTest
{
    private InputFeed Feed => Run.Host.Input;

    /// <summary>
    /// Writes each touch as id, phase and x, so "0 Began 1" is finger 0 landing at x = 1.
    /// </summary>
    private string NextFrame()
    {
        Frames();
        return string.Join(", ", Input.Touches.ToArray().Select(t => $"{t.Finger} {t.Phase} {t.Position.X}"));
    }

    [Fact]
    public void Fingers_take_the_lowest_free_id_and_are_reported_every_frame()
    {
        Feed.Down(70, new(1, 0));
        Feed.Down(80, new(2, 0));
        // 80 is already down, so this is ignored and x stays 2.
        Feed.Down(80, new(9, 0));
        Assert.Equal("0 Began 1, 1 Began 2", NextFrame());
        Feed.Move(80, new(42, 0));
        Assert.Equal("0 Stationary 1, 1 Moved 42", NextFrame());
        Assert.Equal(2, Input.MouseX, 3);
        Feed.Cancel(70);
        Assert.Equal("0 Cancelled 1, 1 Stationary 42", NextFrame());
        Feed.Down(90, new(3, 0));
        // The cancelled finger freed id 0 for the new one, which is still listed after the older
        // touch.
        Assert.Equal("1 Stationary 42, 0 Began 3", NextFrame());
        Assert.Equal(0, Input.MouseX);
    }

    [Fact]
    public void A_double_click_within_one_frame_is_seen_whole()
    {
        Feed.Down(0, new(1, 0));
        Feed.Move(0, new(2, 0));
        Feed.Up(0);
        Feed.Down(0, new(3, 0));
        Feed.Up(0);

        // Each frame shows one phase per finger, so the second click waits its turn. The move is
        // folded into the end of the first.
        Assert.Equal(
            ["0 Began 1", "0 Ended 2", "0 Began 3", "0 Ended 3", ""],
            Enumerable.Range(0, 5).Select(_ => NextFrame()).ToList()
        );
    }

    [Fact]
    public void An_eleventh_finger_is_never_seen()
    {
        // The <= presses one finger more than the limit.
        for (int finger = 0; finger <= Input.MaxFingers; finger++)
            Feed.Down(finger, new(finger, 0));
        Frames();
        Assert.Equal(10, Input.Touches.Length);
        // The eleventh finger does not move up into the freed place.
        Feed.Up(0);
        Frames(2);
        Assert.Equal(9, Input.Touches.Length);
    }

    [Fact]
    public void A_key_and_the_wheel_last_one_frame()
    {
        Feed.Press(Key.Back);
        Feed.Wheel(1);
        Frames();
        Assert.True(Input.WasPressed(Key.Back) && Input.WheelPinch > 0);
        Frames();
        Assert.False(Input.WasPressed(Key.Back) || Input.WheelPinch != 0);
    }
}
