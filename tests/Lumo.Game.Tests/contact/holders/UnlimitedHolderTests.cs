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
            var side = (int)(Hashes.Text(play.Find<ObjectBase>("B").GetId()) % 3) - 1;
            Assert.Equal(side * 0.15f, pear.LocalPosition.X, 0.001f);
            Assert.Equal(new Vector3(1, 1, 0.1f), pear.LocalScale);
            Assert.Equal(0, wide.LocalPosition.X, 0.001f);
            Assert.Equal(1.2f / 1.8f, wide.LocalScale.X, 0.001f);
            play.Restart();
        }
    }
}
