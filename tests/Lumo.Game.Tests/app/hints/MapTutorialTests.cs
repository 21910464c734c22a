/*
 * Walks through the map's tutorial, one figure for zooming, dragging and the wheel in turn.
 * Figures stay in the tree while hidden, so IsShowing judges by scale, and the tests compare the
 * keys of those showing with the expected list.
 */
using Lumo.Application;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MapTutorialTests
{
    [Fact]
    public void A_mouse_passes_all_three_steps()
    {
        using var play = Chart.Open();
        Expect("TutorialMap1");
        play.Tap("MapZoom");
        Expect("TutorialMap2");
        play.Drag(Spot.View(0.2f, 0.3f), Spot.View(0.8f, 0.3f));
        play.Drag(Spot.View(0.8f, 0.3f), Spot.View(0.2f, 0.3f));
        Expect("TutorialMap3");
        // Four notches one way and four back, so both directions are used.
        for (var notch = 0; notch < 8; notch++)
            play.Wheel(notch < 4 ? -2 : 2);
        // No arguments means that no figure may be left showing.
        Expect();

        play.Tap("MapHome");
        play.Wait(1);
        Assert.True(TutorialManager.Instance.IsTutorialPassed(TutorialManager.MapTutorial));

        void Expect(params string[] shown)
        {
            // Three seconds cover the old figure's leaving and the next one's coming.
            play.Wait(3);
            var figures = play.Find<TutorialManager>().GetAllInChildren<TutorialAnimation>();
            Assert.Equal(shown, figures.Where(IsShowing).Select(figure => figure.Getkey()));
        }
    }

    [Fact]
    public void A_pause_brings_back_the_figure_it_hid_but_none_between_figures()
    {
        using var play = Chart.Open();
        var tutorial = TutorialManager.Instance;
        play.Wait(1);
        tutorial.A_Pause();
        play.Wait(1);
        Assert.Empty(Showing(play));
        tutorial.A_Resume();
        play.Wait(1);
        // After the pause the figure takes more than a second to return, so it is looked for again
        // later.
        Assert.Empty(Showing(play));
        play.Wait(1.5f);
        Assert.Equal(["TutorialMap1"], Showing(play));

        play.Tap("MapZoom");
        play.Wait(0.5f);
        tutorial.A_Pause();
        tutorial.A_Resume();
        play.Wait(5);
        // A pause between figures has none to bring back, so none shows even after five seconds.
        Assert.Empty(Showing(play));
    }

    private static IEnumerable<string> Showing(Playthrough play) =>
        play.Find<TutorialManager>()
            .GetAllInChildren<TutorialAnimation>()
            .Where(IsShowing)
            .Select(figure => figure.Getkey());

    private static bool IsShowing(TutorialAnimation figure) => figure.Node.Find("Figure")!.LocalScale.X > 0.5f;
}
