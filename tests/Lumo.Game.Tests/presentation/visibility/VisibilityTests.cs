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

    [Theory]
    [InlineData(28, true)]
    [InlineData(-4, false)]
    public void The_pasture_waterfall_sprays_only_while_the_pasture_is_in_view(float x, bool spraying)
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: x);
        play.Wait(0.5f);
        Assert.Equal(spraying, play.Find("Pasture/Spray").ActiveSelf);
    }
}
