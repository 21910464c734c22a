using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Tools;

public sealed partial class Playthrough
{
    /// <summary>
    /// The first node of that name, active ones before the rest. "Cup" also finds "Cup%17_3" and "Cup(Clone)",
    /// and "Shelf/Cup" a cup anywhere below a shelf.
    /// </summary>
    public Node Find(string name) =>
        FindAll(name, includeInactive: true).OrderBy(node => !node.IsActive).FirstOrDefault()
        ?? throw new PlaythroughException(Spelling.Unknown("thing", name, Stage.Nodes(true).Select(node => node.Name)));

    /// <summary>The first such component on or below the node of that name.</summary>
    public T Find<T>(string name)
        where T : class =>
        Find(name).GetInChildren<T>(includeInactive: true)
        ?? throw new PlaythroughException($"\"{name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component in the game, active ones before the rest.</summary>
    public T Find<T>()
        where T : class =>
        Stage.FindFirst<T>()
        ?? Stage.FindFirst<T>(includeInactive: true)
        ?? throw new PlaythroughException($"There is no {typeof(T).Name}.");

    public List<Node> FindAll(string name, bool includeInactive = false)
    {
        string[] path = name.Split('/');
        return Stage.Nodes(includeInactive).FindAll(node => IsAt(node, path));
    }

    /// <summary>Waits for an active node of that name.</summary>
    public Node WaitFor(string name, float seconds = PatienceSeconds)
    {
        WaitUntil(() => FindAll(name).Count > 0, seconds, $"\"{name}\"");
        return Find(name);
    }

    /// <summary>Saves the screen as a PNG.</summary>
    public void Shot(string path)
    {
        using var picture = Display.Current.Capture();
        using var png = picture.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        ThrowLoggedErrors();
    }

    /// <summary>Every thing with its place, parent and placement model, as JSON.</summary>
    public string Dump() => WorldDump.Write();

    private static bool IsAt(Node node, string[] path)
    {
        if (!IsNamed(node, path[^1]))
            return false;
        int unmatched = path.Length - 1;
        for (var above = node.Parent; above != null && unmatched > 0; above = above.Parent)
            if (IsNamed(above, path[unmatched - 1]))
                unmatched--;
        return unmatched == 0;
    }

    private static bool IsNamed(Node node, string name) =>
        node.Name.StartsWith(name, StringComparison.Ordinal)
        && (node.Name.Length == name.Length || node.Name[name.Length] is '%' or '(');
}
