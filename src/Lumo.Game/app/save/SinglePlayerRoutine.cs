using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Loads and saves a location, with the things that travel from place to place.</summary>
public sealed class SinglePlayerRoutine(string world) : SaveLoadRoutineBase
{
    private readonly string m_World = world;

    /// <summary>A stored file that fails is set aside, and the load begins again with that file's default.</summary>
    /// <exception cref="InvalidDataException">A default save failed too.</exception>
    public override void Load()
    {
        using var book = StickerBookShareManager.Reveal();
        PreLoad();
        HashSet<string> damaged = [];
        while (LoadFiles(damaged) is { } key)
        {
            damaged.Add(key);
            Store.SetAside(key);
            CleanWorld();
        }
        PostLoad();
    }

    /// <summary>A failure is logged and leaves the stored files as they were.</summary>
    public override void Save()
    {
        if (m_World == "" || !FloorsManager.Instance.Exists() || !CameraControll.Instance.Exists())
            return;
        using var book = StickerBookShareManager.Reveal();
        Guarded(() =>
        {
            Log.Info("PreSave Starts");
            PreSave();
            Store.SaveTogether(BuildFiles());
        });
        Guarded(() =>
        {
            Log.Info("PostSave Starts");
            PostSave();
            Log.Info("PostSave End");
        });
    }

    /// <summary>Gives the key of the first stored file that fails, or null when all are in.</summary>
    private string? LoadFiles(HashSet<string> damaged)
    {
        foreach (var (key, stored, fallback) in FilesToLoad())
        {
            var result = App.Instance.PlayMode && !damaged.Contains(key) ? stored.Load() : LoadResult.JsonNotExist;
            if (result == LoadResult.Error)
                return key;
            if (result == LoadResult.JsonNotExist && fallback?.Load() == LoadResult.Error)
                throw new InvalidDataException($"The default for {key} cannot be loaded.");
        }
        return null;
    }

    // A group whose home is missing here stays in its file: loaded, it would spill into this location's own save.
    private IEnumerable<(string Key, LoadModuleBase Stored, LoadModuleBase? Default)> FilesToLoad()
    {
        yield return (SaveKeys.Location(m_World), new ReleaseLoadModule(m_World), new DefaultLoadModule(m_World));
        if (SelectionMenuShareManager.Instance.Exists())
            yield return (SaveKeys.Tray, new SelectionMenuReleaseLoadModule(), new SelectionMenuDefaultLoadModule());
        if (ProjectShareSaveManager.Instance.Exists())
            yield return (SaveKeys.Project, new ProjectShareLoadModule(), null);
        if (StickerBookShareManager.Instance.Exists())
            yield return (SaveKeys.Stickers, new StickerBookShareLoadModule(), null);
    }

    private List<(string Key, string Data)> BuildFiles()
    {
        List<(string Key, string Data)> files = [];
        var location = new ReleaseSaveModule(m_World);

        Log.Info("PreSave Ends. Collect SelectionMenu Save Information");
        AddShare(new SelectionMenuReleaseSaveModule());
        Log.Info("Done. Collect StickerBook Save Information");
        AddShare(new StickerBookShareSaveModule());
        Log.Info("Done. Collect project shared save information");
        AddShare(new ProjectShareSaveModule());
        Log.Info("Save information collected. Save it.");
        files.Add((SaveKeys.Location(m_World), location.BuilSaveJson()));
        return files.FindAll(file => file.Data != "");

        void AddShare(ShareSaveModuleBase share)
        {
            files.Add((share.m_FileName, share.BuilSaveJson()));
            location.SkipThingsOf(share);
        }
    }

    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Target", $"Saving {m_World}");
        }
    }
}
