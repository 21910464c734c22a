using System.IO.Enumeration;
using System.Text;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Foundation;

/// <summary>An index from the name of a content file to its folder, read from a listing that was prepared beforehand.</summary>
public abstract class ResourcesListingManagerBase<T>(string path, string fileName) : InstanceMonoBehaviour<T>
    where T : ResourcesListingManagerBase<T>
{
    private readonly string m_SavePath = path;
    private readonly string m_FileName = fileName;
    private readonly Dictionary<string, string> m_Files = [];

    public override void OnCreate()
    {
        base.OnCreate();
        Load();
    }

    /// <summary>Where a subclass calls <see cref="BuildList"/> and <see cref="Save"/>.</summary>
    public virtual void BuildListing() { }

    public void Load()
    {
        var text = Assets.Text($"{m_SavePath}/{Path.GetFileNameWithoutExtension(m_FileName)}");
        var listing = RecordJson.Read<ResourcesListingManagerSaveData>(text);
        m_Files.Clear();
        foreach (var entry in listing.Values)
            m_Files[entry.Name] = entry.Path;
    }

    public string GetPath(string key) => m_Files.GetValueOrDefault(key, "");

    /// <summary>Lists the content files under a folder whose names match a wildcard pattern.</summary>
    public void BuildList(string path, string pattern)
    {
        var prefix = path.Replace('\\', '/').TrimEnd('/') + "/";
        var found = Assets
            .Source.Files.Where(file => file.Path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(file => file.Path[prefix.Length..])
            .Select(rest => (Folder: rest[..Math.Max(rest.LastIndexOf('/'), 0)], Name: Path.GetFileName(rest)))
            .Where(file => file.Name != m_FileName && FileSystemName.MatchesSimpleExpression(pattern, file.Name))
            .OrderBy(file => file.Folder, StringComparer.Ordinal);

        m_Files.Clear();
        foreach (var (folder, name) in found)
            m_Files[name] = folder;
    }

    public void Save()
    {
        var listing = new ResourcesListingManagerSaveData
        {
            Values =
            [
                .. m_Files.Select(file => new ResourcesListingManagerSaveEntity { Name = file.Key, Path = file.Value }),
            ],
        };
        Files.WriteBytes($"Resources/{m_SavePath}/{m_FileName}", Encoding.ASCII.GetBytes(RecordJson.Write(listing)));
    }
}

/// <summary>A listing as it is stored.</summary>
public sealed class ResourcesListingManagerSaveData
{
    public ResourcesListingManagerSaveEntity[] Values = [];
}

/// <summary>A file and its folder.</summary>
public sealed class ResourcesListingManagerSaveEntity
{
    public string Name = "";
    public string Path = "";
}
