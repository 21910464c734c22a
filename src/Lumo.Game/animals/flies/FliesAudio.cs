using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>The soft hum that goes with a swarm wherever it is.</summary>
public class FliesAudio : AdvancedMonoBehaviourOldWithInit
{
    [SoundNames]
    public const string Hum = "F_F1_Flies";
    private const float HumVolume = 0.25f;

    private AudioElement? m_Audio;

    public override void Init() =>
        m_Audio = SoundManager.Instance.CreateAudio(Hum, 0, true, Node, inGame: true, new Volume(HumVolume));
}
