using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>A thing that gives a little pop the first time it is taken out of the slot that grew it.</summary>
public class MagicAnimalSproutRelease : InteractableObject
{
    protected bool m_InCreator;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (!m_InCreator)
            return;
        m_InCreator = false;
        OnRelease();
    }

    public override void PostLoad() =>
        m_InCreator = Node.Parent?.GetInParents<ExchangeObjectInstanceCreator>(includeInactive: true) is not null;

    public virtual void OnRelease() =>
        SoundManager.Instance.CreateAudio(ForestSounds.Floor2.SproutRelease, 0, false, Node, true);

    /// <summary>The thing now waits in a slot.</summary>
    public virtual void SetInCreator() => m_InCreator = true;
}
