/*
 * Drives the water machine's buttons and hoses by touch, and checks level, lamps, streams and hose
 * positions. The machine holds one level from one to five for both hoses, and a held nozzle turns
 * on the one stream and the one body that belong to it. Flowing and BodiesOn read these as five
 * flags, which the tests compare with the pattern from Only. Other tests pull a nozzle about and
 * check its leash, its way home and the reach of the soap.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The pasture's water machine and its hoses.</summary>
public sealed class WaterMachineTests : IDisposable
{
    private const string Machine = "PastureWaterMachine";

    private readonly Playthrough m_Play = Playthrough.In("VikingsProject", floor: 0, x: 25);

    public void Dispose() => m_Play.Dispose();

    private TubeMachine Tubes => m_Play.Find<TubeMachine>(Machine);

    /// <summary>
    /// The flag for a level sits at that level minus one: at level 3 the array is [false, false,
    /// true, false, false].
    /// </summary>
    private bool[] Flowing(string hose) =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(level => m_Play.Find<ParticleEmitter>($"{Machine}/{hose}/Nozzle/Gun/L{level}").Emission),
        ];

    private bool[] BodiesOn(string hose) =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(level => m_Play.Find<PhysicsBody>($"{Machine}/{hose}/Nozzle/Gun/B{level}").IsEnabled()),
        ];

    /// <summary>
    /// Level 0 matches none of the five, so Only(0) is the pattern for a hose that is shut off.
    /// </summary>
    private static bool[] Only(int level) => [.. Enumerable.Range(1, 5).Select(l => l == level)];

    private void Press(int times, string button)
    {
        for (var i = 0; i < times; i++)
            m_Play.Tap($"{Machine}/{button}");
    }

    /// <summary>
    /// Steps past either end stop there: 5 and 1 give 5, and 1 and -4 give 1 instead of -3.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1)]
    [InlineData(5, 1, 5)]
    [InlineData(3, -1, 2)]
    [InlineData(2, -1, 1)]
    [InlineData(1, -4, 1)]
    [InlineData(4, 1, 5)]
    public void A_step_stays_within_one_to_five(int level, int dir, int next) =>
        Assert.Equal(next, TubeMachine.Next(level, dir));

    [Fact]
    public void A_held_nozzle_sprays_at_the_machine_level_which_buttons_change_and_a_restart_keeps()
    {
        Press(2, "PastureWaterPlus");
        Assert.Equal(3, Tubes.GetLevel());
        // The lamps add up, so level 3 lights the first three, unlike the streams, of which only
        // the third may run.
        Assert.Equal(
            [true, true, true, false, false],
            [.. Enumerable.Range(1, 5).Select(i => m_Play.Find($"{Machine}/Lights/On{i}").ActiveSelf)]
        );
        Assert.Equal(Only(0), Flowing("WaterHose"));

        var nozzle = m_Play.Find($"{Machine}/WaterHose/Nozzle");
        m_Play.Press(nozzle);
        m_Play.Move((nozzle.Position.X + 1.5f, nozzle.Position.Y - 0.5f), 0.4f);
        Assert.Equal(Only(3), Flowing("WaterHose"));
        Assert.Equal(Only(3), BodiesOn("WaterHose"));
        Assert.Equal(Only(0), Flowing("SoapHose"));

        // A second finger taps the button while the first still holds the nozzle. The running
        // stream must change from 3 to 4 at once, without the nozzle being let go.
        m_Play.Press(m_Play.Find($"{Machine}/PastureWaterPlus"), finger: 1);
        m_Play.Release(finger: 1);
        Assert.Equal(Only(4), Flowing("WaterHose"));

        m_Play.Release();
        Assert.Equal(Only(0), Flowing("WaterHose"));
        Assert.Equal(Only(0), BodiesOn("WaterHose"));

        m_Play.Restart();
        Assert.Equal(4, Tubes.GetLevel());
        // Lamp 4 lit and lamp 5 dark together show that the lamps were set again from the restored
        // level.
        Assert.True(m_Play.Find($"{Machine}/Lights/On4").ActiveSelf);
        Assert.False(m_Play.Find($"{Machine}/Lights/On5").ActiveSelf);
    }

    [Theory]
    [InlineData("WaterHose")]
    [InlineData("SoapHose")]
    public void The_hose_trails_its_nozzle_and_hangs_from_it_again_once_back(string name)
    {
        var hose = m_Play.Find($"{Machine}/{name}");
        var nozzle = hose.Find("Nozzle")!;
        var end = m_Play.Find($"{Machine}/{name}/K6");
        var rest = nozzle.Position;
        m_Play.Press(nozzle);
        m_Play.Move((rest.X + 1.5f, rest.Y - 1.5f), 0.5f);
        m_Play.Wait(0.5f);
        // K6 is the hose's end at the nozzle. It follows with some lag, hence the wait before and
        // the tolerance of 0.2.
        Assert.InRange(Vector2.Distance(end.Position.XY(), nozzle.Position.XY()), 0, 0.2f);

        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.Equal(Vector3.Zero, nozzle.LocalPosition);
        Assert.InRange(Vector2.Distance(end.Position.XY(), nozzle.Position.XY()), 0, 0.2f);
    }

    [Fact]
    public void A_nozzle_pulled_far_stays_on_its_leash_and_slides_back_to_its_hook()
    {
        var hose = m_Play.Find($"{Machine}/WaterHose");
        var nozzle = hose.Find("Nozzle")!;
        var rest = nozzle.Position;
        // Counted beforehand, because only the difference matters: a held nozzle adds one child
        // here, and its release must take that child away again at once.
        var parents = m_Play.Find("Dragging").Children.Count;
        m_Play.Press(nozzle);
        m_Play.Move((rest.X + 6, rest.Y), 0.5f);
        m_Play.Wait(0.3f);
        Assert.Equal(parents + 1, m_Play.Find("Dragging").Children.Count);
        var reach = Vector2.Distance(nozzle.Position.XY(), hose.Position.XY());
        Assert.InRange(reach, 2.7f, 2.81f);
        // The distance alone would also fit a nozzle hanging straight down. With at most 2.81 in
        // all and more than 2.7 to the right, it can be no more than about 0.78 above or below the
        // hose.
        Assert.True(nozzle.Position.X > hose.Position.X + 2.7f);

        m_Play.Release();
        Assert.Equal(parents, m_Play.Find("Dragging").Children.Count);
        // The way back is as long as the reach just measured, so the wait is that length divided
        // by the slide's speed, plus a small margin.
        m_Play.Wait(reach / TubeBackPlacementModel.Speed + 0.1f);
        Assert.Equal(Vector3.Zero, nozzle.LocalPosition);
        Assert.Same(hose, nozzle.Parent);
    }

    [Fact]
    public void The_soap_hose_reaches_as_far_as_its_level_and_keeps_that_after_release()
    {
        // Two steps up from level 1 give level 3, which is why the centre is looked for under B3
        // below.
        Press(2, "PastureWaterPlus");
        var soap = m_Play.Find<TubeSoap>($"{Machine}/SoapHose/Nozzle");
        var nozzle = soap.Node;
        m_Play.Press(nozzle);
        m_Play.Move((nozzle.Position.X - 0.5f, nozzle.Position.Y - 0.5f), 0.3f);
        Assert.Equal(0.8f, soap.GetRadius());
        Assert.Equal(m_Play.Find($"{Machine}/SoapHose/Nozzle/Gun/B3/Center").Position, soap.GetCenterPosition());

        m_Play.Release();
        Assert.Equal(0.8f, soap.GetRadius());
        // Once let go, the centre moves from the body to the nozzle itself, while the radius stays
        // that of the level.
        Assert.Equal(nozzle.Position, soap.GetCenterPosition());
    }

    [Fact]
    public void A_nozzle_without_an_entry_for_every_level_is_reported()
    {
        Assert.Empty(m_Play.Find<VikingsWaterGunStreams>($"{Machine}/SoapHose/Nozzle").Validate());
        var bare = new Node("BareNozzle").Add<VikingsWaterStreamsSponging>();
        Assert.Equal(4, bare.Validate().Count());
    }
}
