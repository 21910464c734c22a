/*
 * Ties the hat rack's movement to its pegs and its sound. While the rack moves, MoveMade has the
 * pegs decide again which hats can be touched, and lets the scroll loop sound. The loop is created
 * once in Init and from then on only paused and resumed, so MoveStop and ResetState both silence
 * it without discarding it.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The hat rack's button: held, it winds the rack round and the hats scroll past.</summary>
public sealed class HatsAnimationButton : OptiMomentAnimationButton
{
    /// <summary>Above the rack's holders.</summary>
    [Authored]
    private Node m_SnapperHoldersRoot = null!;

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(CastleSounds.ClosetScroll, Node, inGame: true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
    }

    public override void MoveMade()
    {
        // Pegs go first: each switches its bodies on or off by their new height, and only then are
        // the bodies refreshed.
        foreach (var holder in m_SnapperHoldersRoot.GetAllInChildren<HatsAnimationSnapperHolder>())
            holder.MoveMade();
        foreach (var body in m_SnapperHoldersRoot.GetAllInChildren<PhysicsBody>())
            body.Refresh();
        m_Audio?.Pause(false);
    }

    public override void MoveStop()
    {
        base.MoveStop();
        m_Audio?.Pause(true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Audio?.Pause(true);
    }
}
