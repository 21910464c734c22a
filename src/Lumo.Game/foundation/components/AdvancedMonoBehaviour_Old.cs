using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Foundation;

/// <summary>The base of the game's components: singleton slots, and walkers over the components around it.</summary>
/// <remarks>A walker fixes its list before the first call, so the callback may add and destroy components.</remarks>
public class AdvancedMonoBehaviour_Old : Component
{
    /// <summary>Every <typeparamref name="T"/> on this node.</summary>
    public void Run<T>(Action<T>? action)
        where T : class => StaticRun(this, action);

    /// <summary>Every <typeparamref name="T"/> on this node and below it, inactive ones too.</summary>
    public void RunChilds<T>(Action<T>? action)
        where T : class => StaticRunChilds(this, action);

    /// <summary>The same, but stopping at any descendant that holds a <typeparamref name="TBoundary"/>.</summary>
    public void RunChilds<T, TBoundary>(Action<T>? action)
        where T : Component
        where TBoundary : class => StaticRunChilds<T, TBoundary>(this, action);

    /// <summary>Every <typeparamref name="T"/> of this thing, leaving out the things it carries.</summary>
    public void RunChildsObjectScope<T>(Action<T>? action)
        where T : Component => StaticRunChildsObjectScope(this, action);

    /// <summary>Every <typeparamref name="T"/> here and above. An active node's own are visited twice.</summary>
    public void RunParent<T>(Action<T>? action)
        where T : class => StaticRunParent(this, action);

    public void RunDelayed<T>(Action<T>? action, float delay)
        where T : class => StaticRunDelayed(this, action, delay);

    public void SafeRun(NoArgumentDelegate? action) => StaticSafeRun(action);

    public static void StaticRun<T>(Component? component, Action<T>? action)
        where T : class
    {
        if (IsThere(component))
            Visit(component.GetAll<T>(), action);
    }

    public static void StaticRun(Component? component, Action<object>? action, Type type)
    {
        if (IsThere(component))
            Visit<object>([.. component.GetAll<Component>().Where(type.IsInstanceOfType)], action);
    }

    public static void StaticRunChilds<T>(Component component, Action<T>? action)
        where T : class => Visit(component.GetAllInChildren<T>(includeInactive: true), action);

    public static void StaticRunChilds<T, TBoundary>(Component component, Action<T>? action)
        where T : Component
        where TBoundary : class =>
        Visit(GameObjectHelper.FindComponentsWithTreeException<T, TBoundary>(component.Node), action);

    public static void StaticRunChildsObjectScope<T>(Component? component, Action<T>? action)
        where T : Component
    {
        if (IsThere(component))
            StaticRunChilds<T, ObjectBase>(component, action);
    }

    public static void StaticRunParent<T>(Component? component, Action<T>? action)
        where T : class
    {
        if (!IsThere(component))
            return;
        Visit(component.GetAll<T>(), action);
        Visit(component.GetAllInParents<T>(), action);
    }

    public static void StaticRunDelayed<T>(Component component, Action<T>? action, float delay)
        where T : class
    {
        if (action is null)
            return;
        foreach (var target in component.GetAll<T>())
            component.StartRoutine(Delayed(() => action(target), delay));
    }

    /// <summary>Runs work whose failure must neither stop the caller nor fill the log.</summary>
    public static void StaticSafeRun(NoArgumentDelegate? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            // The caller asked that a failure not stop it; it is still told, so that it can be found and mended.
            Log.Warning("A step that may fail did: " + failure);
        }
    }

    /// <summary>A routine, not yet started, that waits and then calls once.</summary>
    public static IEnumerator<Wait> Delayed(ActionDelegate action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    public IEnumerator<Wait> DelayedMethod(NoArgumentDelegate action, float time) => Delayed(action, time);

    /// <summary>Puts this component in its class's slot. The last one to register wins.</summary>
    protected void InstanceStart<T>(ref T instance)
        where T : Component? => instance = (T)(Component)this;

    /// <summary>Empties the slot, whichever component it holds.</summary>
    protected static void InstanceStop<T>(ref T instance)
        where T : Component? => instance = null!;

    private static bool IsThere([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Component? component)
    {
        if (component.Exists())
            return true;
        Journal.Info("component == null on static run");
        return false;
    }

    private static void Visit<T>(IReadOnlyList<T> found, Action<T>? action)
    {
        if (action is null)
            return;
        for (var i = 0; i < found.Count; i++)
            action(found[i]);
    }
}
