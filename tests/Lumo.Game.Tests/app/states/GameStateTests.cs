/*
 * Drives the game from state to state: title, location and map. The tests press the back key, lose
 * the focus, pause, quit or ask for places that do not exist, often at awkward moments, and then
 * check that the game ends in the right state and that the save holds the latest good values.
 * State reads the current state anew each time, because it changes under the test.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GameStateTests
{
    private static GameStateBase? State => StateManager.Instance?.GetState();

    [Fact]
    public void The_game_opens_on_the_title_where_the_back_key_asks_before_quitting()
    {
        using var play = Playthrough.Game();
        // The first scene must be gone as well, or the key would be pressed while the start is
        // still under way.
        play.WaitUntil(() => State is IntroState && Stage.FindScene(Startup.FirstScene) == null);

        play.PressKey(Key.Back);
        Assert.False(GuiElementsManager.Instance.GetVisualState("Dock"));
        play.Tap("BackPanel/Stay");
        Assert.False(BackWindow.Instance.IsOpened());
        Assert.True(GuiElementsManager.Instance.GetVisualState("Dock"));

        play.PressKey(Key.Back);
        // Asking is not quitting: the request appears only after Leave is tapped.
        Assert.False(play.Device.QuitRequested);
        play.Tap("BackPanel/Leave");
        Assert.True(play.Device.QuitRequested);
    }

    [Fact]
    public void The_back_key_saves_and_leaves_once_however_often_it_is_pressed()
    {
        using var play = Nursery.Enter();
        play.Find<SaveProbe>("Lamp").Value = 6;

        // The later presses arrive while the first is still being carried out, and only one may be
        // logged.
        for (var press = 0; press < 3; press++)
            play.PressKey(Key.Back);
        play.WaitUntil(() => State is not GamePlayState && !Fader.Instance.IsOn());

        Assert.Single(play.Log, entry => entry.Message == "Back to map button pressed");
        Assert.Empty(play.FindAll("TestBall", includeInactive: true));
        // Going in again loads the file, which shows that leaving by the key had saved the 6.
        play.Enter(Playthrough.InlineLocation);
        Assert.Equal(6, play.Find<SaveProbe>("Lamp").Value);
    }

    [Fact]
    public void Nothing_that_happens_while_a_location_loads_or_unloads_touches_its_save()
    {
        using var play = Nursery.Enter();
        play.Find<SaveProbe>("Lamp").Value = 6;
        play.Focus(false);
        var good = play.Files.Text(Nursery.File);
        var again = new GamePlayState(Playthrough.InlineLocation);

        StateManager.Instance.SetState(again).Forget();
        // This second request comes while the first is still loading and is expected to be
        // dropped; the end of the test finds the first one in place.
        StateManager.Instance.SetState(new GamePlayState("Refused")).Forget();
        // The condition does the disturbing itself. Each time it is asked before the load is done,
        // it tries to quit, go back and leave by ship, then compares the file with the good text.
        play.WaitUntil(() =>
        {
            if (again.IsLoaded)
                return true;
            StateManager.Instance.OnQuit();
            State!.OnBackButton().Forget();
            ((GamePlayState)State).OnShip();
            Assert.Equal(good, play.Files.Text(Nursery.File));
            return false;
        });
        // Leaves time for a delayed effect of those calls to show.
        play.Wait(2);

        Assert.Same(again, State);
        Assert.True(GuiElementsManager.Instance.GetVisualState("Dock"));
        Assert.Equal(6, play.Find<SaveProbe>("Lamp").Value);
    }

    [Fact]
    public void Going_to_the_background_saves_once_and_two_ways_into_a_location_share_its_save()
    {
        using var play = Playthrough.In("VikingsProject#2", floor: 2);

        play.Focus(false);
        // Both signals arrive together when a game goes to the background, and the second must not
        // save again.
        play.Pause(true);

        Assert.Single(play.Log, entry => entry.Message.StartsWith("Save world"));
        // The floor reached through the other entry is remembered, so both names lead to one save.
        play.Enter("VikingsProject");
        Assert.Equal(2, CameraControll.Instance.Floorer.GetCurrentFloor());
    }

    [Fact]
    public void Quitting_in_the_frame_of_an_earlier_save_keeps_what_changed_since()
    {
        using var play = Nursery.Enter();
        play.Find<SaveProbe>("Lamp").Value = 6;

        play.Pause(true);
        // Changed right after the pause has saved 6, with no wait in between. Whatever keeps two
        // signals from saving twice must not swallow this later change.
        play.Find<SaveProbe>("Lamp").Value = 7;
        play.Restart();

        Assert.Equal(7, play.Find<SaveProbe>("Lamp").Value);
    }

    [Fact]
    public void An_unknown_location_is_logged_and_left()
    {
        using var play = Nursery.Enter();
        play.ExpectError("unknown scene 'Nowhere'");

        play.Enter("Nowhere");

        Assert.IsNotType<GamePlayState>(State);
        Assert.Equal("", World.Instance.GetWorld());
    }

    [Fact]
    public void A_map_entry_that_is_not_in_the_list_is_logged_and_the_map_comes_back()
    {
        using var play = Chart.Open();
        play.ExpectError("The map has no entry 99.");

        // 99 is no entry of the map, so the world stays empty and the map's buttons return.
        MapStartComponent.Instance.OnLevel(99, floor: 0, side: 0);
        play.WaitUntil(() => Chart.IsAtRest);

        Assert.Equal("", World.Instance.GetWorld());
        Assert.True(GuiElementsManager.Instance.GetVisualState(MapKeys.Home));
    }
}
