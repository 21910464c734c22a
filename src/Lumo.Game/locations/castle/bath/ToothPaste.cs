/*
 * Remembers the first toothbrush the tube touches until that brush leaves, and gives it paste from
 * ActionStay if it has none.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A tube of toothpaste: squeezed against a bare toothbrush, it puts a blob of paste on it.</summary>
public class ToothPaste : InteractableObject
{
    private ToothBrush? m_Brush;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (m_Brush is null && other.GetRoot().Get<ToothBrush>() is { } brush)
            m_Brush = brush;
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (m_Brush is { } brush && other.GetRoot().Get<ToothBrush>() == brush)
            m_Brush = null;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // ActionStay repeats while the tube is held, so HasPaste keeps the blob and its sound from
        // starting again on each call; Exists covers a brush that is gone but still remembered.
        if (m_Brush is not { } brush || !brush.Exists() || brush.HasPaste())
            return;
        brush.EnableToothPaste(true, silent: false);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.Shampoo, 0, loop: false, Node, inGame: true);
    }
}
