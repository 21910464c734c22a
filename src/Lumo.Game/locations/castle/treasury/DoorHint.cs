using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Locked doors that, touched, remind the child of the key they are waiting for.</summary>
public sealed class DoorHint : InteractableObject
{
    // The sound is picked by a number drawn from so many, whatever the count of sounds.
    private const int Draws = 1000;

    [Authored]
    private StaticHint? m_Hint;

    [Authored]
    private List<SnapperHolder> m_SnapperHolders = [];

    [Authored]
    private List<string> m_Sounds = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_SnapperHolders.Any(holder => holder.GetSnappedCount() > 0))
            return;
        m_Hint.OrNull()?.StartHint();
        if (m_Sounds.Count > 0)
            SoundManager.Instance.CreateAudio(m_Sounds[Rng.Range(0, Draws) % m_Sounds.Count], 0, false, Node, true);
    }
}
