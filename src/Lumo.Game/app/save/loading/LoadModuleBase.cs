using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

public enum LoadResult
{
    JsonLoaded,
    JsonNotExist,
    Error,
}

/// <summary>Brings one save file into the loaded location. A problem with one thing is reported and the rest go on.</summary>
public partial class LoadModuleBase() : SaveManagerModuleBase("Load")
{
    /// <summary>Far beyond any location. Larger numbers would overflow the contact grid and the drawing.</summary>
    private const float LargestSaneNumber = 100_000;

    /// <summary>A thing this many times its size is several screens across: no play makes one.</summary>
    private const float LargestSaneScale = 20;

    public virtual LoadResult Load() => LoadResult.Error;

    /// <summary>After a failure, what was already made stays in the scene.</summary>
    public LoadResult Load(string json)
    {
        if (json == "")
            return LoadResult.JsonNotExist;
        try
        {
            Load(SaveData.Read(json));
            return LoadResult.JsonLoaded;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Target", $"{GetType().Name}: {failure.Message}");
            return LoadResult.Error;
        }
    }

    public virtual void Load(SaveData data)
    {
        ResetStaticObjects();
        LoadDynamicObjects(data);
        LoadGameplayParams(data);
        BringInStrays();
    }

    public void LoadDynamicObjects(SaveData data)
    {
        LoadDynamicObjectsWithoutStates(data);
        LoadObjectsStates(data);
    }

    public virtual void LoadGameplayParams(SaveData data)
    {
        if (CameraControll.Instance.OrNull() is not { } view)
        {
            Report("CameraControll not found");
            return;
        }
        try
        {
            view.SwitchFloor(data.Floor, 0, instant: true);
            view.SetLocalPosition(Sane(data.CameraPosition, view.GetLocalPosition(), nameof(CameraControll)));
        }
        catch (Exception failure)
        {
            Report("CameraControll initialization fail", message: failure.Message);
        }
    }

    /// <summary>Removes every loose thing. They leave the registry and the contacts now, and the scene with the frame.</summary>
    public void DestroyDynamicObjects()
    {
        if (RegisterManager.Instance.Exists() && Registry<DynamicObjectsRegistrator>() is { } registry)
            Destroy([.. registry.GetObjectsArrayCopy().Where(thing => thing.Exists())]);
        if (!PhysicsBroadphase.Instance.Exists())
            return;
        foreach (var body in PhysicsBroadphase.Instance.GetAllRegisteredBodies().ToList())
        {
            if (InteractableObject.StaticGetParentObject(body.GetRoot()) is DynamicObject owner)
                Attempt(body.CompleteDisable, "Body complete disable fail", owner.Node.Name);
        }
    }

    /// <summary>Loads the default save with the greatest name, of a location or of the tray.</summary>
    protected LoadResult LoadDefault(string name) =>
        Assets.ListTexts(SaveKeys.DefaultFolder(name)) is [.., var newest]
            ? Load(Assets.Text(newest))
            : LoadResult.JsonNotExist;

    private void Destroy(List<DynamicObject> things)
    {
        foreach (var thing in things)
            thing.Node.SetParent(null);
        foreach (var thing in things.Where(thing => thing.Exists()))
        {
            Attempt(thing.Disable, "Destroy dynamic object fail", thing.Node.Name);
            thing.Node.Destroy();
        }
    }

    private void ResetStaticObjects()
    {
        foreach (var fixture in Registry<StaticObjectsRegistrator>()?.GetObjectsArrayCopy() ?? [])
        {
            try
            {
                fixture.OrNull()?.RunChilds<InteractableObject>(part => part.ResetState());
            }
            catch (Exception failure)
            {
                Report($"Static object reset {fixture.Node.Name} {failure.Message}");
            }
        }
    }

    private Vector3 Sane(Vector3 saved, Vector3 fallback, string owner)
    {
        if (Vector3.LessThanOrEqualAll(Vector3.Abs(saved), new Vector3(LargestSaneNumber)))
            return saved;
        Report("Number out of range", owner, $"{saved}");
        return fallback;
    }

    /// <summary>
    /// A scale that is not a number or absurdly large becomes 1. No size and mirrored ones are kept: stacking holders
    /// hide things at no size, and a thing turned round keeps a negative scale.
    /// </summary>
    private Vector3 SaneScale(Vector3 saved, string owner)
    {
        if (Vector3.LessThanOrEqualAll(Vector3.Abs(saved), new Vector3(LargestSaneScale)))
            return saved;
        Report("Number out of range", owner, $"{saved}");
        return Vector3.One;
    }

    private void Attempt(Action step, string problem, string thing)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Report(problem, thing, failure.Message);
        }
    }
}
