using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// A local date-time packed into one signed 64-bit number: the top bit marks a local time and the low 62 bits hold
/// the instant in UTC ticks, so that a time kept in one time zone is the same instant when the device is in another.
/// Each time is turned to and from its instant by the offset in force at that instant, so a time on the far side of a
/// change of clock keeps its instant too.
/// </summary>
public static class PackedLocalTime
{
    private const long LocalFlag = unchecked((long)0x8000_0000_0000_0000UL);
    private const long KindMask = unchecked((long)0xC000_0000_0000_0000UL);
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFFL;
    private const long TicksWrap = 0x4000_0000_0000_0000L;

    /// <summary>An unset time (year 1, of no kind) packs to 0; any other time is taken as local.</summary>
    public static long Pack(DateTime time, Func<DateTime, TimeSpan> offsetAt)
    {
        if (time.Kind != DateTimeKind.Local)
            return time.Ticks;
        var utc = time.Ticks - OffsetOfLocal(time.Ticks, offsetAt).Ticks;
        if (utc < 0)
            utc += TicksWrap;
        return utc | LocalFlag;
    }

    /// <summary>A local value comes back as local time at its instant's offset; any other value is its raw tick count.</summary>
    public static DateTime Unpack(long packed, Func<DateTime, TimeSpan> offsetAt)
    {
        if ((packed & KindMask) != LocalFlag)
            return new DateTime(Math.Clamp(packed & TicksMask, 0, DateTime.MaxValue.Ticks));
        var utc = packed & TicksMask;
        var local = utc + offsetAt(At(utc)).Ticks;
        if (local > DateTime.MaxValue.Ticks)
            local -= TicksWrap;
        return new DateTime(Math.Clamp(local, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }

    /// <summary>The device's local clock, marked as local.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Time.LocalNow, DateTimeKind.Local);

    /// <summary>The local time so many minutes from now on the real clock, whatever change of clock lies between.</summary>
    public static DateTime FromNow(double minutes) => ToLocal(Time.UtcNow.AddMinutes(minutes));

    /// <summary>The UTC instant of a local time; a time of no kind is taken as it stands.</summary>
    public static DateTime Instant(DateTime time) =>
        time.Kind == DateTimeKind.Local ? At(time.Ticks - OffsetOfLocal(time.Ticks, Time.LocalOffsetAt).Ticks) : time;

    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + Time.LocalOffsetAt(utc), DateTimeKind.Local);

    /// <summary>
    /// The offset in force at a local time: first guessed from the local ticks as if they were UTC, then taken again at
    /// the instant that guess gives, which settles on the side of a change the time belongs to.
    /// </summary>
    private static TimeSpan OffsetOfLocal(long localTicks, Func<DateTime, TimeSpan> offsetAt) =>
        offsetAt(At(localTicks - offsetAt(At(localTicks)).Ticks));

    private static DateTime At(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
