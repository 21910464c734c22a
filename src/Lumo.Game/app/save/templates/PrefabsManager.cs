using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>The catalogue: the template of each key that an id can begin with.</summary>
public sealed class PrefabsManager : AdvancedMonoBehaviour_Old
{
    public const string Folder = "Prefabs";
    public const string KeysText = "Prefabs/PrefabKeys";
    public const string ValuesText = "Prefabs/PrefabValues";

    public static PrefabsManager Instance = null!;

    private readonly Dictionary<string, Node> m_Loaded = [];
    private readonly PrefabsManagerData m_Available = new();

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        Load();
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Works the catalogue out from the content. Of two templates with one name, the later written wins.</summary>
    public static PrefabsManagerData BuildList()
    {
        var catalogue = new PrefabsManagerData();
        foreach (var path in Assets.ListAsWritten<Node>(Folder))
            catalogue.Keys[ResourcePath.Name(path)] = path[(Folder.Length + 1)..].Replace('/', '\\');
        return catalogue;
    }

    public void Load()
    {
        m_Available.Keys.Clear();
        foreach (var (key, path) in ReadList(KeysText).Zip(ReadList(ValuesText)))
            m_Available.Keys[key] = path;
    }

    /// <summary>The template itself, to be copied and never changed; null for an unknown key.</summary>
    public Node? GetPrefab(string key)
    {
        if (!m_Available.Keys.TryGetValue(key, out var path))
            return null;
        if (
            !m_Loaded.TryGetValue(key, out var template)
            && (template = Assets.TryLoad<Node>($"{Folder}\\{path}")) is not null
        )
            m_Loaded[key] = template;
        return template;
    }

    public void Clear() => m_Loaded.Clear();

    public Dictionary<string, string> GetAvailablePrefabs() => m_Available.Keys;

    private static string[] ReadList(string text) => RecordJson.Read<PrefabsManagerSaveData>(Assets.Text(text)).Values;
}

/// <summary>Template keys and their paths below the catalogue's folder.</summary>
public sealed class PrefabsManagerData
{
    public readonly Dictionary<string, string> Keys = [];
}
