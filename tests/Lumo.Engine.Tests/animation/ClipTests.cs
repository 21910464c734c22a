/*
 * Tests the notation of clips: how a line of keys becomes a value at a given time, which
 * properties it can move, and how mistakes are reported. Each test places a ClipPlayer on a clip
 * A. Values are read after Sample at a set time or after frames, miswritten text makes Place
 * throw, and things that the toy lacks turn up in Faults.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Tests;

public sealed class ClipTests : AnimationTest
{
    /// <summary>
    /// Plain keys ease: at 0.25, 3t^2 - 2t^3 is 0.15625, times 4 gives 0.625. A middle key on a
    /// steady slope is passed without slowing, so 1.01 gives 4.04. Keys without times spread evenly
    /// over the length. In the loop 0 1 0 -1 0 the slope carries across the seam; a flat start
    /// would give about 0.007, not 0.052. The + and * forms act on the rest x of 1.
    /// </summary>
    [Theory]
    [InlineData("Arm.x: 0=0 1=4", 0.25f, 0.625f)]
    [InlineData("Arm.x: 0=0 1=4 2=8", 1.01f, 4.04f)]
    [InlineData("Arm.x: 0=0 1=4 2=4 3=0", 1.5f, 4)]
    [InlineData("Arm.x: linear 0=0 1=4 step 2=9", 1.9f, 4)]
    [InlineData("Arm.x: 0=0 in 1=4", 0.5f, 1)]
    [InlineData("Arm.x: 0=0 back 1=4", 0.6f, 4.397f)]
    [InlineData("Arm.x: linear 0 4 0, length: 2", 1.5f, 2)]
    [InlineData("Arm.x: linear 0=0 1=4, wrap: loop", 2.25f, 1)]
    [InlineData("Arm.x: linear 0=0 1=4, wrap: pingpong", 1.25f, 3)]
    [InlineData("Arm.x: 0 1 0 -1 0, length: 4, wrap: loop", 0.05f, 0.052f)]
    [InlineData("Arm.x+: 3", 0, 4)]
    [InlineData("Arm.x*: 3", 0, 3)]
    public void A_line_of_keys_gives_the_value_in_between(string clip, float time, float expected)
    {
        Place("ClipPlayer: A", $"A: {{{clip}}}");
        Player["A"]!.Time = time;
        Player.Sample();
        AssertNear(expected, Arm.LocalPosition.X);
    }

    [Fact]
    public void A_clip_moves_every_kind_of_property_and_only_what_it_keys()
    {
        Place(
            "ClipPlayer: A",
            """
            A:
              length: 1
              Arm,Hand.y: linear 0 2
              Arm.turn+: linear 0 540
              Arm.scale*: 2
              Hand.color: linear ff0000 0000ff
              Hand.alpha: .25
              Hand.sprite: art#open shut
              Hand.SpriteRenderer.flipX: on
              Hand.material._Fill: .75
              Hand.active: 0=on .5=off
              .Listener.level: linear 0 8
            """
        );
        // The clip does not key x, so this 7 must survive it.
        Arm.LocalPosition = new Vector3(7, 0, 0);
        // Four eighths make exactly 0.5, half the clip. Turn is then -10 + 270 = 260, and scale is
        // 2 * 2 = 4.
        Frames(4, 0.125f);

        var hand = Hand.Require<SpriteRenderer>();
        AssertNear(new Vector3(7, 1, 0), Arm.LocalPosition);
        AssertNear(1, Hand.LocalPosition.Y);
        AssertNear(260, Arm.LocalEulerAngles.Z);
        AssertNear(new Vector3(4, 4, 1), Arm.LocalScale);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.25f), hand.Color);
        Assert.Equal(("shut", true, false), (hand.Sprite!.Name, hand.FlipX, Hand.ActiveSelf));
        Assert.Equal(0.75f, hand.Material.GetFloat("_Fill"));
        Assert.Equal(4, Toy.Require<Listener>().Level);
    }

    [Theory]
    [InlineData("Arm.trun: 5", "the nearest is 'turn'")]
    [InlineData("Arm.Listener.levle: 5", "the nearest is 'Level'")]
    [InlineData("Arm.x: 0 1", "need the clip's 'length'")]
    [InlineData("Arm.x: 0=0 1", "or none")]
    [InlineData("Arm.x: 1=0 .5=1", "does not come after")]
    [InlineData("Arm.x: 0=0 2=1, length: 1", "beyond the length")]
    [InlineData("Arm.x: 0=0 bak 1=1", "'bak'")]
    [InlineData("Hand.sprite: art#ajar", "ajar")]
    [InlineData("events: Ring", "0.5=Method")]
    [InlineData("wrap: lop", "the nearest is 'loop'")]
    public void A_miswritten_clip_is_refused_with_its_place(string clip, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Place("ClipPlayer: A", $"B: {{}}\nA: {{{clip}}}"));
        Assert.StartsWith("a.clips.yaml:2", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void Missing_nodes_and_receivers_are_faults_unless_marked_optional()
    {
        Place("ClipPlayer: A", "A:\n  Leg.x: 1\n  Tail.x?: 1\n  Arm.alpha: 1\n  events: 0=Ring 0=Count(x)");
        Assert.Collection(
            Player.Faults(),
            fault => Assert.Contains("'Leg'", fault),
            fault => Assert.Contains("Color of 'Arm'", fault),
            fault => Assert.Contains("Count(x)", fault)
        );
        // The events at 0 fire now, and Count(x) logs an error that ExpectError must take away
        // before Dispose looks.
        Frames();
        ExpectError("Count(x)");
    }
}
