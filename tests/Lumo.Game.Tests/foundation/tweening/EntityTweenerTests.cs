/*
 * Checks tweens that are built from separate motions on one node, each with its own target,
 * duration and callback, under a tweener with its own delays and callbacks. The tests configure
 * it, call Go, and then step the playthrough by hand to read the node frame by frame.
 */
using Lumo.Engine;
using Lumo.Foundation.Utils;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class EntityTweenerTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.Of("children: {Thing: }");

    private Node Thing => m_Play.Find("Thing");

    /// <summary>
    /// Begin runs at each access, and the tests count on it giving back the node's one tweener:
    /// motions added through several accesses must all be there when Go is called.
    /// </summary>
    private TweenAdaptive Tweener => TweenAdaptive.Begin(Thing);

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void It_waits_out_its_delays_and_finishes_with_its_slowest_motion()
    {
        var heard = new List<string>();
        Tweener.New<PositionTA>().Set(Vector3.UnitX, 1).FinishMethod(() => heard.Add("moved"));
        Tweener.New<LocalScaleTA>().Set(new Vector3(-2, 1, 1), 0.3f).FinishMethod(() => heard.Add("scaled"));
        Tweener
            .DelayUpdateFrames(2)
            .Delay(0.25f)
            .StartMethod(() => heard.Add("start"))
            .FinishMethod(() => heard.Add("end"))
            .Go();

        // Two frames of delay, then 0.25 s, which takes three frames of 0.1 s: the first motion
        // comes in the sixth.
        m_Play.Step(5, 0.1f);
        Assert.Empty(heard);
        m_Play.Step(1, 0.1f);
        Assert.Equal(0.1f, Thing.Position.X, 0.001f);
        // The sign flips at once, from 1 to -1, and a third of the way from -1 to -2 is -4/3.
        Assert.Equal(-4 / 3f, Thing.LocalScale.X, 0.001f);

        m_Play.Step(10, 0.1f);
        Assert.Equal(["start", "scaled", "end"], heard);
        Assert.Equal((Vector3.UnitX, false), (Thing.Position, Tweener.Enabled));
    }

    [Fact]
    public void An_eased_move_starts_from_standstill()
    {
        Tweener.New<LocalPositionTA>().Set(Vector3.UnitX, 1).SmoothIn(10).Next().Go();
        m_Play.Step(1, 0.1f);
        // An even motion would already stand at 0.1.
        Assert.Equal(0.001f, Thing.LocalPosition.X, 0.00001f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(30, 1)]
    public void A_turn_goes_the_short_way_and_its_axes_share_the_time(float tilt, float seconds)
    {
        Thing.LocalEulerAngles = new Vector3(0, 0, 350);
        Tweener.New<LocalRotationTA>().Set(new Vector3(tilt, tilt, 10), 3).Next().Go();
        var began = Time.Now;
        while (Tweener.Enabled)
        {
            m_Play.Step();
            // From 350 to 10 the short way is 20 degrees through 0; the long way would leave this
            // range.
            Assert.InRange(Maths.DeltaAngle(0, Thing.LocalEulerAngles.Z), -10.01f, 10.01f);
        }
        // Three turning axes cut the 3 s to 1 s.
        Assert.Equal(seconds, Time.Now - began, 0.1f);
    }
}
