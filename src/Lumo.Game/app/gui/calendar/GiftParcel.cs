/*
 * Tells a tap from a carry by how far apart press and release are. ActionDown stores the point,
 * and ActionUp measures from it. A tap starts UnwrapOnceLetGo, which makes the gift where the
 * parcel lies and then destroys the parcel.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A wrapped present. It can be carried about, and a tap turns it into the gift inside.</summary>
public sealed class GiftParcel : InteractableObject
{
    private const float TapReach = 0.3f;

    [Authored]
    private Node m_Gift = null!;

    [Authored]
    private SoundClip m_Sound = null!;

    private Vector2 m_PressedAt;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_PressedAt = position.XY();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // Only the two end points count, so a parcel carried round and let go within 0.3 of its
        // start unwraps too.
        if (Vector2.Distance(position.XY(), m_PressedAt) < TapReach)
            StartRoutine(UnwrapOnceLetGo());
    }

    private IEnumerator<Wait> UnwrapOnceLetGo()
    {
        yield return Wait.Frame;
        // A frame later the parcel may be held again or on its way out, and then no gift must
        // come.
        if (IsPressed() || IsDoomed)
            yield break;
        var gift = ObjectInstanceCreator.StaticCreateObject(m_Gift, Node.Position, Quaternion.Identity, scale: 1);
        gift.Require<BehaviourModelBase>().CreatePlacementModel("PostDrag");
        ParticleManager.CreateEffect(ParticleType.FRS_XMasGiftUnpack, Node.Position);
        SoundManager.Instance.CreateAudio(m_Sound, delay: 0, loop: false, gift, inGame: true);
        GameObjectHelper.SafeDestroyObject(Node);
    }
}
