namespace Lumo.Engine.Tests;

public class PlatformTests : EngineTest
{
    [Fact]
    public void Only_web_addresses_are_opened()
    {
        string[] urls = ["file:///bin/sh", "/bin/sh", "game.exe", "ftp://example.org", "", "HTTPS://example.org/a"];
        foreach (string url in urls)
            Platform.OpenUrl(url);

        Assert.Equal(["https://example.org/a"], Run.Host.Device.OpenedUrls);
    }
}
