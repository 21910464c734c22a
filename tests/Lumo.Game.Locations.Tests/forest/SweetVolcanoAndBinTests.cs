/*
 * Checks the sweet volcano, which throws one sweet for a tap and takes no other until it is ready
 * again, and the bin, whose lid lifts only for things it accepts. Drops gathers the three kinds of
 * fruit drop afresh on each call, and the volcano test waits for CanCreate before it counts them.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SweetVolcanoAndBinTests : IDisposable
{
    private const float SweetsX = 32;

    private readonly Playthrough m_Play = Playthrough.In("ForestProject", floor: 1, x: SweetsX);

    public void Dispose() => m_Play.Dispose();

    private List<Node> Drops() =>
        [.. m_Play.FindAll("RedFruitDrop"), .. m_Play.FindAll("TealFruitDrop"), .. m_Play.FindAll("VioletFruitDrop")];

    [Fact]
    public void A_tap_throws_one_sweet_that_lands_in_front_and_taps_meanwhile_throw_none()
    {
        var volcano = m_Play.Find<Vulcano>("SweetsVolcano");
        m_Play.Tap("SweetsVolcano");
        m_Play.Wait(0.2f);
        // Comes 0.2 seconds after the first tap, while the throw is still going on, and so must
        // add nothing to the one sweet counted below.
        m_Play.Tap("SweetsVolcano");
        m_Play.WaitUntil(volcano.CanCreate);

        var drop = Assert.Single(Drops());
        m_Play.WaitUntil(() => drop.Require<BehaviourModelBase>().GetCurModelType() == "IdleGround");
        var place = m_Play.Find("SweetsVolcano/FallPlace").Position;
        Assert.InRange(drop.Position.X, place.X - 1.2f, place.X + 1.2f);
        // With 12 taken off, the range stands for heights from 7 to 9.5.
        Assert.InRange(drop.Position.Y - 12, -5, -2.5f);

        m_Play.Tap("SweetsVolcano");
        m_Play.WaitUntil(volcano.CanCreate);
        Assert.Equal(2, Drops().Count);
    }

    [Theory]
    [InlineData("TwistToffee", true)]
    [InlineData("SundaeHat", false)]
    public void The_lid_lifts_only_for_what_may_go_in_as_it_is_carried_near(string thing, bool lifts)
    {
        var lid = m_Play.Find("SweetsBin/Lid/Art");
        m_Play.Press(thing);
        m_Play.Move(m_Play.Find("SweetsBin/Spot").Position.XY(), seconds: 0.8f);
        m_Play.Wait(0.3f);
        Assert.Equal(lifts, lid.LocalEulerAngles.Z > 20);
        m_Play.Release();
        m_Play.Wait(2);
        // Inactive nodes are counted too, so what went into the bin must be gone altogether and
        // not merely switched off.
        Assert.Equal(lifts, m_Play.FindAll(thing, includeInactive: true).Count == 0);
    }
}
