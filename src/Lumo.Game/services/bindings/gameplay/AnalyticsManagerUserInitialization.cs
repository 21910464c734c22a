using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Counts the time played over all runs, and sends what was gathered at a change of focus and at quit.</summary>
public class AnalyticsManagerUserInitialization : AdvancedMonoBehaviour_Old
{
    private const string PlayTimeKey = "PlayTime";

    // In a float, a step of 0.02 s would be rounded away after some days of play.
    private double m_Time;
    private bool m_IsCounting;

    public override void OnStart()
    {
        m_IsCounting = App.Instance.Services;
        if (m_IsCounting)
            m_Time = Prefs.GetFloat(PlayTimeKey);
    }

    public override void OnFixedStep()
    {
        if (m_IsCounting)
            m_Time += Time.FixedDelta;
    }

    public override void OnFocus(bool focused) => DispatchIfCounting();

    public override void OnQuit() => DispatchIfCounting();

    public virtual void DispatchAll() => SavePlayTime();

    public void SavePlayTime()
    {
        Prefs.SetFloat(PlayTimeKey, (float)m_Time);
        Prefs.Save();
    }

    public static string FixName(string name) => PlainNames.Compact(name).Truncate(PlainNames.MaxLength);

    // Before the stored time has been read, saving would wipe it.
    private void DispatchIfCounting()
    {
        if (m_IsCounting)
            DispatchAll();
    }
}
