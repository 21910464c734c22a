/*
 * Shows the front string from PlayEffects, when the key arrives, and takes it away on unmounting;
 * a load reads the hierarchy instead.
 */
using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A key whose string shows only while it hangs round a neck.</summary>
public class KeyNeckleMount : NeckleMount
{
    [Authored]
    private Node? m_NeckleFront;

    public override void PlayEffects(CharacterTrigger trigger)
    {
        base.PlayEffects(trigger);
        m_NeckleFront?.SetActive(true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        // Must follow the base call, which turns the back on again.
        ShowString(false);
    }

    public override void PostLoad() => ShowString(GetTrigger() is not null);

    private void ShowString(bool worn)
    {
        m_NeckleBack?.SetActive(false);
        m_NeckleFront?.SetActive(worn);
    }
}
