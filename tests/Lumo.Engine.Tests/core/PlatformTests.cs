/*
 * Checks what the engine passes to and takes from its host: web addresses to open, and the clock
 * with its offset. Both tests work against a Host, which records the opened addresses and can be
 * given its own time functions.
 */
namespace Lumo.Engine.Tests;

public class PlatformTests : EngineTest
{
    [Fact]
    public void Only_web_addresses_are_opened()
    {
        string[] urls = ["file:///bin/sh", "/bin/sh", "game.exe", "ftp://example.org", "", "HTTPS://example.org/a"];
        foreach (string url in urls)
            Platform.OpenUrl(url);

        // Only the last address passes; its scheme is matched in any case and comes out in lower
        // case.
        Assert.Equal(["https://example.org/a"], Run.Host.Device.OpenedUrls);
    }

    [Fact]
    public void The_local_clock_and_its_offset_come_from_the_host()
    {
        var clock = new DateTimeOffset(2026, 12, 24, 18, 30, 0, TimeSpan.FromHours(-5));
        var change = new DateTime(2027, 3, 14, 7, 0, 0, DateTimeKind.Utc);
        Restart(new Host { Clock = () => clock, LocalOffsetAt = utc => TimeSpan.FromHours(utc < change ? -5 : -4) });

        Assert.Equal(TimeSpan.FromHours(-5), Time.LocalOffset);
        Assert.Equal(TimeSpan.FromHours(-4), Time.LocalOffsetAt(change));
        // The offset changes exactly at the given instant: one tick earlier still gives -5.
        Assert.Equal(TimeSpan.FromHours(-5), Time.LocalOffsetAt(change.AddTicks(-1)));
        Assert.Equal(new DateTime(2026, 12, 24, 18, 30, 0), Time.LocalNow);
        Assert.Equal(new DateTime(2026, 12, 24, 23, 30, 0), Time.UtcNow);
    }
}
