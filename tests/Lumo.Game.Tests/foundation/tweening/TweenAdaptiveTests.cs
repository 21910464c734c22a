/*
 * Checks the chained form of TweenAdaptive: delays, callbacks, turns, flips, speed curves, and
 * what happens when the parent moves in the middle of a tween. Each test sets up a tween on one
 * node under a parent, calls Go, and steps frames of 0.1 s, mostly through Watch, which lists a
 * value after each frame. Expected lists can therefore be read frame by frame.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class TweenAdaptiveTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly Playthrough m_Play = Playthrough.Empty();
    private readonly Node m_Node;

    /// <summary>
    /// Field initialisers run before this body, so the playthrough is already open when the nodes
    /// are made.
    /// </summary>
    public TweenAdaptiveTests() => m_Node = new Node("Moved", new Node("Parent"));

    /// <summary>
    /// Each access stops what the node's tweener is doing, so a test that wants to look at a
    /// running tween must keep it in a local.
    /// </summary>
    private TweenAdaptive Tween => TweenAdaptive.Begin(m_Node).Stop();

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void It_waits_out_its_delays_moves_evenly_and_may_start_again_from_its_finish()
    {
        Tween
            .DelayFrames(1)
            .Delay(0.15f)
            .LocalPosition(Vector3.UnitX * 4, 0.4f)
            .FinishMethod(() => Tween.LocalPosition(Vector3.Zero, 0.2f).Go())
            .Go();

        // One frame of delay and two for the 0.15 s give three zeros, then the node moves 1 a
        // frame. The way back, started from the finish callback, shows one more 4 before it moves.
        Assert.Equal([0, 0, 0, 1, 2, 3, 4, 4, 2, 0], Watch(10, () => m_Node.Position.X));
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 12)]
    public void A_parent_that_moves_meanwhile_carries_the_node_only_without_adaptivity(bool adaptive, float next)
    {
        var tween = Tween.LocalPosition(Vector3.UnitX * 3, 0.3f).Go();
        if (!adaptive)
            tween.DontUseAdaptivity();
        m_Play.Step(1, Frame);
        m_Node.Parent!.Position = Vector3.UnitX * 10;

        // After one frame the node is at 1 and the parent jumps by 10. With adaptivity the node
        // stays at 1 and covers half of the remaining 12, reaching 7; without it the node is
        // carried to 11 and moves on to 12. Both end at 13.
        Assert.Equal([next, 13], Watch(2, () => m_Node.Position.X));
    }

    [Fact]
    public void A_fresh_tweener_lets_the_parent_carry_the_node_until_its_first_reset()
    {
        var fresh = new Node("Fresh", m_Node.Parent);
        // Begin is called directly, without the Stop that Tween adds, and the node is carried from
        // 1 to 11, then moves to 12 and 13.
        TweenAdaptive.Begin(fresh).LocalPosition(Vector3.UnitX * 3, 0.3f).Go();
        m_Play.Step(1, Frame);
        m_Node.Parent!.Position = Vector3.UnitX * 10;

        Assert.Equal([12, 13], Watch(2, () => fresh.Position.X));
    }

    [Fact]
    public void With_nothing_to_move_it_starts_updates_and_finishes_in_its_first_frame_and_a_stop_calls_no_one()
    {
        List<string> heard = [];
        var tween = Tween
            .StartMethod(() => heard.Add("start"))
            .UpdateMethod(() => heard.Add("update"))
            .FinishMethod(() => heard.Add("finish"))
            .DelayFrames(1);

        tween.Go();
        m_Play.Step(1, Frame);
        Assert.Empty(heard);
        m_Play.Step(1, Frame);
        Assert.Equal(["start", "update", "finish"], heard);
        Assert.False(tween.Enabled);

        tween.LocalPosition(Vector3.UnitX, 1).FinishMethod(() => heard.Add("again")).Go();
        m_Play.Step(2, Frame);
        tween.Stop();
        m_Play.Step(20, Frame);
        // Still three: the first run's start and update callbacks do not carry over to the second
        // run, and Stop does not call its finish.
        Assert.Equal(3, heard.Count);
        Assert.Equal(0.2f, m_Node.Position.X, 0.001f);
    }

    [Fact]
    public void A_start_callback_that_fails_is_tried_again_on_the_next_frame()
    {
        var tries = 0;
        m_Play.ExpectError("Not yet");
        Tween
            .LocalPosition(Vector3.UnitX, 0.2f)
            .StartMethod(() =>
            {
                if (tries++ == 0)
                    throw new InvalidOperationException("Not yet");
            })
            .Go();

        // The frame whose start callback fails moves nothing; the full 0.2 s is still played
        // afterwards.
        Assert.Equal([0, 0.5f, 1], Watch(3, () => m_Node.Position.X));
        Assert.Equal(2, tries);
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_a_flip_happens_at_once()
    {
        m_Node.LocalEulerAngles = new Vector3(0, 0, 345);
        Tween.LocalRotation(new Vector3(0, 0, 15), 0.3f).Go();
        // 345 to 15 is 30 degrees through 0, so 10 a frame.
        Assert.Equal([355, 5, 15], Watch(3, () => m_Node.LocalEulerAngles.Z));

        m_Node.LocalScale = new Vector3(-1, 1, 1);
        Tween.LocalScale(new Vector3(3, 1, 1), 0.2f).Go();
        // The sign flips first, so the scale grows from 1 to 3; straight from -1 it would read 1,
        // then 3.
        Assert.Equal([2, 3], Watch(2, () => m_Node.LocalScale.X));
    }

    [Fact]
    public void Growing_speed_and_a_turn_about_two_axes_end_early_but_a_slow_start_ends_late()
    {
        // The order matters: this run leaves the node at 9, so the next one to zero covers the
        // same distance, and the last one covers it again.
        var even = FramesTaken(Tween.LocalPosition(Vector3.UnitX * 9, 2));

        Assert.InRange(FramesTaken(Tween.LocalPosition(Vector3.Zero, 2).PositionVelocity(2)), 1, even - 5);
        Assert.InRange(FramesTaken(Tween.LocalRotation(new Vector3(40, 0, 40), 2)), even / 2, even / 2 + 2);
        Assert.InRange(FramesTaken(Tween.LocalPosition(Vector3.UnitX * 9, 2).SmoothIn(5)), even + 5, even * 2);
    }

    /// <summary>
    /// Counts update callbacks. The 60 frames last 6 s, which leaves room for the slow start,
    /// allowed up to twice the even time.
    /// </summary>
    private int FramesTaken(TweenAdaptive tween)
    {
        var frames = 0;
        tween.UpdateMethod(() => frames++).Go();
        m_Play.Step(60, Frame);
        return frames;
    }

    /// <summary>
    /// The spread runs the Select once and in order, so each element steps the game one frame and
    /// then reads the value.
    /// </summary>
    private List<float> Watch(int frames, Func<float> value) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    m_Play.Step(1, Frame);
                    return MathF.Round(value(), 2);
                }),
        ];
}
