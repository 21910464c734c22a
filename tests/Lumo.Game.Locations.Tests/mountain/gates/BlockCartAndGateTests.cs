/*
 * Taps levers and gates in a simulated playthrough of the mountain project, then reads switch
 * states, sounds and the contents of the cart's bed. xUnit builds the class anew for each test and
 * disposes it afterwards, so every test starts with its own playthrough at x 14, where the quarry
 * cart is. The gate tests first enter the same floor at x 44. The waits are seconds measured
 * against the cart's trip: half a second or one second falls while it is away, and 4.5 seconds
 * covers the whole round.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The quarry's block cart with its lever, and the burrow's cell gate.</summary>
public sealed class BlockCartAndGateTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 0, x: 14);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Searches at each access, so a read after Restart does not rest on a reference taken before
    /// it.
    /// </summary>
    private RockMasterSwitch Cart => m_Play.Find<RockMasterSwitch>("QuarryBlockCart");

    private SnapperHolder Bed => m_Play.Find<SnapperHolder>("QuarryBlockCart/Track/Cart/Bed");

    [Fact]
    public void A_pull_sends_the_cart_off_and_it_comes_back_with_a_block_and_the_lever_up_again()
    {
        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(1);
        Assert.False(Cart.IsOn());
        Assert.True(Loudness.IsHeard("M_F1_CartMove"));

        // Together with the second above this makes 4.5 seconds from the tap, the time the other
        // tests allow for a full trip.
        m_Play.Wait(3.5f);

        Assert.True(Cart.IsOn());
        Assert.False(Loudness.IsHeard("M_F1_CartMove"));
        Assert.Equal(1, Bed.GetSnappedCount());
        Assert.Contains("StoneBlock", Bed.GetAnySnappedSnapper()!.Node.Name);
    }

    [Fact]
    public void A_block_still_in_the_cart_makes_the_trip_and_no_second_block_comes()
    {
        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(4.5f);
        // Kept for a check of identity, because a fresh block could carry the same kind of name.
        var block = Bed.GetAnySnappedSnapper()!.Node;

        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(4.5f);

        Assert.Same(block, Bed.GetAnySnappedSnapper()!.Node);
        Assert.Single(m_Play.FindAll("CatStoneBlock"));
        Assert.Empty(m_Play.FindAll("BallStoneBlock"));
    }

    [Fact]
    public void Saved_with_the_cart_away_it_loads_away_with_a_block_in_silence_and_a_pull_brings_it_out()
    {
        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(0.5f);

        // Half a second after the tap the cart is still away, so the save catches it in the middle
        // of its trip.
        m_Play.Restart();
        m_Play.Step(2);

        Assert.False(Cart.IsOn());
        Assert.Equal(1, Bed.GetSnappedCount());
        Assert.False(Loudness.IsHeard("M_F1_CartMove"));
        Assert.False(Loudness.IsHeard("M_Lever"));

        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(2.5f);
        Assert.True(Cart.IsOn());
        Assert.Equal(1, Bed.GetSnappedCount());
    }

    [Fact]
    public void Left_for_another_floor_while_the_cart_is_away_it_still_has_a_block_for_the_next_pull()
    {
        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(0.5f);
        CameraControll.Instance!.SwitchFloor(1, 14, instant: true);
        m_Play.Wait(1);
        // Changing floors deactivates the cart and so cuts the trip short. The 4.5 seconds after
        // the return would be enough for a full trip, which shows that the broken one is not
        // resumed.
        Assert.False(Cart.Node.IsActive);
        CameraControll.Instance!.SwitchFloor(0, 14, instant: true);
        m_Play.Wait(4.5f);
        Assert.False(Cart.IsOn());

        m_Play.Tap("QuarryCartLever");
        m_Play.Wait(2.5f);
        Assert.True(Cart.IsOn());
        Assert.Equal(1, Bed.GetSnappedCount());
    }

    [Fact]
    public void The_cell_gate_opens_and_shuts_at_a_tap_and_stays_as_it_was_left()
    {
        m_Play.Enter("MountainProject", floor: 0, x: 44);
        var gate = m_Play.Find<CellGateClickAnim>("BurrowCellGate");

        m_Play.Tap("BurrowCellGate");
        m_Play.Wait(1);
        Assert.True(gate.IsOn());

        m_Play.Restart();
        Assert.True(m_Play.Find<CellGateClickAnim>("BurrowCellGate").IsOn());

        // The second tap and restart show that the shut state is kept too, as well as the open
        // one.
        m_Play.Tap("BurrowCellGate");
        m_Play.Wait(1);
        m_Play.Restart();
        Assert.False(m_Play.Find<CellGateClickAnim>("BurrowCellGate").IsOn());
    }

    [Fact]
    public void The_burrow_lever_lifts_the_bars_over_the_arch_and_they_follow_it_after_a_restart()
    {
        m_Play.Enter("MountainProject", floor: 0, x: 44);

        m_Play.Tap("BurrowGateLever");
        m_Play.Step(2);
        Assert.True(Loudness.IsHeard("M_Lever"));
        m_Play.Wait(1.2f);
        Assert.True(m_Play.Find<DragonGates>("BurrowFallGate").IsOn());

        m_Play.Restart();
        Assert.True(m_Play.Find<DragonGatesSwitch>("BurrowGateLever").IsOn());
        Assert.True(m_Play.Find<DragonGates>("BurrowFallGate").IsOn());
    }
}
