/*
 * Starts loading the authored scene in OnStart, then polls the operation each step and lets go of
 * it once it is done. Focus, pause and quit are only logged and do not affect the load.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Adds another scene when its own starts.</summary>
public sealed class LevelLoader : Component
{
    [Authored]
    private string m_SceneName = "";

    private SceneLoad? m_Op;

    public override void OnStart() => m_Op = Scenes.Load(m_SceneName);

    public override void OnStep()
    {
        if (m_Op is { IsDone: true })
            m_Op = null;
    }

    public override void OnFocus(bool focused) =>
        Log.Info(focused ? "OnApplication Focus" : "OnApplication OutOfFocus");

    public override void OnPause(bool paused) => Log.Info(paused ? "OnApplication Pause" : "OnApplication Resume");

    public override void OnQuit() => Log.Info("OnApplication Quit");
}
