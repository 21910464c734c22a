using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A lever that brings a hidden room up into view, or sends it away again, with everything in it as it was left.</summary>
public sealed class ElevatorRoomSwitch : Simple2StateObjectWithActionDown
{
    private const float HoleSoundDelay = 0.2f;

    [Authored]
    private OptiTwoStateAnimation m_Animation1 = null!;

    [Authored]
    private OptiTwoStateAnimation m_Animation2 = null!;

    [Authored]
    private HideCandidates m_Candidates = null!;

    // Whether the room is on its way in play, not set in place by a load.
    private bool m_Moving;

    public override void Init()
    {
        base.Init();
        m_Animation2.SetAnimationEndMethod(AnimationFinished);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(MountainSounds.Lever, 0, false, Node, true);
    }

    public override void SetOn(bool on, bool silent)
    {
        // Enabling comes before the first step, and the room's end call must be in place by then.
        OnStart();
        base.SetOn(on, silent);
        m_Moving = !silent;
        m_Animation1.Play(on, silent);
        m_Animation2.Play(on, silent);
        if (silent)
        {
            m_Candidates.SetState(on ? HideState.Normal : HideState.NoVisual);
            return;
        }
        // While the room moves it can be seen but not yet touched.
        m_Candidates.SetState(HideState.NoPhysics);
        SoundManager.Instance.CreateAudio(PandoraSounds.HoleOpen, HoleSoundDelay, false, Node, true);
    }

    /// <summary>
    /// A room still on its way is where it was heading at once: the place loads with it there, so what it comes over
    /// is brought out from behind it before the save is written.
    /// </summary>
    public override void PreSave()
    {
        if (m_Moving)
        {
            m_Animation1.Finish();
            m_Animation2.Finish();
        }
        base.PreSave();
    }

    public void AnimationFinished(bool on)
    {
        m_Candidates.SetState(on ? HideState.Normal : HideState.NoVisual);
        // What was let go while the room was away may lie where its furniture now stands again.
        if (on && m_Moving)
            GravityManager.BringOutFromBehind(m_Candidates.Node);
        m_Moving = false;
    }
}
