/*
 * Covers the moment when a location is loaded but still hidden behind the fader. A finger put down
 * then must not pick anything up, not even when it stays down until the view is clear.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ArrivalCurtainTests
{
    [Fact]
    public void A_finger_put_down_while_the_curtain_hides_the_place_takes_nothing_even_once_it_lifts()
    {
        using var play = Nursery.Enter();
        var states = StateManager.Instance;
        var visit = new GamePlayState(Playthrough.InlineLocation);
        Fader.Instance.FadeIn(() => states.SetState(visit).Forget(), logo: true);
        // Waits for the narrow state that matters: the new visit is loaded and the curtain is
        // still on.
        play.WaitUntil(() => states.GetState() == visit && visit.IsLoaded && Fader.Instance.IsOn());
        var ball = play.Find("TestBall");
        var start = ball.Position;

        play.Press(ball);
        play.WaitUntil(() => !Fader.Instance.IsOn());
        // The same finger moves on after the curtain has lifted, without having been raised.
        play.Move((4, -3));
        play.Release();
        play.Wait(1);

        Assert.Equal(start, ball.Position);
        // The same drag with a fresh press works, so the ball was movable all along.
        play.Drag(ball, to: (4, -3));
        play.WaitForModel(ball, "IdleGround");
        Assert.Equal(4, ball.Position.X, 0.2f);
    }
}
