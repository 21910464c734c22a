using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class SnowmanButtonReachTests
{
    /// <summary>
    /// A snowball let go anywhere over the kit's button, low or high on the snow behind it, comes to rest where a
    /// finger takes it again at its middle: never behind the button's round cap, which takes the finger first.
    /// </summary>
    [Fact]
    public void A_snowball_let_go_over_the_kit_button_rests_where_a_finger_takes_it_again()
    {
        using var play = Playthrough.In("VikingsProject", floor: 2, x: 53);
        var ball = play.Find("Snowball");
        var cap = play.Find("SnowmanComposeButton/Touch").Position;
        foreach (var dx in new[] { -0.6f, 0, 0.3f, 0.6f })
        {
            foreach (var dy in new[] { -0.4f, 0, 0.4f })
            {
                play.Press(ball);
                play.Move((cap.X + dx, cap.Y + dy), 0.4f);
                Assert.True(ball.Model() == "InputDown", $"the ball at {ball.Position} was out of reach");
                play.Wait(0.2f);
                play.Release();
                play.Wait(2.5f);
                Reach.RequireForAll(() => play.Wait(1));
            }
        }
        play.Press(ball);
        play.Step(5);
        Assert.True(ball.Model() == "InputDown", $"the ball at {ball.Position} was out of reach");
    }
}
