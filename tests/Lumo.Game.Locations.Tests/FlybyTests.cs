/*
 * Sends the view up a floor and checks that the birds between the floors are active and moving
 * during the trip, and that their strip is switched off before and after it.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class FlybyTests
{
    [Fact]
    public void Birds_cross_the_strip_between_floors_only_while_the_view_travels_past_it()
    {
        using var play = Playthrough.In("CastleProject", floor: 0, x: 0);
        var tops = play.Find("World/Tops");
        Assert.False(tops.ActiveSelf);

        play.Tap("UpButton");
        play.Wait(0.3f);
        var viewX = Camera.Main!.Node.Position.X;
        // The pair nearest the view is taken, since a distant one could fly unseen; it must start
        // within five units.
        var pair = play.Find("AboveFloor0").Children.MinBy(pair => MathF.Abs(pair.Position.X - viewX))!;
        Assert.InRange(MathF.Abs(pair.Position.X - viewX), 0, 5);
        var start = pair.LocalPosition.X;
        Assert.True(pair.IsActive);
        play.Wait(0.3f);
        Assert.True(pair.LocalPosition.X > start);

        play.WaitUntil(() => CameraControll.Instance.Floorer.GetCurrentFloor() == 1 && !tops.ActiveSelf);
    }
}
