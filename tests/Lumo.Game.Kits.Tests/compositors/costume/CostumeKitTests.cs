/*
 * Drives the costume kit through simulated touches in ForestProject: clothes are pulled from the
 * kit's strips onto a dummy, and the tests check what the dummy holds, what is packed into a gift
 * box and what a restart brings back. A test starts its own playthrough with Workshop, and one
 * that dresses the dummy must call Open before PullPart or BuildCostume, because the strips are
 * tapped inside the open kit. Results are mostly read through Parts, which tells real clothes from
 * placeholders. Waits are part of each scenario, since opening, snapping and packing take game
 * time.
 */
using Lumo.Care;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class CostumeKitTests
{
    /// <summary>
    /// The seven kinds the dummy starts with placeholders for. The order here does not matter,
    /// since the tests sort the list or use its length. Face is left out, and
    /// A_kind_without_a_placeholder_gets_none relies on that kind having no placeholder.
    /// </summary>
    private static readonly ClothesViewType[] Kinds =
    [
        ClothesViewType.Body,
        ClothesViewType.Legs,
        ClothesViewType.Shoes,
        ClothesViewType.Hands,
        ClothesViewType.Scarf,
        ClothesViewType.Hat,
        ClothesViewType.Box,
    ];

    private static Playthrough Workshop() => Playthrough.In("ForestProject", floor: 1, x: 0);

    private static ClothesComposition Stand(Playthrough play) => play.Find<ClothesComposition>("CostumeStand");

    /// <summary>
    /// The slot's HeldBase is the dummy. A packed costume takes its dummy along, so ask the slot
    /// again instead of keeping an earlier result.
    /// </summary>
    private static ClothesCompositorSH Slot(Playthrough play) => play.Find<ClothesCompositorSH>("CostumeStand/Slot");

    private static void Open(Playthrough play)
    {
        play.Tap("CostumeComposeButton");
        // The kit's buttons come only some time after the tap, and PullPart taps them at once, so
        // a shorter wait would make the next step fail.
        play.Wait(3.5f);
    }

    /// <summary>
    /// Waits just long enough for the kit to start closing. Packing a complete costume goes on
    /// after this returns, so tests that look for the gift box wait several seconds more.
    /// </summary>
    private static void Leave(Playthrough play)
    {
        play.Tap("CostumeKit/Top/Slide/Back");
        play.Wait(1);
    }

    /// <summary>Shows a kind's strip, pulls an entry up out of it and lets it go on the dummy's place for that kind.</summary>
    private static void PullPart(Playthrough play, ClothesViewType kind, string entry, string place)
    {
        // The kind's strip has to be on show before the entry's card can be found and pressed. It
        // stays on show afterwards, which the colour tap in the packing test uses.
        play.Tap($"CostumeKit/Top/Slide/ViewButtons/{kind}Button");
        play.Wait(0.3f);
        var card = play.Find($"CostumeKit/{entry}/Card").Position;
        // The drop point is the first snap point of the place. It is read before the press, as is
        // the card's position, so the path does not depend on anything the drag moves.
        var spot = play.Find<CompositorSnapperHolder>(place).GetSnapTransform(0).Position;
        play.Press((card.X, card.Y));
        // The finger goes 1.2 up out of the strip first and only then across to the dummy.
        play.Move((card.X, card.Y + 1.2f), 0.25f);
        play.Move((spot.X, spot.Y), 0.5f);
        // The finger rests on the spot before it lets go, and the second after the release gives
        // the part time to settle before a test reads the dummy.
        play.Wait(0.3f);
        play.Release();
        play.Wait(1);
    }

    /// <summary>
    /// Body, legs and shoes give three stars, and the box makes the costume complete, so that
    /// leaving the kit packs it. The box goes on last so that its strip is the one left on show.
    /// </summary>
    private static void BuildCostume(Playthrough play, bool withBox = true)
    {
        PullPart(play, ClothesViewType.Body, "Tunic", "BodyPlace");
        PullPart(play, ClothesViewType.Legs, "Shorts", "LegsPlace");
        PullPart(play, ClothesViewType.Shoes, "Boots", "ShoesPlace");
        if (withBox)
            PullPart(play, ClothesViewType.Box, "Dots", "BoxPlace");
    }

    /// <summary>The kinds on the dummy, real ones and placeholders apart, each in kind order.</summary>
    private static (string Real, string Placeholders) Parts(Playthrough play)
    {
        // Inactive parts are included, so a part that is switched off still counts.
        var parts = Slot(play).HeldBase()!.GetAllInChildren<ClothesObjectType>(includeInactive: true);
        // Sorts by the enum's own order and not by name: a tunic and slippers give "Body Shoes"
        // and "Legs Scarf Hands Hat Box". A kind held twice would be listed twice, so comparing
        // the strings also catches duplicates.
        string Of(bool placeholder) =>
            string.Join(
                " ",
                parts.Where(part => part.IsTemplatePart() == placeholder).Select(part => part.GetObjectType()).Order()
            );
        return (Of(false), Of(true));
    }

    [Fact]
    public void The_dummy_holds_a_placeholder_of_every_kind_and_opening_the_kit_again_makes_nothing_new()
    {
        using var play = Workshop();
        // Taken before the kit is first opened, which shows that the placeholders do not depend on
        // opening it.
        var dummy = Slot(play).HeldBase();
        Assert.Equal(("", string.Join(" ", Kinds.Order())), Parts(play));

        Open(play);
        Leave(play);
        play.Wait(2);
        Open(play);

        // The same dummy must still be there, and the count of seven shows that reopening added no
        // second placeholder to it.
        Assert.Same(dummy, Slot(play).HeldBase());
        Assert.Equal(Kinds.Length, dummy!.GetAllInChildren<ClothesObjectType>(includeInactive: true).Count);
    }

    [Fact]
    public void Without_a_real_box_a_costume_has_three_stars_and_leaving_keeps_it_on_the_dummy()
    {
        using var play = Workshop();
        Open(play);
        BuildCostume(play, withBox: false);
        Assert.Equal(3, Stand(play).GetStars());

        Leave(play);
        // With the second in Leave this makes 6 seconds, longer than the 5.5 after which the
        // packing test finds its box, so finding none here means none was packed.
        play.Wait(5);

        Assert.Empty(play.FindAll("DotGift"));
        Assert.Equal("Body Legs Shoes", Parts(play).Real);
    }

    [Fact]
    public void Leaving_a_complete_costume_packs_it_into_one_gift_box_that_holds_its_parts_and_colours()
    {
        using var play = Workshop();
        Open(play);
        // The hat goes on before BuildCostume so that the box's strip, and not the hat's, is on
        // show for the colour tap.
        PullPart(play, ClothesViewType.Hat, "Antlers", "HatPlace");
        BuildCostume(play);
        // The box's strip is on show: a tap gives the box the fourth colour.
        play.Tap("CostumeKit/Side/Slide/Colors/C3");
        play.Wait(0.5f);
        var stand = Stand(play);
        Assert.True(stand.IsCompleted());
        // Colours count from zero, so C3, the fourth, is index 3.
        Assert.Equal(3, stand.GetColorIndex((int)ClothesViewType.Box));
        // Copied before leaving, because the costume is taken off the stand while it is packed and
        // the gift is compared with these colours later.
        var colors = stand.Colors.ToDictionary();

        Leave(play);
        // One second after the back button the packing is still under way; the box is looked for
        // only after a further 4.5 seconds.
        Assert.True(stand.IsBusyCreating());
        play.Wait(4.5f);

        var gift = Assert.Single(play.FindAll("DotGift"));
        play.Wait(1.5f);
        // No frame rate request of a panel may outlive the closed kit.
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("panel", StringComparison.Ordinal));
        Assert.Equal(
            play.Find("CostumeStand/BoxSpot").Position.X,
            gift.Get<DynamicPosition>()!.GetGamePosition().X,
            0.3f
        );
        Assert.Equal(colors[(int)ClothesViewType.Box], gift.GetInChildren<ConstructableGiftVisualization>()!.Index);
        var clothes = gift.GetInChildren<ConstructableBoxEnity>()!.Data.Clothes;
        Assert.Equal(("CostumeAntlers", ""), (clothes.HatName, clothes.FaceName));
        var costume = clothes.ConstructableClothes;
        var catalogue = ConstructableClothesManager.Instance;
        // Tunic is 0, Shorts 1 and Boots 0 within their kinds, and -1 marks hands and scarf, which
        // were not put on. The hat is not among these ids: it travels by name in HatName.
        Assert.Equal(
            (0, 1, 0, -1, -1),
            (costume.BodyId, costume.LegsId, costume.ShuesId, costume.HandsId, costume.ScarfId)
        );
        Assert.Equal(colors[(int)ClothesViewType.Legs], costume.LegsColor);
        Assert.Equal(play.Find<ClothesObjectType>("Shorts").GetColorModel().Red, costume.LegsModel!.Red);
        Assert.Equal(catalogue.GetIdByObjectName("Boots"), costume.ShuesId);

        // The dummy went into the box with the costume; the next opening brings a fresh one.
        Open(play);
        Assert.Equal("", Parts(play).Real);
    }

    [Fact]
    public void A_complete_costume_left_in_the_open_kit_is_saved_as_a_gift_box()
    {
        using var play = Workshop();
        Open(play);
        BuildCostume(play);

        // Restarts without leaving the kit, so the packing cannot come from the back button. The
        // dummy must then hold no real part, or the costume would exist twice.
        play.Restart();

        Assert.Single(play.FindAll("DotGift"));
        Assert.Equal("", Parts(play).Real);
    }

    [Fact]
    public void A_half_built_costume_comes_back_after_a_restart_with_placeholders_in_its_empty_places()
    {
        using var play = Workshop();
        Open(play);
        PullPart(play, ClothesViewType.Body, "Tunic", "BodyPlace");
        PullPart(play, ClothesViewType.Shoes, "Slippers", "ShoesPlace");
        Leave(play);
        play.Wait(3);

        play.Restart();

        Assert.Equal(("Body Shoes", "Legs Scarf Hands Hat Box"), Parts(play));
    }

    [Fact]
    public void Lifting_a_real_part_off_puts_a_placeholder_in_its_place_and_a_placeholder_let_go_fades_away()
    {
        using var play = Workshop();
        Open(play);
        PullPart(play, ClothesViewType.Body, "Tunic", "BodyPlace");
        // TunicTop is the garment on the dummy, while "Tunic" names the entry in the strip.
        var tunic = play.Find("TunicTop");

        // Two units above the compose button is the spot these tests use for letting a part go
        // away from the dummy.
        play.Drag(tunic, to: play.Find("CostumeComposeButton").Position.XY() + new Vector2(0, 2));
        play.Wait(1.5f);
        Assert.DoesNotContain("Body", Parts(play).Real);
        Assert.Contains("Body", Parts(play).Placeholders);

        var placeholder = play.Find("CostumeOutlineBox");
        play.Drag(placeholder, to: play.Find("CostumeComposeButton").Position.XY() + new Vector2(0, 2));
        play.Wait(1.5f);
        Assert.False(placeholder.Exists());
    }

    /// <summary>
    /// On a laid-out costume a finger takes the part it touches, in its picture and beside it where only a finger-wide
    /// touch reaches: under a boot, below each mitten, at the scarf's edge, beside a shin just above the boots; and
    /// the top's belly between the mittens, its chest beside the scarf, and a thigh below the top's hem.
    /// </summary>
    [Theory]
    [InlineData(ClothesViewType.Shoes, "ShoesPlace", 0.17f, 0.02f)]
    [InlineData(ClothesViewType.Shoes, "ShoesPlace", 0.17f, -0.3f)]
    [InlineData(ClothesViewType.Hands, "HandsPlace", 0, -0.35f)]
    [InlineData(ClothesViewType.Hands, "HandsPlace", -1.36f, -0.35f)]
    [InlineData(ClothesViewType.Body, "BodyPlace", 0.25f, -0.25f)]
    [InlineData(ClothesViewType.Body, "BodyPlace", 0.25f, 0.15f)]
    [InlineData(ClothesViewType.Legs, "LegsPlace", 0.17f, -0.1f)]
    [InlineData(ClothesViewType.Scarf, "ScarfPlace", 0.35f, -0.1f)]
    [InlineData(ClothesViewType.Legs, "ShoesPlace", 0.4f, 0.2f)]
    public void On_a_whole_costume_each_part_comes_off_where_a_finger_touches_it(
        ClothesViewType kind,
        string place,
        float x,
        float y
    )
    {
        using var play = Workshop();
        Open(play);
        PullPart(play, ClothesViewType.Body, "Tunic", "BodyPlace");
        PullPart(play, ClothesViewType.Legs, "Trousers", "LegsPlace");
        PullPart(play, ClothesViewType.Shoes, "Boots", "ShoesPlace");
        PullPart(play, ClothesViewType.Hands, "Mittens", "HandsPlace");
        PullPart(play, ClothesViewType.Scarf, "Scarf", "ScarfPlace");
        // Listed in enum order, as Parts returns them, because the strings are compared whole.
        var all = new[] { "Body", "Legs", "Shoes", "Scarf", "Hands" };
        Assert.Equal(string.Join(" ", all), Parts(play).Real);

        // The offset is counted from the place's snap point, which need not belong to the kind
        // expected to come off: the last case touches 0.4 right of and 0.2 above the shoes' point
        // and takes the legs.
        var at = play.Find<CompositorSnapperHolder>(place).GetSnapTransform(0).Position + new Vector3(x, y, 0);
        play.Drag((at.X, at.Y), (at.X + 3, at.Y + 2));
        play.Wait(1.5f);

        // Only the touched kind may be gone: for the scarf the rest reads "Body Legs Shoes Hands".
        Assert.Equal(string.Join(" ", all.Where(left => left != $"{kind}")), Parts(play).Real);
    }

    [Fact]
    public void A_kind_without_a_placeholder_gets_none()
    {
        using var play = Workshop();
        var before = Parts(play);

        // Calls the slot directly, since no strip is involved, and compares both lists before and
        // after.
        Slot(play).RecreatePart(null, ClothesViewType.Face, chk: false);

        Assert.Equal(before, Parts(play));
    }

    [Fact]
    public void Pulling_the_bow_of_a_packed_costume_drops_it_as_a_garment_that_keeps_the_costume()
    {
        using var play = Workshop();
        Open(play);
        BuildCostume(play);
        Leave(play);
        play.Wait(4.5f);
        // The costume's data and the box's position are read now, because the box no longer exists
        // once its bow is pulled.
        var packed = play.Find("DotGift").GetInChildren<ConstructableBoxEnity>()!.Data.Clothes;
        var box = play.Find("DotGift").Get<DynamicPosition>()!.GetGamePosition();

        var bow = play.Find("DotGift/Bow");
        play.Press(bow);
        play.Move((bow.Position.X - 3.2f, bow.Position.Y + 0.5f), seconds: 0.5f);
        play.Wait(0.5f);
        play.Release();
        play.Wait(1);

        Assert.Empty(play.FindAll("DotGift"));
        // Picks garments by the packed data, so that others lying in the location do not count.
        var garments = play.FindAll("ConstructableClothesGroup").Where(g => g.Get<ClothesGroup>()!.Data == packed);
        var garment = Assert.Single(garments);
        Assert.Equal(box.X, garment.Get<DynamicPosition>()!.GetGamePosition().X, 0.3f);

        play.Restart();
        // The restart loads the data anew, so the garment is recognised by its legs, id 1 being
        // the Shorts.
        Assert.Contains(
            play.FindAll("ConstructableClothesGroup"),
            g => g.Get<ClothesGroup>()!.Data.ConstructableClothes.LegsId == 1
        );
    }

    [Fact]
    public void With_the_kit_shut_a_costume_part_still_answers_a_finger_and_leaves_a_placeholder()
    {
        using var play = Workshop();
        Open(play);
        PullPart(play, ClothesViewType.Body, "Star", "BodyPlace");
        Leave(play);
        play.Wait(3);

        play.Drag(play.Find("StarTop"), to: play.Find("CostumeComposeButton").Position.XY() + new Vector2(0, 2));
        play.Wait(1.5f);

        // The star top was the only real part, so taking it off must bring back the full set of
        // placeholders.
        Assert.Equal(("", string.Join(" ", Kinds.Order())), Parts(play));
    }

    [Fact]
    public void Leaving_the_kit_before_its_buttons_come_leaves_nothing_running()
    {
        using var play = Workshop();
        play.Tap("CostumeComposeButton");
        // Open waits 3.5 seconds for the buttons; after half a second the back key arrives while
        // the kit is still opening.
        play.Wait(0.5f);
        play.PressKey(Key.Back);
        play.Wait(3);

        Assert.Null(play.Find<ClothesCompositor>("CostumeKit").GetComposition());
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("panel", StringComparison.Ordinal));
    }
}
