using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>A trampoline that bounces its rider itself, for those who do not jump on their own, and dips its net each time.</summary>
public class TrampolineNonAnimating : SnapperHolderCharacter
{
    /// <summary>Its node carries the seat, so the rider goes up and down with it.</summary>
    [Authored]
    private ClipPlayer m_CharacterAnimation = null!;

    [Authored]
    private ClipPlayer m_NetAnimation = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_CharacterAnimation.Node.LocalPosition = Vector3.Zero;
        m_CharacterAnimation.Rewind();
        m_CharacterAnimation.Play();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        StopBouncing();
    }

    public override void AnimationKeyFrame(string key)
    {
        base.AnimationKeyFrame(key);
        PlayAnimation();
    }

    public override void ResetState()
    {
        base.ResetState();
        StopBouncing();
    }

    public void PlayAnimation() => m_NetAnimation.Play();

    private void StopBouncing()
    {
        m_CharacterAnimation.Stop();
        m_CharacterAnimation.Rewind();
        m_CharacterAnimation.Node.LocalPosition = Vector3.Zero;
    }
}
