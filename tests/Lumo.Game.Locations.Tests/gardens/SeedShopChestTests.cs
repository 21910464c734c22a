using Lumo.Contact;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SeedShopChestTests
{
    /// <summary>
    /// A glove let go just behind the shut chest shows above its lid, and stays where it lands; the lid opened stands
    /// up over the last of it, and the glove comes out from behind rather than lying there out of reach.
    /// </summary>
    [Fact]
    public void Opening_the_chest_brings_out_what_its_raised_lid_now_hides()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 0, x: -28);
        var chest = play.Find("SeedShopChest");
        chest.Require<ChestState>().Close();
        play.Wait(1);
        var glove = play.Find("GardeningGlove");
        glove.LetGo(-29.49f, -3.35f);
        play.Wait(1.5f);
        glove.AssertAt(-29.49f, -3.35f);

        play.Tap(chest.Position + new Vector3(0, 0.3f, 0));
        play.Wait(1.5f);
        Assert.True(chest.Require<ChestState>().IsOpen());
        Reach.RequireForAll(() => play.Wait(1));
    }
}
