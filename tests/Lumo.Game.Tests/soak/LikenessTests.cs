using Lumo.Animals;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class LikenessTests
{
    /// <summary>
    /// A camp fire lit to a level, looked at, left a while and changed by hand if at all: only the steps that its
    /// stamp made due in that while may pass for no change.
    /// </summary>
    [Theory]
    [InlineData(2, 10.5f, 0, true)]
    [InlineData(3, 10.5f, 0, true)]
    [InlineData(3, 21, 0, true)]
    [InlineData(2, 3, 0, true)]
    [InlineData(2, 3, 1, false)]
    [InlineData(2, 3, 3, false)]
    [InlineData(2, 3, 2, false)]
    [InlineData(3, 10.5f, 1, false)]
    [InlineData(3, 10.5f, 3, false)]
    public void A_fire_may_burn_down_between_a_save_and_its_load_as_its_stamp_says_and_no_other_way(
        int level,
        float seconds,
        int setTo,
        bool alike
    )
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 32);
        var fire = play.Find<Fireplace>("CampFire");
        var thing = fire.Node.Get<ObjectBase>()!;
        fire.ChangeFireLevel(level);
        play.Wait(0.2f);
        var saved = new Likeness(thing);

        play.Wait(seconds);
        if (setTo > 0)
            fire.ChangeFireLevel(setTo);

        Assert.Equal(alike, saved.ChangeTo(new Likeness(thing)) is null);
    }

    /// <summary>A bee looked at partway out of its hive slides on and flies off; one at rest on its seat stays put.</summary>
    [Theory]
    [InlineData("HomeOut", true)]
    [InlineData("HomeIdle", false)]
    public void A_bee_sliding_out_of_its_hive_may_be_found_flying_and_one_at_rest_may_not(string model, bool alike)
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 0, x: 24);
        var bee = play.Find("Bee%gardens-flowers_1");
        var thing = bee.Get<ObjectBase>()!;
        bee.Require<BeeBehaviourModel>().CreatePlacementModel(model);
        play.Wait(0.2f);
        var saved = new Likeness(thing);

        play.Wait(0.5f);
        if (!alike)
            bee.Require<BeeBehaviourModel>().CreatePlacementModel("HomeOut");
        play.Wait(0.5f);

        Assert.Equal(alike, saved.ChangeTo(new Likeness(thing)) is null);
    }
}
