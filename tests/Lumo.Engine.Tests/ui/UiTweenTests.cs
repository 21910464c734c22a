/*
 * Checks tweens by stepping engine time in fixed amounts and reading the node's position after
 * each step, and checks every easing curve by sampling it.
 */
using Lumo.Engine.Ui;

namespace Lumo.Engine.Tests;

public sealed class UiTweenTests : EngineTest
{
    private readonly Node m_Drawer;

    /// <summary>
    /// xUnit builds the class anew for each case, so every tween starts from a node at the origin.
    /// </summary>
    public UiTweenTests() => m_Drawer = new Node("Drawer");

    /// <summary>
    /// Each frame is 0.09375 s, 3/8 of the 0.25 s duration, so 3 of the 8 units. The third frame
    /// reaches 9: Once holds 8, Loop wraps to 1, PingPong turns back to 7. A delay of 0.125 s
    /// leaves 0.0625 s after two frames, hence 2.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 0f, new[] { 3f, 6, 8, 8, 8, 8 })]
    [InlineData(TweenStyle.Once, 0.125f, new[] { 0f, 2, 5, 8, 8, 8 })]
    [InlineData(TweenStyle.Loop, 0f, new[] { 3f, 6, 1, 4, 7, 2 })]
    [InlineData(TweenStyle.PingPong, 0f, new[] { 3f, 6, 7, 4, 1, 2 })]
    public void A_tween_keeps_time_in_each_style(TweenStyle style, float delay, float[] places)
    {
        var tween = TweenLocalPosition.Begin(m_Drawer, 0.25f, new Vector3(8, 0, 0));
        (tween.Style, tween.Delay) = (style, delay);
        foreach (var x in places)
        {
            Frames(1, 0.09375f);
            Assert.Equal(x, m_Drawer.LocalPosition.X, 0.001f);
        }
    }

    [Fact]
    public void A_drawer_sent_back_half_way_returns_from_there_and_its_callback_can_start_it_again()
    {
        var ends = new List<float>();
        var tween = TweenLocalPosition.Begin(m_Drawer, 1, Vector3.UnitX);
        tween.Finished = () =>
        {
            ends.Add(m_Drawer.LocalPosition.X);
            // Replays only after the first end; without the count the tween would restart at every
            // end and never be disabled.
            if (ends.Count == 1)
                tween.Play();
        };
        Seconds(0.5f);
        tween.Play(forward: false);
        Seconds(0.2f);
        Assert.Equal(0.3f, m_Drawer.LocalPosition.X, 0.001f);
        // Two seconds cover the remaining 0.3 s back to 0 and the full second forward to 1.
        Seconds(2);
        Assert.Equal([0, 1], ends);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Easing>(),
            easing =>
            {
                var values = Enumerable.Range(0, 201).Select(i => easing.Apply(i / 200f)).ToList();
                Assert.Equal((0, 1), (values[0], values[^1]));
                // Samples lie 0.005 apart, so a step of 0.03 allows a slope of about 6.
                Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
            }
        );
}
