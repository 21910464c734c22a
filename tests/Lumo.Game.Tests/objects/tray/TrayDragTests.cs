/*
 * Checks two sides of things that can go into the tray: that saving in the middle of a drag puts
 * the thing back in the room, and that the centre of its tray slot follows the way its parts are
 * turned.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class TrayDragTests
{
    [Fact]
    public void A_drag_cut_short_over_the_tray_leaves_an_ordinary_thing_in_the_room()
    {
        using var play = Playroom.With("Ball: {extends: Playroom/Ball, ObjectToGuiWithVars: }");
        var ball = play.Find<ObjectToGUIBase>();
        play.Press(ball);
        ball.m_InGui = true;
        // The press must already have put the ball into its dragging model, or this cast fails.
        // The test then sets the tray flag and calls MoveToGui itself instead of moving a finger
        // there.
        var drag = (InputObjForGUIDraggingPlacementModel)ball.Node.Behaviour().GetCurModel()!;
        drag.MoveToGui();
        Assert.False(ball.Require<PhysicsBody>().IsEnabled());

        // PreSave is what ends the drag: afterwards the ball is out of the tray, its body is
        // enabled, and its model and scale are the ordinary ones.
        ball.Node.Behaviour().PreSave();

        Assert.False(ball.IsInGui());
        Assert.True(ball.Require<PhysicsBody>().IsEnabled());
        Assert.Equal(("IdleGround", Vector3.One), (ball.Node.Model(), ball.Node.LocalScale));
    }

    [Theory]
    [InlineData(false, false, -0.2f)]
    [InlineData(true, false, 0.2f)]
    [InlineData(true, true, -0.2f)]
    public void A_slot_is_mirrored_once_for_each_turned_round_dragger_in_the_thing(
        bool carriedTurned,
        bool ownTurned,
        float centreX
    )
    {
        using var play = Playroom.With(
            """
            Ball:
              extends: Playroom/Ball
              ObjectToGuiWithVars: {selectionWidth: 1, selectionHeight: 1, selectionScale: [1, 1, 1], selectionBottom: [0.2, 0, 0]}
              FlipObjectDragger: {model: Art}
              children: {Art: {}, Rider: {FlipObjectDragger: {model: Art}, children: {Art: {}}}}
            """
        );
        var ball = play.Find<ObjectToGuiWithVars>();
        ball.Require<FlipObjectDragger>().SetFlip(ownTurned);
        play.Find<FlipObjectDragger>("Rider").SetFlip(carriedTurned);

        // Each turned dragger changes the sign once. With none turned, the bottom at 0.2 gives
        // -0.2 * 0.85 = -0.17; one turned gives 0.17, and two cancel out to -0.17 again.
        Assert.Equal(centreX * 0.85f, ball.GetSelectionCenter().X, 0.001f);
    }
}
