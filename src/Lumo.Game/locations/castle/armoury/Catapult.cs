using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The armoury's catapult: a tap flings whatever lies in its cup.</summary>
public class Catapult : InteractableObject
{
    [Authored]
    private CatapultAnimator m_Animator = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (!m_Animator.IsBusy())
            m_Animator.Anim_Start();
    }
}
