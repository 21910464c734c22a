using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A lock that turns when its key is put in, and tells its doors to open once it has turned.</summary>
public class AnimatedLoacker : SnapperHolder
{
    [Authored]
    private AnimatedDoors m_Doors = null!;

    [Authored]
    private OptiTwoStateAnimation m_LockAnimation = null!;

    [Authored]
    private StaticHint? m_Hint;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        // Once the child has found the key, the hint that points to it is not needed again.
        m_Hint.OrNull()?.Forget();
    }

    public override void PlayEffects(Snapper snapper)
    {
        PlayDefaultSound(snapper.Node);
        m_LockAnimation.SetAnimationEndMethod(OnAnimationFinished);
        m_LockAnimation.Play(true, fast: false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_LockAnimation.Play(false, fast: true);
        // The key is let go of while it still hangs in the lock, and the doors count what hangs there.
        if (Node.IsActive)
            StartRoutine(RefreshOnceOut(snapper));
        else
            m_Doors.Refresh(false);
    }

    private IEnumerator<Wait> RefreshOnceOut(Snapper key)
    {
        yield return Wait.Until(() => !key.Exists() || !GetSnappedSnappers().Contains(key));
        m_Doors.Refresh(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_LockAnimation.Play(m_Doors.Refresh(true), fast: true);
    }

    private void OnAnimationFinished(bool on)
    {
        PlayDefaultParticles(Node);
        m_Doors.Refresh(false);
    }
}
