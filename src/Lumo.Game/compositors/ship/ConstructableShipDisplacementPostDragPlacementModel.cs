/*
 * Tweens the ship's node to local zero over 0.4 seconds, moving the clutches with it on each
 * update, and pauses the rattle either when the tween finishes or when another model takes over.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The tugged ship springs back to its place on the clutches, its chains rattling until it is there.</summary>
public class ConstructableShipDisplacementPostDragPlacementModel : PlacementModelBase
{
    private const float ReturnTime = 0.4f;

    protected AudioElement? m_Audio;

    private ConstructableShipDisplacementBehaviourModel Behaviour =>
        (ConstructableShipDisplacementBehaviourModel)m_Parent;

    public override void Construct()
    {
        var node = GetTransform();
        SoundManager.Instance.OrNull()?.CreateAudio(CastleSounds.ChestOpen, 0, false, node, true);
        m_Audio = SoundManager.Instance.OrNull()?.CreateAudioLoop(VikingSounds.ChainsRattle, node, true);
        m_Audio?.Pause(false);
        // Stops any earlier tween on the node first, then starts from wherever the finger left the
        // ship.
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalPosition(Vector3.Zero, ReturnTime)
            .UpdateMethod(Behaviour.SyncClutches)
            .FinishMethod(() => m_Audio?.Pause(true))
            .Go();
    }

    public override void Destruct()
    {
        base.Destruct();
        // Covers a new tug that interrupts the return, where the tween's finish callback cannot be
        // relied on to silence the loop.
        m_Audio?.Pause(true);
    }
}
