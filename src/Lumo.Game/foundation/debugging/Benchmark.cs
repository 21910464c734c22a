/*
 * Times named sections, each with its own stopwatch in one static dictionary. Start remembers the
 * name it was given, which lets StartNext and the Stop without arguments close the latest section
 * unnamed. GetResult turns the collected times into a text report, while the chrono methods use a
 * separate stopwatch outside that report.
 */
using System.Diagnostics;
using System.Text;

namespace Lumo.Foundation;

#pragma warning disable RS0030 // The game's clocks stand still within a frame, which is where the time goes.

/// <summary>Named stopwatches for finding out where loading spends its time.</summary>
public static class Benchmark
{
    private const int IndentWidth = 3;
    private const int Digits = 5;

    private static string m_Last = "";
    private static readonly BenchmarkEntity m_AppStart = new();
    private static readonly Dictionary<string, BenchmarkEntity> m_Container = [];

    public static void Start(string name, int add = 0)
    {
        m_Last = name;
        // A new entry each time, so starting a name again discards its earlier time instead of
        // adding to it.
        m_Container[name] = new BenchmarkEntity { m_Add = add };
        m_Container[name].m_Watch.Start();
    }

    public static void Stop(string name)
    {
        if (m_Last == name)
            m_Last = "";
        // A name that was never started is ignored.
        m_Container.GetValueOrDefault(name)?.m_Watch.Stop();
    }

    public static void Stop()
    {
        if (m_Last != "")
            Stop(m_Last);
    }

    public static void StartNext(string name, int add = 0)
    {
        Stop();
        Start(name, add);
    }

    /// <summary>One line for each section that took at least so long; dots in a name can indent it further.</summary>
    public static string GetResult(int minimumMiliseconds, bool autoAddByPoint)
    {
        var report = new StringBuilder();
        foreach (var (name, entry) in m_Container)
        {
            var elapsed = entry.m_Watch.ElapsedMilliseconds;
            if (elapsed < minimumMiliseconds)
                continue;

            // Split yields one part even without a dot, so "a" counts one level and "a.b" two.
            // With m_Add at 0, "a.b" is indented by 2 * 3 = 6 spaces.
            var level = entry.m_Add + (autoAddByPoint ? name.Split('.').Length : 0);
            var digits = $"{elapsed}";
            var padded = digits.PadLeft(Math.Max(Digits - digits.Length, 0));
            report
                .Append(' ', Math.Max(level, 0) * IndentWidth)
                .Append($"   |{padded}ms |{elapsed / 1000f:F3}s | {name}\n");
        }
        return report.ToString();
    }

    /// <summary>
    /// Also works while the section is running; an unknown name gives 0.
    /// </summary>
    public static long Get(string name) => m_Container.GetValueOrDefault(name)?.m_Watch.ElapsedMilliseconds ?? 0;

    /// <summary>
    /// Stopwatch ticks, whose length depends on Stopwatch.Frequency, and not the ticks of a
    /// TimeSpan.
    /// </summary>
    public static long GetTicks(string name) => m_Container.GetValueOrDefault(name)?.m_Watch.ElapsedTicks ?? 0;

    /// <summary>
    /// Starting a running stopwatch changes nothing, so a repeated call keeps the time counted so
    /// far.
    /// </summary>
    public static void StartChrono() => m_AppStart.m_Watch.Start();

    public static float GetChrono() => m_AppStart.m_Watch.ElapsedMilliseconds / 1000f;

    // Memory is not measured, and sections are kept for the whole run.
    public static void Clear() { }

    public static void RamReset(string name) { }

    public static void Ram(string name) { }
}

/// <summary>One measured section.</summary>
public sealed class BenchmarkEntity
{
    public readonly Stopwatch m_Watch = new();

    /// <summary>The indentation level in the report.</summary>
    public int m_Add;
}
