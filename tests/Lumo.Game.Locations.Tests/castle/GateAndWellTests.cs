/*
 * Checks two winches of the castle yard, the gate's portcullis and the well, which both wind by
 * holding a touch and report an offset up to CastleGate.HighestOffset. The gate tests follow
 * offset and direction through holds, taps and a restart. The well tests throw things in with
 * Throw, which puts them under Stash, then wind the bucket with WindDownAndUp, which moves one
 * thing at a time from Stash to the bucket's Float.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PortcullisTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: -24);

    public void Dispose() => m_Play.Dispose();

    private CastleGate Gate => m_Play.Find<CastleGate>("GatePortcullis");

    private const string Winch = "GatePortcullis/WinchTouch";

    [Fact]
    public void Held_it_winds_to_its_end_stops_there_and_the_next_hold_winds_it_back()
    {
        Assert.Equal(0, Gate.GetOffset());
        m_Play.Hold(Winch, 1);
        // One second covers only part of the way, so the range proves that the gate moves with the
        // hold and does not jump to its end.
        Assert.InRange(Gate.GetOffset(), 0.3f, 0.6f);

        // Past the top the finger stays down, and the gate waits there for a new press.
        m_Play.Hold(Winch, 4);
        Assert.Equal(CastleGate.HighestOffset, Gate.GetOffset());
        // The direction has already turned at the end, though the gate stays put; that is why the
        // next hold winds down.
        Assert.Equal(-1, Gate.GetDirection());
        Assert.True(Gate.IsStopped());

        m_Play.Hold(Winch, 1);
        Assert.InRange(Gate.GetOffset(), 0.4f, 0.7f);
        m_Play.Hold(Winch, 4);
        Assert.Equal(0, Gate.GetOffset());
        Assert.Equal(1, Gate.GetDirection());
    }

    [Fact]
    public void A_tap_winds_a_little_and_another_tap_winds_as_much_again()
    {
        m_Play.Tap(Winch);
        m_Play.Wait(1);
        var once = Gate.GetOffset();
        m_Play.Tap(Winch);
        m_Play.Wait(1);

        // A tap winds on for a set number of frames after the finger lifts, not for as long as it was down.
        Assert.InRange(once, 0.1f, 0.5f);
        // Taps do not turn the direction as reaching an end does, so two of them add up: if one
        // gives 0.2, both give about 0.4.
        Assert.Equal(2 * once, Gate.GetOffset(), 0.05f);
    }

    [Fact]
    public void Wound_half_way_it_is_there_after_a_restart_and_winds_on_the_same_way()
    {
        m_Play.Hold(Winch, 1);
        var saved = Gate.GetOffset();

        m_Play.Restart();
        Assert.Equal(saved, Gate.GetOffset());
        // The grille rises 3.3 units over an offset of 1, so a saved offset of 0.5 puts it at
        // 1.65; this checks that the picture is restored along with the number.
        Assert.Equal(saved * 3.3f, m_Play.Find("GatePortcullis/Grille").LocalPosition.Y, 0.01f);

        m_Play.Hold(Winch, 0.6f);
        Assert.True(Gate.GetOffset() > saved);
    }
}

public sealed class WellTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    private Well Well => m_Play.Find<Well>("YardWell");

    private const string Mouth = "YardWell/WellMouth/Reach";

    private Node Stash => m_Play.Find("YardWell/WellStash");

    /// <summary>
    /// What the bucket carries hangs under this node, so leaving it means being taken out.
    /// </summary>
    private Node Float => m_Play.Find("Kibiras/Float");

    /// <summary>Down to the water and back up: a hold each way.</summary>
    private void WindDownAndUp()
    {
        // Two holds are needed because one press stops at the end it reaches; 3 s is enough for
        // the whole way, and the last wait lets things settle.
        m_Play.Hold("YardWell/Roof", 3);
        m_Play.Hold("YardWell/Roof", 3);
        m_Play.Wait(1);
    }

    private void Throw(string thing)
    {
        // The wait gives the thing time to sink, after which it hangs inactive under Stash.
        m_Play.Drag(thing, Mouth);
        m_Play.Wait(1.5f);
    }

    [Fact]
    public void The_bucket_brings_up_what_was_thrown_in_newest_first_and_full_of_water()
    {
        Throw("Apple");
        Throw("YardTurnip");
        Assert.Equal(2, Stash.Children.Count);

        WindDownAndUp();
        // The well counts height as the gate does: HighestOffset is the bucket at the top and 0 is
        // the water.
        Assert.Equal(CastleGate.HighestOffset, Well.GetOffset());
        Assert.StartsWith("YardTurnip", Float.Children.Single().Name);
        Assert.True(m_Play.Find<LiquidContainer>("Kibiras").GetLiquidFillRate() >= 99);

        // A full bucket brings nothing more.
        WindDownAndUp();
        // The turnip still lies in the bucket, so the apple must stay behind in Stash.
        Assert.Single(Stash.Children);

        var turnip = Float.Children.Single();
        m_Play.Drag(turnip, (-12f, -3.6f));
        Assert.False(turnip.IsUnder(Float), "the turnip is taken out of the bucket");
        WindDownAndUp();
        Assert.StartsWith("Apple", Float.Children.Single().Name);
        Assert.Empty(Stash.Children);
    }

    [Fact]
    public void What_is_thrown_in_sinks_out_of_sight_and_comes_up_in_the_bucket_at_the_bottom()
    {
        var ball = m_Play.Find("JugglerBall");
        Throw("JugglerBall");
        Assert.True(ball.IsUnder(Stash));
        Assert.False(ball.IsActive);

        m_Play.Press("YardWell/Roof");
        m_Play.WaitUntil(() => Well.GetOffset() == 0);
        // The transfer at the bottom is given one step to happen, and the finger is still down, so
        // the bucket has not started up again.
        m_Play.Step(1);
        m_Play.Release();
        var bucket = m_Play.Find("Kibiras");
        Assert.True(ball.IsUnder(Float));
        Assert.True(ball.IsActive);
        Assert.InRange(ball.Position.Y, bucket.Position.Y - 0.01f, bucket.Position.Y + 1);
    }

    [Fact]
    public void What_lies_in_the_well_stays_there_untouchable_across_a_restart()
    {
        Throw("Apple");
        m_Play.Restart();

        var apple = Stash.Children.Single();
        Assert.False(apple.IsActive);
        // The apple is inactive, so its bodies are found only with includeInactive; without it the
        // check would pass over an empty list.
        Assert.All(apple.GetAllInChildren<PhysicsBody>(includeInactive: true), body => Assert.False(body.IsEnabled()));
        WindDownAndUp();
        Assert.StartsWith("Apple", Float.Children.Single().Name);
    }

    // Refused without a sign, a wide toy fell behind the well, and the well seemed broken.
    [Fact]
    public void A_toy_too_wide_for_the_mouth_bounces_off_the_rim_with_a_knock_and_lands_in_front_of_the_well()
    {
        var can = m_Play.Find("ElephantCan");
        m_Play.Drag(can, Mouth);
        m_Play.Step(2);
        Assert.True(Loudness.IsHeard("WellRimBonk"));
        m_Play.WaitForModel(can, "IdleGround");

        var well = m_Play.Find("YardWell").Position;
        Assert.False(can.IsUnder(Stash));
        // A lower Y is nearer the viewer, so the can must lie below the well's own Y to count as
        // in front, and more than one unit to the side to be clear of it.
        Assert.True(can.Position.Y < well.Y, $"{can.Position} lies behind the well at {well}.");
        Assert.True(MathF.Abs(can.Position.X - well.X) > 1, $"{can.Position} lies under the well at {well}.");
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Theory]
    [InlineData("Apple", true)]
    [InlineData("JugglerBall", true)] // the yard's own ball, as wide as it is drawn
    [InlineData("ElephantCan", false)] // too wide
    [InlineData("Piglet", false)] // a character
    [InlineData("Kibiras", false)] // the bucket itself
    public void The_mouth_takes_only_small_things(string thing, bool taken)
    {
        // CanSnap is asked directly, without a drag, so a wrong answer here points to the mouth's
        // own rule and not to the way of throwing.
        var mouth = m_Play.Find<WellSnapperHolderAnything>("YardWell/WellMouth");
        Assert.Equal(taken, mouth.CanSnap(m_Play.Find<Snapper>(thing)));
    }
}
