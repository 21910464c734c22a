using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class VisibilityTests
{
    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(60, true, true, false)]
    [InlineData(0, false, true, true)]
    [InlineData(60, false, false, false)]
    public void Costly_nodes_are_on_while_their_thing_is_in_view_and_for_a_moment_to_set_up(
        float x,
        bool setUp,
        bool onAtFirst,
        bool onLater
    )
    {
        var flag =
            $"Flag: {{at: [{x}, 0], sprite: waving#pennant, children: {{Costly: }}, "
            + $"EnableOnVisible: {{object: [Costly], preInitialization: {(setUp ? "true" : "false")}}}}}";
        using var play = Playthrough.InRoom($"children: {{{flag}}}", "things: []");
        var costly = play.Find("Flag").Find("Costly")!;

        play.Wait(0.8f);
        Assert.Equal(onAtFirst, costly.ActiveSelf);
        play.Wait(0.4f);
        Assert.Equal(onLater, costly.ActiveSelf);
    }
}
