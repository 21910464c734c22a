using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The broom dropped on a character: taken only by one who is free and while nobody rides it.</summary>
public class BromMount : ScateboardMount
{
    [Authored]
    protected BromSnapperHolder m_SnapperHolder = null!;

    public override bool CanBeMounted(CharacterTrigger ct)
    {
        if (m_SnapperHolder.GetAnySnappedSnapper() is not null)
            return false;
        if (ct.GetParentCharacter()?.Get<BehaviourModelBase>() is { } behaviour && behaviour.GetLockSession() != "")
            return false;
        return base.CanBeMounted(ct);
    }
}
