using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A nozzle that washes with a sponge: it reaches farther and cleans faster at higher levels.</summary>
public class VikingsWaterStreamsSponging : VikingsWaterGunStreams
{
    [Authored]
    protected TubeSponge m_Sponge = null!;

    /// <summary>Seconds between two wipes, for each level.</summary>
    [Authored]
    protected float[] m_TimesSpeed = [];

    [Authored]
    protected float[] m_Radius = [];

    public override void Refresh()
    {
        base.Refresh();
        if (m_CurLevel < 1)
        {
            m_Sponge.SetCenter(null);
            return;
        }
        m_Sponge.SetAddTime(m_TimesSpeed[m_CurLevel - 1]);
        m_Sponge.SetRadius(m_Radius[m_CurLevel - 1]);
        m_Sponge.SetCenter(CurrentCenter());
    }

    public override IEnumerable<(string List, int Count)> LevelLists() =>
        [.. base.LevelLists(), (nameof(m_TimesSpeed), m_TimesSpeed.Length), (nameof(m_Radius), m_Radius.Length)];
}
