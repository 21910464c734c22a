using Lumo.Application;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The decisions that have something to keep: their class names and, at the same index, their states.</summary>
public class ListMicroSaveData : StateMicroSaveData
{
    public List<string> Type = [];
    public List<string> Data = [];
}

/// <summary>What a character is busy with: one decision of each kind, from which the central one picks the pose.</summary>
public class BehaviourDecisionBase : InteractableObject
{
    private readonly OrderedDictionary<Type, DecisionTypeBase> m_Types = [];

    public void Add(DecisionTypeBase decision)
    {
        decision.SetParent(this);
        m_Types[decision.GetType()] = decision;
    }

    /// <summary>The decision of exactly that class, or else the first derived from it.</summary>
    public new T? Get<T>()
        where T : DecisionTypeBase =>
        m_Types.GetValueOrDefault(typeof(T)) as T ?? m_Types.Values.OfType<T>().FirstOrDefault();

    public DecisionTypeBase? Get(string typeName) =>
        m_Types.Values.FirstOrDefault(decision => decision.GetType().Name == typeName);

    /// <summary>False too when the table has no such flag.</summary>
    public bool IsOn<T>()
        where T : BoolDecisionType => Get<T>()?.IsOn() ?? false;

    public void Remove<T>()
        where T : DecisionTypeBase
    {
        foreach (var decision in m_Types.Values.OfType<T>().ToList())
            m_Types.Remove(decision.GetType());
    }

    public override void ResetState()
    {
        base.ResetState();
        foreach (var decision in m_Types.Values)
            decision.ResetState();
    }

    public override StateMicroSaveData? GetState()
    {
        ListMicroSaveData? record = null;
        foreach (var (type, decision) in m_Types)
        {
            if (decision.GetState() is not { Length: > 0 } state)
                continue;
            record ??= new();
            record.Type.Add(type.Name);
            record.Data.Add(state);
        }
        return record;
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not ListMicroSaveData saved)
            return;
        foreach (var (name, state) in saved.Type.Zip(saved.Data))
            Get(name)?.ApplyState(state);
    }
}
