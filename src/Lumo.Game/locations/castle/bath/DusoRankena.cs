/*
 * Carries one on/off state to everything the shower consists of: the tubs' wetness, the looping
 * sound, the water's body and its particles. Init creates the loop, and SetOn then pauses or
 * resumes it along with the rest.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The shower's handle: a tap turns the water over the tubs on or off.</summary>
public class DusoRankena : Simple2StateObjectWithActionDown
{
    [Authored]
    private ParticleEmitter m_Water = null!;

    [Authored]
    private PhysicsBody m_WaterCollBody = null!;

    [Authored]
    private SoundType m_OpenSoundType = new();

    [Authored]
    private SoundType m_CloseSoundType = new();

    [Authored]
    private SoundType m_LoopSoundType = new();

    [Authored]
    private BathtubSH[] m_SnapperHolders = [];

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_LoopSoundType, Node, inGame: true);
    }

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        // Done for silent changes too; turning on also bathes again whoever already stands in a
        // tub.
        foreach (var tub in m_SnapperHolders)
            tub.SetWet(on);
        // Silent leaves out only the handle's spin and the opening or closing sound; the water
        // itself still follows the state.
        if (!silent)
        {
            Get<Animator>()?.SetTrigger("Spin");
            SoundManager.Instance.CreateAudio(
                on ? m_OpenSoundType : m_CloseSoundType,
                0,
                loop: false,
                Node,
                inGame: true
            );
        }
        m_Audio?.Pause(!on);
        m_WaterCollBody.EnableBy(on, HashText);
        Misc.EnableEmission(m_Water, on);
    }

    public override void ResetState()
    {
        base.ResetState();
        // Comes after the base reset, so the loop ends up paused whatever that call did to it.
        m_Audio?.Pause(true);
    }
}
