using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The trophy's shine: rays and sparkles while it flies about the pitch, a gentle sway once it is someone's.</summary>
public class PandoraCupAnimator : InteractableObject
{
    public const string FlyClip = "CupFly";
    public const string IdleClip = "CupIdle";
    private const float Fade = 0.5f;

    [Authored]
    protected ClipPlayer m_FlyAnimation = null!;

    [Authored]
    protected Node m_CupParticles = null!;

    [Authored]
    protected Node m_CupRays = null!;

    [Authored]
    protected bool m_Taken;

    public bool IsTaken() => m_Taken;

    public void SetAnimation(bool flying)
    {
        m_CupRays.SetActive(flying);
        foreach (var particles in m_CupParticles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(particles, flying);
        m_FlyAnimation.CrossFade(flying ? FlyClip : IdleClip, Fade);
    }

    public void Taken()
    {
        if (m_Taken)
            return;
        m_Taken = true;
        SetAnimation(false);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (m_Taken)
            SetAnimation(false);
    }

    /// <summary>Only a cup that was taken is ever saved.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        m_Taken = true;
        SetAnimation(false);
    }
}
