/*
 * Routes each change of state through the two-argument SetOn, so a subclass overrides that one
 * method to show the state.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Anything that is on or off, and stays so across a save.</summary>
public class Simple2StatesObject : InteractableObject
{
    [Authored]
    protected bool m_On;

    public bool IsOn() => m_On;

    public void SetOn(bool on) => SetOn(on, silent: false);

    public virtual void SetOn(bool on, bool silent) => m_On = on;

    /// <summary>
    /// Applies the stored state again without sound or show, so that what a subclass displays
    /// agrees with m_On after enabling.
    /// </summary>
    public override void OnEnable() => SetOn(m_On, silent: true);

    public override void PreLoad()
    {
        base.PreLoad();
        SetOn(false, silent: true);
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_On };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData state)
            SetOn(state.ValueB, silent: true);
    }
}
