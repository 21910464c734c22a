/*
 * Checks the map's moving scenery against one scene, which each test loads afresh. The serpent and
 * shoal test lets time pass and compares node positions, measuring the shoal's distance from its
 * chain with FromSegment. The gull test instead calls the bird's own direction and step methods,
 * so that the count of turning steps is exact. The label test sets zoom and visibility and reads
 * scale and colour back. Near lets the assertions compare vectors within a tolerance.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Map;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MapSceneryTests
{
    // Laid like the chart: the sea is the x-z plane of a root tilted back to face the viewer.
    private const string Sea = """
        children:
          Clock: {AdvancedTime: }
          Sea:
            turn: [-90, 0, 0]
            children:
              Serpent:
                MapTrackMaster: {speed: 1, pathTransform: Loop}
                MapSimpleLine: {master: ., transforms: [Head, Neck, Tail], transformsStep: -1}
                children: {Loop: {extends: Map/_Loop, scale: [6, 1, 6]}, Head: {}, Neck: {}, Tail: {}}
              Shoal:
                MapTrackMaster: {speed: 1.4, pathTransform: Loop}
                MapCompany: {master: ., transforms: [A, B, C, D], transformsStep: 2, entities: [One, Two, Three], prependDistance: 1}
                children: {Loop: {extends: Map/_Loop, scale: [9, 1, 9]}, A: {}, B: {}, C: {}, D: {}, One: {}, Two: {}, Three: {}}
          Flock: {BirdsSpot: {count: 1, birdTemplate: Map/Gull}}
          Label:
            MapLabel: {textMesh: Text, shadowMesh: Shadow}
            children:
              Shadow: {WorldText: {text: Castle, color: "#1d5f9480"}}
              Text: {WorldText: {text: Castle}}
        """;

    [Fact]
    public void A_serpent_trails_its_head_and_a_shoal_weaves_beside_its_chain()
    {
        using var play = Playthrough.Of(Sea);
        play.Step();
        var neck = play.Find("Serpent/Neck").Position;
        var tail = play.Find("Serpent/Tail").Position;
        var head = play.Find("Serpent/Head").Position;

        // At a speed of 1 a second and a spacing of 1 behind, each link is where the one ahead was a second ago.
        play.Wait(1);
        Assert.Equal(head, play.Find("Serpent/Neck").Position, new Near(0.01f));
        Assert.Equal(neck, play.Find("Serpent/Tail").Position, new Near(0.01f));
        // Without this, links that all rested on one point would pass the two checks above.
        Assert.NotEqual(tail, play.Find("Serpent/Tail").Position, new Near(0.01f));

        Node[] chain = [.. "ABCD".Select(link => play.Find($"Shoal/{link}"))];
        for (var second = 0; second < 6; second++)
        {
            play.Wait(1);
            foreach (var member in new[] { "One", "Two", "Three" }.Select(name => play.Find($"Shoal/{name}")))
            {
                Assert.InRange(member.LocalScale.X, 0.5f, 1.2f);
                // The chain from A to D has three segments, and a member is measured against the
                // nearest of them, so it may pass from one to the next.
                var off = chain
                    .Zip(chain.Skip(1), (a, b) => FromSegment(member.Position, a.Position, b.Position))
                    .Min();
                Assert.InRange(off, 0, 1.01f);
            }
        }
    }

    [Fact]
    public void A_gull_turns_ten_degrees_a_step_and_shows_the_heading_it_flies()
    {
        using var play = Playthrough.Of(Sea);
        var gull = play.Find<BirdEntity>();
        void Fly(Vector3 way, int steps)
        {
            for (var step = 0; step < steps; step++)
                gull.CalcDirection(Vector3.Zero, way);
        }
        void AssertShows(string heading, float turn)
        {
            // DeltaAngle compares round the circle, so -22.5 matches an Euler angle read as 337.5.
            // The frames stepped below let the sprite follow the heading before its name is read.
            Assert.Equal(0, Maths.DeltaAngle(turn, gull.Node.EulerAngles.Z), 0.01f);
            for (var frame = 0; frame < 4; frame++)
                gull.OnStep();
            Assert.Matches($"^{heading}[0-9]$", gull.Require<SpriteRenderer>().Sprite!.Name);
        }

        // Along +y the heading settles on 22.5 from wherever it was.
        Fly(Vector3.UnitY, 18);
        // Eighteen steps of ten degrees make 180, the farthest the bird can be from any heading.
        AssertShows("n", -22.5f);

        // Along +x it is 112.5, sector 2: the east-facing picture turned back by 22.5.
        Fly(Vector3.UnitX, 8);
        // From 22.5 to 112.5 is 90 degrees: eight steps reach 102.5, ten short, hence -12.5; the
        // ninth step lands on -22.5.
        AssertShows("e", -12.5f);
        Fly(Vector3.UnitX, 1);
        AssertShows("e", -22.5f);

        // Turning right round takes eighteen steps.
        Fly(-Vector3.UnitX, 17);
        // Seventeen steps cover 170 of the 180 degrees, which again leaves the picture ten short.
        AssertShows("w", -12.5f);
        Fly(-Vector3.UnitX, 1);
        AssertShows("w", -22.5f);
    }

    [Fact]
    public void A_name_grows_as_the_view_pulls_back_and_fades_out_and_in()
    {
        using var play = Playthrough.Of(Sea);
        var label = play.Find<MapLabel>();
        var text = play.Find<WorldText>("Label/Text");
        var shadow = play.Find<WorldText>("Label/Shadow");
        play.Step();

        label.SetZoom(1);
        Assert.Equal(new Vector3(1.154f, 1.154f, 1), play.Find("Label/Shadow").LocalScale, new Near(0.001f));
        label.SetZoom(MapStartComponent.NormalZoom);
        Assert.Equal(Vector3.One, play.Find("Label/Text").LocalScale, new Near(0.001f));

        label.Enable(false);
        play.Wait(0.3f);
        Assert.InRange(text.Color.A, 0.2f, 0.5f);
        // The shadow's own alpha is 0x80, about 0.5, and the fade scales it: at a text alpha of
        // 0.4 the shadow has 0.2.
        Assert.Equal(text.Color.A * 0.5f, shadow.Color.A, 0.01f);
        play.Wait(0.3f);
        Assert.Equal(0, text.Color.A);
        label.Enable(true);
        play.Wait(0.5f);
        Assert.Equal(1, text.Color.A);
        Assert.Equal(0.5f, shadow.Color.A, 0.01f);
    }

    private static float FromSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        // Clamping keeps the nearest point between the ends: for a = (0, 0, 0), b = (1, 0, 0) and
        // the point (2, 1, 0), t falls from 2 to 1 and the distance is √2. The ends must differ,
        // or the division is by zero.
        var t = Maths.Clamp01(Vector3.Dot(point - a, along) / along.LengthSquared());
        return Vector3.Distance(point, a + t * along);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance no finer hash can
        /// promise that, so one value serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
