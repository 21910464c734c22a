using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The catapult's throw. Its clip calls the flight's end, where the load is gone, and the throw's end.</summary>
public class CatapultAnimator : InteractableObject
{
    private const float FlyDelay = 0.3f;
    private const float AtOnce = 10;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    /// <summary>The cup's body, closed to drops and fingers while the arm swings.</summary>
    [Authored]
    private PhysicsBody m_SnapperCollider = null!;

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

    public void Anim_Start()
    {
        m_Busy = true;
        m_Animator.SetTrigger("Fire");
        Play(CastleSounds.Floor3.CatapultFireOnly, 0);
        if (m_SnapperHolder.GetAnySnappedSnapper() is not null && m_FlySounds.Length > 0)
            Play(m_FlySounds[Rng.Range(0, m_FlySounds.Length)], FlyDelay);
        EnableCup(false);
    }

    /// <summary>The load has flown out of sight.</summary>
    public void Anim_FlightEnd()
    {
        foreach (var snapper in m_SnapperHolder.GetSnappedSnappers())
        {
            if (snapper.Exists())
                GameObjectHelper.SafeDestroyObject(snapper.GetParentObject()?.Node ?? snapper.Node);
        }
    }

    public void Anim_End()
    {
        m_Busy = false;
        EnableCup(true);
    }

    /// <summary>Brings the arm to rest at once. Only a hard reset empties the cup of a load that was never thrown.</summary>
    public void ResetAnimation(bool hard)
    {
        if (Node.IsActive)
            m_Animator.Advance(AtOnce);
        Anim_End();
        if (hard)
            Anim_FlightEnd();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        ResetAnimation(m_Busy);
    }

    public override void ResetState()
    {
        base.ResetState();
        ResetAnimation(true);
    }

    // A throw under way is finished, its load gone; a load still waiting in the cup stays there.
    public override void PreSave()
    {
        base.PreSave();
        ResetAnimation(m_Busy);
    }

    private void EnableCup(bool on)
    {
        foreach (var body in m_SnapperHolder.Node.GetAll<PhysicsBody>().Append(m_SnapperCollider))
        {
            body.EnableBy(on, HashText);
            if (on)
                body.Refresh();
        }
    }

    private void Play(string sound, float delay) => SoundManager.Instance.CreateAudio(sound, delay, false, Node, true);
}
