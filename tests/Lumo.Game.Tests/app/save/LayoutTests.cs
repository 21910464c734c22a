/*
 * Enters the nursery room with layouts written as YAML text. One test follows each way of placing
 * a thing to its position, parent and state; the other feeds in one bad line at a time and expects
 * a failure that names the place and the reason.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Things_start_on_the_ground_in_holders_and_in_each_other_with_their_states()
    {
        using var play = Nursery.Enter(
            """
            things:
              - TestBall: {at: [-4, 2], id: dropped, states: {SaveProbe: 7}}
              - TestBall: {in: Shelf/Right, id: shelved}
              - TestCart: {at: [4, -4], holds: [TestBall: {id: carried}]}
              - TestBall: {under: Room, at: [1, 2, 3], id: hung}
            states:
              Lamp: {SaveProbe: 3}
            view: {x: 2}
            """
        );

        var dropped = play.Find("TestBall%dropped");
        // The ball is laid at height 2 and found at -2.5: it has come down to the ground, and only
        // x is kept.
        Assert.Equal((-4, -2.5f), (dropped.Position.X, dropped.Position.Y));
        Assert.Equal("IdleGround", dropped.Require<BehaviourModelBase>().GetCurModelType());
        Assert.Equal(7, dropped.Require<SaveProbe>().Value);
        Assert.Equal("Right", play.Find("TestBall%shelved").Parent!.Name);
        // The cart's line gives no id, so it is found under the generated one, Inline_1.
        Assert.True(play.Find("TestBall%carried").IsUnder(play.Find("TestCart%Inline_1")));
        Assert.Equal(new Vector3(1, 2, 3), play.Find("TestBall%hung").Position);
        Assert.Equal(3, play.Find<SaveProbe>("Lamp").Value);
        Assert.Equal(2, CameraControll.Instance.GetLocalPosition().X);
    }

    /// <summary>
    /// The cart has a single seat, so the second of its two balls is the one without a spot.
    /// </summary>
    [Theory]
    [InlineData("- TestBal: [0, 0]", "the nearest is 'TestBall'")]
    [InlineData("- TestBall: {in: Shelv}", "the nearest is 'Shelf'")]
    [InlineData("- TestCart: {at: [0, 0], holds: [TestBall, TestBall]}", "no free spot")]
    [InlineData("- TestBall: {at: [0, 0], states: {SaveProbe: {valu: 1}}}", "unknown field")]
    [InlineData("- TestBall: {under: Tray}", "not in this save")]
    public void A_line_that_cannot_be_carried_out_is_named(string line, string complaint)
    {
        var failure = Assert.Throws<ContentException>(() => Nursery.Enter($"things:\n  {line}"));

        Assert.StartsWith("Inline.layout.yaml:2:", failure.Message);
        Assert.Contains(complaint, failure.Message);
    }
}
