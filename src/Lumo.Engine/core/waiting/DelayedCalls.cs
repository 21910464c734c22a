/*
 * Keeps delayed and repeating calls in one list and makes those whose game time has come whenever
 * RunDue runs. Cancel only marks entries as ended, and a destroyed owner ends its entries too.
 * RunDue skips such entries and drops them after its loop, so a call may add or cancel others
 * meanwhile.
 */
namespace Lumo.Engine;

/// <summary>Calls that wait for a moment of game time, and end with their owner.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> m_Entries = [];

    public void Add(Entity owner, Action call, float delay, float? interval) =>
        m_Entries.Add(new Entry(owner, call, interval) { Due = Time.ExactNow + delay });

    public void Cancel(Entity owner, Action? call)
    {
        foreach (var entry in m_Entries)
            entry.Ended |= entry.Matches(owner, call);
    }

    public bool IsPending(Entity owner, Action? call) => m_Entries.Exists(entry => entry.Matches(owner, call));

    public void RunDue()
    {
        // The count is taken first, so a call added during the loop waits for the next run, even
        // without delay.
        for (int i = 0, count = m_Entries.Count; i < count; i++)
        {
            var entry = m_Entries[i];
            if (entry.IsOver || !Time.HasCome(entry.Due))
                continue;
            // Settled before the call, so that the call can cancel its own repeats. With due 1 and
            // interval 0.5, a run at 1.1 gives 1.5, but a run at 3 gives 3: missed turns are not
            // made up.
            if (entry.Interval is { } interval)
                entry.Due = Math.Max(entry.Due + interval, Time.ExactNow);
            else
                entry.Ended = true;
            try
            {
                entry.Call();
            }
            catch (Exception failure)
            {
                Journal.Exception(failure, entry.Owner);
            }
        }
        m_Entries.RemoveAll(static entry => entry.IsOver);
    }

    private sealed record Entry(Entity Owner, Action Call, float? Interval)
    {
        public double Due { get; set; }

        public bool Ended { get; set; }

        public bool IsOver => Ended || Owner.IsDestroyed;

        public bool Matches(Entity owner, Action? call) => !IsOver && Owner == owner && (call is null || Call == call);
    }
}
