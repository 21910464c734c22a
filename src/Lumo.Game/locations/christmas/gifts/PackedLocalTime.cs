using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// A local date-time packed into one signed 64-bit number: the top bit marks a local time and the low 62 bits hold
/// the instant in UTC ticks, so that a time kept in one time zone is the same instant when the device is in another.
/// </summary>
public static class PackedLocalTime
{
    private const long LocalFlag = unchecked((long)0x8000_0000_0000_0000UL);
    private const long KindMask = unchecked((long)0xC000_0000_0000_0000UL);
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFFL;
    private const long TicksWrap = 0x4000_0000_0000_0000L;

    /// <summary>An unset time (year 1, of no kind) packs to 0; any other time is taken as local.</summary>
    public static long Pack(DateTime time, TimeSpan offset)
    {
        if (time.Kind != DateTimeKind.Local)
            return time.Ticks;
        var utc = time.Ticks - offset.Ticks;
        if (utc < 0)
            utc += TicksWrap;
        return utc | LocalFlag;
    }

    /// <summary>A local value comes back as local time at the given offset; any other value is its raw tick count.</summary>
    public static DateTime Unpack(long packed, TimeSpan offset)
    {
        if ((packed & KindMask) != LocalFlag)
            return new DateTime(Math.Clamp(packed & TicksMask, 0, DateTime.MaxValue.Ticks));
        var local = (packed & TicksMask) + offset.Ticks;
        if (local > DateTime.MaxValue.Ticks)
            local -= TicksWrap;
        return new DateTime(Math.Clamp(local, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }

    /// <summary>The device's local clock, marked as local.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Time.LocalNow, DateTimeKind.Local);
}
