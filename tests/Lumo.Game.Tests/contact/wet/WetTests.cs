using Lumo.Contact;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class WetTests
{
    [Fact]
    public void A_wet_character_drips_from_its_body_down_to_its_feet_until_it_dries()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [Mila: [0, -4]]");
        var wet = play.Find<WetEffect>("Mila");
        wet.Set();
        var drops = play.Find("Mila/WetParticle").Require<ParticleEmitter>();
        var feet =
            play.Find("Mila").Position.Y
            + ObjectBottom.TotalOffset(play.Find<DynamicObject>("Mila"), ObjectBottomType.Ground).Y;

        for (var frame = 0; frame < 20; frame++)
        {
            play.Step(1);
            Assert.Equal(MathF.Max(drops.Node.Position.Y - feet, 0) * 0.3f, drops.Lifetime.Max, 0.001f);
        }
        var rate = drops.Rate;
        Assert.True(rate > 0);
        // Bodies found again are counted again, as when a creature has grown a second body.
        wet.FindBodies();
        play.Step(1);
        // The touch shape bends with the pose, so its area is not quite the same.
        Assert.InRange(drops.Rate / rate, 1.8f, 2.2f);

        play.Wait(10);
        Assert.False(wet.IsOn());
        Assert.False(play.Find("Mila").GetInChildren<ParticleEmitter>()?.Node.Name == "WetParticle");
    }
}
