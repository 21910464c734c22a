/*
 * Runs the screen fader on a minimal scene and checks when its callbacks arrive. Both tests build
 * the scene from the same text, reach the fader through its static instance and move time on by
 * hand, so the callback can be tied to a certain step.
 */
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class FaderTests
{
    private const string Curtain = "children: {Fader: {Fader: {fader: Cloth}, children: {Cloth: {MeshRenderer: }}}}";

    [Fact]
    public void The_curtain_calls_back_one_frame_after_it_has_covered_the_screen()
    {
        using var play = Playthrough.Of(Curtain);
        var covered = 0;
        Fader.Instance.FadeIn(() => covered++, logo: false);

        play.Step(2, seconds: 0.1f);
        Assert.False(Fader.Instance.IsOn());
        play.Step(7, seconds: 0.1f);
        // Nine steps make 0.9 s: the fader is on but the count is still 0, and the tenth step
        // alone brings the callback.
        Assert.Equal((true, 0), (Fader.Instance.IsOn(), covered));
        play.Step(1, seconds: 0.1f);
        Assert.Equal(1, covered);
        Assert.Null(GlobalFader.Instance);
    }

    [Fact]
    public void A_fade_that_is_turned_round_never_calls_back()
    {
        using var play = Playthrough.Of(Curtain);
        List<string> calls = [];
        Fader.Instance.FadeIn(() => calls.Add("in"), logo: false);
        play.Wait(0.3f);

        Fader.Instance.FadeOut(() => calls.Add("out"));
        play.Wait(2);

        Assert.Equal(["out"], calls);
        Assert.False(Fader.Instance.IsOn());
    }
}
