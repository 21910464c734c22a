/*
 * Plays out the mole's round in a simulated lawn: it digs below, its hill moves to a patch of mole
 * ground, it shows a diamond, then goes down to dig again. Most tests first run the wait for the
 * show, which leaves the mole in the "HomeDiamond" model, and then take the diamond, save and
 * load, or pull the mole out from that point. Nodes are looked up by name again after a restart
 * rather than reused. The last test skips the mole and moves the hill directly to count where it
 * lands.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A mole in its molehill on a small lawn, with two patches of mole ground in sight to its right.</summary>
public sealed class MoleTests
{
    /// <summary>
    /// The hill starts at x -4, outside both patches, so a move always shows in its position. Small
    /// covers x -0.5 to 0.5 and Large x 1.5 to 4.5, both y -4.5 to -3.5; the ranges asserted below
    /// rest on these numbers.
    /// </summary>
    private static readonly string Lawn = GardenLawn.With(
        "Hill: {extends: Gardens/_Molehill, stand: [-4, -4]}",
        """
        Small:
          at: [0, -4]
          MoleHomePhysics:
          PhysicsPolygon: {bodyType: Undefined, collider: .}
          PolygonCollider: {points: [[-0.5, -0.5], [0.5, -0.5], [0.5, 0.5], [-0.5, 0.5]]}
        Large:
          at: [3, -4]
          MoleHomePhysics:
          PhysicsPolygon: {bodyType: Undefined, collider: .}
          PolygonCollider: {points: [[-1.5, -0.5], [1.5, -0.5], [1.5, 0.5], [-1.5, 0.5]]}
        """
    );

    private static Playthrough OnTheLawn() => Playthrough.InLocation(Lawn, "things: [Mole: {in: Hill}]");

    /// <summary>Waits for the mole to come up with a diamond, and the seconds it took since it began to dig.</summary>
    private static float WaitForTheShow(Playthrough play, Node mole)
    {
        play.WaitUntil(() => mole.Model() == "HomeDisplace", seconds: 3);
        play.Wait(0.3f);
        // It went down its hole before it began to dig, and stays out of sight below.
        Assert.False(play.Find("Mole/Body").IsActive);
        // The clock starts 0.3 seconds after the model is seen to change, so the time returned
        // leaves that much of the dig out.
        var start = Time.Now;
        play.WaitUntil(() => mole.Model() == "HomeDiamond", seconds: 130);
        return Time.Now - start;
    }

    /// <summary>
    /// Inactive nodes are searched too, so an empty list means no diamond is left even hidden.
    /// Nodes that only share the name are dropped for want of the component.
    /// </summary>
    private static List<Node> Diamonds(Playthrough play) =>
        [.. play.FindAll("Diamond", includeInactive: true).Where(node => node.Get<Diamond>() is not null)];

    /// <summary>
    /// Valid only while the mole's model is "HomeDiamond": under another model the cast throws.
    /// </summary>
    private static MoleHomeDiamondPlacementModel Show(Node mole) =>
        (MoleHomeDiamondPlacementModel)mole.Behaviour().GetCurModel()!;

    [Fact]
    public void It_digs_a_minute_and_a_half_or_two_moves_its_hill_and_offers_a_diamond_which_shrinks_away_if_left()
    {
        using var play = OnTheLawn();
        var mole = play.Find("Mole");
        var hill = play.Find("Hill");
        var from = hill.Position;
        var dig = WaitForTheShow(play, mole);
        Assert.InRange(dig, MoleDisplacePlacementModel.DigLeast, MoleDisplacePlacementModel.DigMost + 2.1f);
        Assert.NotEqual(from, hill.Position);
        // From the left edge of Small to the right edge of Large.
        Assert.InRange(hill.Position.X, -0.5f, 4.5f);
        Assert.True(mole.IsUnder(play.Find("Hill/Track/Top")));

        var diamond = Show(mole).GetDiamond()!;
        Assert.NotNull(diamond.Get<Diamond>());
        Assert.True(diamond.IsUnder(mole));
        play.Wait(1);
        Assert.Equal(Vector3.One, diamond.Parent!.LocalScale);

        play.WaitUntil(() => mole.Model() == "HomeDisplace", seconds: 10);
        // Lets the removal of the diamond go through before it is looked for.
        play.Step(2);
        Assert.False(diamond.Exists());
        Assert.Empty(Diamonds(play));
    }

    [Fact]
    public void A_diamond_taken_is_kept_and_the_mole_ducks_to_dig_again_and_all_stays_so_after_a_restart()
    {
        using var play = OnTheLawn();
        var mole = play.Find("Mole");
        WaitForTheShow(play, mole);
        var spot = play.Find("Hill").Position;
        play.Wait(3);
        var diamond = Show(mole).GetDiamond()!;
        diamond.LetGo(-6, -4.5f);
        play.Step(2);
        // The show's model is still current two frames after the taking, but has already given up
        // its diamond.
        Assert.Null(Show(mole).GetDiamond());
        Assert.Equal("HideDiamond", play.Find<BeeAnimator>("Mole").GetLastAnimation());
        Assert.DoesNotContain(mole.GetAllInChildren<PhysicsBody>(), body => body.IsEnabled());

        play.WaitUntil(() => mole.Model() == "HomeDisplace", seconds: 2);
        Assert.True(diamond.Exists());
        play.Restart();
        Assert.Equal("HomeDisplace", play.Find("Mole").Model());
        play.Wait(1.5f);
        // Still out of sight below: a load must not wake it into its idle clip.
        Assert.False(play.Find("Mole/Body").IsActive);
        // The new dig has only begun, so the hill must still stand where the last one brought it.
        Assert.Equal(spot, play.Find("Hill").Position);
        Assert.Single(Diamonds(play));
        Assert.False(Diamonds(play)[0].IsUnder(play.Find("Mole")));
    }

    [Fact]
    public void A_diamond_taken_in_the_last_moment_of_the_show_is_still_the_childs_after_a_save()
    {
        using var play = OnTheLawn();
        var mole = play.Find("Mole");
        WaitForTheShow(play, mole);
        // Close to the end of the show, yet still within it, as the next check confirms.
        play.Wait(7.95f);
        Assert.Equal("HomeDiamond", mole.Model());
        Show(mole).GetDiamond()!.LetGo(-6, -4.5f);
        play.Restart();
        Assert.Equal("HomeIdle", play.Find("Mole").Model());
        Assert.Single(Diamonds(play));
    }

    [Fact]
    public void A_save_mid_show_puts_the_mole_back_down_its_hole_without_its_diamond()
    {
        using var play = OnTheLawn();
        var mole = play.Find("Mole");
        WaitForTheShow(play, mole);
        play.Wait(2);
        play.Restart();
        Assert.Equal("HomeIdle", play.Find("Mole").Model());
        Assert.Empty(Diamonds(play));
    }

    [Fact]
    public void Taken_out_mid_show_it_drops_its_diamond_below_itself_and_waits_on_the_ground_until_put_back()
    {
        using var play = OnTheLawn();
        var mole = play.Find("Mole");
        WaitForTheShow(play, mole);
        play.Wait(1);
        var diamond = Show(mole).GetDiamond()!;
        // Read before the drag, which carries the mole off to x -8.
        var at = mole.Position.X;
        play.Drag(mole, (-8, -3.6f));
        play.Wait(2);
        Assert.False(diamond.IsUnder(mole));
        // Below the mole, or just beside the heap: a fall keeps out from behind it.
        Assert.InRange(diamond.Position.X, at - 1.5f, at + 1.5f);
        Assert.True(diamond.Position.Y < -3.5f);
        Assert.Equal("IdleGroundAlt", mole.Model());
        // As long as a mole in its hill is given to start digging, so one on the ground would have
        // been caught at it.
        play.Wait(3);
        Assert.Equal("IdleGroundAlt", mole.Model());

        play.Drag(mole, play.Find("Hill/Hole"));
        play.Wait(0.5f);
        Assert.True(play.Find("Mole").IsUnder(play.Find("Hill/Track/Top")));
        play.WaitUntil(() => mole.Model() == "HomeDisplace", seconds: 3);
    }

    [Fact]
    public void A_new_hill_comes_up_in_each_patch_of_mole_ground_by_its_share_of_the_area()
    {
        using var play = OnTheLawn();
        var hill = play.Find<MoleHome>("Hill");
        const int draws = 400;
        var inSmall = 0;
        for (var i = 0; i < draws; i++)
        {
            hill.Displace();
            var at = hill.Node.Position;
            Assert.InRange(at.Y, -4.5f, -3.5f);
            // Small ends at 0.5 and Large begins at 1.5, so this one bound tells them apart.
            if (at.X < 0.5f)
                inSmall++;
        }
        // Small has area 1 of 4 in all, so about 100 of 400 draws, with 60 to 140 allowed for
        // chance. Picking either patch equally often would give about 200 and fail.
        Assert.InRange(inSmall, draws / 4 - 40, draws / 4 + 40);
    }
}
