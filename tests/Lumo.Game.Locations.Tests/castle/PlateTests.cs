/*
 * Checks what a dinner plate accepts, when a picnic box accepts the plate, and how a stew pot
 * takes in food and spice. The room is built from inline text with one box and a handful of things
 * at known places. Tests drop things on named reach areas, or ask a holder's CanSnap directly,
 * which gives the answer without moving anything.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PlateTests : IDisposable
{
    // A picnic box and a small pot beside the kitchen's plate, with a cup, a cake and a herring to try.
    private readonly Playthrough m_Play = Playthrough.InRoom(
        """
        children:
          Box:
            at: [3, -3.5, 10]
            StaticObject:
            PickNickBoxSnapperHolder: {parameterObject: {class: DataSnapperHolder, snapTags: [Thing, Food]}, snapTransforms: [Spot]}
            children:
              Spot: {}
              Reach: {at: [0, 0.3], PhysicsSingleCircle: {bodyType: SnapperHolder, radius: 0.8, root: ..}}
        """,
        "things: [DinnerPlate: [-2, -4], Tumbler: [0, -4], Apple: [-5, -4], StewPot: [5, -4.5], Herring: [1.5, -4.5], Chilli: [-6, -4]]"
    );

    public void Dispose() => m_Play.Dispose();

    private PlateFoodSnapperHolder Plate => m_Play.Find<PlateFoodSnapperHolder>("DinnerPlate");

    /// <summary>
    /// The second after the drag gives the thing time to settle in its holder before the test
    /// looks.
    /// </summary>
    private void Drop(string thing, string onto)
    {
        m_Play.Drag(thing, onto);
        m_Play.Wait(1);
    }

    [Fact]
    public void A_plate_with_food_stays_out_of_the_picnic_box_and_once_packed_empty_takes_nothing()
    {
        Drop("Apple", "DinnerPlate/FoodReach");
        Assert.NotNull(Plate.GetAnySnappedSnapper());
        Assert.False(m_Play.Find<PickNickBoxSnapperHolder>("Box").CanSnap(m_Play.Find<Snapper>("DinnerPlate")));

        // The apple has to come off first, because the plate is refused by the box while it
        // carries food.
        m_Play.Drag("Apple", (-5, -4));
        Drop("DinnerPlate", "Box/Reach");
        Assert.True(m_Play.Find("DinnerPlate").IsUnder(m_Play.Find("Box")));

        var apple = m_Play.Find<Snapper>("Apple");
        var cup = m_Play.Find<Snapper>("Tumbler");
        // The plate is empty here, so the refusal comes from its being packed and not from
        // something already on it. The same goes for its side spot.
        Assert.False(Plate.CanSnap(apple));
        Assert.False(m_Play.Find<PlateSnapperHolder>("DinnerPlate/Side").CanSnap(cup));
    }

    [Fact]
    public void A_plate_takes_food_or_a_cup_beside_it_but_not_both()
    {
        Drop("Tumbler", "DinnerPlate/Side/Reach");
        // The side spot is the plate's alternate holder, and a cup in it is enough to make the
        // plate refuse food.
        Assert.NotNull(Plate.GetAlternateSnapperHolder()!.GetAnySnappedSnapper());
        Assert.False(Plate.CanSnap(m_Play.Find<Snapper>("Apple")));

        // Clears the side before the opposite case, in which food on the plate must block the cup.
        m_Play.Drag("Tumbler", (0, -4));
        Drop("Apple", "DinnerPlate/FoodReach");
        Assert.False(m_Play.Find<PlateSnapperHolder>("DinnerPlate/Side").CanSnap(m_Play.Find<Snapper>("Tumbler")));
    }

    [Fact]
    public void Food_wider_than_the_stew_pot_is_shrunk_to_fit_and_kept_inside_it()
    {
        Drop("Herring", "StewPot/Inside");
        var fish = m_Play.Find("Herring");
        var pot = m_Play.Find("StewPot");
        Assert.True(fish.IsUnder(pot));
        // The shrinking is done on the spot that holds the fish, so the scale is read from the
        // parent.
        var spot = fish.Parent!;
        var width = fish.Get<Lumo.Objects.ObjectBottom>()!.GetWidth(Lumo.Objects.ObjectBottomType.Ground);
        // Food no wider than 0.8 would need no shrinking, and the scale check would then prove
        // nothing.
        Assert.True(width > 0.8f);
        // The scale is the room available over the food's width: a fish 1.6 wide would get 0.5.
        Assert.Equal(0.8f / width, spot.LocalScale.X, 3);
        // Half of 0.8 to either side, so the fish's spot lies within the pot's inner width.
        Assert.InRange(spot.Position.X, pot.Position.X - 0.4f, pot.Position.X + 0.4f);
    }

    [Fact]
    public void A_spice_melts_into_the_stew_pot_and_tints_it_halfway_while_food_stays_out_of_the_spice_spot()
    {
        var stew = m_Play.Find<LiquidContainer>("StewPot");
        // This colour and the spice's are read before the drop, as the stew changes and the chilli
        // is gone afterwards.
        var before = stew.GetColor();
        var chilli = m_Play.Find("Chilli");
        var spice = chilli.Get<FoodParameters>()!.m_Color;
        Assert.False(m_Play.Find<MiniPuodasSpeciesSH>("StewPot/Spices").CanSnap(m_Play.Find<Snapper>("Apple")));

        Drop("Chilli", "StewPot/Spices/Reach");
        m_Play.Wait(1);
        Assert.False(chilli.Exists());
        // Halfway between the two: red at 0.4 in the stew and 0.8 in the spice gives 0.6.
        var mixed = spice + (before - spice) * 0.5f;
        Assert.True(
            MathF.Abs(mixed.R - stew.GetColor().R) < 0.01f && MathF.Abs(mixed.G - stew.GetColor().G) < 0.01f,
            $"{stew.GetColor()}"
        );
    }
}
