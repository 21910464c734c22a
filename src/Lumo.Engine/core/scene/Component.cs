namespace Lumo.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.Node" />. docs/engine.md says when each hook runs.</summary>
public abstract partial class Component : SceneEntity
{
    private bool m_Enabled = true;
    private bool m_Constructed;
    private bool m_Created;
    private bool m_Started;
    private bool m_Dying;

    /// <summary>Where this component stands in each of the loop's step lists.</summary>
    internal StepSlots Slots;

    /// <summary>The node that carries it. Not yet set while the C# constructor runs.</summary>
    public Node Node { get; internal set; } = null!;

    [Authored]
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (m_Created)
                FollowActivity();
        }
    }

    /// <summary>True between <see cref="OnEnable" /> and <see cref="OnDisable" />.</summary>
    public bool IsRunning { get; private set; }

    public override bool IsDoomed => base.IsDoomed || m_Dying || Node.IsDoomed;

    private protected override Node Home => Node;

    public virtual void OnConstruct() { }

    public virtual void OnCreate() { }

    public virtual void OnEnable() { }

    public virtual void OnStart() { }

    public virtual void OnFixedStep() { }

    public virtual void OnStep() { }

    public virtual void OnLateStep() { }

    public virtual void OnPreRender() { }

    public virtual void OnDisable() { }

    public virtual void OnDestroy() { }

    public virtual void OnBecameVisible() { }

    public virtual void OnBecameInvisible() { }

    public virtual void OnFocus(bool focused) { }

    public virtual void OnPause(bool paused) { }

    public virtual void OnQuit() { }

    public virtual void OnLowMemory() { }

    /// <summary>Adds a component of the same class with the same authored values to another node.</summary>
    public Component CopyTo(Node target) => target.Add(Copier.Copy(this));

    public sealed override void DestroyNow()
    {
        if (m_Dying)
            return;
        BeginDying();
        RunDestroyHook();
        Node.ComponentList.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal void Construct()
    {
        if (m_Constructed || m_Dying)
            return;
        m_Constructed = true;
        Call(static c => c.OnConstruct());
    }

    /// <summary>Runs whichever hooks are due now that this component or its node was switched.</summary>
    internal void FollowActivity()
    {
        if (!Node.IsActive || m_Dying)
            StopAllRoutines();
        else if (!m_Created)
        {
            Construct();
            m_Created = true;
            Call(static c => c.OnCreate());
        }

        // The creation hook may have switched or destroyed anything, so ask again.
        var shouldRun = m_Created && m_Enabled && Node.IsActive && !m_Dying;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Steps.Add(this, needsStart: !m_Started);
            Call(static c => c.OnEnable());
        }
        else
        {
            Runtime.Current.Steps.Remove(this);
            Call(static c => c.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (m_Started || !IsRunning)
            return;
        m_Started = true;
        Call(static c => c.OnStart());
    }

    internal void BeginDying()
    {
        m_Dying = true;
        FollowActivity();
    }

    internal void RunDestroyHook()
    {
        if (!m_Created && !m_Constructed)
            return;
        var created = m_Created;
        m_Created = m_Constructed = false;
        if (created)
            Call(static c => c.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = m_Dying = true;

    /// <summary>Runs a hook so that its failure costs nothing but a line in the log.</summary>
    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Journal.Exception(failure, this);
        }
    }
}
