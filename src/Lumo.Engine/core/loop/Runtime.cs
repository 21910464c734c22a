/*
 * Drives one run of the game and owns its scenes, systems and work queues. The constructor resets
 * the static state the engine shares, such as layers, journal and clock, and claims s_Current;
 * Dispose gives it up, so runs follow one another and never overlap. Frame moves the clock, then
 * takes systems, component steps, routines, delayed calls and tasks through a fixed order. Quit
 * tells components and systems that the game is ending, while Dispose closes the scenes and shuts
 * the systems down; neither calls the other.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine;

/// <summary>One run of the game, from its first frame to its last. The host makes it and calls <see cref="Frame" />.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_Current;

    private readonly List<EngineSystem> m_Systems = [];
    private readonly Dictionary<Type, EngineSystem> m_SystemsByType = [];
    /// <summary>
    /// Filled by Doom and emptied near the end of Frame. An entity doomed while the queue drains
    /// goes in that same drain.
    /// </summary>
    private readonly Queue<Entity> m_Doomed = [];
    private readonly SynchronizationContext? m_OuterContext = SynchronizationContext.Current;
    private bool m_HasQuit;

    public Runtime(Host host)
    {
        if (s_Current is not null)
            throw new InvalidOperationException("A run is in progress; dispose of it first.");
        Layers.Restart();
        LayerNames.Define(host.Content);
        // Claimed after the layer names are defined, so an exception from them leaves no run in
        // progress.
        s_Current = this;
        Host = host;
        Journal.Restart(host.Log);
        Identified.Restart();
        Time.Restart();
        Rng.Seed(host.Seed);
        // Code that awaits on this thread from now on resumes through Tasks, which Frame runs at a
        // set point.
        SynchronizationContext.SetSynchronizationContext(Tasks);
        if (host.Files.Unwritable is { } refusal)
            Journal.Warning($"{refusal.TrimEnd('.')}. The game plays, and saves nothing.");
    }

    public static Runtime Current => s_Current ?? throw new InvalidOperationException("No run is in progress.");

    public static bool IsRunning => s_Current is not null;

    public Host Host { get; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal List<Scene> Scenes { get; } = [new Scene("(kept)")];

    internal StepLists Steps { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls Calls { get; } = new();

    internal TaskPump Tasks { get; } = new();

    /// <summary>This run's instance of an engine system, made at first use.</summary>
    public T System<T>()
        where T : EngineSystem, new()
    {
        // A new system joins the end of m_Systems, so the order of first use is the order
        // RunSystems follows. If its constructor asks for another system, that one is listed ahead
        // of it.
        if (!m_SystemsByType.TryGetValue(typeof(T), out var system))
            m_Systems.Add(m_SystemsByType[typeof(T)] = system = new T());
        return (T)system;
    }

    /// <summary>Plays one frame that lasts the given seconds.</summary>
    public void Frame(float seconds)
    {
        // Set again each frame, since the host may have put another context on the thread in
        // between.
        SynchronizationContext.SetSynchronizationContext(Tasks);
        Time.Advance(seconds);
        Host.Input.BeginFrame();
        Steps.StartNewcomers();
        RunSystems(Phase.Input);
        RunSystems(Phase.Interface);
        // Game time is paid out in steps of 0.02 s and the rest carries over: two frames of 0.05 s
        // at normal scale take two steps, then three. The call that returns false also clears
        // InFixedStep, so the code below sees the frame's own delta.
        while (Time.TakeFixedStep())
        {
            Steps.Run(Step.Fixed);
            Routines.Resume(ResumePoint.FixedStep);
        }
        Steps.Run(Step.Frame);
        Steps.StartNewcomers();
        Routines.Resume(ResumePoint.Frame);
        Calls.RunDue();
        Tasks.Run();
        // Starts what routines, delayed calls and tasks have just enabled, before animation runs.
        Steps.StartNewcomers();
        RunSystems(Phase.Animation);
        Steps.Run(Step.Late);
        RunSystems(Phase.Particles);
        Steps.Run(Step.PreRender);
        RunSystems(Phase.Draw);
        Routines.Resume(ResumePoint.EndOfFrame);
        while (m_Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
        RunSystems(Phase.EndOfFrame);
    }

    public void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Announce(component => component.OnFocus(focused));
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Announce(component => component.OnPause(paused));
    }

    public void WarnOfLowMemory() => Announce(component => component.OnLowMemory());

    /// <summary>Runs the quit hooks, once. Disposing without this is what a killed process looks like.</summary>
    public void Quit()
    {
        if (m_HasQuit)
            return;
        // Set before the hooks run, so a hook that calls Quit again returns at once.
        m_HasQuit = true;
        Announce(component => component.OnQuit());
        RunSystems(Phase.Quit);
    }

    public void Dispose()
    {
        // A second Dispose does nothing, and an old run cannot tear down the one that came after
        // it.
        if (s_Current != this)
            return;
        try
        {
            for (var i = Scenes.Count - 1; i >= 0; i--)
                Stage.Close(Scenes[i]);
            // Systems outlive the scenes, so components being closed can still reach them, and go
            // in reverse order of creation.
            for (var i = m_Systems.Count - 1; i >= 0; i--)
                m_Systems[i].Shutdown();
        }
        finally
        {
            // Runs even when closing fails, so that another run can start.
            SynchronizationContext.SetSynchronizationContext(m_OuterContext);
            Journal.Restart(null);
            s_Current = null;
        }
    }

    internal void Doom(Entity entity) => m_Doomed.Enqueue(entity);

    internal void RunSystems(Phase phase)
    {
        // Indexed because a system may create another as it runs, which would break a foreach; the
        // newcomer joins this same walk. A failure is logged under the system's name and the rest
        // still run.
        for (var i = 0; i < m_Systems.Count; i++)
        {
            try
            {
                m_Systems[i].Run(phase);
            }
            catch (Exception failure)
            {
                Journal.Exception(failure, m_Systems[i].GetType().Name);
            }
        }
    }

    private static void Announce(Action<Component> hook)
    {
        // An earlier hook may destroy a component that is still to come, so the check is made just
        // before each call.
        foreach (var component in Stage.FindAll<Component>())
            if (!component.IsDestroyed)
                component.Call(hook);
    }
}
