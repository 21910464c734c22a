using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>The smaller base of services and animation players; its subtree walk skips inactive nodes.</summary>
public class AdvancedMonoBehaviour : Component
{
    public void Run<T>(Action<T>? action)
        where T : class => Misc.Run(this, action);

    public void RunChilds<T>(Action<T>? action)
        where T : class => Misc.RunChilds(this, action, createCopy: false, includeInactive: false);

    public void RunChildsObjectScope<T, TBoundary>(Action<T>? action)
        where T : Component
        where TBoundary : class => Misc.RunChildsObjectScope<T, TBoundary>(this, action);

    public void RunParent<T>(Action<T>? action)
        where T : class => Misc.RunParent(this, action, includeInactive: false);
}
