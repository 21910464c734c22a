/*
 * Keeps two day numbers in Prefs, the event's first day and the day of the last present, and works
 * out the rest from them and the current day. IsEventActive writes a missing first day, whereas
 * IsPlayerParticipantOfEvent only looks for it.
 */
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>The two weeks of the Easter event and its daily presents. Days are counted from 1970, in UTC.</summary>
public static class IntroEaster2023Utils
{
    private const string firstDayKey = "Easter2023Event_FirstDay_v2";
    private const string lastPresentDayKey = "Easter2023Event_LastPresentDay_v2";
    private const int eventDayMax = 13;
    private const int FourthOfApril2023 = 19451;
    private const int SecondsPerDay = 86400;

    public static int EventDayMax => eventDayMax;

    private static int First
    {
        get => Prefs.GetInt(firstDayKey);
        set => Prefs.SetInt(firstDayKey, value);
    }

    private static int LastPresent
    {
        get => Prefs.GetInt(lastPresentDayKey);
        set => Prefs.SetInt(lastPresentDayKey, value);
    }

    public static int GetCurrentDay() => EpochTime.GetTime() / SecondsPerDay;

    public static void SetFirstDay() => First = FourthOfApril2023;

    public static void SetLastPresentDay() => LastPresent = GetCurrentDay();

    /// <summary>
    /// A first day of 0 counts as unset; without this check the result would be the whole count
    /// since 1970.
    /// </summary>
    public static int GetEventDay() => First == 0 ? 0 : GetCurrentDay() - First;

    public static bool IsEventActive()
    {
        if (!Prefs.Has(firstDayKey))
            SetFirstDay();
        // Both ends count, which makes fourteen days: 19451 to 19464.
        return GetEventDay() is >= 0 and <= eventDayMax;
    }

    public static bool IsGiveNewPresent() => GetCurrentDay() != LastPresent;

    public static bool IsPlayerParticipantOfEvent()
    {
        if (!Prefs.Has(firstDayKey))
            return false;
        if (!Prefs.Has(lastPresentDayKey))
            LastPresent = First - 1;
        return true;
    }

    /// <summary>
    /// With LastPresent at First - 1 this gives 1 + 13 = 14, and after FinishEvent it gives 0.
    /// </summary>
    public static int GiftsAmountShouldBeReceived() => First - LastPresent + eventDayMax;

    public static void FinishEvent() => LastPresent = First + eventDayMax;

    /// <summary>Lets every present be given again.</summary>
    public static void ResetEvent()
    {
        if (IsPlayerParticipantOfEvent())
            LastPresent = First - 1;
    }

    public static void DevConsole_SetDayOfEvent(int newEventDay)
    {
        // Moves the start instead of the clock: for day 2 the event began two days ago.
        First = GetCurrentDay() - newEventDay;
        LastPresent = First - 1;
    }

    public static void ClearPrefs()
    {
        Prefs.Delete(firstDayKey);
        Prefs.Delete(lastPresentDayKey);
    }
}
