/*
 * Checks the yard hen, who hatches a dropped egg into a character and shows a hint when touched.
 * DropOnHen carries an egg to her lap, makes sure she has noticed it and lets go; the tests then
 * wait on IsHatching, since a hatch takes several seconds. People and FindAll count what has come
 * into the room and what has left it.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HatchingHenTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    private HatchingHen Hen => m_Play.Find<HatchingHen>("YardHen");

    private bool EggOverHen => m_Play.Find<Animator>("YardHen").GetBool("EggOverHen");

    private int People(string name) => m_Play.FindAll(name).Count();

    private void DropOnHen(string egg)
    {
        m_Play.Press(egg);
        m_Play.Move("YardHen/Lap", seconds: 0.5f);
        m_Play.Wait(0.3f);
        // The flag is read before the release, so a drop that misses her fails here and not later
        // as a missing hatch.
        Assert.True(EggOverHen);
        m_Play.Release();
    }

    /// <summary>
    /// A hint is taken to be showing when a ClipPlayer exists anywhere under the hints manager.
    /// </summary>
    private static bool HintShows => HintsManager.Instance.GetInChildren<ClipPlayer>() is not null;

    [Fact]
    public void A_touch_shows_her_hint_of_an_egg_until_an_egg_has_been_hatched()
    {
        m_Play.Tap("YardHen/Touch");
        m_Play.Wait(0.3f);
        Assert.True(HintShows);
        m_Play.Wait(6);
        Assert.False(HintShows);

        DropOnHen("BlueHatchEgg");
        m_Play.WaitUntil(() => !Hen.IsHatching(), seconds: 6);
        // The hint is started directly, without a touch, so its absence is due to the earlier
        // hatch and not to a touch she ignored.
        m_Play.Find<HatchHint>("YardHen").StartHint();
        m_Play.Wait(0.3f);
        Assert.False(HintShows);
    }

    [Fact]
    public void An_egg_dropped_on_her_hatches_into_the_one_it_names_and_she_ignores_touches_meanwhile()
    {
        Assert.Equal(0, People("Wren"));
        DropOnHen("BlueHatchEgg");
        m_Play.Wait(0.5f);
        Assert.True(Hen.IsHatching());

        // A touch that counted would leave her ruffling once she sat down again.
        m_Play.Tap("YardHen/Touch");
        m_Play.WaitUntil(() => !Hen.IsHatching(), seconds: 6);
        m_Play.Wait(1.5f);
        Assert.Equal("Sit", m_Play.Find<Animator>("YardHen").StateName());
        Assert.Equal(1, People("Wren"));
        Assert.Empty(m_Play.FindAll("BlueHatchEgg"));
        Assert.False(EggOverHen);

        m_Play.Wait(2);
        Assert.Equal(Vector3.One, m_Play.Find("Wren").LocalScale);
    }

    [Fact]
    public void Left_mid_hatch_the_newcomer_is_there_after_a_restart_and_the_egg_is_not()
    {
        DropOnHen("PinkHatchEgg");
        m_Play.Wait(1);
        Assert.True(Hen.IsHatching());

        m_Play.Restart();

        // The pink egg gives Sunny, who must be there exactly once although the hatch was cut off
        // before its end.
        Assert.Equal(1, People("Sunny"));
        Assert.Empty(m_Play.FindAll("PinkHatchEgg"));
        Assert.False(Hen.IsHatching());
    }

    [Fact]
    public void Each_hatch_rolls_the_egg_the_next_of_four_ways()
    {
        // The counter reads 2 after the first hatch and rises by one with each egg, up to 4 after
        // the third.
        foreach (var (egg, next) in new[] { ("BlueHatchEgg", 2), ("PinkHatchEgg", 3), ("GoldHatchEgg", 4) })
        {
            DropOnHen(egg);
            m_Play.WaitUntil(() => !Hen.IsHatching(), seconds: 6);
            Assert.Equal(next, Hen.GetRollAnimCounter());
        }
    }
}
