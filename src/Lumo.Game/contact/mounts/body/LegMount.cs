using Lumo.Characters;

namespace Lumo.Contact;

/// <summary>A thing worn on a leg, which widens to fit it.</summary>
public class LegMount : Mount
{
    public virtual void SetWidth(float width) { }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        SetWidth(1);
    }

    public override void ResetState()
    {
        base.ResetState();
        SetWidth(1);
    }
}
