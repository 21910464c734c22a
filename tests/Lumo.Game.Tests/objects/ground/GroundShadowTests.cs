/*
 * Checks the shadow that a thing or person casts on the ground: full at the feet, smaller and
 * fainter as it is lifted, switched off on a shelf or in a bed. All but the last test share one
 * small room. Each moves its subject with a simulated finger or leaves it standing, then reads two
 * sources that have to agree: the Strength of the GroundShadow on the subject itself, and the
 * size, colour and enabled flag of the renderer on its Shadow child.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class GroundShadowTests
{
    private const string Room = "children: {Shelf: {extends: Grounds/_Top, at: [6, 0], size: [3, 0.2]}}";

    private static Playthrough Open() =>
        Playthrough.InRoom(
            Room,
            "things: [Toy: [-2, -4]]",
            ("toy.templates.yaml", "Prefabs/Test/Toy: {extends: Things/_Loose, width: 1}")
        );

    private static EllipseRenderer Shadow(Node thing) => thing.Find("Shadow")!.Require<EllipseRenderer>();

    private static float Strength(Node thing) => thing.Require<GroundShadow>().Strength;

    [Fact]
    public void A_thing_on_the_floor_has_a_full_shadow_at_its_feet_and_keeps_it_after_a_restart()
    {
        using var play = Open();
        AssertAtFeet(play.Find("Toy"));

        play.Restart();
        // The toy is looked up again by name, so the second check reads the node that exists after
        // the restart.
        AssertAtFeet(play.Find("Toy"));

        static void AssertAtFeet(Node toy)
        {
            var shadow = Shadow(toy);
            Assert.True(shadow.Enabled && shadow.Node.IsActive);
            Assert.Equal(1, Strength(toy), 3);
            Assert.True(Vector2.Distance(toy.Position.XY(), shadow.Node.Position.XY()) < 0.01f);
            // Just behind the thing, so that its own art covers it and so does whatever stands in front.
            Assert.InRange(shadow.Node.Position.Z - toy.Position.Z, 0.001f, 0.01f);
            // As wide as the touch shape, and flat.
            Assert.InRange(shadow.Size.X, 1.1f, 1.5f);
            Assert.InRange(shadow.Size.Y, 0.1f, 0.35f);
        }
    }

    [Fact]
    public void A_lifted_thing_leaves_a_smaller_fainter_shadow_on_the_ground_below_that_is_gone_high_up()
    {
        using var play = Open();
        var toy = play.Find("Toy");
        // Taken before the press, while the toy still stands on the floor, as the baseline for the
        // widths and alphas measured in the air.
        var full = (Shadow(toy).Size.X, Shadow(toy).Color.A);
        // The ground of the room ends here; above it a thing is held in the air.
        const float top = -2.5f;

        play.Press(toy);
        // A disabled renderer is recorded with width 0 and alpha 0, so the check for exactly 0 at
        // the greatest height holds once the shadow is switched off, whatever size the renderer
        // still has.
        var seen = new List<(float Height, float Width, float Alpha, float Y)>();
        foreach (var height in new[] { 1.2f, 2.2f, 5f })
        {
            // With the ground's top at -2.5 the finger stops at -1.3, -0.3 and 2.5; the wait after
            // each move gives the toy time to catch up.
            play.Move((-2f, top + height), 0.3f);
            play.Wait(0.2f);
            var shadow = Shadow(toy);
            var groundY = shadow.Node.Position.Y;
            seen.Add((height, shadow.Enabled ? shadow.Size.X : 0, shadow.Enabled ? shadow.Color.A : 0, groundY));
        }
        play.Release();
        play.WaitUntil(() => toy.Model() == "IdleGround");

        var (low, middle, high) = (seen[0], seen[1], seen[2]);
        Assert.True(low.Width < full.X && middle.Width < low.Width, string.Join(", ", seen));
        Assert.True(low.Alpha < full.A && middle.Alpha < low.Alpha, string.Join(", ", seen));
        Assert.Equal(0, high.Width);
        // While it is held the shadow stays down on the ground, not up with the thing.
        Assert.InRange(low.Y, top - 0.1f, top + 0.1f);
        Assert.Equal(1, Strength(toy), 3);
    }

    [Fact]
    public void A_thing_on_a_shelf_has_none()
    {
        using var play = Open();
        var toy = play.Find("Toy");

        play.Drag(toy, to: (6, 1));
        play.Wait(2);

        Assert.Equal("IdleGround", toy.Model());
        // The shelf is at height 0 and the floor's top at -2.5, so this shows that the toy came to
        // rest on the shelf before its shadow is judged.
        Assert.True(toy.Position.Y > -0.5f, $"{toy.Position}");
        Assert.False(Shadow(toy).Enabled);
    }

    [Fact]
    public void A_person_standing_has_a_shadow_and_none_once_tucked_into_bed()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 19);
        var wren = play.Find("Wren");
        Assert.Equal(1, Strength(wren), 3);
        Assert.True(Shadow(wren).Size.X > 1.2f, $"{Shadow(wren).Size}");

        // She is held by a point away from her pivot, so that same offset is added to the target:
        // it is her pivot, not the finger, that is aimed at the bed's spot.
        var grip = play.Find("Wren/TouchHigh").Position;
        play.Drag(grip, play.Find("OakBed/Spot").Position + grip - wren.Position);
        play.Wait(2);

        Assert.True(wren.IsUnder(play.Find("OakBed")));
        Assert.False(Shadow(wren).Enabled);
    }
}
