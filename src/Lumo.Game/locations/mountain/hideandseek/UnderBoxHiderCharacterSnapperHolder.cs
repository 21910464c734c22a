using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A hiding place under a box: its hider stands up as soon as the box is lifted, and stays up.</summary>
public class UnderBoxHiderCharacterSnapperHolder : HiddenBushSnapperHolderAnimation
{
    /// <summary>The key by which the box finds this seat.</summary>
    [Authored]
    protected string m_ObjectKey = "";

    public override void Init()
    {
        base.Init();
        RegisterManager.Find<SpecificKeyRegistrator>()?.Register(m_ObjectKey, this);
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_Stand };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData state)
            m_Stand = state.ValueB;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetStand(m_Stand, silent: true);
    }
}
