using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Makes the large screens from their templates and keeps one at most under each key.</summary>
public sealed class GuiPrefabsManager : AdvancedMonoBehaviour_Old
{
    private const string Folder = "LargeDataPrefabs/";
    private const int December = 12;

    public static GuiPrefabsManager Instance = null!;

    [Authored]
    private Node m_IntroParent = null!;

    [Authored]
    private Node m_MapParent = null!;

    private readonly Dictionary<string, Node> m_Objects = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>The new screen, or null when the key holds this very template already.</summary>
    public Node? Set(string key, string n, Node? p)
    {
        if (m_Objects.GetValueOrDefault(key) is { } current && current.Exists() && current.Name == n)
            return null;

        UnSet(key);
        var screen = Assets.Load<Node>(Folder + n).Copy();
        screen.Name = n;
        screen.SetParent(p);
        GameObjectHelper.Identity(screen);
        GameObjectHelper.Identity(screen.Get<UiRect>());
        return m_Objects[key] = screen;
    }

    /// <summary>Puts the screen under the named holder of the interface root, and gives that holder.</summary>
    public Node Set(string key, string n, string guiTransformName)
    {
        var holder =
            GlobalDestinationManager.Instance.m_Gui.Find(guiTransformName)
            ?? throw new ArgumentException(
                $"The interface has no holder \"{guiTransformName}\".",
                nameof(guiTransformName)
            );
        Set(key, n, holder);
        return holder;
    }

    public void UnSet(string key)
    {
        if (m_Objects.Remove(key, out var screen) && screen.Exists())
            screen.Destroy();
    }

    public bool Contains(string key) => m_Objects.ContainsKey(key);

    public void Load()
    {
        Set("Intro", Time.LocalNow.Month == December ? "Intro_Xmas" : "Intro_Dragons", m_IntroParent);
        Set("Map", "Map_Prefab", m_MapParent);
    }
}
