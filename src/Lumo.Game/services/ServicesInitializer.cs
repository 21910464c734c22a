/*
 * Creates the services when its own component is created. Some are loaded by path through
 * GetObject and recorded by type in AddObject; the others are plain copies of authored nodes and
 * are not recorded.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Makes one of each service at start-up. Each then stands as its own class's instance.</summary>
public sealed class ServicesInitializer : Component
{
    [Authored]
    private Node? guiParent;

    [Authored]
    private Node GameAnalytics = null!;

    [Authored]
    private Node RateAndReviewManager = null!;

    /// <summary>
    /// When this is unset, GetObject places the copies under this component's own node.
    /// </summary>
    [Authored]
    private Node? m_SystemParent;

    private readonly Dictionary<Type, Component> m_Objects = [];

    public override void OnCreate()
    {
        AddObject(GetObject<KidLock>("KidLock", Node));
        AddObject(GetObject<LanguageManager>("LanguageManager", m_SystemParent));
        AddObject(GetObject<AnalyticsManager>("AnalyticsManager", m_SystemParent));
        AddObject(GetObject<InitRemoteConfig>("RemoteConfig", m_SystemParent));
        InitService(GameAnalytics);
        InitService(RateAndReviewManager);
    }

    /// <summary>Places a copy of a template; null when the content has no such template.</summary>
    public T? GetObject<T>(string path, Node? parent)
        where T : Component => Assets.TryLoad<T>(path)?.Node.Copy(parent ?? Node).Get<T>();

    public void AddObject(Component? component)
    {
        // GetObject yields null for a missing template, so that service is skipped without a
        // message and the rest still start.
        if (component is null)
            return;
        // The key is the component's runtime type. A second one of the same type is reported, and
        // then takes the first one's place in the dictionary.
        if (m_Objects.ContainsKey(component.GetType()))
            Log.Error($"Services object duplicate {component}");
        m_Objects[component.GetType()] = component;
    }

    public void InitService(Node template) => template.Copy(Node);

    public void InitGUIService(Node template) => template.Copy(guiParent);
}
