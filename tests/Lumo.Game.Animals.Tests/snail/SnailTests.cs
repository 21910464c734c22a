/*
 * Follows a snail through its slow timings: hiding on being dropped, waiting in its shell,
 * crawling to the house and climbing its track. The waits are chosen to fall just before or just
 * after a change, so altering the snail's delays or speed means altering them too. One test leaves
 * out the crawl and sets the snail straight on the track, then checks its place and angle by
 * geometry.
 */
using Lumo.Animals;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A snail on a lawn with its house at x 0 (its foot at x -1.2), and a ball to drop near it.</summary>
public sealed class SnailTests
{
    private static readonly string Lawn = GardenLawn.With(
        "House: {extends: Gardens/_SnailHouse, stand: [0, -2.7]}",
        GardenLawn.Walks(west: (-10, 19.8f), east: (10, 20), left: -20, right: 20, doorX: -1.2f)
    );

    private static Playthrough OnTheLawn(string things) => Playthrough.InLocation(Lawn, $"things: [{things}]");

    private static string Clip(Node snail) => snail.GetInChildren<BeeAnimator>()!.GetLastAnimation();

    [Fact]
    public void Dropped_near_its_house_it_waits_in_its_shell_then_crawls_up_the_track_turning_and_rests_on_top_after_a_restart()
    {
        using var play = OnTheLawn("Snail: [-7.5, -3.6]");
        var snail = play.Find("Snail");
        play.Drag("Snail", (-4.5f, -3.6f));
        play.WaitUntil(() => snail.Model() == "Home");
        Assert.Equal("HideIn", Clip(snail));
        var start = snail.Position;
        // The 4.5 seconds here and the one more below bracket the wait in the shell: still in
        // place at 4.5, running by 5.5.
        play.Wait(4.5f);
        Assert.Equal(start.X, snail.Position.X, 0.01f);
        play.Wait(1);
        Assert.Equal("Run", Clip(snail));

        // At half a unit a second it reaches the foot of the track in about six seconds, then climbs.
        var turns = new HashSet<int>();
        play.WaitUntil(
            () =>
            {
                // A grandparent named Track means that the snail hangs under one of the track's
                // own children. Angles are counted in tens of degrees, so 47 becomes 5 and a small
                // wobble adds no new turn.
                if (snail.Parent?.Parent?.Name == "Track")
                    turns.Add((int)MathF.Round(snail.LocalEulerAngles.Z / 10));
                return snail.Model() == "HomeIdle";
            },
            seconds: 20
        );
        Assert.True(turns.Count >= 3, $"turns seen {string.Join(' ', turns)}");
        Assert.True(snail.IsUnder(play.Find("House/Track/Top")));
        Assert.Equal("Idle", Clip(snail));

        play.Restart();
        snail = play.Find("Snail");
        Assert.Equal("HomeIdle", snail.Model());
        Assert.True(snail.IsUnder(play.Find("House/Track/Top")));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Away_from_every_house_it_comes_out_after_five_seconds_and_hides_from_a_drop_close_by(
        float away,
        bool hides
    )
    {
        using var play = OnTheLawn("Snail: [8, -3.6], Tumbler: [-6, -3.6]");
        var snail = play.Find("Snail");
        play.Drag("Snail", (7.2f, -3.6f));
        play.WaitUntil(() => snail.Model() == "IdleGround");
        // Just past the five seconds, so the snail has begun to come out and a drop can send it
        // back.
        play.Wait(5.3f);
        Assert.Equal("HideOut", Clip(snail));

        // The ball lands 2 or 3 to the left of the snail; the near one frightens it and the far
        // one does not, so the limit lies between them.
        play.Find("Tumbler").LetGo(snail.Position.X - away, snail.Position.Y + 0.5f);
        play.Wait(0.6f);
        Assert.Equal(hides ? "HideIn" : "HideOut", Clip(snail));
        // Hiding changes the clip but not the model, whichever way the case goes.
        Assert.Equal("IdleGround", snail.Model());
    }

    [Fact]
    public void Set_down_on_the_route_between_its_second_and_third_points_it_sits_on_that_stretch_laid_along_it()
    {
        using var play = OnTheLawn("Snail: [7, -3.6]");
        var snail = play.Find("Snail");
        var (side, shoulder) = (play.Find("House/Track/Side").Position, play.Find("House/Track/Shoulder").Position);
        var middle = (side + shoulder) / 2;
        // Set down 0.15 to the left of the middle, so the snail has to be drawn onto the stretch.
        play.Drag("Snail", middle + new Vector3(-0.15f, 0, 0), 0.8f);
        play.Wait(1);
        Assert.True(snail.IsUnder(play.Find("House/Holder")), $"{snail.Model()} under {snail.Parent?.Name}");
        var along = shoulder.XY() - side.XY();
        // The foot of the perpendicular from the snail to the line. With side (0, 0), along (0, 2)
        // and the snail at (0.03, 1), the dot product 2 over 4 gives a half, so the nearest point
        // is (0, 1) and the distance 0.03 passes.
        var nearest = side.XY() + along * Vector2.Dot(snail.Position.XY() - side.XY(), along) / along.LengthSquared();
        Assert.True(Vector2.Distance(nearest, snail.Position.XY()) < 0.05f, $"{snail.Position} off the stretch");
        // Atan2 is given x first, so it measures from straight up, and taking it from 90 gives the
        // angle from the x axis: along (1, 1) gives 45, and (0, 1) gives 90.
        var expected = 90 - MathF.Atan2(along.X, along.Y) * 180 / MathF.PI;
        // The whole number 1 asks for agreement to one decimal place, not to within one degree.
        Assert.Equal(expected, snail.LocalEulerAngles.Z, 1);
    }
}
