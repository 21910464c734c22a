/*
 * Contact with a cleaner starts a routine that lowers the sprite's alpha as the cleaner moves, and
 * the end of contact stops it. The alpha is the only measure of the dirt left, so it is also what
 * gets saved and restored. When it reaches zero, the routine plays the effects and destroys the
 * object.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A smudge on the floor that fades while a cleaner rubs over it, and vanishes in a puff of magic dust.</summary>
public sealed class Dirt : InteractableObject
{
    // How far the cleaner must move between two frames for a wipe to count, and how long rubbing takes.
    private const float WipeStep = 0.1f;
    private const float RubSeconds = 1.5f;
    private const float DustSeconds = 2;

    [Authored]
    private SpriteRenderer m_Sprite = null!;

    private PhysicsBody? m_CleaningBody;
    private Vector3 m_LastPosition;

    public float GetAmount() => m_Sprite.Color.A;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        // One body cleans at a time; a second one entering meanwhile is ignored.
        if (m_CleaningBody.Exists())
            return;
        var root = other.GetRoot();
        if (!root.Exists() || root.Get<DirtCleaner>() is null)
            return;
        m_CleaningBody = other;
        m_LastPosition = other.Node.Position;
        StartRoutine(Cleaning());
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (other != m_CleaningBody)
            return;
        StopAllRoutines();
        m_CleaningBody = null;
    }

    public override void ResetState()
    {
        base.ResetState();
        StopAllRoutines();
    }

    public override StateMicroSaveData? GetState() => new FloatMicroSaveData { ValueF = GetAmount() };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is FloatMicroSaveData saved)
            SetAmount(saved.ValueF);
    }

    private void SetAmount(float amount) => m_Sprite.Color = m_Sprite.Color.WithAlpha(amount);

    private IEnumerator<Wait> Cleaning()
    {
        while (m_CleaningBody.Exists())
        {
            var at = m_CleaningBody.Node.Position;
            // The distance runs from the last counted position, so slow moves add up: at 0.04 a
            // frame, the third frame (0.12) counts.
            if (Vector3.Distance(m_LastPosition, at) >= WipeStep)
            {
                m_LastPosition = at;
                // Only the current frame's time is taken off: at 60 frames a second that is 1/90
                // of full alpha, so 90 counted frames clear a full patch.
                SetAmount(GetAmount() - Time.Delta / RubSeconds);
            }
            if (GetAmount() <= 0)
            {
                // The sound is tied to the cleaner's node, because the dirt's own object is
                // destroyed just below.
                SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, m_CleaningBody.Node, true);
                ParticleManager.CreateEffect(ParticleType.MagicDust, Node.Position, DustSeconds);
                GameObjectHelper.SafeDestroyObject(GetParentObject()?.Node ?? Node);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
