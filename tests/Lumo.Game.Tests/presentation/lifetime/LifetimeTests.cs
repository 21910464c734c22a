/*
 * A node with a timer component must vanish after two seconds, and its emitter may fall silent
 * earlier if the timer has an emission time.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class LifetimeTests
{
    [Theory]
    [InlineData("GameObjectLifeTime: {LifeTime: 2, EmitingTime: 0.5}", false)]
    [InlineData("GameObjectLifeTime: {LifeTime: 2}", true)]
    [InlineData("DestroyAfterDelay: 2", true)]
    public void A_timed_node_goes_after_its_time_and_stops_emitting_earlier_only_if_told(string timer, bool emits)
    {
        using var play = Playthrough.Of($"children: {{Puff: {{ParticleEmitter: {{rate: 5}}, {timer}}}}}");
        var puff = play.Find<ParticleEmitter>("Puff");

        // 1.8 s lies past the 0.5 s emission limit but short of removal at 2 s.
        play.Wait(1.8f);
        Assert.Equal((true, emits), (puff.Exists(), puff.Emission));
        play.Wait(0.4f);
        Assert.False(puff.Exists());
    }
}
