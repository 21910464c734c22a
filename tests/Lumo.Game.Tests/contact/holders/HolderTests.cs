/*
 * Puts lettered things into baskets, shelves, pegs, nests, bins and other holders and checks what
 * they keep, hide or let fall, before and after a restart. Most tests build a play with
 * Showroom.With, fill it with PutIn or Drag, and compare Held, which gives the letters of the held
 * things in view as one string. Tests that catch a thing in mid motion take their next step with
 * no Wait or after a short one, so their timing is part of the case.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class HolderTests
{
    [Theory]
    [InlineData("_Basket", false)]
    [InlineData("_Basket", true)]
    [InlineData("_ToyBox", true)]
    public void An_overfilled_basket_hides_its_oldest_things_and_gives_back_the_last_hidden(string kind, bool restart)
    {
        using var play = Showroom.With(kind);
        // Six things go in and four stay in view, so B is hidden first and then A. Taking F out
        // frees one place, which goes to A as the last hidden, while B stays out of sight.
        play.PutIn("BACDEF");
        if (restart)
            play.Restart();

        Assert.Equal("CDEF", play.Held());
        Assert.False(play.Find("A").IsShown() || play.Find("A").IsTouchable());

        play.TakeOut("F");

        Assert.Equal("ACDE", play.Held());
        Assert.True(play.Find("A").IsShown() && play.Find("A").IsTouchable());
        Assert.False(play.Find("B").IsShown());
    }

    [Fact]
    public void A_thing_saved_while_it_shrinks_comes_back_whole()
    {
        using var play = Showroom.With("_Basket", Showroom.OnGround + ", UnlimitedAnySnapperHolder: {visibleCount: 2}");
        play.PutIn("A");
        // With visibleCount 2 the second thing already sends the first out of sight. No Wait
        // follows the drag, so Restart saves A while it is still shrinking, and a saved half size
        // would show up when A is taken out later.
        play.Drag("B", play.Find("It/Reach"));

        play.Restart();
        play.TakeOut("B");
        Assert.Equal("A", play.Held());
        play.TakeOut("A");

        Assert.Equal("", play.Held());
    }

    [Fact]
    public void A_thing_that_shrinks_away_out_of_a_basket_makes_room_at_once_as_a_drag_out_would()
    {
        using var play = Showroom.With("_Basket");
        play.PutIn("AB");
        var apple = play.Find<DynamicObject>("A");

        // Let go of where it lies, then shrinking there: as a thing does whose time is up.
        GameObjectHelper.ReleaseSM(apple);
        var shrink = new StandardMoveShrinkDestroyPlacementModelParams(
            apple.Node.Parent,
            apple.Node.LocalPosition,
            Vector3.Zero,
            0.05f,
            null,
            0
        );
        apple.Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("ShrinkDestroy", "", shrink));
        play.Wait(1);
        Assert.Empty(play.FindAll("A"));
        // A lay in Spot and B in the place after it. B must have moved up into Spot before the
        // restart, and the saved room must bring it back to the same place.
        var spot = play.Find("B").Parent!.Name;
        play.Restart();

        Assert.Equal("B", play.Held());
        Assert.Equal(spot, play.Find("B").Parent!.Name);
        Assert.Equal("Spot", spot);
    }

    [Fact]
    public void A_thing_comes_back_when_room_was_made_while_it_shrank()
    {
        using var play = Showroom.With("_Basket", Showroom.OnGround + ", UnlimitedAnySnapperHolder: {visibleCount: 2}");
        play.PutIn("A");
        play.Drag("B", play.Find("It/Reach"));
        // A is only part of the way through shrinking when B leaves, so it has to turn round and
        // come back into view rather than finish hiding.
        play.Wait(0.35f);

        play.TakeOut("B");

        Assert.Equal("A", play.Held());
    }

    [Fact]
    public void A_thing_hidden_again_while_it_grows_cannot_be_touched()
    {
        using var play = Showroom.With("_Basket", Showroom.OnGround + ", UnlimitedAnySnapperHolder: {visibleCount: 2}");
        play.PutIn("AB");

        // The press lifts B out, which lets A start to grow back, and the release drops B in again
        // at once, so A is hidden in the middle of its growth.
        play.Tap("B");
        play.Wait(1);

        Assert.Equal("B", play.Held());
        Assert.False(play.Find("A").IsTouchable());
    }

    [Theory]
    [InlineData("_Pedestal", Showroom.OnGround, "AB", "B")]
    [InlineData("_WaterTub", Showroom.OnGround, "FA", "A")]
    [InlineData("_Niche", Showroom.OnWall, "FAB", "A")]
    [InlineData("_Peg", Showroom.OnWall, "AB", "A")]
    public void Each_holder_keeps_what_suits_it_and_the_rest_falls(string kind, string place, string toys, string kept)
    {
        using var play = Showroom.With(kind, place);

        play.PutIn(toys);
        // Removing the kept letter and taking the first one left picks a thing that must fall:
        // "FAB" with "A" kept gives "FB", so F is waited for. The restart comes only once that
        // thing lies on the ground.
        play.WaitForModel(play.Find(toys.Replace(kept, "")[..1]), "IdleGround");
        play.Restart();

        Assert.Equal(kept, play.Held());
    }

    [Fact]
    public void The_bin_swallows_only_what_can_be_had_again()
    {
        using var play = Showroom.With("_Bin");

        // Both things go into the bin, but after the restart A is gone from the room and B lies on
        // the ground.
        play.PutIn("AB");
        play.Restart();

        Assert.Empty(play.FindAll("A"));
        Assert.Equal("IdleGround", play.Find("B").Model());
    }

    [Fact]
    public void An_emptied_nest_takes_nothing_until_the_next_visit()
    {
        using var play = Showroom.With("_Nest");
        play.PutIn("A");
        play.TakeOut("A");

        // The nest was emptied in this visit, so B is refused. Only the restart, which stands for
        // the next visit, lets it take C.
        play.PutIn("B");
        Assert.Equal("", play.Held());
        play.Restart();
        play.PutIn("C");

        Assert.Equal("C", play.Held());
    }

    [Fact]
    public void A_thing_in_the_urn_can_be_caught_only_when_it_peeps_out()
    {
        using var play = Showroom.With("_Peekaboo");
        play.PutIn("A");
        play.Restart();
        var toy = play.Find("A");

        // The three waits follow one cycle: the thing can no longer be touched, sinks below -3,
        // then rises above -1.4. Without the middle wait the last one could pass at once, before
        // the thing had gone down.
        play.WaitUntil(() => !toy.IsTouchable());
        play.WaitUntil(() => toy.Position.Y < -3);
        play.WaitUntil(() => toy.Position.Y > -1.4f);
        play.TakeOut("A");

        Assert.Equal("", play.Held());
    }

    [Fact]
    public void Things_on_a_tidy_shelf_stand_side_by_side_after_a_restart_too()
    {
        using var play = Showroom.With("_TidyShelf", Showroom.OnWall);
        play.PutIn("AB");
        AssertSideBySide();

        play.Restart();
        play.Wait(0.5f);
        AssertSideBySide();

        // Rounding to two decimals and sorting leaves open which thing stands on the left. The two
        // places lie 0.9 apart, evenly about x = 3.
        void AssertSideBySide() =>
            Assert.Equal(
                [2.55f, 3.45f],
                new[] { "A", "B" }.Select(toy => MathF.Round(play.Find(toy).Position.X, 2)).Order()
            );
    }

    [Fact]
    public void A_vase_masks_its_thing_until_it_is_taken_out()
    {
        using var play = Showroom.With("_Vase");
        play.PutIn("A");
        play.Restart();
        // The renderer is looked up after the restart and kept while the thing is taken out, so
        // both mask checks read the same object, first at 1 and then at 0.
        var art = play.Find("A/Art").Require<Renderer>();
        Assert.Equal(0.25f, art.Material.GetVector("_Rect").Y, 0.01f);
        Assert.Equal(1, art.Material.GetFloat("_UseMask"));

        play.TakeOut("A");

        Assert.Equal(0, art.Material.GetFloat("_UseMask"));
    }

    [Fact]
    public void A_flag_flies_in_its_stand_after_a_restart_too_and_is_furled_on_the_ground()
    {
        using var play = Playthrough.InRoom(
            "children: {It: {extends: _FlagStand, stand: [3, -3.5]}}",
            "things: [StarFlag: [-2, -4]]"
        );
        play.Drag("StarFlag", play.Find("It/Reach"));
        play.Restart();
        var flag = play.Find("StarFlag");
        Assert.True(flag.Find("Waving")!.IsActive);

        play.TakeOut("StarFlag");

        Assert.False(flag.Find("Waving")!.IsActive);
        Assert.True(flag.Find("Folded")!.IsActive);
    }

    [Fact]
    public void A_guide_line_shows_while_a_held_thing_would_go_in()
    {
        using var play = Showroom.With("_Niche", Showroom.OnWall);
        play.Press("A");

        play.Move((2, 1.5f));
        // The line needs time to appear and to go, so both counts are taken half a second after
        // the move: one near the niche, none far from it.
        play.Wait(0.5f);
        Assert.Single(Stage.FindAll<SHDynamicLineUpdater>());
        play.Move((-3, 1));
        play.Wait(0.5f);

        Assert.Empty(Stage.FindAll<SHDynamicLineUpdater>());
    }
}
