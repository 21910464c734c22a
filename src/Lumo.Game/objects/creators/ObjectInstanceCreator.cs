using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

public class ObjectInstanceCreatorMicroSaveData : StateMicroSaveData
{
    public int Index;

    /// <summary>The ids of the copies made that may still be about, the oldest first.</summary>
    public List<string> Copies = [];
}

/// <summary>A basket or box that puts the next of its things straight into the finger that touches it.</summary>
public class ObjectInstanceCreator : InteractableObject
{
    [Authored]
    public List<Node> m_PossibleObjectsToCreate = [];

    /// <summary>A new thing starts this small, and grows as it is picked up.</summary>
    [Authored]
    protected float m_InitialScale = 0.05f;

    /// <summary>How many of its copies may be about at once. Past it, the oldest lying about shrinks away as the next comes.</summary>
    [Authored]
    protected int m_MostCopies = MostCopies;
    protected int m_Index;

    /// <summary>
    /// A basket's worth lying about a room. Ten creators this full in one place stay far below the crowd that
    /// <c>bench</c> holds to its target, and <c>check</c> refuses a place whose creators could pass it.
    /// </summary>
    public const int MostCopies = 12;

    private const float ShrunkScale = 0.05f;
    private readonly List<string> m_Copies = [];

    /// <summary>How many of its copies the place may have to hold because of this creator.</summary>
    public int GetMostCopies() => Math.Max(m_MostCopies, 1);

    public void SetPossibleObjects(List<Node> templates) => m_PossibleObjectsToCreate = templates;

    public int GetIndex() => m_Index;

    public void SetIndex(int index) =>
        m_Index = m_PossibleObjectsToCreate.Count > 0 ? index % m_PossibleObjectsToCreate.Count : index;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        CreateObjectInstance(position, finger);
    }

    /// <summary>Hands the next thing to a finger; with a negative finger, drops it from the position. Null when there is none to give.</summary>
    public virtual Node? CreateObjectInstance(Vector3 position, int finger)
    {
        var thing = CreateObject();
        if (finger >= 0)
        {
            InputProcess.Instance.ForceObjectDown(thing, position, finger, body: null);
            return thing;
        }
        thing.Position = position;
        foreach (var behaviour in thing.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("PostDrag");
        return thing;
    }

    public virtual Node CreateObject()
    {
        var thing = CreateObject(m_Index);
        SetIndex(m_Index + 1);
        return thing;
    }

    public virtual Node CreateObject(int index) => CreateObject(m_PossibleObjectsToCreate[index]);

    public virtual Node CreateObject(Node source)
    {
        var thing = StaticCreateObject(source, Node.Position, Node.Rotation, m_InitialScale);
        if (thing.Get<ObjectBase>() is { } copy)
            ShrinkAwayBeyondTheMost(copy.GetId());
        return thing;
    }

    /// <summary>
    /// Only copies in the place count, and only one lying about ever goes, the oldest first. One put away in a holder, a
    /// chest or a hand stays, however many there are: the holders' spots bound those. What is in the tray has left the
    /// place, and is the child's to keep.
    /// </summary>
    private void ShrinkAwayBeyondTheMost(string newest)
    {
        var tray = CharacterSelection.Instance.OrNull()?.Node;
        var here = ForgetGoneCopies().Where(copy => tray is null || !copy.IsUnder(tray)).ToList();
        m_Copies.Add(newest);
        foreach (var oldest in here.Where(IsFree).Take(here.Count + 1 - GetMostCopies()).ToList())
        {
            m_Copies.Remove(oldest.Require<ObjectBase>().GetId());
            ShrinkAway(oldest);
        }
    }

    /// <summary>
    /// Those eaten, binned or shrinking away no longer count, nor an id from a file that names something this creator
    /// never gave: another thing, a person or a fixture. Gives the rest, the oldest first.
    /// </summary>
    private List<Node> ForgetGoneCopies()
    {
        var registry = RegisterManager.Find<AllObjectsRegistrator>();
        m_Copies.RemoveAll(id =>
            registry?.GetObjectByKey(id) is not DynamicObject { IsDoomed: false } copy
            || !IsOneOfMine(id)
            || IsGoing(copy.Node)
        );
        return [.. m_Copies.Select(id => registry!.GetObjectByKey(id)!.Node)];
    }

    private bool IsOneOfMine(string id) =>
        m_PossibleObjectsToCreate.Exists(source =>
            source.Exists() && source.Name == RegistratorNamesAndIds.TruncateId(id)
        );

    /// <summary>Lying about: not in a finger, nor in or on anything else (a holder, a chest, a hand, another thing).</summary>
    private bool IsFree(Node copy) =>
        !IsInFinger(copy)
        && copy.Parent?.GetInParents<DynamicObject>(includeInactive: true) is null
        && copy.GetInParents<SnapperHolder>(includeInactive: true) is null
        && copy.GetInParents<CharacterTrigger>(includeInactive: true) is null
        && !copy.IsUnder(Node);

    /// <summary>Held by a finger, itself or with what holds it: a person carried about, a plate with it.</summary>
    private static bool IsInFinger(Node copy) =>
        InputProcess
            .Instance.OrNull()
            ?.GetPLacementModels()
            .Any(model => model is { } held && !held.IsDestructed() && copy.IsUnder(held.GetTransform())) == true;

    private static bool IsGoing(Node copy) =>
        copy.GetAll<BehaviourModelBase>()
            .Any(behaviour => behaviour.GetCurModel() is StandardMoveShrinkDestroyPlacementModel);

    private static void ShrinkAway(Node copy)
    {
        var going = new StandardMoveShrinkDestroyPlacementModelParams(
            copy.Parent,
            copy.LocalPosition,
            copy.LocalEulerAngles,
            ShrunkScale,
            actionEnd: null,
            delay: 0
        );
        var shrinking = false;
        foreach (var behaviour in copy.GetAll<BehaviourModelBase>())
        {
            behaviour.UnLockForced();
            shrinking |= behaviour.CreatePlacementModel("ShrinkDestroy", parameters: going) is not null;
        }
        if (!shrinking)
            GameObjectHelper.SafeDestroyObject(copy);
    }

    /// <summary>The way every thing that is to be saved comes into the game: with a new id, and ready for use.</summary>
    public static Node StaticCreateObject(Node source, Vector3 position, Quaternion rotation, float scale)
    {
        var thing = source.Copy(position, rotation);
        thing.Get<ObjectBase>()?.SetId(RegistratorNamesAndIds.GenerateId(source.Name));
        foreach (var part in thing.GetAllInChildren<InteractableObject>(includeInactive: true))
            part.OnStart();
        thing.LocalScale = new Vector3(scale);
        thing.Get<StickerCaller>()?.ProcessStickerCall();
        return thing;
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Index = 0;
        m_Copies.Clear();
    }

    public override StateMicroSaveData? GetState()
    {
        var about = ForgetGoneCopies().Count;
        return m_PossibleObjectsToCreate.Count < 2 && about == 0
            ? null
            : new ObjectInstanceCreatorMicroSaveData { Index = m_Index, Copies = [.. m_Copies] };
    }

    /// <summary>A saved index beyond the list, from a file or a list made shorter since, wraps round into it.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not ObjectInstanceCreatorMicroSaveData saved)
            return;
        m_Index = Misc.Wrap(saved.Index, m_PossibleObjectsToCreate.Count);
        m_Copies.Clear();
        m_Copies.AddRange(saved.Copies.Where(id => id is not null).Distinct());
    }
}

/// <summary>A spawner that gives only when code asks it to.</summary>
public class ObjectInstanceCreatorNoClick : ObjectInstanceCreator
{
    public override void ActionDown(Vector3 position, int finger) { }
}

/// <summary>A spawner of a list of things, as a kind of its own for scenes to look for.</summary>
public class ObjectsListInstanceCreator : ObjectInstanceCreator;
