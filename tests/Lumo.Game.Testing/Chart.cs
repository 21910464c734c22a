/*
 * Brings a playthrough from the title to the map, or waits until a location has loaded, by polling
 * the game's global state. Open must pass the intro before it can tap the play button.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Ways onto the world map, and what tests look at there.</summary>
internal static class Chart
{
    public static GameStateBase? State => StateManager.Instance?.GetState();

    public static MapCameraControll Camera => MapCameraControll.Instance;

    /// <summary>
    /// The map counts as at rest once its state is current, the camera has its drag mover and the
    /// fader is off; until then a missing camera simply gives false.
    /// </summary>
    public static bool IsAtRest =>
        State is MapStateBase && Camera?.Get<MapCameraUserDragMover>() != null && !Fader.Instance.IsOn();

    /// <summary>A first visit, which comes to rest with every island in view.</summary>
    public static Playthrough Open()
    {
        var play = Playthrough.Game();
        play.WaitUntil(() => State is IntroState && Stage.FindScene(Startup.FirstScene) == null);
        ComeFromTitle(play);
        return play;
    }

    public static void ComeFromTitle(Playthrough play)
    {
        play.Wait(1.5f);
        play.Tap("PlayButton");
        play.Wait(1);
        play.WaitUntil(() => IsAtRest);
        play.Wait(1);
    }

    public static GamePlayState WaitForLocation(Playthrough play)
    {
        play.WaitUntil(() => State is GamePlayState { IsLoaded: true } && !Fader.Instance.IsOn(), 20);
        return (GamePlayState)State!;
    }
}
