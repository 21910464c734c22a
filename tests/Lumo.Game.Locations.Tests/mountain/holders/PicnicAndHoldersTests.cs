/*
 * Puts things into holders and takes them out again: plates and a hamper, a nest, a trunk, a
 * fairy's hands and a potty. The usual path is a drag, a wait for the thing to settle or be turned
 * away, and then IsUnder to see where it hangs in the node tree, often repeated after a restart.
 * Most classes play in the mountain project itself, but BurrowHoldersTests builds a small room
 * from text with the holders already filled. The last class watches what happens to a thing lying
 * behind a trunk as the trunk opens.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PicnicTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 28);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Serves for accepted and refused drops alike: after 1.5 seconds the thing is either in its
    /// place or has gone elsewhere, and only then is IsUnder worth reading.
    /// </summary>
    private void Put(string thing, Spot place)
    {
        m_Play.Drag(thing, place);
        m_Play.Wait(1.5f);
    }

    /// <summary>
    /// Takes the plate with the lowest y as the one on the blanket. With no plate in the scene
    /// MinBy gives null, and the test would fail at the first use.
    /// </summary>
    private Node PlateOnTheBlanket() => m_Play.FindAll("PicnicPlate").MinBy(plate => plate.Position.Y)!;

    [Fact]
    public void A_plate_holds_food_or_a_mug_goes_into_the_hamper_only_empty_and_takes_nothing_there()
    {
        var plate = PlateOnTheBlanket();
        var hamper = m_Play.Find<PickNickBoxSnapperHolder>("PicnicHamper");
        var mug = m_Play.Find("PicnicMug");
        Put("PicnicSandwich", plate.Find("FoodSpot")!);
        Assert.True(m_Play.Find("PicnicSandwich").IsUnder(plate));
        Put("PicnicMug", plate.Find("Side/Spot")!);
        Assert.False(mug.IsUnder(plate));

        Put(plate.Name, hamper.Node);
        Assert.False(plate.IsUnder(hamper.Node));

        // The plate takes its mug only without food, and then goes into the hamper no more than with food.
        Put("PicnicSandwich", (24.5f, 7.3f));
        Put("PicnicMug", plate.Find("Side/Spot")!);
        Assert.True(mug.IsUnder(plate));
        // The reverse of the first case: now the mug is on the plate and the food is refused, so
        // either one shuts out the other.
        Put("HotDog", plate.Find("FoodSpot")!);
        Assert.False(m_Play.Find("HotDog").IsUnder(plate));
        Put(plate.Name, hamper.Node);
        Assert.False(plate.IsUnder(hamper.Node));

        Put("PicnicMug", (25.5f, 7.3f));
        Put(plate.Name, hamper.Node);
        Assert.True(plate.IsUnder(hamper.Node));

        // The plate is empty at this point, so the refusals come from its being in the hamper and
        // not from something already on it.
        Put("HotDog", plate.Find("FoodSpot")!);
        Put("PicnicMug", plate.Find("Side/Spot")!);
        Assert.False(m_Play.Find("HotDog").IsUnder(plate));
        Assert.False(m_Play.Find("PicnicMug").IsUnder(plate));
    }
}

public sealed class EggNestTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 76);

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void An_egg_laid_in_the_nest_stays_for_good_also_after_a_restart_while_anything_else_comes_out_again()
    {
        var nest = m_Play.Find("DenEggNest");
        // The chilli goes in and out first to show that the nest does let things go, so that the
        // egg's staying is down to the egg.
        m_Play.Drag("Chilli", nest);
        m_Play.Wait(1.5f);
        Assert.True(m_Play.Find("Chilli").IsUnder(nest));
        m_Play.Drag("Chilli", (79.5f, 7.4f));
        m_Play.Wait(1.5f);
        Assert.False(m_Play.Find("Chilli").IsUnder(nest));

        m_Play.Drag("DragonEgg", nest);
        m_Play.Wait(1.5f);
        m_Play.Restart();
        m_Play.Wait(1);
        var egg = m_Play.Find("DragonEgg");
        Assert.True(egg.IsUnder(m_Play.Find("DenEggNest")));
        // Inactive bodies are counted too, so the egg has none left that could be switched on
        // again to pick it up by.
        Assert.Empty(egg.GetAllInChildren<PhysicsBody>(includeInactive: true));

        // The drag starts from a point half a unit above the egg's position, where a finger would
        // land on it, and must leave it in the nest.
        m_Play.Drag(egg.Position.XY() + new Vector2(0, 0.5f), (79.5f, 7.4f));
        m_Play.Wait(1.5f);
        Assert.True(egg.IsUnder(m_Play.Find("DenEggNest")));
    }
}

public sealed class BurrowHoldersTests : IDisposable
{
    /// <summary>
    /// The key starts in the fairy's hands and the stew in the trunk, so the tests can begin by
    /// taking out or shutting in without filling anything first.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.InRoom(
        """
        children:
          Trunk: {extends: Mine/_Trunk, stand: [-4, -3.2]}
          Potty: {extends: Mine/_Potty, stand: [4, -4]}
          Fairy: {extends: Mine/_KeyFairy, at: [0, -1, 58]}
        """,
        "things: [Mila: [1, -4], FairyKey: {in: Fairy}, MushroomStew: {in: Trunk/Inside/Holder}]"
    );

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Two nested nodes scale separately. Inside jumps between nothing and full size, which hides
    /// or shows the contents at once, while Holder below it shrinks and grows over time.
    /// </summary>
    private Node Inside => m_Play.Find("Trunk/Inside");
    private Node Holder => m_Play.Find("Trunk/Inside/Holder");

    private void TapTrunk() => m_Play.Tap(m_Play.Find("Trunk").Position.XY() + new Vector2(0.3f, 0.2f));

    [Fact]
    public void The_trunk_hides_its_contents_at_once_when_shut_shrinks_them_over_a_second_and_grows_them_quickly_when_opened()
    {
        Assert.True(m_Play.Find("MushroomStew").IsUnder(Holder));
        TapTrunk();
        Assert.Equal(Vector3.Zero, Inside.LocalScale);
        Assert.True(m_Play.Find("Trunk/Shut").ActiveSelf && !m_Play.Find("Trunk/Open").ActiveSelf);
        Assert.True(Loudness.IsHeard("C_ChestClose"));
        m_Play.Wait(0.5f);
        // Halfway through a shrink of about a second the scale must lie somewhere in between; the
        // wide range leaves room for easing. After 0.5 + 0.6 = 1.1 seconds it must have reached
        // zero.
        Assert.InRange(Holder.LocalScale.X, 0.2f, 0.8f);
        m_Play.Wait(0.6f);
        Assert.Equal(0, Holder.LocalScale.X, 0.01f);

        TapTrunk();
        Assert.Equal(Vector3.One, Inside.LocalScale);
        Assert.True(m_Play.Find("Trunk/Open").ActiveSelf && !m_Play.Find("Trunk/Shut").ActiveSelf);
        // Growing back is allowed only 0.35 seconds, about a third of the time that shrinking
        // takes.
        m_Play.Wait(0.35f);
        Assert.Equal(1, Holder.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_trunk_left_shut_comes_back_shut_and_silent()
    {
        TapTrunk();
        m_Play.Wait(2);
        m_Play.Restart();
        // One step lets a sound set off by loading show itself before silence is asserted.
        m_Play.Step(1);
        Assert.False(Loudness.IsHeard("C_ChestClose") || Loudness.IsHeard("C_ChestOpen"));
        Assert.True(m_Play.Find("Trunk/Shut").ActiveSelf && !m_Play.Find("Trunk/Open").ActiveSelf);
        Assert.Equal(Vector3.Zero, Inside.LocalScale);
        Assert.True(m_Play.Find("MushroomStew").IsUnder(Holder));
    }

    [Fact]
    public void The_fairy_holds_up_her_hands_exactly_while_the_key_is_in_them_also_after_a_restart()
    {
        // Looks at both poses, so showing the two together does not count as holding.
        bool Holding() => m_Play.Find("Fairy/Holding").ActiveSelf && !m_Play.Find("Fairy/Free").ActiveSelf;
        Assert.True(Holding());

        m_Play.Drag("FairyKey", (-1, -4.5f));
        m_Play.Wait(1.5f);
        Assert.False(Holding());
        m_Play.Restart();
        m_Play.Wait(1);
        Assert.False(Holding());

        m_Play.Drag("FairyKey", m_Play.Find("Fairy/Hands"));
        m_Play.Wait(1.5f);
        Assert.True(Holding());
        m_Play.Restart();
        m_Play.Wait(1);
        Assert.True(Holding());
    }

    [Fact]
    public void Whoever_sits_on_the_potty_is_greeted_with_a_rude_noise()
    {
        m_Play.Drag("Mila", m_Play.Find("Potty/Spot"));
        m_Play.WaitUntil(() => Loudness.IsHeard("C_F3_ToiletFart"), 3);
        Assert.True(m_Play.Find("Mila").IsUnder(m_Play.Find("Potty")));
    }
}

public sealed class BurrowTrunkTests
{
    // The open trunk's back stands taller than the shut trunk: a diamond let go behind it while shut, where it still
    // showed over the lid, was hidden wholly once the trunk was opened.
    [Fact]
    public void What_lies_behind_the_shut_trunk_comes_out_in_front_as_the_trunk_opens()
    {
        using var play = Playthrough.In("MountainProject", floor: 0, x: 42);
        var trunk = play.Find("BurrowTrunk");
        void TapTrunk() => play.Tap(trunk.Position.XY() + new Vector2(0.3f, 0.2f));
        // The trunk starts open, so this tap shuts it and the one further down opens it.
        TapTrunk();
        var diamond = play.FindAll("Diamond").MinBy(found => MathF.Abs(found.Position.X - trunk.Position.X))!;
        // A higher y lies further back, so 0.53 above the trunk's own position puts the diamond
        // behind it. The check below makes sure it came to rest there, as the test would mean
        // nothing otherwise.
        diamond.LetGo(trunk.Position.X + 0.05f, trunk.Position.Y + 0.53f);
        play.WaitForModel(diamond, "IdleGround");
        Assert.True(diamond.Position.Y > trunk.Position.Y, "the diamond lies behind the shut trunk");

        TapTrunk();
        Reach.RequireForAll(() => play.Wait(1));
    }
}
