/*
 * Exercises the dragon stand alone on a bench scene, setting bench-made parts straight under the
 * holders instead of dragging them through the kit. Each test opens its own scene with
 * DragonBench.Open and disposes it at the end, so nothing on the stand passes between tests. The
 * cases cover how parts are counted, when the seat refuses a dragon, and what stays untouched when
 * an outline or a slot cannot be found.
 */
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Game.Tests;

public class DragonCompositionTests
{
    /// <summary>
    /// Two heads and a neck count as 2, because a repeated kind adds nothing. Two extras count as 0
    /// without extras and as 1 with them, so extras also count once.
    /// </summary>
    [Theory]
    [InlineData(new[] { "BenchBody", "BenchNeck", "BenchHead" }, 3, 3)]
    [InlineData(new[] { "BenchHead", "BenchHead", "BenchNeck" }, 2, 2)]
    [InlineData(new[] { "BenchExtra", "BenchExtra" }, 0, 1)]
    [InlineData(new[] { "BenchBody", "BenchExtra" }, 1, 2)]
    public void Kinds_of_real_part_are_counted_once_each_and_extras_only_when_asked(
        string[] parts,
        int counted,
        int withExtras
    )
    {
        using var play = DragonBench.Open();
        foreach (var key in parts)
            DragonBench.Make(key).SetParent(play.Find("DragonComposition/Holders"));

        Assert.Equal(counted, play.BenchStand().GetNotTemplatePartsCount(false));
        Assert.Equal(withExtras, play.BenchStand().GetNotTemplatePartsCount(true));
        Assert.False(play.BenchStand().IsCompleted());
    }

    [Fact]
    public void A_stand_with_only_an_extra_on_it_keeps_a_dragon_out_of_its_seat()
    {
        using var play = DragonBench.Open();
        var seat = play.Find<DragonCompositionSH>("Seat");
        var dragon = DragonBench.Make("BenchDragon").Get<Snapper>()!;
        // The empty stand must accept the dragon first, so that the later refusal can only come
        // from the extra.
        Assert.True(seat.CanSnap(dragon));

        DragonBench.Make("BenchExtra").SetParent(play.Find("DragonComposition/Holders"));

        Assert.False(seat.CanSnap(dragon));
    }

    [Fact]
    public void A_kind_without_an_outline_gets_none_and_nothing_fails()
    {
        using var play = DragonBench.Open();
        // Inactive nodes are counted as well, so an outline created but hidden would still change
        // the number.
        var things = play.Find("DragonComposition").Subtree(includeInactive: true).Count;

        play.BenchStand().RecreatePart(null, DragonViewType.Wings);
        play.Step(1);

        Assert.Equal(things, play.Find("DragonComposition").Subtree(includeInactive: true).Count);
        Assert.Empty(play.FindAll("Wings", includeInactive: true));
    }

    [Fact]
    public void A_seated_dragon_whose_parts_find_no_slot_stays_seated_and_whole()
    {
        using var play = DragonBench.Open();
        var dragon = DragonBench.Make("BenchDragon");
        dragon
            .Get<ColorDragonCharacter>()!
            .ApplyState(
                new ColorDragonMicroSaveData
                {
                    Ids = ["BenchBody", "BenchHead"],
                    Paths = ["Scaler/Model/Holders/Body", "Scaler/Model/Holders/Body/Part/Nowhere"],
                }
            );
        play.Find<SnapperHolder>("Seat").FastSnap(dragon.Get<Snapper>()!);

        play.BenchStand().CreatePartsIfPossible();
        play.Step(2);

        // Taking apart is all or nothing: the dragon keeps its seat, no part reaches the stand,
        // and the refusal is logged.
        Assert.True(dragon.Exists());
        Assert.Same(play.Find<SnapperHolder>("Seat"), dragon.Get<Snapper>()!.m_SnapperHolderParent);
        Assert.Empty(play.Find("DragonComposition").GetAllInChildren<DragonObjectType>(includeInactive: true));
        Assert.Contains(play.Log, entry => entry.Message.Contains("cannot be taken apart"));
    }
}
