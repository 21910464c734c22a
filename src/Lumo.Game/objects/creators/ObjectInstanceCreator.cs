using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

public class ObjectInstanceCreatorMicroSaveData : StateMicroSaveData
{
    public int Index;
}

/// <summary>A basket or box that puts the next of its things straight into the finger that touches it.</summary>
public class ObjectInstanceCreator : InteractableObject
{
    [Authored]
    public List<Node> m_PossibleObjectsToCreate = [];

    /// <summary>A new thing starts this small, and grows as it is picked up.</summary>
    [Authored]
    protected float m_InitialScale = 0.05f;
    protected int m_Index;

    public void SetPossibleObjects(List<Node> templates) => m_PossibleObjectsToCreate = templates;

    public int GetIndex() => m_Index;

    public void SetIndex(int index) =>
        m_Index = m_PossibleObjectsToCreate.Count > 0 ? index % m_PossibleObjectsToCreate.Count : index;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        CreateObjectInstance(position, finger);
    }

    /// <summary>Hands the next thing to a finger; with a negative finger, drops it from the position.</summary>
    public virtual Node CreateObjectInstance(Vector3 position, int finger)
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

    public virtual Node CreateObject(Node source) =>
        StaticCreateObject(source, Node.Position, Node.Rotation, m_InitialScale);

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
    }

    public override StateMicroSaveData? GetState() =>
        m_PossibleObjectsToCreate.Count < 2 ? null : new ObjectInstanceCreatorMicroSaveData { Index = m_Index };

    /// <summary>A saved index beyond the list, from a file or a list made shorter since, wraps round into it.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is ObjectInstanceCreatorMicroSaveData saved)
            m_Index = Misc.Wrap(saved.Index, m_PossibleObjectsToCreate.Count);
    }
}

/// <summary>A spawner that gives only when code asks it to.</summary>
public class ObjectInstanceCreatorNoClick : ObjectInstanceCreator
{
    public override void ActionDown(Vector3 position, int finger) { }
}

/// <summary>A spawner of a list of things, as a kind of its own for scenes to look for.</summary>
public class ObjectsListInstanceCreator : ObjectInstanceCreator;
