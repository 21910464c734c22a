using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A barred gate that swings open or shut at a tap, and stays as it was left.</summary>
public sealed class CellGateClickAnim : DragonGates
{
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetOn(!m_On, false);
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_On };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData state)
            SetOn(state.ValueB, true);
    }
}
