/*
 * Follows the winged ball on the pitch of floor 1 by the name of its current behaviour model,
 * which is how the tests know what it is doing. A fling leads through PostDrag to IdleGround, or
 * to IdleAfterMount when a player catches it; a ball left on the ground goes on to AutoFly and
 * ends as IdleAfterSnap on its tee. Tests wait for these names rather than for fixed times
 * wherever the length of a flight can vary. Because the helpers look objects up on every call,
 * they also work after a restart.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The pitch's winged ball: its flight, its goals, its catchers and its way home.</summary>
public class WingedBallTests
{
    private static Playthrough AtThePitch() => Playthrough.In("VikingsProject", floor: 1, x: 92);

    private static PandoraBallBehaviourModel Ball(Playthrough play) =>
        play.Find<PandoraBallBehaviourModel>("WingedBall");

    /// <summary>
    /// Both conditions are needed: the ball can already be under the tee while its model has yet to
    /// change.
    /// </summary>
    private static bool OnTheTee(Playthrough play) =>
        Ball(play).Node.IsUnder(play.Find("BallTee")) && Ball(play).GetCurModelType() == "IdleAfterSnap";

    private static PandoraBallNumberTable Board(Playthrough play) =>
        play.Find<PandoraBallNumberTable>("PitchScoreBoard");

    [Fact]
    public void A_flung_ball_lands_rests_two_seconds_then_flies_home_on_its_wings_and_is_there_after_a_restart()
    {
        using var play = AtThePitch();
        Assert.True(OnTheTee(play));
        play.Fling("WingedBall", to: (93.2f, 11.2f), seconds: 0.12f);
        play.WaitUntil(() => Ball(play).GetCurModelType() == "IdleGround", seconds: 3);
        Assert.False(play.Find("WingedBall/Art/Wings").ActiveSelf);

        // The rest is pinned between two bounds: still on the ground after 1.8 s, and flying by
        // 2.3 s at the latest.
        play.Wait(1.8f);
        Assert.Equal("IdleGround", Ball(play).GetCurModelType());
        play.WaitUntil(() => Ball(play).GetCurModelType() == "AutoFly", seconds: 0.5f);
        Assert.True(play.Find("WingedBall/Art/Wings").ActiveSelf);

        play.WaitUntil(() => OnTheTee(play), seconds: 8);
        Assert.False(play.Find("WingedBall/Art/Wings").ActiveSelf);
        play.Restart();
        Assert.True(OnTheTee(play));
    }

    [Fact]
    public void A_ball_on_its_way_home_while_the_view_is_on_another_floor_sits_down_on_its_tee()
    {
        using var play = AtThePitch();
        play.Fling("WingedBall", to: (93.2f, 11.2f), seconds: 0.12f);
        // Six seconds cover the flight, the landing and the two seconds of rest before the ball
        // takes off.
        play.WaitUntil(() => Ball(play).GetCurModelType() == "AutoFly", seconds: 6);
        play.Wait(0.3f);
        Assert.Equal("AutoFly", Ball(play).GetCurModelType());
        // The flight goes on, but the pitch's floor sleeps while another is on show.
        play.Enter("VikingsProject", floor: 0, x: 22);
        play.Wait(2);
        Assert.True(OnTheTee(play), Ball(play).GetCurModelType());
        // An empty lock session means that the ball let go of its lock even though it landed out
        // of view.
        Assert.Equal("", Ball(play).GetLockSession());
    }

    [Fact]
    public void A_ball_saved_in_flight_is_saved_come_down_below_where_it_was()
    {
        using var play = AtThePitch();
        play.Fling("WingedBall", to: (94.5f, 11.5f), seconds: 0.1f);
        // Three steps put the ball in mid-air, just after the finger let go. The check below makes
        // sure that the save really happens in flight.
        play.Step(3);
        Assert.Equal("PostDrag", Ball(play).GetCurModelType());
        var x = Ball(play).Node.Position.X;
        play.Restart();
        Assert.True(Ball(play).GetCurModelType() is "IdleGround" or "AutoFly", Ball(play).GetCurModelType());
        // Only X is compared, within one unit either way, since the ball is restored lower than it
        // was saved.
        Assert.InRange(Ball(play).Node.Position.X, x - 1, x + 1);
    }

    [Fact]
    public void A_low_throw_into_a_goal_scores_for_its_side_and_the_ball_bounces_back_out()
    {
        using var play = AtThePitch();
        // The players in front of the goal are taken away, so that nobody catches the ball.
        play.Drag("Rowan", to: (95f, 8.3f));
        // Sunny is reached from a view further left, and the view then returns to the pitch for
        // the throw.
        play.Enter("VikingsProject", floor: 1, x: 86);
        play.Drag("Sunny", to: (93.5f, 7.8f));
        play.Enter("VikingsProject", floor: 1, x: 92);

        play.Fling("WingedBall", to: (84.5f, 10.2f), seconds: 0.08f);
        play.WaitUntil(() => Board(play).GetResultLeft() == 1, seconds: 2);
        Assert.Equal(0, Board(play).GetResultRight());
        play.WaitUntil(() => Ball(play).GetCurModelType() == "IdleGround", seconds: 3);
        // The goal was aimed at with x 84.5, so this bound only rules out a ball that went on far
        // behind it.
        Assert.True(Ball(play).Node.Position.X > 80, "the ball came back out of the goal");
    }

    /// <summary>One flight in four may not be catchable: the ball is flung again from its tee until one is.</summary>
    private static Node FlingUntilCaught(Playthrough play, string team, (float X, float Y) to, float seconds = 0.08f)
    {
        // The players are listed once, before the first throw, so the final check covers those who
        // were in the team at the start.
        var players = play.Find(team).Children.ToList();
        // The loop ends at the first catch or after six throws. If one flight in four is not
        // catchable, six such in a row come to 0.25^6, about 1 in 4000.
        for (var throws = 0; throws < 6 && Ball(play).GetCurModelType() != "IdleAfterMount"; throws++)
        {
            // A missed ball must rest and fly home before it can be flung again, which is why this
            // wait is longer than the one for the throw.
            play.WaitUntil(() => OnTheTee(play), seconds: 10);
            play.Fling("WingedBall", to: to, seconds: seconds);
            play.WaitUntil(() => Ball(play).GetCurModelType() is "IdleAfterMount" or "IdleGround", seconds: 3);
        }
        // Fails when no player holds the ball, and so also reports six throws without a catch.
        return Assert.Single(players, player => Ball(play).Node.IsUnder(player));
    }

    [Fact]
    public void A_ball_flung_at_a_goal_is_caught_by_a_player_of_that_side()
    {
        using var play = AtThePitch();
        FlingUntilCaught(play, "PitchLeftTeam", to: (84.5f, 11.3f));
        play.Restart();
        // The catch is kept across the restart, though the check accepts any player of the team
        // and not just the catcher.
        Assert.Contains(play.Find("PitchLeftTeam").Children, player => Ball(play).Node.IsUnder(player));
    }

    [Fact]
    public void A_player_taken_off_the_pitch_plays_no_more_and_set_down_on_it_plays_for_that_half()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 84);
        var sunny = play.Find("PitchLeftTeam/Sunny");
        play.Drag(sunny, to: (77f, 8.5f));
        play.Wait(2);
        // Out at x 77 Sunny leaves the team; back at 86 he rejoins it below. The team is decided
        // by where he is set down.
        Assert.False(sunny.IsUnder(play.Find("PitchLeftTeam")));
        play.Drag(sunny, to: (86f, 8.5f));
        play.Wait(2);
        Assert.True(sunny.IsUnder(play.Find("PitchLeftTeam")));
        play.Drag("PitchCone", to: (84f, 8.5f));
        play.Wait(2);
        // The cone is dropped on the same half and stays among the floor's things, so being on the
        // pitch is not enough to join a team.
        Assert.True(play.Find("PitchCone").IsUnder(play.Find("World/Floor1/Things")));

        play.Enter("VikingsProject", floor: 1, x: 92);
        play.Drag("Sunny", to: (97f, 8.5f));
        play.Wait(2);
        // Dropped at x 97 he changes sides, and the restart keeps the new team.
        Assert.True(play.Find("Sunny").IsUnder(play.Find("PitchRightTeam")));
        play.Restart();
        Assert.True(play.Find("Sunny").IsUnder(play.Find("PitchRightTeam")));
    }

    [Fact]
    public void A_ball_caught_far_out_answers_a_finger_in_the_arms_that_carried_it_back()
    {
        // The fixed seed makes the random draws repeatable, so that this test gets a catch far
        // out.
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 96, new RunOptions { Seed = 1770007 });
        // Flung hard at the far goal, the ball is caught well out from where the catcher stands.
        var catcher = FlingUntilCaught(play, "PitchRightTeam", to: (104f, 9.8f), seconds: 0.06f)
            .Require<BehaviourModelBase>();
        // The ball is touched only once the catcher stands again, after carrying it back.
        play.WaitUntil(() => catcher.GetCurModelType() == "Stand", seconds: 1);
        play.Press("WingedBall");
        Assert.Equal("InputDown", Ball(play).GetCurModelType());
        play.Release();
    }

    [Fact]
    public void A_ball_flung_at_someone_held_up_by_a_finger_bounces_back_off_them()
    {
        using var play = AtThePitch();
        play.Press("Rowan", finger: 1);
        play.Move((87.5f, 10.6f), seconds: 0.4f, finger: 1);
        play.Fling("WingedBall", to: (89.8f, 10.9f), seconds: 0.08f);
        // Starts at the largest float so that the first position replaces it. The ball flies left,
        // so the smallest X is the furthest point it reached.
        var furthest = float.MaxValue;
        play.WaitUntil(
            () =>
            {
                furthest = MathF.Min(furthest, Ball(play).Node.Position.X);
                // Sent back, it comes down or is caught by a player at the other end.
                return Ball(play).GetCurModelType() is "IdleGround" or "IdleAfterMount";
            },
            seconds: 3
        );
        play.Release(finger: 1);
        // Rowan is held at x 87.5: the ball must turn before passing there, and end more than one
        // unit to the right of its turning point.
        Assert.True(furthest > 87.5f, $"the ball went on to {furthest}");
        Assert.True(Ball(play).Node.Position.X > furthest + 1, "the ball flew back the way it came");
    }

    [Fact]
    public void Three_flights_in_four_may_be_caught_but_never_three_in_a_row()
    {
        using var play = AtThePitch();
        var draws = Enumerable.Range(0, 3000).Select(_ => Ball(play).MustCatch()).ToList();
        // Starts at the third draw because each check looks back over two earlier ones.
        for (var i = 2; i < draws.Count; i++)
            Assert.False(draws[i] && draws[i - 1] && draws[i - 2], $"flights {i - 2} to {i} were all catchable");
        // Two catchable flights in a row must occur, otherwise the rule would be stricter than
        // never three.
        Assert.Contains(draws.Zip(draws.Skip(1)), pair => pair.First && pair.Second);
        // With three in four drawn catchable, and every third of a run refused, a little over half are.
        Assert.InRange(draws.Count(catchable => catchable) / (float)draws.Count, 0.5f, 0.62f);
    }

    [Fact]
    public void A_ball_let_go_off_the_pitch_flies_home()
    {
        using var play = AtThePitch();
        play.Drag("WingedBall", to: (85f, 9f));
        play.WaitUntil(() => Ball(play).GetCurModelType() == "IdleGround", seconds: 3);
        play.Enter("VikingsProject", floor: 1, x: 78);
        play.Drag("WingedBall", to: (72f, 9f));
        // One second is less than the two seconds of rest on the pitch, so off the pitch the ball
        // must take off sooner.
        play.WaitUntil(() => Ball(play).GetCurModelType() == "AutoFly", seconds: 1);
        play.WaitUntil(() => OnTheTee(play), seconds: 15);
    }

    /// <summary>The ball flies home above the floors, so it can reach its tee after the sticker book has put them off.</summary>
    [Fact]
    public void A_ball_that_reaches_its_tee_while_the_sticker_book_is_open_sits_down_and_lets_go_of_its_lock()
    {
        using var play = AtThePitch();
        play.Drag("WingedBall", to: (85f, 9f));
        play.WaitUntil(() => Ball(play).GetCurModelType() == "IdleGround", seconds: 3);
        play.Enter("VikingsProject", floor: 1, x: 78);
        play.Drag("WingedBall", to: (72f, 9f));
        play.WaitUntil(() => Ball(play).GetCurModelType() == "AutoFly", seconds: 1);
        StickerBook.Instance.OpenBook();
        // Wait for floor 1 to be switched off first, and then check that the ball is still flying;
        // otherwise it might have landed before the case under test began.
        play.WaitUntil(() => !FloorsManager.Instance.GetFloorTransforms()[1].ActiveSelf);
        Assert.Equal("AutoFly", Ball(play).GetCurModelType());

        // Asks only for the parent here. The model and the lock get one more second to settle.
        play.WaitUntil(() => Ball(play).Node.IsUnder(play.Find("BallTee")), seconds: 15);
        play.Wait(1);
        Assert.Equal(("IdleAfterSnap", ""), (Ball(play).GetCurModelType(), Ball(play).GetLockSession()));
        // A leftover key with this prefix would mean that snapping registered something per frame
        // and never removed it.
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("snap_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_ball_away_while_a_cup_is_won_answers_no_finger_and_is_saved_on_its_way_home()
    {
        using var play = AtThePitch();
        PandoraBallDownPlacementModel.ExitBall(Ball(play));
        Assert.Equal("Exit", Ball(play).GetCurModelType());
        // The click bodies are disabled while the ball is away, and must be enabled again once it
        // is back on the tee.
        Assert.All(Clicks(play), body => Assert.False(body.IsEnabled()));
        play.Wait(1);
        play.Restart();
        // Exit itself must not survive the restart: the ball is restored either in flight or
        // already home.
        Assert.True(Ball(play).GetCurModelType() == "AutoFly" || OnTheTee(play));
        play.WaitUntil(() => OnTheTee(play), seconds: 15);
        Assert.All(Clicks(play), body => Assert.True(body.IsEnabled()));
    }

    private static IEnumerable<PhysicsBody> Clicks(Playthrough play) =>
        Ball(play)
            .Node.GetAllInChildren<PhysicsBody>(includeInactive: true)
            .Where(body => body.GetBodyType() == PhysicsBodyType.Click);
}

internal static class NodeAncestry
{
    public static bool IsUnder(this Node node, Node ancestor)
    {
        // Starts at the parent, so a node is not under itself, and climbs to the root at any
        // depth. Running out of parents gives false.
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }
        return false;
    }
}
