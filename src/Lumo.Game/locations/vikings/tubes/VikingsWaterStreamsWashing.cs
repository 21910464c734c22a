using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A nozzle that washes: its soap or sponge reaches farther and works faster at higher levels.</summary>
public abstract class VikingsWaterStreamsWashing : VikingsWaterGunStreams
{
    /// <summary>Seconds between two helpings of foam or two wipes, for each level.</summary>
    [Authored]
    protected float[] m_TimesSpeed = [];

    [Authored]
    protected float[] m_Radius = [];

    /// <summary>The soap or sponge on the nozzle.</summary>
    protected abstract WashingTool Washer { get; }

    public override void Refresh()
    {
        base.Refresh();
        if (m_CurLevel < 1)
        {
            Washer.SetCenter(null);
            return;
        }
        Washer.SetAddTime(m_TimesSpeed[m_CurLevel - 1]);
        Washer.SetRadius(m_Radius[m_CurLevel - 1]);
        Washer.SetCenter(CurrentCenter());
    }

    public override IEnumerable<(string List, int Count)> LevelLists() =>
        [.. base.LevelLists(), (nameof(m_TimesSpeed), m_TimesSpeed.Length), (nameof(m_Radius), m_Radius.Length)];
}
