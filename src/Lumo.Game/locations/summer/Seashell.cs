/*
 * Flips a shell between two poses and keeps the choice in one flag, which is also what gets saved.
 * A press and a loaded state both set m_IsOpen first and then call Morph, which brings the face,
 * the two shell nodes and the toggled bodies into line; only the press makes a sound.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A shell that snaps shut over the face inside it at a press, and opens again at the next.</summary>
public class Seashell : InteractableObject
{
    private const string Reason = "seashell";

    [Authored]
    private Node opened = null!;

    [Authored]
    private Node closed = null!;

    [Authored]
    private Node face = null!;

    /// <summary>Bodies that are there only while the shell is open.</summary>
    [Authored]
    private List<PhysicsBody> collidersToToggle = [];

    [Authored]
    private bool m_IsOpen = true;

    public bool IsOpen() => m_IsOpen;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_IsOpen = !m_IsOpen;
        Morph(m_IsOpen, silent: false);
    }

    /// <summary>
    /// Shows a state without writing m_IsOpen, so callers set the field first; otherwise IsOpen and
    /// GetState would disagree with what is seen.
    /// </summary>
    public void Morph(bool open, bool silent)
    {
        face.LocalScale = open ? Vector3.One : Vector3.Zero;
        opened.SetActive(open);
        closed.SetActive(!open);
        // Inactive bodies under the face are included, so they too hold the right state when they
        // become active.
        foreach (var body in collidersToToggle.Concat(face.GetAllInChildren<PhysicsBody>(includeInactive: true)))
            body.EnableBy(open, Reason);
        if (!silent)
            SoundManager.Instance.CreateAudio(
                open ? ForestSounds.BottleOn : ForestSounds.BottleOff,
                0,
                false,
                Node,
                true
            );
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_IsOpen };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not BoolMicroSaveData state)
            return;
        m_IsOpen = state.ValueB;
        Morph(m_IsOpen, silent: true);
    }

    public override void ResetState() => StopAllRoutines();
}
