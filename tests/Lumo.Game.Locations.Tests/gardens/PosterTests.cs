/*
 * Exercises the painting wall through one playthrough per test: the helpers look up the poster and
 * its balloons by path, and the tests press arrows, drop paint, score wins and put things on it.
 * Most checks follow the same path: an action on the poster, enough game time for it to finish,
 * then a read of its state or of the nodes below it. The scenes are numbered 0 to 2, for Meadow,
 * Sea and Town. Restarts in the middle of a test check what was saved.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The fair's painting wall: its scenes, its paint and its balloons.</summary>
public sealed class PosterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so scene, paint and balloons start
    /// fresh and Dispose ends that one playthrough.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -26);

    public void Dispose() => m_Play.Dispose();

    private GardensPoster Poster => m_Play.Find<GardensPoster>("Fair/Poster");

    private GardensPosterBalloonsManager Balloons => m_Play.Find<GardensPosterBalloonsManager>("Fair/Poster/Balloons");

    /// <summary>
    /// Counts the nodes under the lens edge at the moment of the call, so a splat that has vanished
    /// is no longer included.
    /// </summary>
    private int Splats => m_Play.Find("Fair/Poster/Rig/Lens/Edge").Children.Count;

    /// <summary>
    /// The wait outlasts the switch. A press made while the poster is busy is ignored, so two
    /// arrows without the wait would move only one scene.
    /// </summary>
    private void Arrow(string name)
    {
        m_Play.Tap($"Fair/Poster/{name}");
        m_Play.Wait(1.2f);
    }

    [Fact]
    public void The_arrows_go_round_the_scenes_both_ways_and_the_scene_is_kept_after_a_restart()
    {
        // The numbers wrap: back from 0 gives 2, then two presses forward give 0 and 1, which is
        // Sea.
        Assert.Equal(0, Poster.CurrentScene);
        Arrow("PosterBack");
        Assert.Equal(2, Poster.CurrentScene);
        Arrow("PosterForward");
        Arrow("PosterForward");
        Assert.Equal(1, Poster.CurrentScene);
        Assert.True(m_Play.Find("Fair/Poster/Slider/Centre/Sea").IsActive);
        Assert.False(m_Play.Find("Meadow").IsActive);
        m_Play.Restart();
        Assert.Equal(1, Poster.CurrentScene);
        Assert.True(m_Play.Find("Fair/Poster/Slider/Centre/Sea").IsActive);
    }

    [Fact]
    public void A_second_press_during_a_switch_does_nothing()
    {
        m_Play.Tap("Fair/Poster/PosterForward");
        Assert.True(Poster.IsBusy());
        m_Play.Tap("Fair/Poster/PosterForward");
        m_Play.Wait(1.2f);
        Assert.False(Poster.IsBusy());
        Assert.Equal(1, Poster.CurrentScene);
    }

    [Fact]
    public void Paint_on_a_picture_colours_it_paint_elsewhere_splats_and_only_going_forward_whitens_pictures()
    {
        var sun = m_Play.Find<GardensSceneColorObject>("Meadow/Sun");
        Poster.Drop(sun.Node.Position, Color.Red);
        m_Play.Step();
        Assert.Equal(Color.Red, sun.GetColor());
        Assert.Equal(0, Splats);

        // The offset of 1.2 right and 0.3 down misses the sun and other pictures, so the paint
        // becomes a splat, which is gone within 1.5 seconds.
        Poster.Drop(sun.Node.Position + new Vector3(1.2f, -0.3f, 0), Color.Blue);
        m_Play.Step();
        Assert.Equal(1, Splats);
        m_Play.Wait(1.5f);
        Assert.Equal(0, Splats);

        // Scene 0 is left backwards to 2 and entered again forwards, which whitens the sun. Below,
        // it is left forwards to 1 and entered backwards, and the green stays.
        Arrow("PosterBack");
        Arrow("PosterForward");
        Assert.Equal(Color.White, sun.GetColor());
        Poster.Drop(sun.Node.Position, Color.Green);
        Arrow("PosterForward");
        Arrow("PosterBack");
        Assert.Equal(Color.Green, sun.GetColor());
    }

    [Fact]
    public void Wins_bring_one_balloon_then_two_up_to_three_and_paint_pops_one_without_a_splat()
    {
        // The first win adds one balloon, the second adds two (1 + 2 = 3), and the third adds none
        // because three is the limit.
        int[] expected = [1, 3, 3];
        foreach (var count in expected)
        {
            Poster.Win();
            Assert.Equal(count, Balloons.Balloons.Count);
        }

        var balloon = Balloons.Balloons[0];
        m_Play.Step();
        Poster.Drop(balloon.Position, Color.Red);
        // A popped balloon leaves the list at once, though its node lives on for a moment. The
        // next win therefore has room for one more, and the node is gone only after the wait.
        Assert.Equal(2, Balloons.Balloons.Count);
        Assert.False(balloon.Require<GardensPosterBalloon>().IsMoving);
        Poster.Win();
        Assert.Equal(3, Balloons.Balloons.Count);
        m_Play.Wait(0.6f);
        Assert.False(balloon.Exists());
        Assert.Equal(0, Splats);
    }

    [Fact]
    public void Balloons_drift_up_and_right_and_bounce_inside_the_poster()
    {
        Poster.Win();
        var balloon = Balloons.Balloons[0].Require<GardensPosterBalloon>();
        Assert.True(balloon.Speed is { X: > 0, Y: > 0 });
        Vector2 leftTop = m_Play.Find("Balloons/LeftTop").Position.XY(),
            rightBottom = m_Play.Find("Balloons/RightBottom").Position.XY();
        // At most one frame's step past an edge, at the top speed.
        const float frameTime = 1f / 60;
        var slack = 1.01f * frameTime;
        // Remembers whether the balloon ever moved downwards. Without it, a balloon that never
        // reached an edge would pass the range checks.
        var turned = false;
        // About 480 frames, eight seconds of flight. Y grows upwards, so the balloon's top marker
        // is held below the upper edge and its bottom marker above the lower one.
        for (var frame = 0; frame < 8 / frameTime; frame++)
        {
            m_Play.Step(seconds: frameTime);
            turned |= balloon.Speed.Y < 0;
            Vector2 top = balloon.Node.Find("LeftTop")!.Position.XY(),
                bottom = balloon.Node.Find("RightBottom")!.Position.XY();
            Assert.InRange(top.X, leftTop.X - slack, rightBottom.X);
            Assert.InRange(top.Y, bottom.Y, leftTop.Y + slack);
            Assert.InRange(bottom.X, leftTop.X, rightBottom.X + slack);
            Assert.InRange(bottom.Y, rightBottom.Y - slack, top.Y);
        }
        Assert.True(turned);
    }

    [Fact]
    public void A_saved_scene_past_the_last_is_brought_back_to_the_last()
    {
        // Scene 7 does not exist, so loading it gives 2, the highest number, and shows Town.
        Poster.ApplyState(new Lumo.Application.IntMicroSaveData { ValueI = 7 });
        Assert.Equal(2, Poster.CurrentScene);
        Assert.True(m_Play.Find("Fair/Poster/Slider/Centre/Town").IsActive);
    }

    /// <summary>A bottle from the lawn stands in for an egg put on the poster.</summary>
    private Node PutOnPoster()
    {
        // Picks the bottle nearest to the poster, ignoring depth. At least one bottle must exist,
        // or there is nothing to put on.
        var thing = m_Play
            .FindAll("PaintBottle")
            .MinBy(bottle => Vector2.Distance(bottle.Position.XY(), Poster.Node.Position.XY()))!;
        Poster.AddObject(thing.Require<Lumo.Objects.DynamicObject>());
        m_Play.Wait(0.5f);
        Assert.True(Poster.HasObject());
        return thing;
    }

    [Fact]
    public void The_second_hit_wins_and_throws_what_stands_on_the_poster_onto_the_lawn()
    {
        var thing = PutOnPoster();
        Assert.True(thing.IsUnder(m_Play.Find("Meadow/Object")));
        Poster.EggHit(Color.Red);
        Assert.Equal(1, Poster.HitTimes);
        Assert.Empty(Balloons.Balloons);
        Poster.EggHit(Color.Red);
        // The winning hit sets the count back to 0, so the next win again needs two hits.
        Assert.Equal(0, Poster.HitTimes);
        Assert.Single(Balloons.Balloons);
        m_Play.Wait(2);
        Assert.False(Poster.HasObject());
        Assert.False(thing.IsUnder(Poster.Node));
    }

    [Fact]
    public void What_stands_on_the_poster_stands_in_the_same_scene_after_a_restart()
    {
        var thing = PutOnPoster();
        Arrow("PosterForward");
        // The thing is moved from the Meadow's holder to the Sea's during the switch, so it stays
        // on show.
        Assert.True(thing.IsUnder(m_Play.Find("Sea/Object")));
        m_Play.Restart();
        Assert.True(Poster.HasObject());
        // The object is asked for anew from the poster, since the node held in the test belongs to
        // the time before the restart.
        Assert.True(Poster.GetObject()!.Node.IsUnder(m_Play.Find("Fair/Poster/Slider/Centre/Sea/Object")));
    }
}
