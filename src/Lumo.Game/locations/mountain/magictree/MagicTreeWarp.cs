using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The magic tree's spell: a touch on its head while it may work magic makes it raise its branches, glow and hum,
/// and a little film of a tip plays; when the film has run the tree is itself again.
/// </summary>
public class MagicTreeWarp : InteractableObject
{
    public const string ZeroClip = "WarpZero";
    public const string InClip = "WarpIn";
    public const string OutClip = "WarpOut";
    private const string WarpPose = "MagicWarp";
    private const string IdlePose = "Idle";
    private const float LeadIn = 1;
    private const float SoundLead = 1;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private MagicTips m_MagicTips = null!;

    private bool m_Warp;
    private AudioElement? m_Audio;
    private Routine? m_Routine;

    public bool IsWarping() => m_Warp;

    public override void Init()
    {
        base.Init();
        m_Animation.Play(ZeroClip);
        m_Audio = SoundManager.Instance.CreateAudioLoop(MountainSounds.MagicTreeLoop, Node, true);
    }

    // The spell's routine dies with the node, so a tree whose floor goes out of sight is let go at once rather than
    // held in place until it comes back.
    public override void OnDisable()
    {
        base.OnDisable();
        StopWarp();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        StopWarp();
        // A spell ended while out of sight could not play its way out: show the tree at rest.
        m_Animation.Play(ZeroClip);
        if (m_Audio is null)
            return;
        m_Audio.Pause(true);
        SoundManager.Instance.DestroyEveryNotLoopedAudio(Node);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        StartWarp();
    }

    public override void ResetState()
    {
        base.ResetState();
        StopWarp();
        m_Animation.Play(ZeroClip);
        m_Audio?.Pause(true);
    }

    public void StartWarp()
    {
        if (m_Warp)
            return;
        m_Warp = true;
        m_Animation.Play(InClip);
        var tree = GetParentObject();
        SetHands(tree, true);
        Lock(tree, true);
        tree?.Run<CharacterAnimator>(static animator => animator.SetMainAnimation(WarpPose));
        m_MagicTips.LoadScene();
        m_Routine = StartRoutine(Warping());
    }

    public void StopWarp()
    {
        if (!m_Warp)
            return;
        m_Warp = false;
        StopRoutine(m_Routine);
        m_Routine = null;
        m_Animation.Play(OutClip);
        if (GetParentObject() is { } tree)
        {
            SetHands(tree, false);
            Lock(tree, false);
            tree.Run<CharacterAnimator>(static animator => animator.SetMainAnimation(IdlePose));
        }
        m_MagicTips.FinishScene();
    }

    private IEnumerator<Wait> Warping()
    {
        yield return Wait.Seconds(LeadIn);
        var seconds = m_MagicTips.StartScene();
        SoundManager.Instance.CreateAudio(MountainSounds.MagicTreeIn, 0, false, Node, true);
        yield return Wait.Seconds(SoundLead);
        m_Audio?.Pause(false);
        yield return Wait.Seconds(seconds - SoundLead);
        m_Routine = null;
        StopWarp();
        SoundManager.Instance.CreateAudio(MountainSounds.MagicTreeOut, 0, false, Node, true);
        m_Audio?.Pause(true);
    }

    private static void SetHands(ObjectBase? tree, bool on)
    {
        if (tree?.Get<CharacterBehaviourDecision>() is not { } decisions)
            return;
        decisions.Get<RightHandDecisionType>()?.SetOn(on);
        decisions.Get<LeftHandDecisionType>()?.SetOn(on);
    }

    private static void Lock(ObjectBase? tree, bool on) =>
        tree?.Run<BehaviourModelBase>(behaviour =>
        {
            if (behaviour.GetCurModel() is IMagicTreeIdle idle)
                idle.Lock(on);
        });
}
