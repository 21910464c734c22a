using Lumo.Animals;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A place where a super egg hides: a track leads from the ground in, and one egg at a time may have it.</summary>
public class SuperEggsHome : AutomaticsGardensTrack
{
    [Authored]
    protected bool m_OnMoveFlip;

    [Authored]
    protected bool m_OnEndFlip;

    protected SuperEggBehaviourModel? m_RegisteredModel;

    public SuperEggBehaviourModel? GetRegisteredModel() => m_RegisteredModel.OrNull();

    public virtual bool IsHomeEmpty() => !m_RegisteredModel.Exists();

    /// <summary>The walking egg has reached the foot of the track.</summary>
    public virtual void OnHomeTrackStart() { }

    /// <summary>The egg has come to rest at the end of the track.</summary>
    public virtual void OnHomeIn() => m_RegisteredModel.OrNull()?.Get<SuperEggEmotions>()?.StopEmotions();

    /// <summary>The egg living here, if any; the last one found when there are several.</summary>
    public virtual SuperEgg? GetEgg() => Node.GetAllInChildren<SuperEgg>().LastOrDefault();

    public void RegisterEgg(SuperEggBehaviourModel? model) => m_RegisteredModel = model;

    public void UnregisterEgg() => m_RegisteredModel = null;

    public bool GetMoveFlip() => m_OnMoveFlip;

    public bool GetEndFlip() => m_OnEndFlip;

    /// <summary>The home at or above a node: the egg resting in it is a child of its track.</summary>
    public static SuperEggsHome? Above(Node node) => node.GetInParents<SuperEggsHome>(includeInactive: true);
}
