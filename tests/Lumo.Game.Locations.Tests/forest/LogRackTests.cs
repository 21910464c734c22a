/*
 * Checks heaps that fill an empty bottom spot from above, on the forest log rack and on a heap of
 * four spots with distances chosen for the test. A thing is dragged out, half a second passes for
 * the slide, and the parent of each remaining thing then tells which spot it lies in.
 */
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class LogRackTests
{
    private static Node Spot(Playthrough play, string name) => play.Find($"CampLogRack/Spots/{name}");

    /// <summary>
    /// Gives null for an empty spot and throws if a spot has two children, so two logs sliding into
    /// the same spot fail the test as well.
    /// </summary>
    private static Node? LogIn(Playthrough play, string spot) => Spot(play, spot).Children.SingleOrDefault();

    [Fact]
    public void A_log_pulled_from_the_bottom_lets_the_nearest_one_above_slide_down_and_the_top_closes_up()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 32);
        Assert.All(["A", "B", "C"], spot => Assert.NotNull(LogIn(play, spot)));
        // The bottom row is drawn in front of what lies on it, and each spot lies at a slant of its own.
        Assert.True(Spot(play, "A").LocalPosition.Z < Spot(play, "D").LocalPosition.Z);
        Assert.Equal(0, Spot(play, "F").LocalPosition.Z, 0.001f);
        // DeltaAngle measures the short way round from zero, so a slant read as 350 degrees counts
        // as 10 and lies within the range.
        Assert.All(
            ["A", "D", "F"],
            spot => Assert.InRange(MathF.Abs(Maths.DeltaAngle(0, Spot(play, spot).LocalEulerAngles.Z)), 0, 25)
        );

        // Kept before the drag, so the check below follows this very log from D to A.
        var fromAbove = LogIn(play, "D")!;
        play.Drag(LogIn(play, "A")!, (28, -4.5f));
        play.Wait(0.5f);
        Assert.True(fromAbove.IsUnder(Spot(play, "A")));
        Assert.NotNull(LogIn(play, "B"));
        Assert.NotNull(LogIn(play, "C"));

        play.Restart();
        Assert.All(["A", "B", "C"], spot => Assert.NotNull(LogIn(play, spot)));
        // Three logs in the bottom row and one above them make four. Only logs under the rack are
        // counted.
        Assert.Equal(4, play.FindAll("Firewood").Count(log => log.IsUnder(play.Find("CampLogRack"))));
    }

    [Fact]
    public void Things_above_slide_into_a_gap_only_when_it_is_near_and_each_empty_bottom_spot_takes_its_nearest()
    {
        // Low1 and Low2 are the roots, the bottom of the heap. Mid lies 0.5 above Low1 and High 2
        // above it, so both things start over the left spot and nothing lies over the right one.
        using var play = Playthrough.InRoom(
            """
            children:
              Heap:
                at: [0, -3, 10]
                StaticObject:
                HeapSnapperHolder:
                  parameterObject: {class: DataSnapperHolder, snapTags: [Thing]}
                  snapTransforms: [Low1, Low2, Mid, High]
                  rootTransforms: [Low1, Low2]
                children:
                  Low1: {at: [-2, 0]}
                  Low2: {at: [2, 0]}
                  Mid: {at: [-2, 0.5]}
                  High: {at: [-2, 2]}
                  Reach: {at: [0, 1], PhysicsSingleCircle: {bodyType: SnapperHolder, radius: 3, root: ..}}
            """,
            "things: [Cup: {in: Heap/Low1}, Spoon: {in: Heap/Low2}, Apple: {in: Heap/Mid}, Pear: {in: Heap/High}]",
            (
                "heap.templates.yaml",
                """
                Prefabs/Test/Cup: {extends: _Loose}
                Prefabs/Test/Spoon: {extends: _Loose}
                Prefabs/Test/Apple: {extends: _Loose}
                Prefabs/Test/Pear: {extends: _Loose}
                """
            )
        );
        Assert.True(play.Find("Pear").IsUnder(play.Find("Heap/High")));

        // Of the two things above, the apple is the nearer to the empty spot.
        play.Drag("Cup", (6, -4));
        play.Wait(0.5f);
        Assert.True(play.Find("Apple").IsUnder(play.Find("Heap/Low1")));
        // The pear is 1.5 above the gap the apple left: too far to slide down.
        Assert.True(play.Find("Pear").IsUnder(play.Find("Heap/High")));

        // A bottom spot draws from further away than an upper one. Low2 at (2, 0) is about 4.5
        // from High at (-2, 2), three times the 1.5 that kept the pear out of Mid, and still the
        // pear comes down. The apple stays, as it already lies in a bottom spot.
        play.Drag("Spoon", (6, -4));
        play.Wait(0.5f);
        Assert.True(play.Find("Pear").IsUnder(play.Find("Heap/Low2")));
    }
}
