/*
 * Loads things into the pier catapult's bucket, fires them along a fixed path and checks what
 * becomes of them where the water dragon may be waiting. A test first calls Load, then usually
 * Fire, then waits for IsFlying to turn true and later false, the two events that mark a shot's
 * start and end. Each test case gets its own instance of the class, and with it a fresh
 * playthrough that Dispose closes.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CatapultTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("VikingsProject", floor: 0, x: 76);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// This and the properties below search again on each use, so they stay right after a restart
    /// and while the dragon is moved.
    /// </summary>
    private VikingsCatapult Catapult => m_Play.Find<VikingsCatapult>("PierCatapult");

    private Node Mouth => m_Play.Find("PierWaterDragon/Body/Neck/Mouth");

    private Vector3 PathEnd => m_Play.Find("PierShotPath/P5").Position;

    private bool Pressable => m_Play.Find("PierCatapult").Find("Touch")!.Require<PhysicsBody>().IsEnabled();

    private Node Load(string thing)
    {
        // The herring is fetched by dragging PierHerrings; other things are dragged by their own
        // name.
        if (thing == "SilverHerring")
            m_Play.Drag("PierHerrings", "Bucket");
        else
            m_Play.Drag(thing, "Bucket");
        m_Play.Step(2);
        var shot = m_Play.Find<SnapperHolder>("Bucket").GetAnySnappedSnapper();
        Assert.NotNull(shot);
        // The bucket holds a snapper, so the node returned is that of the object it belongs to,
        // not what was named in the drag.
        return shot.GetParentObject()!.Node;
    }

    /// <summary>Winds up and lets go, with the water dragon's mouth so far to the right of where the shot comes down.</summary>
    private void Fire(float mouthOffset)
    {
        m_Play.Press("PierCatapult/Frame");
        m_Play.Wait(0.3f);
        var dragon = m_Play.Find("PierWaterDragon");
        // Shifts the whole dragon by the distance its mouth is off. With the path end at 80, an
        // offset of 0.2 and the mouth at 75, it moves 5.2 and the mouth lands at 80.2.
        dragon.Position += new Vector3(PathEnd.X + mouthOffset - Mouth.Position.X, 0, 0);
        m_Play.Release();
    }

    [Theory]
    [InlineData("SilverHerring", 0.2f, "eaten")]
    [InlineData("NetFloat", -0.3f, "spat")]
    [InlineData("SilverHerring", 2.5f, "falls")]
    public void The_water_dragon_eats_food_spits_other_things_ashore_and_lets_a_far_shot_fall(
        string thing,
        float mouthOffset,
        string outcome
    )
    {
        var shot = Load(thing);
        Fire(mouthOffset);
        m_Play.WaitUntil(() => Catapult.IsFlying(), seconds: 1);
        // The catapult takes no press from launch until it has wound back, which the last check of
        // this test confirms.
        Assert.False(Pressable);
        m_Play.WaitUntil(() => !Catapult.IsFlying(), seconds: 2);
        // The longest way back to rest is the spit: 1.7 s, then 1.5 s for the thing to land, then 0.8 s.
        m_Play.Wait(4.2f);

        var shore = m_Play.Find<PhysicsCapsule>("PierSpitShore");
        switch (outcome)
        {
            case "eaten":
                Assert.False(shot.Exists());
                break;
            case "spat":
                Assert.True(shot.Exists());
                // The shore is a capsule, and its two end points give the span of sand, widened by
                // 0.5 on both sides.
                Assert.InRange(shot.Position.X, shore.GetPositionA().X - 0.5f, shore.GetPositionB().X + 0.5f);
                Assert.True(shot.Position.Y < -3, $"it has come down on the sand, not at {shot.Position}");
                break;
            default:
                Assert.True(shot.Exists());
                Assert.InRange(shot.Position.X, PathEnd.X - 0.5f, PathEnd.X + 0.5f);
                break;
        }
        Assert.True(Pressable);
    }

    [Fact]
    public void The_path_ends_at_its_last_inner_point_and_a_progress_past_it_stays_there()
    {
        Load("NetFloat");
        Fire(2.5f);
        m_Play.WaitUntil(() => Catapult.IsFlying(), seconds: 1);

        var end = Catapult.GetPosition(1);
        Assert.True(Vector3.Distance(PathEnd, end) < 0.01f, $"{end}");
        // Progress is clamped: 1.4 gives exactly the same point as 1, hence equality here and a
        // tolerance above.
        Assert.Equal(end, Catapult.GetPosition(1.4f));
        Assert.True(Catapult.GetPosition(0.5f).Y > PathEnd.Y + 2, "the shot flies high over the pier");
    }

    [Fact]
    public void Resting_at_once_stops_the_winding_sound_and_brings_a_flying_shot_back_to_the_bucket()
    {
        var shot = Load("NetFloat");
        m_Play.Press("PierCatapult/Frame");
        m_Play.Wait(0.3f);
        Assert.True(Loudness.IsHeard("Vikings_WoodSpin"));
        // Called with the finger still down, so the sound has to stop without a release.
        Catapult.InstantFinalization();
        m_Play.Wait(0.6f);
        Assert.False(Loudness.IsHeard("Vikings_WoodSpin"));

        m_Play.Release();
        m_Play.WaitUntil(() => Catapult.IsFlying(), seconds: 1);
        m_Play.Restart();
        m_Play.Step(2);
        Assert.False(Catapult.IsFlying());
        Assert.True(Pressable);
        // Compared by name, because the restart builds new objects and the old node would not be
        // the same one.
        Assert.Equal(
            shot.Name,
            m_Play.Find<SnapperHolder>("Bucket").GetAnySnappedSnapper()?.GetParentObject()?.Node.Name
        );
    }

    [Fact]
    public void A_bucket_emptied_in_flight_lands_with_nothing_and_the_catapult_winds_back()
    {
        var shot = Load("NetFloat");
        Fire(0);
        m_Play.WaitUntil(() => Catapult.IsFlying(), seconds: 1);
        // Empties the bucket in mid-flight, so the landing has no shot to hand over and must still
        // finish.
        m_Play.Find<SnapperHolder>("Bucket").ReleaseForced();
        m_Play.WaitUntil(() => !Catapult.IsFlying(), seconds: 2);
        m_Play.Wait(1.5f);
        Assert.True(Pressable);
        // The mouth was placed right at the path's end, yet a thing no longer in the bucket must
        // not end up in it.
        Assert.NotSame(Mouth, shot.Parent);
    }
}
