/*
 * Grows a tulip that carries its flowers on its own node, cuts it with the garden scissors and
 * checks that the flowers survive on the ground while the plant disappears. The plant comes from a
 * template added to the shipped content for this run, so it has to be created and put into its
 * seed place by code. It is then watered until fully grown and cut by a simulated drag of the
 * scissors.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PassiveFlowerCutTests
{
    // A passive flower bears its crown itself, and cut, it gives up every item of it before it goes.
    private const string PassiveTulip = """
        Prefabs/Gardens/PassiveTulipSeed:
          extends: Prefabs/Gardens/TulipSeed
          StandardDynamicBehaviourModel: remove
          PassiveGardenFlowerBehaviourModel:
          GardenGrowObj: {holder: .}
          GardenGrowSH:
            parameterObject: {class: DataSnapperHolder, snapTags: [Thing]}
            grower: .
            snapTransforms: [Plant/Crown/S1, Plant/Crown/S2, Plant/Crown/S3]
          children:
            Plant/Crown: {GardenGrowSH: remove}
        """;

    [Fact]
    public void The_scissors_shake_every_flower_off_a_passive_flower_to_the_ground_and_the_flower_goes()
    {
        // The extra template is part of this run's content only, and has to be there from the
        // start for GetPrefab to find it below.
        using var play = Playthrough.In(
            "BunnyGardensProject",
            floor: 0,
            x: -8,
            new RunOptions
            {
                Content = ContentSource.Shipped.With("gardens/tools/passive.templates.yaml", PassiveTulip),
            }
        );
        var place = play.Find("AllotmentPlaceA1");
        var plant = ObjectInstanceCreator.StaticCreateObject(
            PrefabsManager.Instance.GetPrefab("PassiveTulipSeed")!,
            place.Position,
            Quaternion.Identity,
            1
        );
        plant.Get<GardenGrowObj>()!.GrowStart();
        place.Get<SnapperHolder>()!.FastSnap(plant.Get<Snapper>()!);
        var grower = plant.Get<GardenGrowingLC>()!;
        grower.Fill(95, LiquidContainer.WaterColor, null);
        // The pours follow each other without any game time between them; the growth happens in
        // the wait after the loop. The check on IsFullGrow then keeps the test from going on to
        // cut a half-grown plant.
        for (var pour = 0; pour < 3; pour++)
            grower.ChangeLiquidLevel(150, null, null, LiquidContainer.WaterColor, false);
        play.Wait(3);
        Assert.True(grower.IsFullGrow());
        // ToList collects the flower nodes now, while the plant still exists; a lazy query would
        // run after the cut, when its holder is gone. OfType also drops empty places, so a count
        // of three means that S1, S2 and S3 are all filled.
        var flowers = plant
            .Get<GardenGrowSH>()!
            .GetSnappedSnappers()
            .OfType<Snapper>()
            .Select(snapped => snapped.Node)
            .ToList();
        Assert.Equal(3, flowers.Count);

        var scissors = play.Find("GardenScissors%gardens-allotment_1");
        play.Press(scissors.Position + new Vector3(0, 0.3f, 0));
        play.Move((scissors.Position.X, -2f), 0.3f);
        play.Move(place.Position + new Vector3(0, 0.3f, 0), 0.4f);
        // The scissors stay on the plant for 1.5 seconds to do the cutting, and the same time
        // after the release lets the flowers come to rest on the ground.
        play.Wait(1.5f);
        play.Release();
        play.Wait(1.5f);

        Assert.False(plant.Exists());
        // The seed place must also notice that its plant is gone and go back to its closed look.
        Assert.Equal(SeedPlaceVisualsType.Closed, place.Get<SeedPlaceVisuals>()!.GetVisualState());
        Assert.All(
            flowers,
            flower =>
            {
                Assert.True(flower.Exists());
                // Full size is required, so a flower dropped while still scaled down would fail.
                Assert.Equal(Vector3.One, flower.LocalScale);
                Assert.Equal("IdleGround", flower.Get<BehaviourModelBase>()!.GetCurModelType());
            }
        );
    }
}
