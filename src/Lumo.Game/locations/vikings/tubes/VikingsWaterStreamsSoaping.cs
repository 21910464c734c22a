using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A nozzle that foams: the soap reaches farther and foams faster at higher levels.</summary>
public class VikingsWaterStreamsSoaping : VikingsWaterGunStreams
{
    [Authored]
    protected TubeSoap m_Soap = null!;

    /// <summary>Seconds between two helpings of foam, for each level.</summary>
    [Authored]
    protected float[] m_TimesSpeed = [];

    [Authored]
    protected float[] m_Radius = [];

    public override void Refresh()
    {
        base.Refresh();
        if (m_CurLevel < 1)
        {
            m_Soap.SetCenter(null);
            return;
        }
        m_Soap.SetAddTime(m_TimesSpeed[m_CurLevel - 1]);
        m_Soap.SetRadius(m_Radius[m_CurLevel - 1]);
        m_Soap.SetCenter(CurrentCenter());
    }

    public override IEnumerable<(string List, int Count)> LevelLists() =>
        [.. base.LevelLists(), (nameof(m_TimesSpeed), m_TimesSpeed.Length), (nameof(m_Radius), m_Radius.Length)];
}
