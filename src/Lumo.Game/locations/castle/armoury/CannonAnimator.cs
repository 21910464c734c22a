using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The cannon's shot: the barrel swallows the ball, the wick burns, and the ball is fired. The clips' events call the
/// operations below, which carry the sounds and end the shot.
/// </summary>
public class CannonAnimator : InteractableObject
{
    private const float AtOnce = 1000;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    /// <summary>The smoke and sparks of a shot, shown by the clips and hidden when a shot is cut short.</summary>
    [Authored]
    private List<Node> m_Particles = [];

    [Authored]
    private Cannon m_Cannon = null!;

    [Authored]
    private string m_EnterSound = CastleSounds.Null;

    [Authored]
    private string m_CancelSound = CastleSounds.Null;

    [Authored]
    private string m_ShootSound = CastleSounds.Null;

    [Authored]
    private string m_SnapSound = CastleSounds.Null;

    [Authored]
    private string[] m_FlySounds =
    [
        CastleSounds.Floor3.RockFly1,
        CastleSounds.Floor3.RockFly2,
        CastleSounds.Floor3.RockFly3,
        CastleSounds.Floor3.RockFly4,
    ];

    private bool m_Busy;

    public bool IsBusy() => m_Busy;

    public bool IsReadyToFire() => m_Animator.GetBool("ReadyToFire");

    /// <summary>Opens or closes the mouth, unless a shot is under way.</summary>
    public void EntersProjectile(bool on)
    {
        if (m_Busy)
            return;
        m_Animator.SetBool("ReadyToFire", on);
        m_Animator.Speed = 1;
    }

    /// <summary>A ball has been taken in: the shot begins.</summary>
    public void Anim_Start()
    {
        m_Busy = true;
        m_Animator.SetBool("Fire", true);
        m_Animator.Speed = 1;
    }

    /// <summary>Ends a shot at once, ball and all, so that none is ever saved half done.</summary>
    public void DestroyActionInProgress()
    {
        Anim_End();
        m_Animator.Speed = AtOnce;
        foreach (var particles in m_Particles)
            particles.SetActive(false);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        DestroyActionInProgress();
    }

    public override void ResetState()
    {
        base.ResetState();
        DestroyActionInProgress();
    }

    public override void PreSave()
    {
        base.PreSave();
        DestroyActionInProgress();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        DestroyActionInProgress();
    }

    // Called by the clips.
    public void AmmoSnapSound() => Play(m_SnapSound);

    public void AmmoEnterSound() => Play(m_EnterSound);

    public void AmmoLeaveSound() => Play(m_CancelSound);

    public void ShootSound() => Play(m_ShootSound);

    public void Anim_Down() => Play(CastleSounds.Floor3.CannonBarrelDown);

    public void Anim_Up() => Play(CastleSounds.Floor3.CannonBarrelUp);

    public void Anim_Wick()
    {
        if (m_Busy)
            Play(CastleSounds.Floor3.CannonWickBurn);
    }

    public void Anim_Roll_Back()
    {
        if (m_Busy)
            Play(CastleSounds.Floor3.CannonRoll);
    }

    public void Anim_Shoot()
    {
        if (!m_Busy)
            return;
        Play(CastleSounds.Floor3.CannonFire);
        if (m_FlySounds.Length > 0)
            Play(m_FlySounds[Rng.Range(0, m_FlySounds.Length)]);
    }

    public void Anim_End()
    {
        m_Busy = false;
        if (m_SnapperHolder.GetAnySnappedSnapper() is { } ball)
        {
            m_SnapperHolder.Release(ball);
            GameObjectHelper.SafeDestroyObject(ball.GetParentObject()?.Node ?? ball.Node);
        }
        m_Animator.SetBool("Fire", false);
        m_Animator.Speed = 1;
        // Another ball may be waiting beside the cannon.
        m_Cannon.Refresh();
    }

    private void Play(string sound) => SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
}
