using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>Plays a clip forwards when it is switched on, and back when it is switched off.</summary>
public class Simple2StateAnimation : Simple2StatesObject
{
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>Sets the given state; it does not invert it.</summary>
    public void ToggleState(bool on, bool silent) => SetOn(on, silent);

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        m_Animation.Play(on, silent);
        m_Animation.SetAnimationEndMethod(OnFinish);
    }

    public virtual void OnFinish(bool on) { }
}
