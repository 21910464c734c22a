/*
 * Keeps a flame's particles, glow and sound in step with m_Flaming. Taps, loading and resets all
 * go through ToggleTorch, which does nothing if the state is already right. Only a tap makes a
 * sound; the glow and the smoke react in silent changes too.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A torch or candle that a tap lights and puts out.</summary>
public class Torch : InteractableObject
{
    private const float GlowTime = 0.5f;

    /// <summary>For whoever wants to play its crackle; the torch itself does not.</summary>
    [Authored]
    public SoundType m_FlamesSound;

    [Authored]
    protected Node m_GlowParent = null!;

    [Authored]
    protected SoundType m_OnSound;

    [Authored]
    protected SoundType m_OffSound;

    protected bool m_Flaming;
    private Node? m_SmokeParticles;

    /// <summary>
    /// Without a child of this name the field stays null, and ToggleTorch then treats each emitter
    /// as flame and plays no smoke.
    /// </summary>
    public override void Init() => m_SmokeParticles = Node.Find("GoOutParticle");

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        ToggleTorch(!m_Flaming, silent: false);
    }

    public void ToggleTorch(bool on, bool silent)
    {
        if (on == m_Flaming)
            return;
        m_Flaming = on;
        if (!silent)
            SoundManager.Instance.CreateAudio(on ? m_OnSound : m_OffSound, 0, false, Node, true);
        RunChilds<ParticleEmitter>(flame =>
        {
            // The smoke is left out because it must not burn along with the flame; it is played
            // once below, when the torch goes out.
            if (flame.Node != m_SmokeParticles)
                Misc.EnableEmission(flame, on);
        });
        TweenLocalScale.Begin(m_GlowParent, GlowTime, on ? Vector3.One : Vector3.Zero, null, Easing.EaseIn);
        if (!on)
            m_SmokeParticles?.Get<ParticleEmitter>()?.Play();
    }

    /// <summary>
    /// An unlit torch saves nothing.
    /// </summary>
    public override StateMicroSaveData? GetState() => m_Flaming ? new TorchMicroSaveData { Flame = true } : null;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is TorchMicroSaveData state)
            ToggleTorch(state.Flame, silent: true);
    }

    public override void ResetState() => ToggleTorch(false, silent: true);
}

public class TorchMicroSaveData : StateMicroSaveData
{
    public bool Flame;
}
