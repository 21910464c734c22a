/*
 * Checks how the keys held by the frame manager set the target frame rate: 300 while a key is
 * held, 30 once they are cleared, and 300 throughout when frame control is off.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class FrameRateTests
{
    [Fact]
    public void Keys_are_not_counted_and_leaving_a_place_drops_them_all()
    {
        using var play = Playroom.With("");
        var frames = FrameManager.Instance;

        frames.Register("a");
        frames.Register("a");
        frames.Register("panel_drag");
        // One removal undoes both registrations of "a", and removing an unknown key does nothing.
        // The rate stays at 300 because "panel_drag" is still held.
        frames.Unregister("a");
        frames.Unregister("never");
        Assert.Equal(300, Time.TargetFrameRate);
        Assert.Equal(["panel_drag"], frames.Keys);

        frames.Clear();
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void Without_frame_control_the_rate_stays_high_and_no_key_is_kept()
    {
        using var play = Playroom.With("");
        App.Instance.FrameControl = false;
        var frames = FrameManager.Instance;

        frames.Register("a");
        Assert.Empty(frames.Keys);
        frames.Clear();
        Assert.Equal(300, Time.TargetFrameRate);
    }
}
