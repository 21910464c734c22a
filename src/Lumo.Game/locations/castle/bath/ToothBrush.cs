/*
 * Counts seconds of real brushing inside one mouth and, at two, uses up the paste and rewards the
 * character. ColliderEnters picks the mouth while the brush is pressed, ActionStay adds up strokes
 * against it, and ColliderExits, ActionUp or the finished brushing ends the contact through
 * StopInteraction. Progress needs both paste and a mouth; the paste comes through
 * EnableToothPaste, which ToothPaste and the loading of a save both call. Paste outlasts a release
 * of the brush, while the timer starts anew with the next press.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A toothbrush: with paste on it, brushed to and fro in a mouth, it leaves a sparkle and a smile.</summary>
public class ToothBrush : LoopSoundWhileDragging
{
    private const float BrushSeconds = 2;
    private const float StrokeAtLeast = 0.01f;
    private const float SoundEaseSeconds = 0.2f;
    private const float PasteSeconds = 0.4f;
    private const float PasteSilentSeconds = 0.001f;
    private const float OpenSeconds = 0.5f;
    private const float SparkleSeconds = 2;
    private const float SmileDelay = 1;
    private static readonly Vector3 s_SparkleAt = new(0, 0, -1);

    [Authored]
    private ParticleEmitter m_Particle = null!;

    [Authored]
    private Node m_PastaObject = null!;

    /// <summary>
    /// Seconds of counted strokes since the last press. Leaving the mouth does not clear it, so
    /// strokes before and after a short slip out add up within one press.
    /// </summary>
    private float m_BrushTimer;
    private bool m_HasToothpaste;
    private Vector3 m_PrevPosition;
    private MouthEater? m_CurrentMouth;

    public override void Init()
    {
        base.Init();
        m_Audio?.SetParameter(new VolumeTime(SoundEaseSeconds));
        EnableToothPaste(false, silent: true);
        StopInteraction();
    }

    public bool HasPaste() => m_HasToothpaste;

    public void EnablePaste() => EnableToothPaste(true, silent: true);

    /// <summary>
    /// The flag changes at once while the blob is still growing or shrinking, so HasPaste answers
    /// for the state aimed at, not for what is seen.
    /// </summary>
    public void EnableToothPaste(bool value, bool silent)
    {
        TweenAdaptive
            .Begin(m_PastaObject)
            .Stop()
            .LocalScale(value ? Vector3.One : Vector3.Zero, silent ? PasteSilentSeconds : PasteSeconds)
            .Go();
        m_HasToothpaste = value;
    }

    public void StopInteraction()
    {
        Misc.EnableEmission(m_Particle, false);
        SetSoundEnable(false);
        m_CurrentMouth = null;
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (!m_Pressed)
            return;
        foreach (var mouth in other.GetRoot().GetAll<MouthEater>())
        {
            // A bare brush remembers the mouth too, but the sound and the particles below need
            // paste. If the body's root holds several mouths, the last one stays.
            m_CurrentMouth = mouth;
            if (!m_HasToothpaste)
                continue;
            SetSoundEnable(true);
            Misc.EnableEmission(m_Particle, true);
        }
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (m_Pressed && m_CurrentMouth is { } mouth && other.GetRoot().GetAll<MouthEater>().Contains(mouth))
            StopInteraction();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_BrushTimer = 0;
        m_PrevPosition = position;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // A finished timer blocks a second round in the same press even if the brush gets new
        // paste; ActionDown must zero it first.
        if (!m_HasToothpaste || m_BrushTimer >= BrushSeconds || m_CurrentMouth is not { } mouth)
            return;
        // The previous position moves only when a stroke counts, so slow motion accumulates: at
        // 0.004 a frame in one direction the gaps are 0.004, 0.008 and 0.012, and only the third
        // frame adds its Time.Delta.
        if (Vector3.Distance(position, m_PrevPosition) > StrokeAtLeast)
        {
            m_BrushTimer += Time.Delta;
            m_PrevPosition = position;
        }
        OnFaces(mouth, face => face.PlayExpression(ExpressionType.Open, loop: false, silent: true, time: OpenSeconds));
        if (m_BrushTimer < BrushSeconds)
            return;
        EnableToothPaste(false, silent: false);
        ParticleManager.CreateEffect(ParticleType.MagicDust, s_SparkleAt, mouth.Node, SparkleSeconds);
        SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, loop: false, Node, inGame: true);
        OnFaces(
            mouth,
            face => face.PlayExpressionDelayed(ExpressionType.Smile, SmileDelay, loop: false, silent: false)
        );
        StopInteraction();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        StopInteraction();
    }

    public override void ResetState()
    {
        base.ResetState();
        EnableToothPaste(false, silent: true);
        StopInteraction();
    }

    /// <summary>Only a brush with paste keeps anything: the record itself says so.</summary>
    public override StateMicroSaveData? GetState() => m_HasToothpaste ? new StateMicroSaveData() : null;

    public override void ApplyState(StateMicroSaveData data) => EnableToothPaste(true, silent: true);

    private static void OnFaces(MouthEater mouth, Action<CharacterEmotions> action) =>
        StaticRun(mouth.GetParentObject(), action);
}
