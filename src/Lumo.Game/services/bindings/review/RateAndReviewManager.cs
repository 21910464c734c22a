/*
 * Decides when a player is asked for a store review and starts the review routine. Creation raises
 * the stored session count, and the start fetches a remote delay in the background. DoRate asks
 * CanShowRate, records the offer, then runs m_RateAction either directly or behind the parental
 * gate. The counts, the day of the last offer and the two stop flags live in Prefs, so they carry
 * over from one run to the next.
 */
using System.Globalization;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Offers a store review: four times at most, once a day, and not in the first minutes of the first run.</summary>
public sealed class RateAndReviewManager : AdvancedMonoBehaviour_Old
{
    [RemoteConfigKey]
    public const string REVIEW_KIDLOCKENABLED = "ReviewKidlock";

    [RemoteConfigKey]
    public const string REVIEW_TIME = "ReviewTime";

    private const string SessionCountKey = "Rate_SessionCount";
    private const string ShowCountKey = "Rate_ShowCount";
    private const string ShowedDayKey = "Rate_ShowedDay";
    private const string RatedKey = "Rate_Rated";
    private const string NeverShowKey = "Rate_NeverShow";
    private const int MaxOffers = 4;

    public static RateAndReviewManager Instance = null!;

    /// <summary>
    /// Compared with Time.Real in CanShowRate; 600 holds until ReadDelay replaces it with the
    /// remote value.
    /// </summary>
    private float m_TimeWhenShowRate = 600;
    private ActionDelegate m_RateAction = null!;

    private static int m_SessionCount
    {
        get => Prefs.GetInt(SessionCountKey);
        set => Store(SessionCountKey, value);
    }

    private static int m_ShowCount
    {
        get => Prefs.GetInt(ShowCountKey);
        set => Store(ShowCountKey, value);
    }

    private static DateTime m_ShowedDay
    {
        // Text that is absent or does not parse gives DateTime.MinValue, which never equals today,
        // so it blocks no offer.
        get
        {
            var day = DateTime.TryParse(Prefs.GetString(ShowedDayKey), CultureInfo.InvariantCulture, out var stored)
                ? stored
                : DateTime.MinValue;
            Log.Debug($"Get value {day}");
            return day;
        }
        set
        {
            Prefs.SetString(ShowedDayKey, value.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            Prefs.Save();
        }
    }

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        // The property reads and writes Prefs, so this step also saves the count. A stored 0
        // becomes 1 in the first run, which CanShowRate relies on.
        m_SessionCount++;
        m_RateAction = AndroidRate;
    }

    public override void OnStart() => ReadDelay().Forget();

    public int GetSessionCount() => m_SessionCount;

    public void SetRated() => Prefs.SetInt(RatedKey, 1);

    public void SetNeverShow() => Prefs.SetInt(NeverShowKey, 1);

    public bool CanShowRate()
    {
        if (m_ShowedDay.Date == Time.LocalNow.Date)
            return false;
        if (Prefs.GetInt(NeverShowKey) == 1 || Prefs.GetInt(RatedKey) == 1)
            return false;
        // In session 1 with Time.Real at 120, the default of 600 refuses; from session 2 on the
        // delay no longer matters.
        if (m_SessionCount <= 1 && Time.Real < m_TimeWhenShowRate)
            return false;
        // Stored counts 0 to 3 pass and 4 refuses, as DoRate raises the count with each offer.
        return m_ShowCount < MaxOffers;
    }

    /// <summary>Makes an offer if one is due. It counts even when nobody gets past the parental gate.</summary>
    public void DoRate()
    {
        if (!CanShowRate())
            return;
        m_ShowedDay = Time.LocalNow;
        m_ShowCount++;
        if (RemoteConfig.instance.bool_.GetUnreliable(REVIEW_KIDLOCKENABLED))
            KidLock.Guard(() => m_RateAction());
        else
            m_RateAction();
    }

    public void AndroidRate()
    {
        Log.Info($"Rate Attempt {m_SessionCount}");
        Node.GetOrAdd<AndroidReviewRoutine>().TryReview();
        Analytics.instance.LogEvent("Rate_Attempt", Analytics.Parameter.Create("SessionCount", m_SessionCount));
    }

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    private async Task ReadDelay() => m_TimeWhenShowRate = await RemoteConfig.instance.long_.GetRemote(REVIEW_TIME);
}
