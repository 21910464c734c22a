/*
 * Checks what cooks on the picnic grill and spit, and how the dragon's gold sand answers a tap or
 * a sleeper. The grill tests drag food or wood into place, wait, and then read particle emission
 * and one sizzling loop. The sand tests play elsewhere on the same floor and first clear a cap off
 * the sand, since it would lie in the way. Waits matter throughout, because sounds fade and
 * animations settle only over time.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GrillTests : IDisposable
{
    /// <summary>
    /// Grill and spit are both checked by this one sound, so a test that used the two together
    /// could not tell which of them was heard.
    /// </summary>
    private const string Sizzle = "C_F2_BakingLoop";

    /// <summary>Long enough for a paused loop to have faded out.</summary>
    private const float Fade = 2;

    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 28);

    public void Dispose() => m_Play.Dispose();

    private bool Smoking => m_Play.Find<ParticleEmitter>("PicnicGrill/Smoke").Emission;

    /// <summary>
    /// The wait gives the food time to settle on its spot before smoke and sound are read.
    /// </summary>
    private void Cook(string food, string spot)
    {
        m_Play.Drag(food, m_Play.Find(spot));
        m_Play.Wait(1.5f);
    }

    [Fact]
    public void The_grill_smokes_and_sizzles_until_the_last_piece_is_taken_off_and_again_after_a_restart()
    {
        Assert.False(Smoking);
        Cook("HotDog", "PicnicGrill/Left");
        Cook("PicnicSandwich", "PicnicGrill/Right");
        Assert.True(Smoking);
        Assert.True(Loudness.IsHeard(Sizzle));

        m_Play.Restart();
        m_Play.Wait(1);
        Assert.True(Smoking);
        Assert.True(Loudness.IsHeard(Sizzle));

        m_Play.Drag("HotDog", (26, 7.5f));
        // Waiting out the fade before asserting that the sizzle is still heard rules out a loop
        // that has been paused and is only dying away.
        m_Play.Wait(Fade);
        Assert.True(Smoking);
        Assert.True(Loudness.IsHeard(Sizzle));

        m_Play.Drag("PicnicSandwich", (25, 7.5f));
        m_Play.Wait(Fade);
        Assert.False(Smoking);
        Assert.False(Loudness.IsHeard(Sizzle));
    }

    [Fact]
    public void The_chicken_roasts_only_once_the_fire_is_at_its_highest_and_until_it_has_died_right_down()
    {
        var fire = m_Play.Find<ChickenFireplace>("PicnicSpit");
        var roast = m_Play.Find<ParticleEmitter>("PicnicSpit/Roast");
        var drips = m_Play.Find<ParticleEmitter>("PicnicSpit/Roast/Drips");

        // The same fire level gives different answers on the way up and on the way down. Level 2
        // reached by the first load of wood does not roast, Biggest starts the roast, level 2
        // while burning down keeps it going, and Resting ends it.
        m_Play.Drag("PicnicWoodpile", fire);
        m_Play.Wait(Fade);
        Assert.Equal(2, fire.GetFireLevel());
        Assert.False(roast.Emission);
        Assert.False(Loudness.IsHeard(Sizzle));

        m_Play.Drag("PicnicWoodpile", fire);
        m_Play.Wait(1);
        Assert.Equal(Fireplace.Biggest, fire.GetFireLevel());
        Assert.True(roast.Emission && drips.Emission);
        Assert.True(Loudness.IsHeard(Sizzle));

        // Nothing is touched from here on, as the fire sinks by itself; the 15 is the longest the
        // test will wait for it.
        m_Play.WaitUntil(() => fire.GetFireLevel() == 2, 15);
        m_Play.Wait(Fade);
        Assert.True(roast.Emission);
        Assert.True(Loudness.IsHeard(Sizzle));

        m_Play.WaitUntil(() => fire.GetFireLevel() == Fireplace.Resting, 15);
        m_Play.Wait(Fade);
        Assert.False(roast.Emission || drips.Emission);
        Assert.False(Loudness.IsHeard(Sizzle));
    }

    [Fact]
    public void Holding_the_crank_stops_the_spit_and_letting_go_turns_it_on()
    {
        var turning = m_Play.Find<ClipPlayer>("PicnicSpit/Chicken")[ChickenAnimationHandle.RotateClip]!;
        Assert.True(turning.Enabled);

        m_Play.Press("PicnicSpit/Crank");
        m_Play.Wait(0.5f);
        // The first half second lets the spit come to a halt. The clip time is then compared
        // exactly, because a held spit must not advance at all.
        var still = turning.Time;
        m_Play.Wait(0.5f);
        Assert.Equal(still, turning.Time);

        m_Play.Release();
        m_Play.Wait(0.5f);
        Assert.Equal(1, turning.Speed);
        Assert.NotEqual(still, turning.Time);
    }
}

/// <summary>
/// Each test calls Bare first, so that taps and drops meet the sand itself.
/// </summary>
public sealed class GoldSandTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 76);

    public void Dispose() => m_Play.Dispose();

    private List<Node> Glitter() => m_Play.FindAll("MNT_Gold_Hit");

    /// <summary>Takes the cap that lies on the sand away, to leave the sand bare.</summary>
    private void Bare()
    {
        m_Play.Drag("DragonCap", (81.6f, 7.35f));
        m_Play.Wait(1);
    }

    [Fact]
    public void A_tap_on_the_gold_sand_glitters_where_the_finger_is_at_the_depth_of_the_sand_and_chinks()
    {
        Bare();
        var sand = m_Play.Find<GroundSubLayer>("DenGoldSand/Surface");
        m_Play.Tap((73.3f, 7.75f));

        var glitter = Assert.Single(Glitter()).Position;
        // The glitter takes its x and y from the finger but its z from the sand, so the two are
        // checked apart.
        Assert.True(new Vector2(73.3f, 7.75f).IsNear(glitter.XY()));
        Assert.Equal(sand.Node.Position.Z, glitter.Z, 0.01f);
        // Passes when exactly one of the three chinks is heard, whichever it is; none or two at
        // once would fail.
        Assert.Single(new[] { "AlpGoldChink1", "AlpGoldChink2", "AlpGoldChink3" }, Loudness.IsHeard);
    }

    [Fact]
    public void Over_sand_laid_on_other_ground_the_glitter_goes_to_the_depth_of_the_lower_ground()
    {
        Bare();
        var sand = m_Play.Find<GroundSubLayer>("DenGoldSand/Surface");
        var lower = new Node("Lower");
        lower.SetParent(m_Play.Find("DenGoldSand"), false);
        // The second ground lies at the same place but 3 further in z. The hub lists both layers,
        // and a glitter left at the sand's own depth would miss the expected value by that 3.
        lower.Position = sand.Node.Position + new Vector3(0, 0, 3);
        var below = lower.Add<GroundSubLayer>();
        var hub = lower.Add<GroundSubLayersHub>();
        hub.m_Layers = [sand, below];
        sand.SetHub(hub);

        m_Play.Tap((73.3f, 7.75f));

        Assert.Equal(lower.Position.Z, Assert.Single(Glitter()).Position.Z, 0.01f);
    }

    [Fact]
    public void Put_down_on_the_gold_sand_the_dragon_is_asleep_two_seconds_later()
    {
        Bare();
        var dragon = m_Play.Find("DenDragon");
        m_Play.Drag(dragon, (72.9f, 7.6f));
        m_Play.Wait(1);
        Assert.Same(m_Play.Find("DenGoldGround"), dragon.Parent);
        // The ears' clip player serves as the sign of being awake. It is still enabled one second
        // after the drop and must be off after two more.
        var ears = m_Play.Find<ClipPlayer>("DenDragon/Ears");
        Assert.True(ears.Enabled);

        m_Play.Wait(2);
        Assert.False(ears.Enabled);
    }
}
