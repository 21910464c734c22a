using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A suitcase that snaps between its open and shut looks at a tap; what is inside shows only while it is open.</summary>
public class LuggageChestState : ChestState
{
    [Authored]
    private SkryniosUnlimitedSH? m_Holder;

    [Authored]
    private Node m_Opened = null!;

    [Authored]
    private Node m_Closed = null!;

    public override void ToggleChestSilent(bool open, bool silent)
    {
        m_Opened.SetActive(open);
        m_Closed.SetActive(!open);
        m_ObjectsSH.LocalScale = open ? Vector3.One : Vector3.Zero;
        CalcColliders(open);
        if (!silent)
            SoundManager.Instance.CreateAudio(
                open ? CastleSounds.ChestOpen : CastleSounds.ChestClose,
                0,
                false,
                Node,
                true
            );
        m_Holder.OrNull()?.RefreshObjects();
        // The open lid stands taller than the shut trunk, and what came to rest behind it may now be hidden.
        if (!silent)
            GravityManager.BringOutFromBehind(Node);
    }
}
