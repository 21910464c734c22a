using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>A background loop heard around one spot: a stream, a market, the wind on a tower.</summary>
public sealed class AudioZone : InteractableObject
{
    [Authored]
    public float m_VolumeMul = 1;

    [Authored]
    private SoundClip m_SoundSource = null!;

    [Authored]
    private float m_Distance = AudioControllerDistanceParams.DefaultDistance;

    [Authored]
    private bool m_MapAudio;
    private AudioElement? m_Audio;
    private readonly Volume m_VolumeClass = new(0);

    public override void Init()
    {
        base.Init();
        m_VolumeClass.Value = m_VolumeMul * (m_MapAudio ? 1 : AmbienceManager.Instance.GetVolume(m_SoundSource.Name));
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            m_SoundSource,
            Node,
            inGame: true,
            [m_VolumeClass, .. Reach(m_Distance, m_MapAudio)]
        );
    }

    public float GetVolume() => m_VolumeMul;

    /// <summary>A loop that already plays keeps its volume.</summary>
    public void SetVolume(float v) => m_VolumeMul = v;

    /// <summary>The parameters that make a zone fade over a distance, in a location or on the map.</summary>
    internal static IEnumerable<AudioParameter> Reach(float distance, bool onMap)
    {
        yield return new AudioDistancePrm(new AudioControllerDistanceParams(distance));
        if (onMap)
            yield return new AudioDistanceMethod(AudioController.StandardMapAudioDistanceMethod);
    }
}
