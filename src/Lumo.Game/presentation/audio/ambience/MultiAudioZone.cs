/*
 * Plays random clips at its node with random waits between them. Init draws the first wait;
 * OnFixedStep counts it down and, once it is below zero, starts one sound with its own volume and
 * pitch and draws the next wait. If music is off at Init the component disables itself, and
 * nothing in this class enables it again.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Now and then plays one of a few clips around one spot: a gull, a drip, a creaking beam.</summary>
public sealed class MultiAudioZone : InteractableObject
{
    private const int ClipDraws = 100000;

    [Authored]
    private SoundClip[] m_SoundSource = [];

    [Authored]
    private float m_Distance = AudioControllerDistanceParams.DefaultDistance;

    [Authored]
    private float m_MinTime = 1;

    [Authored]
    private float m_MaxTime = 10;

    [Authored]
    private float m_MinPitch = 0.7f;

    [Authored]
    private float m_MaxPitch = 1.3f;

    [Authored]
    public float m_VolumeMul = 1;

    [Authored]
    private float m_MinVolume = 0.7f;

    [Authored]
    private float m_MaxVolume = 1.3f;

    [Authored]
    private bool m_MapAudio;
    private float m_Time;
    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        RandomizeTime();
        if (!SoundManager.Instance.IsMusicEnabled())
            Enabled = false;
    }

    public override void OnFixedStep()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time >= 0)
            return;
        var volume = new Volume(m_VolumeMul * Rng.Range(m_MinVolume, m_MaxVolume));
        var pitch = new AudioPitch(Rng.Range(m_MinPitch, m_MaxPitch));
        // The remainder turns the draw into an index: with 3 clips, 50000 gives 2. At least one
        // clip is required, as a remainder by zero throws.
        var clip = m_SoundSource[Rng.Range(0, ClipDraws) % m_SoundSource.Length];
        m_Audio = SoundManager.Instance.CreateAudio(
            clip,
            delay: 0,
            loop: false,
            Node,
            inGame: true,
            [volume, pitch, .. AudioZone.Reach(m_Distance, m_MapAudio)]
        );
        // The new wait runs from the start of this sound, not its end, so sounds can overlap.
        RandomizeTime();
    }

    public float GetVolume() => m_VolumeMul;

    public void SetVolume(float v) => m_VolumeMul = v;

    public void RandomizeTime() => m_Time = Rng.Range(m_MinTime, m_MaxTime);
}
