/*
 * Checks that TopsManager shows its nodes as long as at least one key is held.
 */
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class TopsManagerTests
{
    [Fact]
    public void The_tops_show_while_any_key_is_held_and_a_key_held_twice_counts_once()
    {
        using var play = Playthrough.Of("children: {Tops: {TopsManager: {tops: [/Roof]}}, Roof: {active: false}}");
        var roof = play.Find("Roof");
        var tops = TopsManager.Instance;

        tops.Set(true, "camera");
        tops.Set(true, "camera");
        tops.Set(true, "panel");
        // Camera was set twice, yet one release frees it; only panel still keeps the roof visible.
        tops.Set(false, "camera");
        Assert.True(roof.ActiveSelf);

        tops.Set(false, "panel");
        Assert.False(roof.ActiveSelf);
    }
}
