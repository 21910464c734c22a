/*
 * Checks when the simulated device vibrates by adding vibration components to new nodes in a scene
 * that holds an App and a VibrateManager. One kind lasts as long as its component, one for a
 * number of frames, and one goes on and off in turn.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class VibrationTests
{
    private const string Scene = "children: {Root: {App: {vibration: true}, VibrateManager: }}";

    [Fact]
    public void The_device_vibrates_until_the_last_reason_is_gone_and_only_if_allowed()
    {
        using var play = Playthrough.Of(Scene);
        var held = new Node("Dragon").Add<VibrateEntity>();
        new Node("Bump").Add<TimedVibrateEntity>().SetFrameCount(5);
        // The bump's 5 frames run out here, which leaves the held entity as the only reason.
        play.Wait(1);
        Assert.True(play.Device.IsVibrating);
        held.DestroyNow();
        Assert.False(play.Device.IsVibrating);

        App.Instance.Vibration = false;
        new Node("Dragon").Add<VibrateEntity>();
        Assert.False(play.Device.IsVibrating);
    }

    [Fact]
    public void A_looping_vibration_buzzes_and_rests_for_101_fixed_steps_each()
    {
        using var play = Playthrough.Of(Scene);
        new Node("Drill").Add<LoopVibrateEntity>();

        foreach (var buzzing in new[] { true, false, true })
        {
            play.Step(100, Time.FixedDelta);
            Assert.Equal(buzzing, play.Device.IsVibrating);
            // The state holds for 100 steps and flips on the 101st, which also begins the next
            // phase.
            play.Step(1, Time.FixedDelta);
            Assert.NotEqual(buzzing, play.Device.IsVibrating);
        }
    }
}
