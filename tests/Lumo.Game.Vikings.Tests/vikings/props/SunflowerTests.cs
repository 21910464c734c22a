/*
 * Grows a sunflower in a pot of the plant house and picks it bare, seed by seed. The flower is
 * created at the pot's first snap place, snapped in, and only then told to grow. Its crown must be
 * full before picking starts, since the loop runs once per place.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The plant house's sunflower, which grows with seeds to pick.</summary>
public sealed class SunflowerTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 44);

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void The_sunflower_grows_with_a_full_crown_and_goes_once_its_last_seed_is_picked()
    {
        var pot = m_Play.Find<PlantHouseSH>("PlantHouseMiddlePot");
        var flower = ObjectInstanceCreator.StaticCreateObject(
            Assets.Load<Node>("Prefabs/Alp/SunFlower"),
            pot.GetSnapTransform(0).Position,
            Quaternion.Identity,
            1
        );
        pot.Snap(flower.Require<Snapper>());
        flower.Require<PassiveGardenFlower>().FlowerGrowStart();
        m_Play.Wait(1);

        var crown = flower.GetInChildren<PassiveGardenSnapperHolder>()!;
        var seeds = crown.GetSpotCount();
        Assert.Equal(seeds, crown.GetSnappedCount());

        for (var i = 0; i < seeds; i++)
        {
            Assert.True(flower.Exists());
            // The path names a seed under the flower, so picked ones are passed over; targets lie
            // one unit apart at x 40, 41, 42 and so on.
            m_Play.Drag("SunFlower/SunSeed", (40f + i, 8f));
        }
        m_Play.Wait(1);

        Assert.False(flower.Exists());
        Assert.Null(pot.GetAnySnappedSnapper());
        Assert.Equal(seeds, m_Play.FindAll("SunSeed").Count);
        Assert.All(m_Play.FindAll("SunSeed"), seed => Assert.Equal(Vector3.One, seed.LocalScale));
    }
}
