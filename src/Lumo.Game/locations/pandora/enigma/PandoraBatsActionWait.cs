/*
 * Drives the bats through the base class's open and close cycle. StartOpen plays the first burst,
 * starts the Looping routine and makes the hole touchable. FlyOut then repeats, from the loop or
 * from BatsOnClick, until StartClose disables the hole and stops the routines.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Bats fly out of a hole and, while it is open, again every few seconds or when the hole is touched.</summary>
public class PandoraBatsActionWait : EnigmaButtonActionWait
{
    [Authored]
    protected ParticleEmitter? m_InitialParticles;

    [Authored]
    protected ParticleEmitter? m_LoopingParticles;

    /// <summary>The hole, touchable while the bats are out.</summary>
    [Authored]
    protected PhysicsBody? m_BatsClick;

    public override void OnStart()
    {
        base.OnStart();
        m_BatsClick?.EnableBy(false, HashText);
    }

    public override void StartOpen()
    {
        base.StartOpen();
        m_InitialParticles?.Play();
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.BatFlyOut, 0.2f, false, Node, true);
        SoundManager.Instance.CreateAudio(ForestSounds.Bats, 0.4f, false, Node, true);
        StartRoutine(Looping());
        m_BatsClick?.EnableBy(true, HashText);
    }

    public override void StartClose()
    {
        base.StartClose();
        m_BatsClick?.EnableBy(false, HashText);
        StopAllRoutines();
    }

    /// <summary>
    /// Stopping the old loop first keeps just one running: the next unprompted flight comes 6 to 8
    /// seconds after this touch, however often the hole is touched.
    /// </summary>
    public void BatsOnClick()
    {
        StopAllRoutines();
        FlyOut();
        StartRoutine(Looping());
    }

    private void FlyOut()
    {
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.BatFlyOut, 0.2f, false, Node, true);
        m_LoopingParticles?.Play();
    }

    private IEnumerator<Wait> Looping()
    {
        // Has no end of its own and relies on StopAllRoutines; it waits before flying because its
        // callers have just sent bats out.
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(6f, 8f));
            FlyOut();
        }
    }
}
