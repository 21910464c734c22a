/*
 * Runs the pasture's wool machine from shearing to finished garment through a scripted
 * playthrough. The shared helper shears a sheep, drags the first piece of wool to the hopper and
 * waits for it to settle, and the tests then read the snapped count, the pending garment and the
 * physics bodies. Bodies that are switched off serve as the sign that the machine is turning.
 * xUnit builds the class anew for each test and disposes it afterwards, so no wool or garment
 * order carries over between tests.
 */
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The pasture's wool machine, fed the wool shorn from the sheep.</summary>
public sealed class YarnMachineTests : IDisposable
{
    private readonly Playthrough m_Play = PastureSheep.Enter();

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Looked up at each use, so that no reference from before a Restart is kept.
    /// </summary>
    private YarnMachineSnapperHolder Machine => m_Play.Find<YarnMachineSnapperHolder>("PastureYarnMachine");

    private void FeedShornWool()
    {
        PastureSheep.Shear(m_Play);
        m_Play.Wait(1.5f);
        m_Play.Drag(m_Play.FindAll("ShornWool")[0], m_Play.Find("PastureYarnMachine/Hopper/Spot"));
        m_Play.Wait(0.3f);
    }

    private bool MachineBodiesOn() => Machine.Node.GetAllInChildren<PhysicsBody>().All(body => body.IsEnabled());

    [Fact]
    public void Wool_comes_out_as_the_next_garment_of_the_list_folded_on_the_floor_and_the_order_goes_on_after_a_restart()
    {
        FeedShornWool();
        Assert.Equal(1, Machine.GetSnappedCount());
        Assert.StartsWith("WoolShawl", Machine.GetResultObject()!.Name);
        Assert.False(MachineBodiesOn());

        m_Play.Wait(5);

        Assert.Null(Machine.GetResultObject());
        Assert.Empty(m_Play.FindAll("ShornWool"));
        var shawl = m_Play.Find("WoolShawl");
        Assert.True(shawl.Find("ClothesPacked")!.ActiveSelf);
        Assert.True(MachineBodiesOn());

        // The second run must go on with the next garment, FurJerkin, so the place in the list has
        // to survive the restart.
        m_Play.Restart();
        FeedShornWool();
        Assert.StartsWith("FurJerkin", Machine.GetResultObject()!.Name);
    }

    [Fact]
    public void A_tap_only_spins_the_wheel()
    {
        m_Play.Tap("PastureYarnMachine");
        Assert.False(MachineBodiesOn());
        m_Play.Wait(1.5f);
        Assert.True(MachineBodiesOn());
        Assert.Null(Machine.GetResultObject());
        Assert.Empty(m_Play.FindAll("WoolShawl"));
    }

    [Fact]
    public void A_save_in_the_middle_of_a_run_drops_the_garment_at_once_and_the_wool_is_gone()
    {
        FeedShornWool();
        m_Play.Wait(1);

        m_Play.Restart();

        Assert.Equal(0, Machine.GetSnappedCount());
        Assert.Empty(m_Play.FindAll("ShornWool"));
        Assert.Null(Machine.GetResultObject());
        var shawl = m_Play.Find("WoolShawl");
        Assert.Equal("IdleGround", shawl.Get<Lumo.Objects.BehaviourModelBase>()!.GetCurModelType());
        Assert.True(MachineBodiesOn());
    }
}
