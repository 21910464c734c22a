/*
 * Runs the sound, sparkles and dropped pieces of a pair of shears; which tuft is cut, and when, is
 * decided by WoolEffect, which calls CutMade through WoolCutBodyEffect. The slow loop sounds for
 * as long as the shears are held, while the cut loop and the emitters are switched together by
 * ToggleCutFX. Each cut turns them on and restarts a one-second routine that turns them off again.
 * On fur WoolEffect uses the gradient overload instead, with no timer, so they run until contact
 * ends or the shears are let go.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// Shears that whirr while held and cut wool they are held against, sending out tufts in the wool's colour; every so
/// many cuts a loose piece of wool drops beside the sheep.
/// </summary>
public sealed class WoolCutObject : InteractableObject
{
    private const float EffectTime = 1;
    private const float PieceOffset = 0.3f;
    private const float CutPitch = 1.3f;
    private const float CutPauseTime = 0.03f;
    private const float CutVolume = 1.5f;
    private const float SlowPitch = 2.3f;
    private const float SlowPauseTime = 0.01f;
    private const float SlowVolume = 0.5f;

    /// <summary>The cut sparkles are the emitters below this node.</summary>
    [Authored]
    private Node m_ParticlesTransform = null!;

    /// <summary>The template of a loose piece of wool.</summary>
    [Authored]
    private Node m_WoolSourceObject = null!;

    /// <summary>
    /// Cuts since the press or since the last dropped piece, whichever is later, counted over every
    /// coat the shears touch.
    /// </summary>
    private int m_CutCounter;
    private AudioElement? m_AudioLoop;
    private AudioElement? m_AudioLoopSlow;
    private Routine? m_EffectRoutine;

    public override void Init()
    {
        base.Init();
        foreach (var particles in Particles())
            particles.Emission = false;
        m_AudioLoop = SoundManager.Instance.CreateAudioLoop(
            MountainSounds.Floor2.LawnMover,
            Node,
            true,
            new AudioPitch(CutPitch),
            new PauseStopTime(CutPauseTime),
            new Volume(CutVolume)
        );
        m_AudioLoopSlow = SoundManager.Instance.CreateAudioLoop(
            MountainSounds.Floor2.LawnMoverSlow,
            Node,
            true,
            new AudioPitch(SlowPitch),
            new PauseStopTime(SlowPauseTime),
            new Volume(SlowVolume)
        );
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_CutCounter = 0;
        m_AudioLoopSlow?.Pause(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_AudioLoopSlow?.Pause(true);
        // The timer is stopped and the effect ended by hand, or sparkles and cut sound would
        // outlast the release by up to a second.
        StopRoutine(m_EffectRoutine);
        m_EffectRoutine = null;
        ToggleCutFX(false);
    }

    public int GetCutCounter() => m_CutCounter;

    /// <summary>One tuft of the character's wool was cut.</summary>
    public void CutMade(CharacterBase? character)
    {
        // Restarting the timer makes the effect last until a second after the latest cut, so cuts
        // 0.06 seconds apart give one unbroken effect.
        StopRoutine(m_EffectRoutine);
        m_EffectRoutine = StartRoutine(EffectFor(EffectTime));
        m_CutCounter++;
        var wool = character?.Node.GetInChildren<WoolEffect>();
        ToggleCutFXWithColor(true, wool?.GetColor() ?? Color.White);
        // The product is divided as whole numbers: a coat of 10 tufts gives 30 / 4 = 7, so the
        // eighth cut drops a piece. Without a WoolEffect the cut still counts, but nothing drops.
        if (wool is null || m_CutCounter <= wool.GetEntitiesCount() * 3 / 4)
            return;
        m_CutCounter = 0;
        DropPiece(character!, wool.GetColor());
    }

    public void ToggleCutFX(bool on)
    {
        foreach (var particles in Particles())
            particles.Emission = on;
        m_AudioLoop?.Pause(!on);
    }

    public void ToggleCutFXWithColor(bool on, Color colour)
    {
        // The colour goes in before emission starts, so the first new particles already have it.
        foreach (var particles in Particles())
            particles.Color = colour;
        ToggleCutFX(on);
    }

    public void ToggleCutFXWithColor(bool on, Gradient gradient)
    {
        foreach (var particles in Particles())
            particles.Color = ColorRange.Along(gradient);
        ToggleCutFX(on);
    }

    private IEnumerator<Wait> EffectFor(float seconds)
    {
        while (seconds > 0)
        {
            seconds -= Time.Delta;
            yield return Wait.Frame;
        }
        ToggleCutFX(false);
        // A finished routine is forgotten, so the next cut or release has no stale one to stop.
        m_EffectRoutine = null;
    }

    /// <summary>Grows the piece out of the blades and lets it fall beside the character.</summary>
    private void DropPiece(CharacterBase character, Color colour)
    {
        var at = Node.Position;
        var piece = ObjectInstanceCreator.StaticCreateObject(
            m_WoolSourceObject,
            new Vector3(at.X - PieceOffset, at.Y, at.Z),
            Quaternion.Identity,
            0
        );
        // The piece falls straight down from where it appears, to the height and depth of the
        // character's body bottom; without an ObjectBottom the character's own position serves.
        var bottom = character.Get<ObjectBottom>()?.GetOffset(ObjectBottomType.Body) ?? Vector3.Zero;
        var target = new Vector3(
            at.X - PieceOffset,
            character.Node.Position.Y + bottom.Y,
            character.Node.Position.Z + bottom.Z
        );
        foreach (var behaviour in piece.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel(
                "UnMountForced",
                "",
                parameters: new StandardForcedUnmountPlacementModelParams(target)
            );
        piece.Get<WoolResult>()?.SetColor(colour);
    }

    /// <summary>
    /// Looked up anew at each call, inactive emitters included; once the parent node is gone the
    /// list is empty and callers do nothing.
    /// </summary>
    private List<ParticleEmitter> Particles() =>
        m_ParticlesTransform.Exists()
            ? m_ParticlesTransform.GetAllInChildren<ParticleEmitter>(includeInactive: true)
            : [];
}
