/*
 * Taps the machine and follows its clouds from the nozzle to the floor's Things node, then through
 * rain, drift and removal. Clouds() lists those not yet doomed, and MakeCloud taps, waits two
 * seconds and requires exactly one of them. MakeCloud therefore serves only for the first cloud of
 * a test.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The terrace's weather machine and the clouds it puffs out.</summary>
public sealed class CloudMachineTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 60);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Inactive clouds are included so that a hidden one still counts, while doomed ones are left
    /// out because they are already on their way to removal.
    /// </summary>
    private List<Cloud> Clouds() =>
        [.. m_Play.Find("World").GetAllInChildren<Cloud>(includeInactive: true).Where(cloud => !cloud.Node.IsDoomed)];

    /// <summary>
    /// Counts sources instead of asking whether the sound is heard, so two overlapping whirrs would
    /// show as 2.
    /// </summary>
    private static int Playing(string sound) =>
        Mixer.Current.Playing.Count(source => source.Clip == SoundClip.Find(sound));

    private Cloud MakeCloud()
    {
        m_Play.Tap("TerraceCloudMachine");
        m_Play.Wait(2);
        return Assert.Single(Clouds());
    }

    [Fact]
    public void Two_quick_taps_run_the_machine_once_with_one_whirr()
    {
        m_Play.Wait(1);
        m_Play.Tap("TerraceCloudMachine");
        m_Play.Step(3);
        m_Play.Tap("TerraceCloudMachine");
        m_Play.Step(3);

        Assert.Equal(1, Playing("M_F3_CloudsMachine"));
        m_Play.Wait(2);
        Assert.Single(Clouds());
    }

    [Fact]
    public void Successive_clouds_are_of_the_next_kinds_and_leave_the_machine_for_the_top_floor_at_their_own_depths()
    {
        var first = MakeCloud();
        m_Play.Drag(first.Node, (57f, 27f));
        // MakeCloud would fail here, as two clouds now exist.
        m_Play.Tap("TerraceCloudMachine");
        m_Play.Wait(2);

        // The kind is the part of the node's name before the percent sign. Sorting below makes the
        // order in which clouds are found irrelevant.
        var kinds = Clouds().Select(cloud => cloud.Node.Name.Split('%')[0]).ToList();
        Assert.Equal(["RainCloud", "SnowCloud"], kinds.Order());
        var floor = m_Play.Find("World/Floor2/Things");
        Assert.All(Clouds(), cloud => Assert.Same(floor, cloud.Node.Parent));
        Assert.NotEqual(Clouds()[0].GetOriginalZ(), Clouds()[1].GetOriginalZ());
    }

    [Fact]
    public void A_held_cloud_rains_for_as_long_as_it_is_held_and_drifts_up_and_away_ten_seconds_after_it_is_let_go()
    {
        var cloud = MakeCloud();
        m_Play.Press(cloud.Node);
        m_Play.Move((63f, 26.5f), 0.5f);
        // Thirty seconds is three times the ten a released cloud has, so the countdown can't have
        // been running while it was held.
        m_Play.Wait(30);
        Assert.True(Loudness.IsHeard("M_F3_CloudRain"));
        Assert.True(m_Play.Find("RainCloud/Weather").ActiveSelf);
        m_Play.Release();
        var left = cloud.Node.Position;

        // One second before its time is up the cloud is still there, silent and within half a unit
        // of where it was left.
        m_Play.Wait(9);
        Assert.False(cloud.Node.IsDoomed);
        Assert.False(Loudness.IsHeard("M_F3_CloudRain"));
        Assert.True(Vector2.Distance(left.XY(), cloud.Node.Position.XY()) < 0.5f);

        // The peak is recorded while waiting, because the cloud is doomed by the time the wait
        // ends.
        var highest = left.Y;
        m_Play.WaitUntil(
            () =>
            {
                highest = MathF.Max(highest, cloud.Node.Position.Y);
                return cloud.Node.IsDoomed;
            },
            15
        );
        Assert.True(highest > left.Y + 3);
    }

    [Fact]
    public void Clouds_never_outlast_a_save()
    {
        MakeCloud();

        m_Play.Restart();

        Assert.Empty(Clouds());
    }

    [Fact]
    public void A_cloud_waiting_in_the_machine_when_it_is_switched_off_comes_out_when_it_is_back()
    {
        m_Play.Tap("TerraceCloudMachine");
        // After 0.6 s the cloud still hangs on the nozzle, the moment at which the machine is
        // switched off.
        m_Play.Wait(0.6f);
        var nozzle = m_Play.Find("TerraceCloudMachine/Art/Funnel/Nozzle");
        Assert.Single(nozzle.Children);

        m_Play.Find("TerraceCloudMachine").SetActive(false);
        // A step is played while the machine is off, so that the game runs in that state before it
        // is switched on again.
        m_Play.Step();
        m_Play.Find("TerraceCloudMachine").SetActive(true);
        m_Play.Step();

        Assert.Empty(nozzle.Children);
        Assert.Single(Clouds());
    }
}
