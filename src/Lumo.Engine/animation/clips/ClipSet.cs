using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>The clips a player starts out with, and the names it knows them by.</summary>
internal sealed class ClipSet((string Name, Clip Clip)[] entries) : IImmutable
{
    public (string Name, Clip Clip)[] Entries => entries;
}

/// <summary>Paths, each of a clip or (ending in "/") of a folder of clips; or a mapping from name to clip.</summary>
internal sealed class ClipSetForm : ValueForm<ClipSet>
{
    public override ClipSet Read(Doc doc, ValueReader reader)
    {
        if (doc.IsMap)
            return new([.. doc.Entries.Select(entry => (entry.Key, ClipKind.ReadNamed(entry.Key, entry.Value)))]);
        var clips = doc.OneOrMany.SelectMany(ClipsAt).Distinct().ToList();
        if (clips.GroupBy(clip => clip.Name).FirstOrDefault(named => named.Count() > 1) is { } twice)
            throw doc.Error($"two clips are named '{twice.Key}'");
        return new([.. clips.Select(clip => (clip.Name, clip))]);
    }

    private static IEnumerable<Clip> ClipsAt(Doc path)
    {
        if (!path.Text.EndsWith('/'))
            return [path.As<Clip>()];
        var clips = Assets.List<Clip>(path.Text.TrimEnd('/')).Select(Assets.Load<Clip>).ToList();
        return clips.Count > 0 ? clips : throw path.Error($"there are no clips under '{path.Text}'");
    }
}
