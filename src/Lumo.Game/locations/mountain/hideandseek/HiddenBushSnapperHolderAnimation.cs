using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A seat in which its rider crouches out of sight, and from which it stands up to be found.</summary>
public class HiddenBushSnapperHolderAnimation : SnapperHolderAnimation
{
    private const float PostureSeconds = 0.35f;
    private const float Crouched = 0.9f;

    [Authored]
    protected bool m_Stand;

    public bool IsStanding() => m_Stand;

    /// <summary>The rider stands up (true) or ducks into the seat's pose.</summary>
    public void SetStand(bool stand, bool silent)
    {
        m_Stand = stand;
        if (GetAnySnappedSnapper() is { } rider && rider.GetParentObject() is { } sitter)
        {
            var pose = stand ? "Idle" : GetStateName();
            foreach (var animator in sitter.Node.GetAllInChildren<CharacterAnimator>(includeInactive: true))
                animator.SetMainAnimation(pose);
        }
        var scale = new Vector3(1, stand ? 1 : Crouched, 1);
        foreach (var spot in m_SnapTransforms)
        {
            if (silent)
            {
                TweenAdaptive.Begin(spot).Stop();
                spot.LocalScale = scale;
            }
            else
                TweenAdaptive.Begin(spot).Stop().LocalScale(scale, PostureSeconds).Go();
        }
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetStand(m_Stand, silent: false);
    }
}
