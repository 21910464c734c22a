/*
 * Starts the assigned clip player at each touch, once the base class has handled it; letting go
 * has no effect here.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Plays a clip at a touch.</summary>
public class PlayAnimationOnceOnDown : InteractableObject
{
    [Authored, Primary]
    private ClipPlayer m_AnimationToPlay = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_AnimationToPlay.Play();
    }
}
