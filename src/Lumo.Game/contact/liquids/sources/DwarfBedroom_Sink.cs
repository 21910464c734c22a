/*
 * Adds a handle animation and its squeak to a sink each time the pouring is toggled.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A sink whose handle turns with a squeak.</summary>
public class DwarfBedroom_Sink : Sink
{
    [Authored]
    private ClipPlayer m_Anim = null!;

    public override void TogglePouring()
    {
        base.TogglePouring();
        // The water has already been toggled; a handle still moving just skips its animation and
        // squeak.
        if (m_Anim.IsPlayingClip("DwarfBedroom_WaterTap"))
            return;
        m_Anim.Play();
        PlaySound(m_IsOpen ? CastleSounds.Floor3.HandleSqueakOpen : CastleSounds.Floor3.HandleSqueakClose);
    }
}
