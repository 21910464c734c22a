/*
 * Plays the castle's second floor near x -36 through simulated fingers and checks the cannon, the
 * catapult, the banner and the thrown spear. xUnit builds a new instance for each test case, so
 * each starts from its own Playthrough, which Dispose ends. The properties look their objects up
 * again at each use, so they can be read on either side of a Restart. Tests act through presses,
 * moves and taps, let game time pass with Step, Wait or WaitUntil, then read the state. Ball
 * counts are compared with one taken before the action.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ArmouryTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 2, x: -36);

    public void Dispose() => m_Play.Dispose();

    private CannonAnimator Cannon => m_Play.Find<CannonAnimator>("ArmouryCannon");

    private CatapultAnimator Catapult => m_Play.Find<CatapultAnimator>("ArmouryCatapult");

    private Node Mouth => m_Play.Find("ArmouryCannon/Mouth");

    private Node Near => m_Play.Find("ArmouryCannon/Near");

    private int Balls => m_Play.FindAll("CannonBall").Count;

    private Snapper? InBarrel => m_Play.Find<SnapperHolder>("ArmouryCannon/Barrel").GetAnySnappedSnapper();

    private Snapper? InCup => m_Play.Find<SnapperHolder>("ArmouryCatapult/Cup").GetAnySnappedSnapper();

    /// <summary>Takes a ball from the crate and lets it go over the open mouth.</summary>
    private void DropBallInCannon()
    {
        // Pressing the crate brings one more ball into the count, which is why a swallowed and
        // fired ball leaves Balls where it was before the drop.
        m_Play.Press("ArmouryBalls");
        m_Play.Move(Mouth, seconds: 0.6f);
        // The pause over the mouth gives the cannon time to open; a closed cannon refuses a ball.
        m_Play.Wait(0.3f);
        m_Play.Release();
    }

    [Fact]
    public void A_ball_let_go_over_the_cannon_is_swallowed_and_fired_and_the_cannon_rests_after_a_restart()
    {
        // Counted before the crate is pressed: the crate adds one and the shot removes one, so the
        // two counts must match.
        var before = Balls;
        DropBallInCannon();
        m_Play.Step(2);
        Assert.True(Cannon.IsBusy());
        Assert.NotNull(InBarrel);

        m_Play.WaitUntil(() => !Cannon.IsBusy(), seconds: 4);
        Assert.Null(InBarrel);
        Assert.Equal(before, Balls);
        m_Play.Wait(0.6f);
        Assert.False(Cannon.IsReadyToFire());

        m_Play.Restart();
        Assert.False(Cannon.IsBusy());
        Assert.Equal(before, Balls);
    }

    [Fact]
    public void Focus_lost_mid_shot_ends_the_shot_so_the_load_finds_no_ball_and_an_idle_cannon()
    {
        var before = Balls;
        DropBallInCannon();
        // Half a second lands inside the shot, which the next line confirms before focus is taken
        // away.
        m_Play.Wait(0.5f);
        Assert.True(Cannon.IsBusy());

        m_Play.Focus(false);
        m_Play.Restart(killed: true);
        Assert.False(Cannon.IsBusy());
        Assert.Null(InBarrel);
        // The ball in the barrel is neither restored nor left lying about, so the count is back to
        // that of before the crate was pressed.
        Assert.Equal(before, Balls);

        // It fires again as before.
        DropBallInCannon();
        m_Play.Step(2);
        Assert.True(Cannon.IsBusy());
    }

    [Fact]
    public void Only_a_cannonball_opens_the_cannon_and_it_stays_open_until_the_last_of_two_has_gone()
    {
        // The bugle is the counter-example: held at the same spot for as long as the balls are
        // below, it leaves the cannon closed.
        m_Play.Press("TurretBugle");
        m_Play.Move(Near, seconds: 0.6f);
        m_Play.Wait(0.3f);
        Assert.False(Cannon.IsReadyToFire());
        // Carried away before the release, so that the bugle is not let go at the cannon.
        m_Play.Move(new Vector2(-35, 20.5f));
        m_Play.Release();
        m_Play.Wait(1);

        // Two fingers each draw a ball from the same crate, so two balls are near at once and can
        // leave one by one.
        m_Play.Press("ArmouryBalls", finger: 0);
        m_Play.Press("ArmouryBalls", finger: 1);
        m_Play.Move([(0, Near), (1, Near)], seconds: 0.6f);
        m_Play.Wait(0.3f);
        Assert.True(Cannon.IsReadyToFire());
        // One ball leaves and the other stays, so a cannon that closed at the first departure
        // would fail here.
        m_Play.Move(new Vector2(-34, 21), finger: 0);
        m_Play.Wait(0.3f);
        Assert.True(Cannon.IsReadyToFire());
        m_Play.Move(new Vector2(-34.5f, 21), finger: 1);
        m_Play.Wait(0.3f);
        Assert.False(Cannon.IsReadyToFire());
        m_Play.Release(0);
        m_Play.Release(1);
    }

    [Fact]
    public void A_tap_opens_the_cannon_for_a_second_and_a_closed_or_busy_cannon_takes_no_ball()
    {
        // A ball in no holder is picked, so a refusal by the barrel comes from the cannon's state
        // and not from the ball being held elsewhere.
        var loose = m_Play.FindAll("CannonBall").First(ball => ball.Get<Snapper>()!.GetSnapperHolder() is null);
        var barrel = m_Play.Find<SnapperHolder>("ArmouryCannon/Barrel");
        Assert.False(barrel.CanSnap(loose.Get<Snapper>()!));

        m_Play.Tap("ArmouryCannon");
        m_Play.Wait(0.5f);
        Assert.True(Cannon.IsReadyToFire());
        Assert.True(barrel.CanSnap(loose.Get<Snapper>()!));
        // 0.5 and 0.7 make 1.2 seconds since the tap, just past the second for which it stays
        // open.
        m_Play.Wait(0.7f);
        Assert.False(Cannon.IsReadyToFire());

        DropBallInCannon();
        m_Play.Step(2);
        Assert.True(Cannon.IsBusy());
        Assert.False(barrel.CanSnap(loose.Get<Snapper>()!));
        // A tap during the shot neither opens nor closes anything.
        m_Play.Tap("ArmouryCannon");
        Assert.True(Cannon.IsBusy());
    }

    [Fact]
    public void A_tap_flings_the_ball_in_the_cup_away_and_a_second_tap_mid_throw_does_nothing()
    {
        var before = Balls;
        var arm = m_Play.Find<Animator>("ArmouryCatapult");
        Assert.NotNull(InCup);
        m_Play.Tap("ArmouryCatapult");
        m_Play.Wait(0.5f);
        Assert.True(Catapult.IsBusy());
        // The clip's progress is noted before the second tap; a throw started afresh would fall
        // back towards zero and fail the comparison one step later.
        var through = arm.NormalizedTime();
        m_Play.Tap("ArmouryCatapult");
        m_Play.Step(1);
        Assert.True(arm.NormalizedTime() > through);

        m_Play.WaitUntil(() => !Catapult.IsBusy(), seconds: 3);
        Assert.Null(InCup);
        // No crate is pressed here: the ball flung away was already in the count, so one fewer
        // remains.
        Assert.Equal(before - 1, Balls);
        // The arm may still be on its way back when the catapult stops being busy, so the rest
        // state gets up to a second more.
        m_Play.WaitUntil(() => arm.IsInState("Rest"), seconds: 1);
    }

    [Fact]
    public void A_ball_waiting_in_the_cup_is_still_there_after_focus_is_lost_but_one_in_flight_is_gone()
    {
        var waiting = InCup!.Node;
        m_Play.Focus(false);
        m_Play.Restart(killed: true);
        Assert.NotNull(InCup);
        Assert.Equal(waiting.Name, InCup!.Node.Name);

        // Counted anew after the first restart, as a baseline for the throw that is cut short.
        var before = Balls;
        m_Play.Tap("ArmouryCatapult");
        // Early in the throw, so focus goes while the catapult is still at work; the ball must
        // then be missing from both the cup and the count.
        m_Play.Wait(0.2f);
        m_Play.Focus(false);
        m_Play.Restart(killed: true);
        Assert.Null(InCup);
        Assert.False(Catapult.IsBusy());
        Assert.Equal(before - 1, Balls);
    }

    [Fact]
    public void The_banner_is_taken_from_its_stand_droops_while_carried_and_flies_again_when_put_back()
    {
        var stand = m_Play.Find<SnapperHolder>("ArmouryBannerStand");
        // Looks the child up at each call, so IsActive is read from the banner as it is at that
        // moment.
        Node Shown(string look) => m_Play.Find("ArmouryBanner/" + look);
        Assert.True(Shown("Waving").IsActive);

        m_Play.Press("ArmouryBanner");
        m_Play.Move(m_Play.Find("ArmouryBale"), seconds: 0.5f);
        m_Play.Wait(0.3f);
        Assert.Null(stand.GetAnySnappedSnapper());
        Assert.True(Shown("Pressed").IsActive);
        Assert.False(Shown("Waving").IsActive);

        m_Play.Move(m_Play.Find("ArmouryBannerStand"), seconds: 0.5f);
        m_Play.Wait(0.3f);
        m_Play.Release();
        m_Play.Wait(1);
        Assert.NotNull(stand.GetAnySnappedSnapper());
        Assert.True(Shown("Waving").IsActive);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void A_thrown_spear_flies_point_first_leaning_ever_further_and_is_gone_after_five_seconds(float lean)
    {
        var spear = m_Play.Find("ToySpear");
        spear.EulerAngles = new Vector3(0, 0, lean);
        var from = spear.Position;
        var behaviour = spear.Get<BehaviourModelBase>()!;
        // The flight is started directly on the behaviour, without a finger, so the lean set above
        // is the one it begins with.
        behaviour.UnLockForced();
        behaviour.CreatePlacementModel("SpearFly");

        m_Play.Wait(1);
        Assert.InRange(Vector3.Distance(from, spear.Position), 9, 11);
        // Brings an angle read as 0 to 360 into -180 to 180, so that its sign tells the side: 330
        // becomes -30, while 30 stays.
        var leanNow = spear.EulerAngles.Z > 180 ? spear.EulerAngles.Z - 360 : spear.EulerAngles.Z;
        Assert.Equal(Math.Sign(lean), Math.Sign(leanNow));
        // From a lean of 10 it must pass 25 within the second, and from -10 it must pass -25.
        Assert.True(Math.Abs(leanNow) > Math.Abs(lean) + 15);

        // Together with the second above this makes 5.2 seconds, just past the spear's five.
        m_Play.Wait(4.2f);
        Assert.False(spear.Exists());
    }
}
