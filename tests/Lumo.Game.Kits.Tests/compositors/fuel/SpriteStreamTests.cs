/*
 * Checks HermiteSpriteStream on bare nodes: where its curve lies for a given fraction, and how
 * SetPositions changes the depth of the points it is given.
 */
using Lumo.Compositors;

namespace Lumo.Game.Tests;

public sealed class SpriteStreamTests
{
    /// <summary>
    /// Fractions outside 0 to 1 are held at the ends: -0.5 gives x 1 as 0 does, and 1.7 gives 3 as
    /// 1 does.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 3, 0)]
    [InlineData(1.7f, 3, 0)]
    public void The_curve_runs_from_the_second_point_to_the_third(float f, float x, float y)
    {
        using var play = Playroom.With("Stream: {HermiteSpriteStream: }");
        var stream = play.Find<HermiteSpriteStream>("Stream");
        stream.SetPositions([new(0, 0, 5), new(1, 0, 5), new(3, 0, 5), new(4, 0, 5)], Vector3.Zero);

        Assert.Equal(new Vector3(x, y, 5), stream.GetPosition(f));
    }

    [Fact]
    public void Streams_sharing_points_lower_their_depth_by_twice_their_kinds_in_turn()
    {
        using var play = Playroom.With(
            "First: {HermiteSpriteStream: {fireIndex: 2}}\nSecond: {HermiteSpriteStream: {fireIndex: 3}}"
        );
        Vector3[] points = [new(0, 0, 5), new(1, 0, 5), new(3, 2, 5), new(4, 2, 5)];
        play.Find<HermiteSpriteStream>("First").SetPositions(points, Vector3.Zero);
        play.Find<HermiteSpriteStream>("Second").SetPositions(points, Vector3.Zero);

        // SetPositions writes into the caller's array, so the shifts add up: 5 - 2·2 = 1, then 1 -
        // 2·3 = -5.
        Assert.All(points, point => Assert.Equal(-5, point.Z));
        var middle = play.Find<HermiteSpriteStream>("Second").GetPosition(0.5f);
        Assert.Equal(2, middle.X, 0.01f);
        Assert.Equal(1, middle.Y, 0.01f);
    }
}
