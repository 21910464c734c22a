using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DraggerTests
{
    private static (Playthrough Play, CharacterDragger Dragger, Animator Animator) Mila()
    {
        var play = Playthrough.InRoom("children: {}", "things: [Mila: [0, -4]]");
        return (play, play.Find<CharacterDragger>("Mila"), play.Find<Animator>("Mila"));
    }

    private static Vector2 Power(Animator animator) =>
        new(animator.GetFloat("DragPowerHorizontal"), animator.GetFloat("DragPowerVertical"));

    /// <summary>Holds the character and moves the finger by one step a frame.</summary>
    private static Vector3 Sweep(Playthrough play, CharacterDragger dragger, Vector3 from, Vector2 step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            play.Step();
            from += step.WithZ(0);
            dragger.ActionStay(from);
        }
        return from;
    }

    [Theory]
    [InlineData(0.1f, 0, -0.4f, 0)]
    [InlineData(-0.1f, 0.05f, 0.4f, 0.2f)]
    [InlineData(2, -2, -1.5f, -1.5f)]
    [InlineData(0, 0, 0, 0)]
    public void A_steady_swing_leans_against_the_way_it_goes_as_far_as_it_may(
        float across,
        float up,
        float lean,
        float lift
    )
    {
        var (play, dragger, animator) = Mila();
        using var _ = play;
        dragger.ActionDown(new Vector3(0, 0, 0), 0);
        Sweep(play, dragger, Vector3.Zero, new Vector2(across, up), 60);

        var power = Power(animator);
        Assert.Equal(lean, power.X, 4);
        Assert.Equal(lift, power.Y, 4);
    }

    [Fact]
    public void The_lean_grows_at_its_own_pace_is_let_go_at_once_and_the_next_press_starts_from_the_last()
    {
        var (play, dragger, animator) = Mila();
        using var _ = play;
        dragger.ActionDown(Vector3.Zero, 0);
        var finger = Sweep(play, dragger, Vector3.Zero, new Vector2(0.1f, 0), 2);
        // The first sample is still; the second pulls the mean to -0.2, which the lean nears at 4 a second.
        Assert.Equal(-4 * Time.Delta, Power(animator).X, 4);

        dragger.ActionUp(finger);
        Assert.Equal(new Vector2(0, -0.3f), Power(animator));

        // Far from where the last press ended, the first sample is as fast as a sample may be, and counts among five.
        dragger.ActionDown(finger, 0);
        Sweep(play, dragger, finger + new Vector3(3, 0, 0), Vector2.Zero, 5);
        Assert.Equal(-1.5f / 5, Power(animator).X, 4);
    }
}
