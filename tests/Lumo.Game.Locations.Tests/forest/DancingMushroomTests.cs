/*
 * Taps the violet mushroom on the upper forest floor and checks which dance runs, that its touch
 * body is off while it dances, and that it ends up settled even when the child leaves the floor or
 * the game restarts in the middle. xUnit builds a new instance of the class for each test, so each
 * has a Playthrough of its own, which Dispose closes. Shroom and Touchable look their nodes up on
 * each read and so hold nothing from before a restart.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DancingMushroomTests : IDisposable
{
    private const float MushroomsX = 16;

    private readonly Playthrough m_Play = Playthrough.In("ForestProject", floor: 1, x: MushroomsX);

    public void Dispose() => m_Play.Dispose();

    private MushroomClick Shroom => m_Play.Find<MushroomClick>("MushroomsVioletShroom");

    private bool Touchable => m_Play.Find<PhysicsBody>("MushroomsVioletShroom/Touch").IsEnabled();

    [Fact]
    public void Every_dance_comes_up_and_each_but_the_shake_is_played_back()
    {
        var seen = new HashSet<string>();
        // The test cannot choose the dance, so it taps until three different ones have been seen,
        // thirty taps at most. A dance that did not come up in that time fails the final
        // comparison.
        for (var i = 0; i < 30 && seen.Count < 3; i++)
        {
            m_Play.Tap("MushroomsVioletShroom");
            var dance = Shroom.CurrentAnimation;
            seen.Add(dance);
            Assert.False(Touchable);

            // A tenth of a second past ResetTime the touch body is on again and the reversed clip
            // is still running. A longer wait here could miss that clip.
            m_Play.Wait(MushroomClick.ResetTime + 0.1f);
            Assert.True(Touchable);
            var player = m_Play.Find<ClipPlayer>("MushroomsVioletShroom");
            var back = dance + MushroomClick.ReverseSuffix;
            Assert.Equal(dance != MushroomClick.Shake, player.IsPlayingClip(back));
            m_Play.Wait(1);
        }
        Assert.Equal([MushroomClick.Balloon, MushroomClick.Puff, MushroomClick.Shake], seen.Order());
    }

    // Its touch shapes are off while it dances, so a leaf may come to rest behind them. Settled in play, the shroom
    // lets it fall again; but a floor left, or a save, settled it at once with the leaf still behind.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_leaf_let_fall_behind_it_as_it_dances_can_be_picked_up_after_a_floor_change_or_a_save(bool save)
    {
        var leaf = Assets
            .Load<Node>("Prefabs/Forest/PointLeaf")
            .Copy(new Vector3(10.87f, 13.7f, -20), Quaternion.Identity);
        m_Play.Step();
        // The tap comes before the leaf is let go, so the touch shapes are already off when it
        // falls.
        m_Play.Tap("MushroomsVioletShroom");
        leaf.LetGo(10.87f, 13.7f);
        m_Play.WaitForModel(leaf, "IdleGround");
        if (save)
            m_Play.Restart();
        else
        {
            CameraControll.Instance!.SwitchFloor(0, MushroomsX, instant: true);
            m_Play.Wait(MushroomClick.ResetTime + 1);
            CameraControll.Instance!.SwitchFloor(1, MushroomsX, instant: true);
        }

        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void One_left_dancing_for_another_floor_is_settled_and_touchable_on_the_way_back()
    {
        var cap = m_Play.Find("MushroomsVioletShroom/Cap");
        var rest = (cap.LocalPosition, cap.LocalScale);
        // Until it blows its cap up, the dance that shows most plainly whether it settled.
        for (var i = 0; i < 30 && Shroom.CurrentAnimation != MushroomClick.Balloon; i++)
        {
            // Later taps wait for the last dance to end, since the touch body is off until
            // ResetTime has passed.
            if (i > 0)
                m_Play.Wait(MushroomClick.ResetTime + 1);
            m_Play.Tap("MushroomsVioletShroom");
        }
        m_Play.Wait(1);
        // Makes sure the dance has really changed the cap; otherwise the checks after the return
        // would pass without proving anything.
        Assert.NotEqual(rest.LocalScale, cap.LocalScale);
        CameraControll.Instance!.SwitchFloor(0, MushroomsX, instant: true);
        m_Play.Wait(MushroomClick.ResetTime + 1);
        CameraControll.Instance!.SwitchFloor(1, MushroomsX, instant: true);
        m_Play.Wait(0.5f);

        Assert.True(Touchable);
        Assert.Equal(rest.LocalScale.X, cap.LocalScale.X, 0.01f);
        Assert.Equal(rest.LocalPosition.Y, cap.LocalPosition.Y, 0.01f);
    }
}
