/*
 * Checks a chest on a chain that a lever raises out of the water and lowers back into it. The
 * lever is a toggle and the hook starts down, so each test must keep track of which way the next
 * tap goes. Most waits follow the travel: sounds and particles are caught on the way, and
 * positions or the hook's reach at its end. The chest can be lifted off by hand, after which the
 * hook travels alone.
 */
using Lumo.Contact;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ChainWellTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 1, x: 40);

    public void Dispose() => m_Play.Dispose();

    private LeftChainSnapperHolder Hook => m_Play.Find<LeftChainSnapperHolder>("SecretChainHook");

    private bool Chained => Hook.GetAnySnappedSnapper() is not null;

    /// <summary>
    /// Counts live particles, so an emitter reads as playing until its last particle has gone.
    /// </summary>
    private bool Playing(string emitter) => m_Play.Find<ParticleEmitter>(emitter).Count > 0;

    /// <summary>
    /// A point 0.3 above the chest's origin, below the lid, so a drag from here takes the body. It
    /// is computed at each use, as the chest moves.
    /// </summary>
    private System.Numerics.Vector3 ChestBody =>
        m_Play.Find("SeaChest").Position + new System.Numerics.Vector3(0, 0.3f, 0);

    /// <summary>
    /// Four seconds cover the whole travel, while one second stops with the hook still on its way.
    /// </summary>
    private void Lever(float seconds)
    {
        m_Play.Tap("SecretChainLever");
        m_Play.Wait(seconds);
    }

    [Fact]
    public void The_chest_rises_dripping_winding_as_it_goes_and_stays_up_after_a_restart()
    {
        Assert.True(Chained);
        var low = m_Play.Find("SeaChest").Position.Y;

        m_Play.Tap("SecretChainLever");
        Assert.True(Loudness.IsHeard("M_Lever"));
        m_Play.Wait(1);
        Assert.True(Loudness.IsHeard("C_GateLoop"));
        m_Play.WaitUntil(() => Playing("ChestDrips"), 3);
        Assert.True(Loudness.IsHeard("C_WaterSplash"));
        // With the chest on the hook the water drips from the chest, not from the chain.
        Assert.False(Playing("ChainDrips"));
        m_Play.Wait(2);
        Assert.False(Loudness.IsHeard("C_GateLoop"));
        var high = m_Play.Find("SeaChest").Position.Y;
        Assert.True(high > low + 1.8f, $"the chest rose from {low} to {high}");

        m_Play.Restart();
        Assert.True(m_Play.Find<Simple2StatesObject>("SecretChainLever").IsOn());
        Assert.True(Chained);
        // Back at full height straight after the load, and silent: the rise is not played again.
        Assert.Equal(high, m_Play.Find("SeaChest").Position.Y, 0.01f);
        Assert.False(
            Loudness.IsHeard("C_GateLoop") || Loudness.IsHeard("C_WaterSplash") || Loudness.IsHeard("M_Lever")
        );
    }

    [Fact]
    public void A_hanging_chest_is_taken_whole_and_only_off_the_hook_does_its_lid_open()
    {
        Lever(4);
        var lid = m_Play.Find<BathroomChestState>("SeaChest/Lid");
        Assert.False(lid.IsOpen());

        // Dragging by the lid takes the whole chest off the hook without opening it; the tap that
        // follows does open it, now that it hangs no more.
        m_Play.Drag("SeaChest/Lid", (43f, 8.4f));
        m_Play.Wait(1.5f);
        Assert.False(Chained);
        Assert.False(lid.IsOpen());
        m_Play.Tap("SeaChest/Lid");
        m_Play.Wait(0.5f);
        Assert.True(lid.IsOpen());

        // Hung back on the hook by its body, below the lid, it shuts; and no other holder takes it.
        m_Play.Drag(ChestBody, m_Play.Find("SecretChainHook").Position - new System.Numerics.Vector3(0, 1, 0));
        m_Play.Wait(1.5f);
        Assert.True(Chained);
        Assert.False(lid.IsOpen());
        Assert.False(
            m_Play.Find<LeftChainsSnapper>("SeaChest").CanBeSnapped(m_Play.Find<SnapperHolder>("SecretShelf"))
        );
    }

    [Fact]
    public void Lowering_splashes_hard_with_the_chest_and_lightly_without_and_an_empty_hook_drips_from_the_chain()
    {
        Lever(4);
        // Tapped directly rather than through Lever, because the splash has to be caught while the
        // hook is going down.
        m_Play.Tap("SecretChainLever");
        m_Play.WaitUntil(() => Playing("ChestSplash"), 3);
        Assert.True(Loudness.IsHeard("C_WaterSplashStronger"));
        m_Play.Wait(3);

        // Up again, and the chest taken off, so the hook comes and goes alone.
        Lever(4);
        m_Play.Drag(ChestBody, (43f, 8.4f));
        m_Play.Wait(1);
        Assert.False(Chained);
        // The empty hook goes down here and up again with the next tap, so the splash and the
        // drips must both come from the chain.
        m_Play.Tap("SecretChainLever");
        m_Play.WaitUntil(() => Playing("ChainSplash"), 3);
        Assert.False(Playing("ChestSplash"));
        m_Play.Wait(3);
        m_Play.Tap("SecretChainLever");
        m_Play.WaitUntil(() => Playing("ChainDrips"), 3);
        Assert.False(Playing("ChestDrips"));
    }

    [Fact]
    public void The_hook_takes_nothing_while_it_is_down_in_the_water()
    {
        var reach = m_Play.Find("SecretChainHook/Reach").Get<PhysicsBody>()!;
        Assert.False(reach.IsEnabled());
        // One second into the rise the hook still takes nothing; its reach is back once four
        // seconds have passed.
        Lever(1);
        Assert.False(reach.IsEnabled());
        m_Play.Wait(3);
        Assert.True(reach.IsEnabled());
        m_Play.Tap("SecretChainLever");
        // The reach is switched off as lowering begins, not when the hook meets the water.
        m_Play.Step();
        Assert.False(reach.IsEnabled());
    }
}
