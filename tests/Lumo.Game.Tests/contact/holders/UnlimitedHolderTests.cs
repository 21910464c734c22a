/*
 * Checks where things lie inside a basket: the offset and scale given to narrow and wide things,
 * and how the rest close up when one is eaten. Both tests read the parent node of a thing, which
 * is the place it lies in, and compare it before and after a restart.
 */
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class UnlimitedHolderTests
{
    [Fact]
    public void A_basket_shrinks_what_is_too_wide_and_gives_each_wide_thing_its_own_one_of_three_places()
    {
        using var play = Showroom.With("_Basket", Showroom.OnGround + ", UnlimitedAnySnapperHolder: {width: 1.2}");
        play.PutIn("BF");

        for (var visit = 0; visit < 2; visit++)
        {
            var (pear, wide) = (play.Find("B").Parent!, play.Find("F").Parent!);
            // The remainder 0, 1 or 2 less one gives a side of -1, 0 or 1, so x is -0.15, 0 or
            // 0.15. It depends on the id alone, which is why the second pass, after a restart,
            // finds the same place. F is 1.8 wide, so it is scaled by 1.2 / 1.8, about 0.67, and
            // lies in the middle.
            var side = (int)(Hashes.Text(play.Find<ObjectBase>("B").GetId()) % 3) - 1;
            Assert.Equal(side * 0.15f, pear.LocalPosition.X, 0.001f);
            Assert.Equal(new Vector3(1, 1, 0.1f), pear.LocalScale);
            Assert.Equal(0, wide.LocalPosition.X, 0.001f);
            Assert.Equal(1.2f / 1.8f, wide.LocalScale.X, 0.001f);
            play.Restart();
        }
    }

    [Fact]
    public void A_thing_eaten_out_of_a_basket_leaves_the_others_closed_up_and_where_they_were_after_a_restart()
    {
        using var play = Showroom.With("_Basket");
        play.PutIn("ABC");
        var mouth = new Node("Mouth", play.Find("It").Parent).Add<MouthEater>();

        mouth.EatFood(play.Find("A"), 0);
        play.Wait(1);
        Assert.Empty(play.FindAll("A"));
        // B and C began in the second and third places and have each moved up by one.
        string[] spots = ["Spot", "Spot_1"];
        Assert.Equal(spots, new[] { "B", "C" }.Select(toy => play.Find(toy).Parent!.Name));

        play.Restart();
        Assert.Equal(spots, new[] { "B", "C" }.Select(toy => play.Find(toy).Parent!.Name));
    }
}
