/*
 * Works the ice-cream machine through making, taking, saving and loading, and checks that the ice
 * cream's topping, bottom and taste survive. The constructor gives the playthrough a ledger over
 * an in-memory store and also hooks that ledger to each step, so saves are compared as the tests
 * run. A tap starts the making, the finished ice cream is read through the machine, and once it
 * has been taken it is found by name instead.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The café's ice-cream machine. Every load must give the place back just as it was saved.</summary>
public sealed class SweetsMachineTests : IDisposable
{
    private const float Floor = 12;
    private readonly Playthrough m_Play;

    public SweetsMachineTests()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        m_Play = Playthrough.In("MountainProject", floor: 1, x: 59, new RunOptions { Files = saves });
        // This must be the same ledger that was passed as Files, since it compares what it has
        // stored itself; it is hooked up once the playthrough exists.
        m_Play.Stepped += saves.CompareOnArrival;
    }

    public void Dispose() => m_Play.Dispose();

    private SweetsMachine Machine => m_Play.Find<SweetsMachine>("CafeSweetsMachine");

    /// <summary>None of its bodies is held off by the machine.</summary>
    private bool Touchable(IceCreamShape iceCream) =>
        iceCream
            .Node.GetAllInChildren<PhysicsBody>(includeInactive: true)
            .All(body => !body.GetHash().Contains(Machine.HashText));

    [Fact]
    public void A_tap_makes_an_ice_cream_that_can_be_taken_only_once_it_is_done_and_it_keeps_its_looks_after_a_restart()
    {
        m_Play.Tap(Machine);
        Assert.True(Loudness.IsHeard("M_F2_IceMachinePlay"));
        m_Play.Wait(1);
        // One second in, the ice cream already exists but its bodies still carry the machine's
        // hash, which is what Touchable looks for.
        var making = Machine.GetIceCream();
        Assert.NotNull(making);
        Assert.False(Touchable(making));

        // The doors keep still while the machine is busy or full.
        var doors = m_Play.Find<ClipPlayer>("CafeSweetsMachine/Doors");
        m_Play.Hold("CafeSweetsMachine/Doors", 0.3f);
        Assert.False(doors.IsPlaying);

        m_Play.Wait(2.5f);
        var iceCream = Machine.GetIceCream()!;
        Assert.True(Touchable(iceCream));
        // Kept as plain values before the restart, to be compared with the ice cream found
        // afterwards.
        var (top, bottom) = (iceCream.GetTopping(), iceCream.GetBottom());
        var taste = iceCream.Get<FoodParameters>()!.m_Color;

        m_Play.Press(iceCream);
        Assert.True(Loudness.IsHeard("M_F2_IceMachineTake"));
        m_Play.Move((57.8f, Floor - 1.4f));
        m_Play.Release();
        m_Play.Wait(1);
        Assert.Null(Machine.GetIceCream());

        m_Play.Restart();
        var back = m_Play.Find<IceCreamShape>("MachineIceCream");
        Assert.Equal((top, bottom), (back.GetTopping(), back.GetBottom()));
        Assert.Equal(taste, back.Get<FoodParameters>()!.m_Color);
        Assert.Equal(1, back.Node.Find("Art/Top/Scoop")!.LocalScale.X, 2);
    }

    [Fact]
    public void A_save_while_the_machine_is_making_an_ice_cream_loads_it_finished_in_the_window()
    {
        m_Play.Tap(Machine);
        m_Play.Wait(1);
        m_Play.Restart();
        var iceCream = Machine.GetIceCream();
        Assert.NotNull(iceCream);
        Assert.True(Touchable(iceCream));

        // Shown at its end, the clip makes no second one; and full, a tap only clicks.
        m_Play.Tap(Machine);
        // As long as a whole making takes in the other tests, so a second ice cream would have had
        // time to appear.
        m_Play.Wait(3.5f);
        Assert.Same(iceCream, Machine.GetIceCream());
        Assert.Single(m_Play.FindAll("MachineIceCream"));
    }

    /// <summary>
    /// The expected numbers fit a remainder that never goes negative, over five toppings and three
    /// bottoms: 7 leaves 2 of five and -1 becomes 2 of three, while the largest int leaves 2 of
    /// five and the smallest becomes 1 of three.
    /// </summary>
    [Theory]
    [InlineData(7, -1, 2, 2)]
    [InlineData(int.MaxValue, int.MinValue, 2, 1)]
    public void A_saved_ice_cream_whose_numbers_no_list_holds_wraps_them_round_into_its_lists(
        int top,
        int bottom,
        int shownTop,
        int shownBottom
    )
    {
        m_Play.Tap(Machine);
        m_Play.Wait(3.5f);
        var iceCream = Machine.GetIceCream()!;
        var scoop = iceCream.Node.Find("Art/Top/Scoop")!.Get<SpriteRenderer>()!;
        var cone = iceCream.Node.Find("Art")!.Get<SpriteRenderer>()!;
        // The in-range numbers are applied first to learn which sprites and taste belong to them;
        // the wild numbers must then give the very same ones.
        iceCream.ApplyState(new IceCreamMicroSaveData { TopNr = shownTop, BotNr = shownBottom });
        var (sprite, bottomSprite, taste) = (scoop.Sprite, cone.Sprite, iceCream.Get<FoodParameters>()!.m_Color);

        iceCream.ApplyState(new IceCreamMicroSaveData { TopNr = top, BotNr = bottom });
        Assert.Equal((shownTop, shownBottom), (iceCream.GetTopping(), iceCream.GetBottom()));
        Assert.Same(sprite, scoop.Sprite);
        Assert.Same(bottomSprite, cone.Sprite);
        Assert.Equal(taste, iceCream.Get<FoodParameters>()!.m_Color);
    }

    [Fact]
    public void The_empty_machines_doors_slide_open_while_pressed_and_shut_when_let_go()
    {
        var left = m_Play.Find("CafeSweetsMachine/Doors/DoorLeft");
        var shut = left.LocalPosition.X;
        m_Play.Press("CafeSweetsMachine/Doors");
        m_Play.Wait(0.6f);
        Assert.True(left.LocalPosition.X < shut - 0.3f);
        m_Play.Release();
        m_Play.Wait(0.6f);
        // Compared to two decimals, which leaves room for the clip's last tiny step.
        Assert.Equal(shut, left.LocalPosition.X, 2);
    }
}
