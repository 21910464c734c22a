using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A water slide shaped like a frog. Whoever is dropped on it rides down along a mix of its two lanes, different
/// each time, and is tipped off onto the grass at the bottom.
/// </summary>
public class FrogSlide : SnapperHolderAnimation
{
    private const string ReleaseKey = "Release";
    private const string RideClip = "WaterSlider";
    private const string IdleClip = "Idle";

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private string m_SlideAnimationLeft = "FrogSlideLeft";

    [Authored]
    private string m_SlideAnimationRight = "FrogSlideRight";

    [Authored]
    private string m_SlideAnimationIdle = "FrogSlideIdle";

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor3.FrogSlideClick, 0, false, Node, true);
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        m_Animation[m_SlideAnimationLeft]?.NormalizedTime = 0;
        m_Animation[m_SlideAnimationRight]?.NormalizedTime = 0;
        var left = Misc.Random(0f, 1f);
        m_Animation.Blend(m_SlideAnimationLeft, left);
        m_Animation.Blend(m_SlideAnimationRight, 1 - left);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        var rider = snapper.GetParentObject();
        rider?.Run<BeeAnimator>(static animator =>
        {
            if (animator.Play(RideClip) < 0)
                animator.Play(IdleClip);
        });
        rider?.Run<FlipObjectDragger>(static dragger => dragger.SetFlip(false));
    }

    public override void AnimationKeyFrame(string key)
    {
        base.AnimationKeyFrame(key);
        if (key != ReleaseKey || GetAnySnappedSnapper() is null)
            return;
        StopAllRoutines();
        StartRoutine(ReleaseAtEndOfFrame());
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Animation.Play(m_SlideAnimationIdle);
        snapper.GetParentObject()?.Run<BeeAnimator>(static animator => animator.Play(IdleClip));
    }

    /// <summary>A save never holds a rider halfway down: the ride is run to its end and the rider set down.</summary>
    public override void PreSave()
    {
        m_Animation[m_SlideAnimationLeft]?.NormalizedTime = 1;
        m_Animation[m_SlideAnimationRight]?.NormalizedTime = 1;
        m_Animation.Sample();
        TipOff();
        base.PreSave();
    }

    private IEnumerator<Wait> ReleaseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        TipOff();
    }

    private void TipOff()
    {
        foreach (var rider in GetSnappedSnappers().OfType<Snapper>())
            ForcedRelease(rider);
    }
}
