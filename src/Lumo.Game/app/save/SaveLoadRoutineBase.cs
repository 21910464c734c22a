using System.Text.Json;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>What is done to all stored files at once, and what the scene is told around a load or a save.</summary>
public class SaveLoadRoutineBase
{
    private const string NoVersion = "0";

    protected static RegistryTypeBase Store => RegistryManager.Instance.Registry();

    public virtual void Load() { }

    public virtual void Save() { }

    public void PreLoad()
    {
        FloorsManager.Instance.OrNull()?.EnableAllFloors(true);
        CharacterSelection.Instance.OrNull()?.PreAction();
        TellEverything(thing => thing.PreLoad());
    }

    public void PostLoad()
    {
        FreeUpMemory();
        TellEverything(thing => thing.PostLoad());
        CharacterSelection.Instance.OrNull()?.PostAction(saving: false);
    }

    /// <summary>True while everything is told to make ready for a save, when nothing may be left in motion.</summary>
    public static bool IsPreparingSave { get; private set; }

    public void PreSave()
    {
        FloorsManager.Instance.EnableAllFloors(true);
        CharacterSelection.Instance.OrNull()?.PreAction();
        IsPreparingSave = true;
        try
        {
            TellEverything(thing => thing.PreSave());
        }
        finally
        {
            IsPreparingSave = false;
        }
    }

    public void PostSave()
    {
        CharacterSelection.Instance.OrNull()?.PostAction(saving: true);
        TellEverything(thing => thing.PostSave());
        FloorsManager.Instance.EnableSingleFloor(CameraControll.Instance.Floorer.GetCurrentFloor());
    }

    /// <summary>Empties the saves, keeping them aside so that a grown-up can bring them back.</summary>
    public void ResetSaves()
    {
        foreach (var key in SaveKeys.Resettable())
            Store.PutAway(key, SaveKeys.TidiedUp);
    }

    public bool HasSaves() => SaveKeys.Resettable().Any(Store.Exist);

    /// <summary>Resets all saves when one was written in another version. A damaged file costs only itself.</summary>
    public void ResetSavesByVersion(string version)
    {
        foreach (var key in SaveKeys.Resettable())
        {
            var text = Store.Load(key);
            if (text == "")
                continue;
            var stored = VersionOf(text);
            if (stored == version)
                continue;
            Journal.Info($"{stored} vs {version}");
            if (stored == NoVersion)
            {
                Store.SetAside(key);
                continue;
            }
            ResetSaves();
            return;
        }
    }

    /// <summary>Removes every loose thing of the location, and lets go of their templates.</summary>
    public void CleanWorld()
    {
        new LoadModuleBase().DestroyDynamicObjects();
        PrefabsManager.Instance.Clear();
        FreeUpMemory();
    }

    public void FreeUpMemory() => Misc.FreeUpMemory();

    private static string VersionOf(string text)
    {
        try
        {
            return RecordJson.Read<SaveVersionData>(text).Version is { Length: > 0 } version ? version : NoVersion;
        }
        catch (JsonException)
        {
            return NoVersion;
        }
    }

    // One thing's failure must not cost the child everything else in the location.
    private static void TellEverything(Action<InteractableObject> hook)
    {
        foreach (var thing in Stage.FindAll<InteractableObject>())
        {
            try
            {
                if (!thing.IsDoomed)
                    hook(thing);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, "Target", $"{thing}: {failure.Message}");
            }
        }
    }
}
