using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Holds the current game state, changes it, and has it save when the child puts the game away.</summary>
public sealed class StateManager : AdvancedMonoBehaviour_Old
{
    public static StateManager Instance = null!;

    /// <summary>Null only before the first transition.</summary>
    public GameStateBase m_State = null!;

    private bool isSceneLoading;
    private bool isGameBackground;

    /// <summary>True from the start of the old state's end until the new state's start has finished.</summary>
    public bool IsChanging { get; private set; }

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public GameStateBase GetState() => m_State;

    public void SetIsSceneLoading(bool newVal) => isSceneLoading = newVal;

    public bool IsSaveAutoAllowed() => !isGameBackground && !isSceneLoading;

    /// <summary>Ends the current state, then starts the new one. It is refused while <see cref="IsChanging"/>.</summary>
    public async Task SetState(GameStateBase state)
    {
        if (IsChanging)
        {
            Log.Warning($"{state} was refused: another change of state is under way.");
            return;
        }
        Log.Info($"{nameof(StateManager)} changed to {state}.");
        IsChanging = true;
        try
        {
            if (m_State is not null)
                await m_State.Destroy();
            m_State = state;
            state.SetParent(this);
            await state.Start();
        }
        finally
        {
            IsChanging = false;
        }
    }

    public override void OnStep() => m_State?.Update();

    public override void OnFocus(bool focused)
    {
        Log.Info(focused ? "Application focus get" : "Application focus lost");
        SetBackground(!focused);
    }

    public override void OnPause(bool paused)
    {
        Log.Info(paused ? "Application paused" : "Application unpaused");
        SetBackground(paused);
    }

    public override void OnQuit()
    {
        Log.Info("Application quit");
        m_State?.SaveOnQuit();
    }

    private void SetBackground(bool background)
    {
        if (background && IsSaveAutoAllowed())
            m_State?.AutoSave();
        isGameBackground = background;
    }
}
