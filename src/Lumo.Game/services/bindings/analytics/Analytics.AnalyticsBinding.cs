/*
 * Checks event names and raises them as C# events, which a listener must have subscribed to
 * beforehand. It also keeps a running total of time for each place: LogEventTimeSpent opens and
 * closes the spans, and a pause closes those still open and sends the totals as one event. The
 * instance is made at first use.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

public static partial class Analytics
{
    /// <summary>Hands events to whoever listens, and reports the time spent in each place at every pause.</summary>
    public sealed class AnalyticsBinding : IAnalytics
    {
        private const string NOT_INITIALIZED_ERROR = "AnalyticsManager is not initialized yet. Failed to send event!";
        private const int MaxNameLength = 40;

        // Nothing is sent anywhere: the events go to the report file beside the saves. Said after the line, which stands whole.
        private const string LocalOnly = " It is noted in the local log only.";

        private static AnalyticsBinding? _instance;

        /// <summary>
        /// Keyed by the shortened place name. Entries are not removed or zeroed, so each pause
        /// reports totals since the binding was made.
        /// </summary>
        private readonly OrderedDictionary<string, TimeSpentData> timeSpentPlaces = [];

        private AnalyticsBinding()
        {
            // The binding is not a component itself, so it needs a node to carry the forwarder
            // that tells it of pauses.
            var node = new Node("AnalyticsBinding OnApplicationQuitForwarder");
            Stage.Keep(node);
            node.Add<OnApplicationPauseForwarder>().onApplicationPauseChanged.Subscribe(OnPauseChanged);
        }

        public event Action<string>? onEvent;
        public event Action<string, IParameter[]>? onEventWithParams;

        public static AnalyticsBinding instance => _instance ??= new AnalyticsBinding();

        public static string ValidateEventName(string name)
        {
            if (name.Length > MaxNameLength)
                Log.Error($"Analytics event name length over {MaxNameLength}, truncating. eventName=[{name}].");
            return name.Truncate(MaxNameLength);
        }

        public void LogEvent(string evt)
        {
            var name = ValidateEventName(evt);
            // Without a listener the event is dropped with an error, not queued. This check is
            // also what makes the null-forgiving call below valid.
            if (!IsHeard(onEvent))
                return;
            Log.Debug($"Logging analytics event [{name}].{LocalOnly}");
            onEvent!(name);
        }

        /// <summary>
        /// A call with only a name picks the overload above, because C# prefers the form that needs
        /// no params expansion. The two raise different events, so a listener must subscribe to
        /// both to receive both kinds.
        /// </summary>
        public void LogEvent(string evt, params IParameter[] parameters)
        {
            var name = ValidateEventName(evt);
            if (!IsHeard(onEventWithParams))
                return;
            Log.Debug(
                $"Logging analytics event [{name}], with params {string.Join<IParameter>(", ", parameters)}.{LocalOnly}"
            );
            onEventWithParams!(name, parameters);
        }

        public void LogEventTimeSpent(string place, bool isActive)
        {
            // The name is shortened before it becomes a key, so starting and stopping with the
            // same long name reach the same entry.
            place = ValidateEventName(place);
            if (!IsHeard(onEvent))
                return;
            Log.Debug(
                $"{(isActive ? "Starting" : "Stopping")} calculating time for time_spent analytics event at place [{place}]."
            );

            // For an unknown place, spent is the default value: a total of zero and no start time.
            // Starting therefore needs no special case for a new place.
            var known = timeSpentPlaces.TryGetValue(place, out var spent);
            // A start time already there is kept, so a repeated start does not shorten the span.
            // Started at 10 and stopped at 30, a place gains 20; started again at 50 and stopped
            // at 55, it stands at 25.
            if (isActive)
                timeSpentPlaces[place] = spent with { activatedAt = spent.activatedAt | Option.Some(Time.Real) };
            else if (spent.activatedAt.ValueOut(out var since))
                timeSpentPlaces[place] = new TimeSpentData(spent.totalTimeSpent + (Time.Real - since), default);
            else
            {
                var reason = known ? "the place was not activated" : "there was no place registered";
                Log.Error($"Error stopping times spent event at [{place}], because {reason}.");
            }
        }

        private static bool IsHeard(Delegate? handlers)
        {
            if (handlers is null)
                Log.Error(NOT_INITIALIZED_ERROR);
            return handlers is not null;
        }

        private void OnPauseChanged(bool paused)
        {
            if (!paused)
                return;
            // Closing the open spans first brings their time into the totals sent below. ToList
            // takes a copy, so that the loop does not walk the dictionary while LogEventTimeSpent
            // writes to it. After the pause a place counts again only once it is started again.
            foreach (var (place, _) in timeSpentPlaces.Where(entry => entry.Value.activatedAt.isSome).ToList())
                LogEventTimeSpent(place, isActive: false);
            LogEvent(
                "C_TimeSpent",
                [.. timeSpentPlaces.Select(entry => Parameter.Create(entry.Key, entry.Value.totalTimeSpent))]
            );
        }

        /// <summary>
        /// A span is open exactly while activatedAt holds a value; the total covers closed spans
        /// only.
        /// </summary>
        private readonly record struct TimeSpentData(float totalTimeSpent, Option<float> activatedAt);
    }
}
