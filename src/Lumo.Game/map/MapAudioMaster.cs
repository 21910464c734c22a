using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>Turns the sounds of the islands below it up or down.</summary>
public sealed class MapAudioMaster : AdvancedMonoBehaviour_Old
{
    private const float Louder = 1.1f;
    private const float Softer = 0.9f;

    public void Inc()
    {
        RunChilds<AudioZone>(zone => zone.m_VolumeMul *= Louder);
        RunChilds<MultiAudioZone>(zone => zone.m_VolumeMul *= Louder);
    }

    public void Dec() => RunChilds<MultiAudioZone>(zone => zone.m_VolumeMul *= Softer);
}
