using Lumo.Application;

namespace Lumo.Locations;

/// <summary>A rock door that a button slides open or shut, and that stays as it was left.</summary>
public sealed class YetiDoors : PlaygroundDoors
{
    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_On };

    /// <summary>Only remembered here: the door takes its place once the whole location has loaded.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData state)
            m_On = state.ValueB;
    }

    public override bool Refresh(bool silent)
    {
        SetOn(m_On, silent);
        return m_On;
    }
}
