/*
 * Looks up the entry whose dates hold today and sets its prefab under ScreenKey. OnStart loads it,
 * and OnDestroy gives the key back. m_Calendar guards both ways: LoadCalendar does nothing while
 * the node exists, and DestroyCalendar nothing when none was set.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Brings out today's calendar, if there is one, for as long as its own screen lasts.</summary>
public sealed class CalendarLoader : AdvancedMonoBehaviour_Old
{
    private const string ScreenKey = "CalendarResult";

    public static CalendarLoader Instance = null!;

    [Authored]
    private CalendarData? m_Data;

    private CalendarEntity? m_CalendarEntity;
    private Node? m_Calendar;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnStart() => LoadCalendar();

    public override void OnDestroy()
    {
        InstanceStop(ref Instance);
        DestroyCalendar();
        m_Data = null;
    }

    public void LoadCalendar()
    {
        if (m_Calendar.Exists())
            return;
        var today = AdvancedTime.Instance.GetTimeInt();
        // Both ends count, and the last match in the table wins: with 1 to 10 followed by 5 to 7,
        // a today of 6 takes the second.
        m_CalendarEntity = RecordJson
            .Read<AdditionalsByDateData>(Assets.Text(AdditionalsByDateData.Table))
            .Calendars.LastOrDefault(entry => entry.From <= today && today <= entry.To);
        if (m_CalendarEntity is null)
            return;
        m_Calendar = GuiPrefabsManager.Instance.Set(ScreenKey, m_CalendarEntity.Prefab, "Calendar");
        foreach (var calendar in m_Calendar.GetAllInChildren<Calendar>())
            calendar.SetDialogOpen(false);
    }

    public void DestroyCalendar()
    {
        // Tests the field and not the node, so the key is given back even when the node is already
        // gone.
        if (m_Calendar is null)
            return;
        GuiPrefabsManager.Instance.OrNull()?.UnSet(ScreenKey);
        m_Calendar = null;
        m_CalendarEntity = null;
    }

    public CalendarData? GetCalendarData() => m_Data;

    public bool IsOpened() => m_Calendar.OrNull()?.GetInChildren<Calendar>()?.IsDialogOpened() == true;
}
