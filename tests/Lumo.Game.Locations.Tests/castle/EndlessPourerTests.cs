/*
 * Holds a kettle or an amphora over a tumbler and checks the liquid levels and the spout's stream
 * as time passes.
 */
using Lumo.Contact;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class EndlessPourerTests
{
    [Theory]
    [InlineData("TeaKettle", "TeaKettle/Art/Spout")]
    [InlineData("Amphora", "Amphora/Neck/Art/Spout")]
    public void A_pourer_fills_a_glass_without_running_dry_and_streams_only_while_it_pours(string pourer, string spout)
    {
        using var play = Playthrough.InRoom("children: {}", $"things: [{pourer}: [-3, -4], Tumbler: [2, -4]]");
        var source = play.Find<KettleLC>(pourer);
        var stream = play.Find<ParticleEmitter>(spout);
        var glass = play.Find<LiquidContainer>("Tumbler");

        play.Press(pourer);
        // The finger stops one unit above the glass, at the same X, and stays down until the end,
        // so the stream's later stop cannot come from letting go.
        play.Move((2, -3), seconds: 0.6f);
        play.Wait(0.6f);
        Assert.True(stream.Emission);
        play.Wait(1);
        Assert.True(glass.GetLiquidFillRate() > 0);
        // Checked while the glass is already filling, so the pourer has given liquid and is still
        // exactly full.
        Assert.Equal(LiquidContainer.Full, source.GetLiquidFillRate());

        // Once the glass is full, the stream stops.
        play.Wait(1);
        Assert.Equal(LiquidContainer.Full, glass.GetLiquidFillRate());
        Assert.False(stream.Emission);
        play.Release();
    }
}
