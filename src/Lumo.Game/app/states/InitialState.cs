/*
 * Prepares the interface and then moves on by itself. Start loads the prefabs in play mode and
 * hides elements of later screens, and the first Update starts MoveOn, which picks the next state.
 * In play mode that is the title, after a limited wait for the remote configuration; otherwise it
 * is the default location directly.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Services;

namespace Lumo.Application;

/// <summary>The first state of every run, behind the start-up curtain.</summary>
public sealed class InitialState : GameStateBase
{
    private const float RemoteConfigSeconds = 2;

    private static readonly string[] ElementsOfLaterStates =
    [
        "MoreAppsIcon",
        "MoreAppsBanner",
        "MapHome",
        "MapReload",
        "XMassGifts",
        "MapZoom",
    ];

    private int m_Frames = 1;

    public override Task Start()
    {
        if (App.Instance.PlayMode)
            GuiPrefabsManager.Instance.Load();
        foreach (var key in ElementsOfLaterStates)
            GuiElementsManager.Instance.SetElementStatus(key, Owner, true);
        return Tasks.NextFrame();
    }

    public override void Update()
    {
        // Compared before it is lowered: the first step sees 1 and starts MoveOn, the next see 0
        // and -1, so its waits are not started twice.
        if (m_Frames-- == 1)
            MoveOn().Forget();
    }

    public override Task Destroy()
    {
        InputProcess.Instance.EnableInputs(false);
        Intro.Instance.OrNull()?.Disable(instant: true);
        SetGui(false);
        return Tasks.NextFrame();
    }

    /// <summary>
    /// Ends when the fetch completes or after 2 seconds, whichever comes first. Running out of time
    /// is logged and does not stop the start-up.
    /// </summary>
    private static async Task WaitForRemoteConfig()
    {
        var initialized = RemoteConfig.instance.initialized;
        var deadline = Time.Now + RemoteConfigSeconds;
        await Tasks.Until(() => initialized.isCompleted || Time.Now >= deadline);
        if (!initialized.isCompleted)
            Log.Error($"failed to fetch RemoteConfig data in time. timed out after {RemoteConfigSeconds}s");
    }

    private async Task MoveOn()
    {
        // The first step comes while the change into this state still runs, and a second change would be refused.
        await Tasks.Until(() => !m_Parent.IsChanging);
        if (App.Instance.PlayMode)
        {
            await WaitForRemoteConfig();
            SetState(new IntroState(GameStateAnimationValue.StartInAnimation));
            return;
        }
        GlobalFader.FadeOutAndDestroy();
        SetState(new GamePlayState(App.Instance.DefaultWorld));
    }
}
