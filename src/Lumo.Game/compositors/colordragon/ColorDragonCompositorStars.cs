using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>A row of stars, one lit for each kind of part put on; a new star chimes a moment after the part snaps.</summary>
public class ColorDragonCompositorStars : AdvancedMonoBehaviour_Old
{
    private const float Delay = 0.5f;

    [Authored]
    private List<ColorDragonCompositorStar> m_Stars = [];

    private Routine? m_EnableCrtn;
    private int prevCount;

    /// <summary>Lights the first stars; by hand, after a pause and with a chime when there are more than before.</summary>
    public void SetCount(int cnt, bool manual)
    {
        StopRoutine(m_EnableCrtn);
        m_EnableCrtn = null;
        if (manual)
            m_EnableCrtn = StartRoutine(EnableStars_Delayed(cnt));
        else
            Light(cnt);
    }

    public IEnumerator<Wait> EnableStars_Delayed(int cnt)
    {
        yield return Wait.Seconds(Delay);
        if (prevCount < cnt)
            SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, false);
        Light(cnt);
        prevCount = cnt;
        m_EnableCrtn = null;
    }

    private void Light(int cnt)
    {
        for (var i = 0; i < m_Stars.Count; i++)
            m_Stars[i].SetOn(i < cnt);
    }
}
