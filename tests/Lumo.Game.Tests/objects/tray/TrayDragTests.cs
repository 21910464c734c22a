using Lumo.Contact;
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
        var drag = (InputObjForGUIDraggingPlacementModel)ball.Node.Behaviour().GetCurModel()!;
        drag.MoveToGui();
        Assert.False(ball.Require<PhysicsBody>().IsEnabled());

        ball.Node.Behaviour().PreSave();

        Assert.False(ball.IsInGui());
        Assert.True(ball.Require<PhysicsBody>().IsEnabled());
        Assert.Equal(("IdleGround", Vector3.One), (ball.Node.Model(), ball.Node.LocalScale));
    }
}
