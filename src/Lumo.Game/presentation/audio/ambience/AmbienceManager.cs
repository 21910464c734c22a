/*
 * Gives AudioZone the volume of a background loop by looking up its clip name in authored records.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>How loud each background loop is, by the name of its clip.</summary>
public sealed class AmbienceManager : AdvancedMonoBehaviour_Old
{
    public static AmbienceManager Instance = null!;

    [Authored]
    private AmbienceRecord[] m_Volumes = [];

    [Authored]
    private float m_AmbienceVolumeMul = 1;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public float GetVolume(string s)
    {
        // Zones read this in Init, so those built while music is off start at zero.
        if (!SoundManager.Instance.IsMusicEnabled())
            return 0;
        // The multiplier touches listed clips only: at 0.5, a record of 0.8 gives 0.4, while an
        // unlisted clip gives 1.
        return Array.Find(m_Volumes, record => record.Key == s) is { } found ? found.Volume * m_AmbienceVolumeMul : 1;
    }
}

public sealed class AmbienceRecord
{
    [Authored]
    public string Key = "";

    [Authored]
    public float Volume;
}
