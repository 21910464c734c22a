/*
 * Plays the long hall with a simulated finger and checks the hearth, the deer and the laser gun by
 * what they end up showing: flame emission, snap count and the muzzle's animator flag. xUnit
 * builds a new instance for each test, so the tests share no playthrough, and Dispose closes it.
 * Waits stand between a gesture and its check, because the props answer over game time.
 */
using Lumo.Contact;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The long hall's hearth, toy deer and toy laser gun.</summary>
public sealed class HallPropsTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("VikingsProject", floor: 0, x: 44);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Reads the flames in the fixed order left, middle, right, so [true, false, true] means only
    /// the middle trivet is out.
    /// </summary>
    private bool[] Burning() =>
        [
            .. new[] { "Left", "Middle", "Right" }.Select(place =>
                m_Play.Find<ParticleEmitter>($"LongHallHearth/{place}/Flames").Emission
            ),
        ];

    [Fact]
    public void A_trivet_burns_exactly_while_something_stands_on_it_also_after_a_restart()
    {
        Assert.Equal([false, false, false], Burning());
        m_Play.Drag("FeastDrumstick", m_Play.Find("LongHallHearth/Left/Spot"));
        m_Play.Drag("HeartWaffle", m_Play.Find("LongHallHearth/Right/Spot"));
        m_Play.Wait(1);
        Assert.Equal([true, false, true], Burning());

        m_Play.Restart();
        Assert.Equal([true, false, true], Burning());

        m_Play.Drag("FeastDrumstick", (43.5f, -4.6f));
        m_Play.Drag("HeartWaffle", (44.5f, -4.6f));
        m_Play.Wait(1);
        Assert.Equal([false, false, false], Burning());
    }

    [Fact]
    public void The_deer_takes_one_thing_only_after_a_tap_and_shuts_over_it()
    {
        var deer = m_Play.Find<DeerSH>("LongHallDeer");
        var basket = m_Play.Find("LongHallDeer/Basket/Spot");
        // No tap has come yet, so this drop must leave the deer empty; otherwise the later catch
        // would not show that the tap matters.
        m_Play.Drag("StoneBook", basket);
        m_Play.Wait(1);
        Assert.Equal(0, deer.GetSnappedCount());

        m_Play.Tap("LongHallDeer");
        m_Play.Wait(0.5f);
        m_Play.Drag("StoneBook", basket);
        m_Play.Wait(1.5f);
        Assert.Equal(1, deer.GetSnappedCount());
        Assert.False(m_Play.Find<ClickAnd2StateAnimation>("LongHallDeer").IsOn());
    }

    [Fact]
    public void The_laser_gun_runs_while_held_or_carried_and_stops_when_let_go_elsewhere()
    {
        var muzzle = m_Play.Find<Animator>("LaserToy/Muzzle");
        m_Play.Press("LaserToy");
        m_Play.Step(2);
        Assert.True(muzzle.GetBool("Active"));
        m_Play.Release();
        m_Play.Step(2);
        Assert.False(muzzle.GetBool("Active"));

        m_Play.Drag("LaserToy", "Bjorn/RightHandTrigger");
        m_Play.Wait(1);
        Assert.True(m_Play.Find<LazerGunsToggler>("LaserToy").IsMounted());
        Assert.True(muzzle.GetBool("Active"));
        m_Play.Restart();
        // The animator is found again by path instead of through the variable taken before the
        // restart.
        Assert.True(m_Play.Find<Animator>("LaserToy/Muzzle").GetBool("Active"));

        m_Play.Drag("LaserToy", (46f, -4.6f));
        m_Play.Wait(1);
        Assert.False(m_Play.Find<Animator>("LaserToy/Muzzle").GetBool("Active"));
    }
}
