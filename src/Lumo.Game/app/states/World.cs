using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>Knows which location's scene is loaded, and swaps it. There are never two.</summary>
public sealed class World : AdvancedMonoBehaviour_Old
{
    private const string ReportKey = "World";

    public static World Instance = null!;

    /// <summary>A scene's name, so without a "#" suffix; empty while none is loaded.</summary>
    public string m_WorldName = "";

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public string GetWorld() => m_WorldName;

    /// <summary>Unloads the location and begins to load another, unless the name is empty.</summary>
    public async Task<WorldAsyncResult> SetWorld(string world)
    {
        HintsManager.Instance.OrNull()?.Reset();
        AchievementManager.Instance.OrNull()?.Reset();
        OptimizationManager.Instance.OrNull()?.Reset();
        if (m_WorldName != "")
        {
            Log.SetCustomKey(ReportKey, "None");
            Log.Info($"UnLoadingMap {m_WorldName}");
            await Stage.UnloadScene(m_WorldName);
        }
        new SaveLoadRoutineBase().FreeUpMemory();
        var result = new WorldAsyncResult();
        if (world != "")
        {
            Log.SetCustomKey(ReportKey, world);
            Log.Info($"LoadingMap {world}");
            result.SetAsync(Scenes.Load(world));
        }
        m_WorldName = world;
        return result;
    }
}

/// <summary>A location's scene on its way in.</summary>
public sealed class WorldAsyncResult
{
    private SceneLoad? m_Operation;

    public void SetAsync(SceneLoad operation) => m_Operation = operation;

    public bool IsFinished() => m_Operation is { IsDone: true };

    /// <summary>The scene is unknown or could not be built; the engine has logged why.</summary>
    public bool HasFailed() => m_Operation is { IsDone: true, Scene: null };
}
