using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>
/// A data folder that notes how the living world stands whenever a location is saved to it, and holds the next load
/// to that. It never reads the save, so a fault in writing shows as well as one in reading.
/// </summary>
internal sealed class SaveLedger(IFileStore files) : IFileStore
{
    private const int MostReported = 5;

    private readonly Dictionary<string, List<Likeness>> m_Saved = [];
    private GamePlayState? m_Compared;

    public long? Length(string name) => files.Length(name);

    public byte[]? Read(string name) => files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => files.Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

    public void SyncFolder(string name) => files.SyncFolder(name);

    public string? Unwritable => files.Unwritable;

    public void Move(string name, string newName)
    {
        files.Move(name, newName);
        if (Visit.Place is not { } place || !IsFileOf(SaveKeys.Location(place), newName))
            return;
        foreach (var (key, things) in Survey(place))
            m_Saved[key] = things;
    }

    /// <summary>The map's clean-up is meant to lose things.</summary>
    public void Delete(string name)
    {
        files.Delete(name);
        foreach (var key in m_Saved.Keys.Where(key => IsFileOf(key, name)).ToList())
            m_Saved.Remove(key);
    }

    /// <summary>Acts in the first frame in which a location stands whole.</summary>
    public void CompareOnArrival()
    {
        if (Visit.Loaded is not { } visit || visit == m_Compared)
            return;
        m_Compared = visit;
        var faults = Survey(Visit.Place!)
            .SelectMany(file => m_Saved.TryGetValue(file.Key, out var saved) ? Differences(saved, file.Things) : [])
            .Take(MostReported)
            .ToList();
        if (faults.Count > 0)
            throw new PlaythroughException($"Between a save and its load, {string.Join(";\n", faults)}.");
    }

    private static bool IsFileOf(string key, string name) => name.EndsWith($"-{key}.dat", StringComparison.Ordinal);

    private static IEnumerable<(string Key, List<Likeness> Things)> Survey(string place)
    {
        var own = SaveKeys.Location(place);
        var things = Stage
            .FindAll<ObjectBase>(includeInactive: true)
            .Where(thing => (thing is DynamicObject || thing.IsFixture) && !thing.IsDoomed)
            .ToLookup(thing => Visit.ShareOf(thing.Node) ?? own, thing => new Likeness(thing));
        return new[] { own, SaveKeys.Tray, SaveKeys.Stickers, SaveKeys.Project }.Select(key =>
            (key, things[key].ToList())
        );
    }

    private static IEnumerable<string> Differences(List<Likeness> saved, List<Likeness> loaded)
    {
        var (before, after) = (saved.ToLookup(thing => thing.Id), loaded.ToLookup(thing => thing.Id));
        // A load may bring one new thing from each creator that is meant to make one.
        var madeByLoad = new HashSet<string>();
        foreach (var id in saved.Concat(loaded).Select(thing => thing.Id).Distinct())
        {
            var (was, now) = (before[id].Count(), after[id].Count());
            if (now < was)
                yield return $"{id} was lost";
            else if (
                now > was
                && !(was == 0 && now == 1 && after[id].First().MadeByLoad is { } maker && madeByLoad.Add(maker))
            )
                yield return $"{id} was doubled or made anew";
            else if (now > was)
                continue;
            else if (before[id].First().NotANumber is { } trait)
                yield return $"{id} kept something that is not a number in its {trait}";
            else if (before[id].First().ChangeTo(after[id].First()) is { } change)
                yield return $"{id} changed {change}";
        }
    }
}
