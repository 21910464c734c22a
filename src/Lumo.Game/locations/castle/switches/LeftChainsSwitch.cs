using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A lever that winds a pair of chains up out of the water, with whatever hangs on their hook, or lets them down again.</summary>
public sealed class LeftChainsSwitch : Simple2StateObjectWithActionDown
{
    private const float HoleSoundDelay = 0.2f;

    [Authored]
    private OptiTwoStateAnimation m_Animation1 = null!;

    [Authored]
    private OptiTwoStateAnimation m_Animation2 = null!;

    /// <summary>Holds the bodies that can be touched only while the chains are up.</summary>
    [Authored]
    private Node m_PhysicsTransform = null!;

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Animation2.SetAnimationEndMethod(AnimationFinished);
        m_Audio = SoundManager.Instance.CreateAudioLoop(CastleSounds.GateLoop, Node, inGame: true);
        m_Audio?.Pause(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(MountainSounds.Lever, 0, false, Node, true);
    }

    public override void SetOn(bool on, bool silent)
    {
        // Enabling comes before the first step, and the chains' end call must be in place by then.
        OnStart();
        base.SetOn(on, silent);
        m_Animation1.Play(on, silent);
        m_Animation2.Play(on, silent);
        if (silent)
        {
            SetPhysics(on);
            return;
        }
        m_Audio?.Pause(false);
        if (!on)
            SetPhysics(false);
        SoundManager.Instance.CreateAudio(PandoraSounds.HoleOpen, HoleSoundDelay, false, Node, true);
    }

    /// <summary>Quiets the winding and lets the hook's bodies be touched, or not.</summary>
    public void SetPhysics(bool e)
    {
        m_Audio?.Pause(true);
        foreach (var body in m_PhysicsTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            body.EnableBy(e, HashText);
            body.Refresh();
        }
    }

    public void AnimationFinished(bool on) => SetPhysics(on);
}
