using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

public enum DynamicObjectBuildResult
{
    Ok,
    Error,

    /// <summary>Its parent is a thing that has not come in yet.</summary>
    ObjectNotFoundIsScene,
}

// Making the saved things under their parents.
public partial class LoadModuleBase
{
    private readonly Dictionary<string, Node> m_PathCache = [];
    private readonly Lazy<PrefabsManagerCached?> m_Pool = new(PrefabsManagerCached.Find);
    private readonly List<DynamicObject> m_Placed = [];

    /// <summary>How far inside a floor's sides and top a thing saved outside every floor starts its fall.</summary>
    private const float StrayInset = 1;

    /// <summary>A pivot may hang this far over a floor's edge, as a person's feet on the front of the ground do.</summary>
    private const float Overhang = 1;

    /// <summary>Makes each thing as soon as its parent is there, whatever the order of the list, which it uses up.</summary>
    public virtual void LoadDynamicObjectsWithoutStates(SaveData data)
    {
        var waiting = data.DynamicObjects;
        foreach (var entry in waiting.Where(entry => !HangsOnThing(entry.Path)))
            LoadDynamicObject(entry);
        waiting.RemoveAll(entry => !HangsOnThing(entry.Path));

        int before;
        do
        {
            before = waiting.Count;
            for (var i = before - 1; i >= 0; i--)
                if (LoadDynamicObject(waiting[i]) != DynamicObjectBuildResult.ObjectNotFoundIsScene)
                    waiting.RemoveAt(i);
        } while (waiting.Count < before);

        if (waiting.Count > 0)
            Report("Not all dynamic objects loaded", message: $"{waiting.Count}");
    }

    public virtual DynamicObjectBuildResult LoadDynamicObject(DynamicObjectSaveData e)
    {
        var result = FindParent(e.Path, out var parent);
        if (result == DynamicObjectBuildResult.Error)
            Report("Dynamic object parent not found ", e.Id, e.Path);
        if (result != DynamicObjectBuildResult.Ok)
            return result;
        if (GetObjectSource(e) is not { } source)
        {
            Report("Dynamic object not created", e.Id);
            return DynamicObjectBuildResult.Error;
        }
        SetupObject(e, source, parent);
        return DynamicObjectBuildResult.Ok;
    }

    public virtual void SetupObject(DynamicObjectSaveData e, Node obj, Node? parent)
    {
        obj.SetActive(true);
        foreach (var part in obj.GetAllInChildren<AdvancedMonoBehaviourOldWithInit>(includeInactive: true))
            part.OnStart();
        obj.SetParent(parent);
        obj.LocalPosition = Sane(e.Position, Vector3.Zero, e.Id);
        obj.LocalEulerAngles = Sane(e.Rotation, Vector3.Zero, e.Id);
        obj.LocalScale = SaneScale(e.Scale, e.Id);
        if (obj.Get<DynamicObject>() is not { } thing)
        {
            GameObjectHelper.SafeDestroyObject(obj);
            Report("Source dont contains dynamic object component", e.Id);
            return;
        }
        thing.Enable();
        thing.SetId(e.Id);
        m_Placed.Add(thing);
        thing.RunChilds<PhysicsBody>(body =>
        {
            body.CleanOnReset();
            body.Refresh();
        });
    }

    /// <summary>
    /// A thing already here under the same id (one the tray made at its start) is moved, not doubled; otherwise a ready
    /// copy from the location's pool, or else a new one of the template.
    /// </summary>
    public virtual Node? GetObjectSource(DynamicObjectSaveData e) =>
        Registry<DynamicObjectsRegistrator>()?.GetObjectByKey(e.Id).OrNull()?.Node
        ?? (
            m_Pool.Value is { } pool && pool.TryGetGO(RegistratorNamesAndIds.TruncateId(e.Id), out var ready)
                ? ready
                : CopyTemplate(e)
        );

    protected static Node? CopyTemplate(DynamicObjectSaveData e) =>
        PrefabsManager.Instance.GetPrefab(RegistratorNamesAndIds.TruncateId(e.Id))?.Copy();

    /// <summary>A thing saved outside every floor could never be seen or taken: it falls onto the nearest floor's ground.</summary>
    /// <remarks>What a window has parked out of sight comes back with its spot.</remarks>
    private void BringInStrays()
    {
        if (
            CameraControll.Instance.OrNull()?.Floorer is not { } floorer
            || FloorsManager.Instance.OrNull()?.GetFloorTransforms() is not [{ Parent: { } world }, ..]
        )
            return;
        var floors = Enumerable.Range(0, int.MaxValue).TakeWhile(floorer.CanMoveToFloor).Select(floorer.GetFloorRect);
        var ship = DestinationManager.Instance.OrNull()?.m_Ship.OrNull()?.Node;
        foreach (var thing in m_Placed.Where(thing => thing.Exists() && thing.Node.IsUnder(world)))
        {
            var at = thing.Node.Position;
            if (
                thing.Node.Parent?.GetInParents<DynamicObject>(includeInactive: true) is not null
                || (ship is not null && thing.Node.IsUnder(ship))
                || thing.Node.GetInParents<CameraClipEntity>(includeInactive: true) is { } clip && !clip.IsShown()
                || floors.Any(rect => rect.Grown(Overhang).Contains(at.XY()))
            )
                continue;
            var nearest = floors.MinBy(rect => Vector2.Distance(at.XY(), Vector2.Clamp(at.XY(), rect.Min, rect.Max)));
            var inner = Rect.FromMinMax(nearest.Min + new Vector2(StrayInset), nearest.Max - new Vector2(StrayInset));
            Report("Number out of range", thing.GetId(), $"{at}");
            thing.Node.Position = Vector2.Clamp(at.XY(), inner.Min, inner.Max).WithZ(at.Z);
            foreach (var behaviour in thing.Node.GetAll<BehaviourModelBase>())
            {
                behaviour.UnLockForced();
                behaviour.CreatePlacementModel("PostDrag");
            }
        }
        m_Placed.Clear();
    }

    private static bool HangsOnThing(string path) => path.StartsWith('(');

    private DynamicObjectBuildResult FindParent(string path, out Node? parent)
    {
        if (m_PathCache.TryGetValue(path, out parent) || path == "")
            return DynamicObjectBuildResult.Ok;
        if (HangsOnThing(path))
        {
            var close = path.IndexOf(')');
            if (close < 0)
                return DynamicObjectBuildResult.Error;
            var owner = RegisterManager.Find<AllObjectsRegistrator>()?.GetObjectByKey(path[1..close]);
            parent = owner.OrNull()?.Node.Find(path.AsSpan(Math.Min(close + ")/".Length, path.Length)));
            if (parent is null)
                return DynamicObjectBuildResult.ObjectNotFoundIsScene;
        }
        else
        {
            parent = Stage.Find(path);
        }
        if (parent is not null)
            m_PathCache[path] = parent;
        return DynamicObjectBuildResult.Ok;
    }
}
