/*
 * Turns whole or fractional seconds into a TimeSpan: 1.5f becomes 1500 milliseconds.
 */
namespace Lumo.Foundation;

/// <summary>Numbers as spans of time.</summary>
public static class TimeExts
{
    public static TimeSpan ToTimeSpanSeconds(this int seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan ToTimeSpanSeconds(this float seconds) => TimeSpan.FromSeconds(seconds);
}
