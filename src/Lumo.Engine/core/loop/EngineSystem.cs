namespace Lumo.Engine;

/// <summary>The moments at which the engine's own areas do their work, in the order of a frame.</summary>
public enum Phase
{
    Input,

    /// <summary>After input is read and before any step: the interface answers its pointers.</summary>
    Interface,
    Animation,
    Particles,
    Draw,

    /// <summary>After deferred destruction.</summary>
    EndOfFrame,

    /// <summary>Outside the order: a scene was unloaded, and what only it used can go.</summary>
    SceneClosed,

    /// <summary>Outside the order: the quit hooks have run.</summary>
    Quit,
}

/// <summary>The state of one area of the engine for one run. See <see cref="Runtime.System{T}" />.</summary>
public abstract class EngineSystem
{
    public virtual void Run(Phase phase) { }

    /// <summary>The run is over and every node is destroyed.</summary>
    public virtual void Shutdown() { }
}
