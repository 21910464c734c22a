/*
 * Keeps the swing's clip, its creak and its rider's facing in step with whether a snapper is
 * seated. Init creates the sound loop, SnapSilent sets it and the clip going, and Release returns
 * both to rest. Seating and leaving are also reported to GroundPath for riders that carry a
 * chicken model.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A swing that sways and creaks for as long as someone sits on it, turning them the way it faces.</summary>
public class Swing : SnapperHolderAnimation
{
    private const string LoopClip = "SwingLoop";
    private const string IdleClip = "SwingIdle";
    private const float EnableFade = 0.1f;
    private const float SitFade = 1.3f;
    private const float LeaveFade = 0.01f;
    private const float LoopVolume = 0.75f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private HorseSnapDirection m_Direction;

    /// <summary>
    /// Null until Init has run, so other methods reach it with a null check; a rider seated earlier
    /// gets the creak from Init.
    /// </summary>
    private AudioElement? m_AudioLoop;

    public override void Init()
    {
        base.Init();
        m_AudioLoop = SoundManager.Instance.CreateAudioLoop(
            MountainSounds.Floor3.Swings,
            Node,
            true,
            new Volume(LoopVolume)
        );
        // A load may seat the rider before the swing's first start.
        if (GetAnySnappedSnapper() is not null)
            m_AudioLoop?.Pause(false);
    }

    /// <summary>
    /// Picks the sway up again for a rider who is already seated when the swing is enabled.
    /// </summary>
    public override void OnEnable()
    {
        base.OnEnable();
        if (GetAnySnappedSnapper() is not null)
            m_Animation.CrossFade(LoopClip, EnableFade);
    }

    public override void Snap(Snapper snapper)
    {
        // Turned before the base class seats the rider; SnapSilent turns it again, which also
        // covers seating that does not come through Snap.
        Face(snapper);
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Animation.CrossFade(LoopClip, SitFade);
        m_AudioLoop?.Pause(false);
        Face(snapper);
        var rider = snapper.GetParentObject();
        rider?.Run<BeeAnimator>(static animator => animator.Play("Idle"));
        if (rider is not null)
            PublishRider(rider.Node, true, rider.Node.Position.XY());
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Animation.CrossFade(IdleClip, LeaveFade);
        m_AudioLoop?.Pause(true);
        if (snapper.GetParentObject() is { } rider)
            PublishRider(rider.Node, false, Vector2.Zero);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_AudioLoop?.Pause(true);
    }

    /// <summary>
    /// Any leaves the rider as it is; Right sets the flip, and any other value clears it.
    /// </summary>
    private void Face(Snapper snapper)
    {
        if (m_Direction != HorseSnapDirection.Any)
            snapper
                .GetParentObject()
                ?.Run<FlipObjectDragger>(dragger => dragger.SetFlip(m_Direction == HorseSnapDirection.Right));
    }

    /// <summary>A hen on the swing calls her chicks to it, and lets them go when she gets off.</summary>
    private static void PublishRider(Node rider, bool set, Vector2 position)
    {
        // Without a GroundPath there is nobody to tell, and seating or leaving goes on as usual.
        if (GroundPath.Instance is not { } path)
            return;
        // Each chicken model on the rider's node reports under its own type; a rider with none
        // reports nothing.
        foreach (var bird in rider.GetAll<VikingsChickenBehaaviourModel>())
            path.SetDragPosition(set, bird.GetChickenType(), position);
    }
}
