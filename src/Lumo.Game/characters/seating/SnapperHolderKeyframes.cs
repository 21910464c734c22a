using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>Tells a trampoline each time the character on it lands.</summary>
public class SnapperHolderKeyframes : InteractableObject
{
    [Authored]
    private CharacterSnapper? m_Snapper;

    public override void AnimationKeyFrame(string key)
    {
        if (key == "Trampoline" && m_Snapper?.GetSnapperHolder() is Trampoline trampoline)
            trampoline.PlayAnimation();
    }
}
