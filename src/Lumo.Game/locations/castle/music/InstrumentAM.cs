using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>An instrument held on the body: once its parts are in the player's hands it plays with the band.</summary>
public class InstrumentAM : DepartableAM, InvokeGameGuiInterface
{
    private static readonly Vector3 EffectPosition = new(-0.487f, -0.068f, -0.1f);

    // Our emitters aim within the picture, with the node's turn: a half turn here would send the notes, upside
    // down, to the floor. Unturned, they rise from the player.
    private static readonly Vector3 EffectTurn = Vector3.Zero;

    [Authored]
    private InstrumentMusicType m_MusicType;

    [Authored]
    private float m_Panning;

    private bool m_InGui;
    private Node? m_EffectObject;
    private MusicBandAudioClass? m_Band;

    // A load can hand the instrument to its player before its first start.
    private MusicBandAudioClass Band => m_Band ??= new MusicBandAudioClass(Node, m_Sound, m_MusicType, m_Panning);

    public InstrumentMusicType GetMusicType() => m_MusicType;

    public override void Init()
    {
        base.Init();
        _ = Band;
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Band?.ResetState();
        SetParticles(false);
        m_InGui = false;
    }

    // Taking up an instrument makes no sound of its own: the music is the answer.
    public override void PlaySound(CharacterTrigger trigger) { }

    public override void PlayParticles(CharacterTrigger trigger) { }

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        if (!IsPlayable(trigger) || !IsAllDeparted())
            return;
        Decide(trigger, on: true);
        Band.On();
        SetParticles(true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        if (!IsPlayable(trigger))
            return;
        Decide(trigger, on: false);
        Band.Off();
        SetParticles(false);
    }

    public override void OnEnable()
    {
        if (m_InGui || !IsAllDeparted())
            return;
        Band.On();
        SetParticles(true);
    }

    public override void OnDisable()
    {
        m_Band?.Off();
        SetParticles(false);
    }

    public virtual void InvokeGui()
    {
        m_InGui = true;
        Band.Off();
        SetParticles(false);
    }

    public virtual void InvokeGame()
    {
        m_InGui = false;
        if (!IsAllDeparted())
            return;
        Band.On();
        SetParticles(true);
    }

    public void SetParticles(bool p)
    {
        if (!p)
        {
            m_EffectObject.OrNull()?.Destroy();
            m_EffectObject = null;
            return;
        }
        if (m_Effect == ParticleType.Null || m_EffectObject.Exists())
            return;
        m_EffectObject = ParticleManager.CreateEffect(m_Effect, EffectPosition, Vector3.One, Node, destroy: 0);
        m_EffectObject.LocalEulerAngles = EffectTurn;
    }

    private void Decide(CharacterTrigger trigger, bool on) =>
        OnDecisions(trigger, decisions => decisions.Get<InstrumentDecisionType>()?.SetOn(on, m_MusicType));
}
