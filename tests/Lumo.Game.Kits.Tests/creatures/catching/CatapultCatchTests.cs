/*
 * Lets a hovering dragon snatch things shot from the pier catapult and checks what it does during
 * and after the chase. Hovering puts a dragon into the catch zone, ShootUntilSnatched loads and
 * fires until the dragon's current model is a catch model, and the tests go on from that moment.
 * Whether a shot is chased is a matter of chance, so the shooting is a loop with a limit.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CatapultCatchTests : IDisposable
{
    /// <summary>
    /// With an even chance for each shot, twelve misses in a row come up about once in 4096 runs
    /// (0.5 to the twelfth power). A lower limit makes the tests fail by bad luck more often.
    /// </summary>
    private const int MostShots = 12;

    private readonly Playthrough m_Play = Playthrough.In("VikingsProject", floor: 0, x: 76);

    public void Dispose() => m_Play.Dispose();

    private VikingsCatapult Catapult => m_Play.Find<VikingsCatapult>("PierCatapult");

    /// <summary>A dragon hovering over the pier, in the catapult's catch zone.</summary>
    private ColorDragonBehaviourModel Hovering()
    {
        var zone = m_Play.Find("PierDragonZone").Position;
        var dragon = BuiltDragon.Make(zone + new Vector3(1, 0.5f, 0), BuiltDragon.Round, BuiltDragon.Teal);
        var model = dragon.Require<ColorDragonBehaviourModel>();
        model.CreatePlacementModel("IdleGroundFly");
        m_Play.Step(2);
        // Checked here so that a dragon outside the zone fails with its position, not later as a
        // row of ignored shots.
        Assert.True(m_Play.Find<PhysicsCapsule>("PierDragonZone").Collides(dragon.Position.XY()), $"{dragon.Position}");
        return model;
    }

    /// <summary>Shoots until the dragon goes for the shot: it does one time in two.</summary>
    private Node ShootUntilSnatched(ColorDragonBehaviourModel dragon, string thing)
    {
        for (var shot = 0; shot < MostShots; shot++)
        {
            // A new one for every shot: the last may still be on its way down from the water dragon's mouth.
            var loaded = m_Play.Find<ObjectInstanceCreator>("PierHerrings").CreateObject(Assets.Load<Node>(thing));
            m_Play.Find<SnapperHolder>("Bucket").FastSnap(loaded.GetInChildren<Snapper>()!);
            m_Play.Step(2);
            // Pressed from code: the dragon's hovering can take the view away from the beach.
            Catapult.ActionDown(Vector3.Zero, 0);
            // The press is held for 0.3 seconds before the release that fires the shot.
            m_Play.Wait(0.3f);
            Catapult.ActionUp(Vector3.Zero);
            m_Play.WaitUntil(() => Catapult.IsFlying(), 1);
            // The wait ends on either outcome, a landed shot or a started chase, so the model is
            // tested again below to tell which it was.
            m_Play.WaitUntil(
                () => !Catapult.IsFlying() || dragon.GetCurModel() is ColorDragonCatchPlacementModelBase,
                3
            );
            if (dragon.GetCurModel() is ColorDragonCatchPlacementModelBase)
                return loaded;
            // After a miss the catapult can be pressed again only when its Touch body is enabled,
            // so the next round waits for that.
            m_Play.WaitUntil(() => m_Play.Find("PierCatapult").Find("Touch")!.Require<PhysicsBody>().IsEnabled(), 8);
        }
        throw new Xunit.Sdk.XunitException("no dragon went for the shot");
    }

    [Theory]
    [InlineData("Prefabs/Village/SilverHerring", "CatapultEating")]
    [InlineData("Prefabs/Village/OldBoot", "CatapultCatching")]
    public void A_hovering_dragon_snatches_the_shot_and_then_circles_for_the_catapult(string thing, string key)
    {
        var dragon = Hovering();
        var shot = ShootUntilSnatched(dragon, thing);
        Assert.Equal(key, dragon.GetCurModelType());
        // The dragon holds a lock session while it chases.
        Assert.NotEqual("", dragon.GetLockSession());

        m_Play.WaitUntil(() => dragon.GetCurModelType() == "AutoFly", 5);
        Assert.False(Catapult.IsFlying());
        // The herring is eaten and its node is gone, while the boot survives and hangs somewhere
        // under the dragon's node.
        if (key == "CatapultEating")
            Assert.False(shot.Exists());
        else
            Assert.True(shot.IsUnder(dragon.Node), "the dragon holds it");
    }

    [Fact]
    public void A_shot_that_is_gone_during_the_chase_sends_the_dragon_back_to_the_catapult()
    {
        var dragon = Hovering();
        var shot = ShootUntilSnatched(dragon, "Prefabs/Village/OldBoot");
        shot.DestroyNow();
        // Two steps are enough here, because the dragon must drop the chase as soon as its target
        // is gone, without flying it out.
        m_Play.Step(2);
        Assert.Equal("AutoFly", dragon.GetCurModelType());
    }
}
