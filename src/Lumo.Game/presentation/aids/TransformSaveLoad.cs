/*
 * Writes the names and local poses of a node's direct children to a file, and later lays them onto
 * the children of the same or another node. The file's name is either the authored Name or a key
 * taken from the id of the thing that holds the node. Load matches children by name, so their
 * order and number may differ between the two nodes.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>The names and local poses of a node's children, in order.</summary>
public sealed class TransformSaveLoadData
{
    /// <summary>
    /// The four arrays run in parallel: index i in each belongs to the same child.
    /// </summary>
    public string[] Path = [];
    public Vector3[] Position = [];
    public Vector3[] Rotation = [];
    public Vector3[] Scale = [];
}

/// <summary>Carries a hand-tuned arrangement of children from one node to another, through a file.</summary>
public sealed class TransformSaveLoad : AdvancedMonoBehaviour_Old
{
    private const string Folder = "ExportedObj/";

    [Authored]
    private string Name = "";

    /// <summary>
    /// Copies of one thing share a key, because the copy suffix and all from the first '%' are cut:
    /// "Chair(Clone)%12" gives "Chair".
    /// </summary>
    private string TemplateKey =>
        InteractableObject.StaticGetParentObject(Node)?.GetId().Replace("(Clone)", "").Split('%')[0]
        ?? throw new InvalidOperationException($"'{Node.Name}' is not part of a thing.");

    public void SaveByName() => Save(Name, Node);

    public void LoadByName() => Load(Name, Node);

    public void SaveAsObject() => Save(TemplateKey, Node);

    public void LoadAsObject() => Load(TemplateKey, Node);

    public static void Save(string name, Node t)
    {
        var data = new TransformSaveLoadData
        {
            Path = [.. t.Children.Select(child => child.Name)],
            Position = [.. t.Children.Select(child => child.LocalPosition)],
            Rotation = [.. t.Children.Select(child => child.LocalEulerAngles)],
            Scale = [.. t.Children.Select(child => child.LocalScale)],
        };
        Files.WriteText(Folder + name, RecordJson.Write(data));
        Journal.Info("Save " + name);
    }

    public static void Load(string name, Node t)
    {
        var text =
            Files.ReadText(Folder + name)
            ?? throw new InvalidOperationException($"No arrangement was saved as '{name}'.");
        var data = RecordJson.Read<TransformSaveLoadData>(text);
        foreach (var child in t.Children)
        {
            // Children that share a name all take the last saved entry of that name; a child
            // without an entry keeps its pose.
            var entry = Array.LastIndexOf(data.Path, child.Name);
            if (entry < 0)
                continue;
            child.LocalPosition = data.Position[entry];
            child.LocalEulerAngles = data.Rotation[entry];
            child.LocalScale = data.Scale[entry];
        }
        Journal.Info("Load " + name);
    }
}
