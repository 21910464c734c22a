/*
 * Sets the emitter's trail to m_DownValue on touch and back to m_NormalValue after release, but
 * only once the thing has found a place.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Shortens the trails of a thing's sparks while it is carried.</summary>
public class ModifyTrailOnDown : InteractableObject
{
    private const float SettleTime = 0.3f;

    [Authored]
    private ParticleEmitter? m_Particles;

    [Authored]
    private float m_NormalValue = 0.5f;

    [Authored]
    private float m_DownValue = 0.1f;

    public override void Init() => m_Particles ??= Get<ParticleEmitter>();

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Particles?.Trail = m_DownValue;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // Only a thing that is mounted or in a holder gets its long trail back, after SettleTime;
        // let go elsewhere, it keeps the short one until ResetTrailLife is called.
        if (
            m_Particles.Exists()
            && (Get<Mount>()?.IsMounted() == true || Get<Snapper>()?.m_SnapperHolderParent is not null)
        )
            CallLater(ResetTrailLife, SettleTime);
    }

    public void ResetTrailLife() => m_Particles?.Trail = m_NormalValue;
}
