/*
 * Drags the snake dragon's head about and checks the neck, the fire and the model it returns to,
 * then tests two plain calculations by table. The drag test is one long gesture: near, far out,
 * past the coils, release. Its steps build on each other, because the finger stays down from the
 * press to the release.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Game.Tests;

public class SnakeDragonHeadTests
{
    [Fact]
    public void Its_head_follows_a_finger_within_reach_breathing_fire_and_pulled_far_the_neck_straightens_and_the_head_mirrors()
    {
        using var play = SnakeIsle.Open();
        var dragon = play.Dragon();
        var head = play.Find("IsleSnakeDragon/Head");
        var fire = play.Find<ParticleEmitter>("IsleSnakeDragon/Head/Art/Fire");

        play.Press(play.Find("IsleSnakeDragon/Head/Touch"));
        play.Move((99f, 0f), 0.4f);
        play.Wait(1.5f);
        Assert.Equal("InputDown", dragon.GetCurModelType());
        Assert.True(fire.Emission);
        // The head is held 1.2 above the finger: with the finger at (99, 0) it comes to (99, 1.2).
        Assert.True(Vector2.Distance(new(99, 1.2f), head.Position.XY()) < 0.1f, $"{head.Position}");
        Assert.Equal(1, head.LocalScale.X);

        // Far out over the sea: the head stays on the edge of its reach and the neck straightens.
        play.Move((92.5f, 1f), 0.4f);
        play.Wait(1.5f);
        var target = dragon.GetDraggingTransform().Position;
        var centre = dragon.GetCenterPosition();
        // The 1.2 lift is taken off again first, since the reach is measured from the centre to
        // the point below the head.
        Assert.Equal(dragon.GetMaxDistance(), Vector2.Distance(centre.XY(), target.XY() - new Vector2(0, 1.2f)), 2);
        AssertStraightened(play);

        // Past its coils and high up: it turns the other way, and rises no higher than the cap.
        play.Move((105.5f, 4.5f), 0.4f);
        play.Wait(1.5f);
        Assert.True(head.Position.Y <= SnakeDragonNeckPosition.HighestHead + 0.001f);
        Assert.Equal(-1, head.LocalScale.X);

        play.Release();
        play.Step(1);
        Assert.Equal("IdleGroundFast", dragon.GetCurModelType());
        Assert.False(fire.Emission);
        play.Wait(2.1f);
        Assert.NotEqual("IdleGround", dragon.GetCurModelType());
    }

    // The middle bones lie on the line from the second bone to the fourth from the top, or past halfway to it.
    private static void AssertStraightened(Tools.Playthrough play)
    {
        var source = Enumerable.Range(0, 8).Select(i => play.Find($"IsleSnakeDragon/Rig/S{i}").LocalPosition).ToArray();
        var shown = Enumerable.Range(0, 8).Select(i => play.Find($"IsleSnakeDragon/Rig/B{i}").LocalPosition).ToArray();
        var far = Vector2.Distance(
            play.Find("IsleSnakeDragon/Rig").Position.XY(),
            play.Find("IsleSnakeDragon/Rig/HeadPoint").Position.XY()
        );
        // The blend runs from 0 at a distance of 6 to 1 at 10, so a distance of 8 gives 0.5.
        var a = Math.Clamp((far - 6) / 4, 0, 1);
        // With a blend near 0 the shown bones equal the source bones, and the loop below would
        // prove nothing about straightening.
        Assert.True(a > 0.3f, $"only {far} from the base");
        for (var i = 2; i < 6; i++)
        {
            // Bone 2 aims a quarter of the way from S1 to S5, bone 5 the whole way.
            var line = source[1] + (source[5] - source[1]) * ((i - 1f) / 4);
            Assert.True(Vector3.Distance((1 - a) * source[i] + a * line, shown[i]) < 0.01f, $"bone {i}");
        }
    }

    /// <summary>
    /// In each row left and burnt add up to the 8 seconds of the fire. The expected value is the
    /// smaller of the two halved, kept within 0 and 1: 7 left and 1 burnt give 0.5.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 0.5f)]
    [InlineData(6, 2, 1)]
    [InlineData(2, 6, 1)]
    [InlineData(1, 7, 0.5f)]
    [InlineData(-0.1f, 8.1f, 0)]
    public void A_fire_swells_for_two_seconds_and_dies_down_over_its_last_two(
        float left,
        float burnt,
        float intensity
    ) => Assert.Equal(intensity, SnakeDragonLogicOutside.FireIntensity(left, burnt, 8), 3);

    /// <summary>
    /// The counts fit (controls - 3) * 10 + 1: four controls give one inner segment and 11 points,
    /// six give three and 31.
    /// </summary>
    [Theory]
    [InlineData(4, 11)]
    [InlineData(6, 31)]
    public void A_neck_line_has_points_for_each_of_its_inner_segments(int controls, int points) =>
        Assert.Equal(points, SnakeDragonLine.PointCount(controls, 10));
}
