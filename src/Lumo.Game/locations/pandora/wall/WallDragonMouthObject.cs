using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>What the wall dragon holds in its mouth: each of its items once, in order, and then nothing more.</summary>
public class WallDragonMouthObject : ObjectInstanceCreator
{
    [Authored]
    protected WallDragonSnapperHolder m_Holder = null!;

    /// <summary>Whether the mouth still has an item to give.</summary>
    public bool HasItemsLeft() => m_Index < m_PossibleObjectsToCreate.Count;

    /// <summary>The next item, or none once every item has been given. Unlike other creators it never starts over.</summary>
    public Node? CreateNextObject()
    {
        if (!HasItemsLeft())
            return null;
        var thing = CreateObject(m_Index);
        m_Index++;
        return thing;
    }

    /// <inheritdoc cref="CreateNextObject"/>
    /// <remarks>Asked for past the last item, it gives the last one again rather than none.</remarks>
    public override Node CreateObject() =>
        CreateNextObject() ?? CreateObject(Math.Max(m_PossibleObjectsToCreate.Count - 1, 0));

    /// <summary>Puts the next item into an empty mouth; a diamond comes in a colour, cut and size of its own.</summary>
    public void AddObjectIfNeeded()
    {
        if (m_Holder.GetSnappedCount() > 0 || CreateNextObject() is not { } thing)
            return;
        if (thing.Get<Snapper>() is { } snapper)
            m_Holder.FastSnap(snapper);
        thing.Get<Diamond>()?.CreateRandomDiamond();
    }

    /// <summary>A used-up mouth stays used up after loading.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        base.ApplyState(data);
        if (data is ObjectInstanceCreatorMicroSaveData saved && saved.Index >= m_PossibleObjectsToCreate.Count)
            m_Index = m_PossibleObjectsToCreate.Count;
    }
}
