/*
 * Puts things on the workshop scales and reads the beam's pose, which is told from the left pan:
 * Down when the left side wins, Up when the right does. OnPan waits 1.5 s so that the beam has
 * settled before it is read. The remaining tests ask the scales directly about key hashes, what a
 * pan accepts and a recalculation that changes nothing.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;
using static Lumo.Locations.Scales.Position;

namespace Lumo.Game.Tests;

public sealed class ScalesTests() : MineFloorTests(28)
{
    private Scales Scales => m_Play.Find<Scales>("WorkshopScales");

    // The workshop's red heart is Big and its yellow star Small; both are the one diamond template.
    private Node Heart => m_Play.Find("Diamond%mine-workshop_2");

    private Node Star => m_Play.Find("Diamond%mine-workshop_3");

    private static bool Creaks() =>
        Mixer.Current.Playing.Any(source => source.Clip!.Name is "M_F1_Scales1" or "M_F1_Scales2");

    private void OnPan(Node thing, string pan) => Put(thing, $"WorkshopScales/{pan}/Spot", 1.5f);

    /// <summary>
    /// The expected values are fixed numbers because string.GetHashCode in .NET may differ from run
    /// to run, which would let weights change between sessions.
    /// </summary>
    [Theory]
    [InlineData("", 2166136261u)]
    [InlineData("a", 0xe40c292cu)]
    [InlineData("foobar", 0xbf9cf968u)]
    public void A_kind_weighs_by_its_key_hash_which_is_the_same_in_every_run(string key, uint hash) =>
        Assert.Equal(hash, Scales.KeyHash(key));

    [Fact]
    public void The_beam_tips_to_the_only_thing_or_the_bigger_diamond_and_a_restart_shows_that_pose_again()
    {
        OnPan(Star, "LeftPan");
        Assert.Equal(Down, Scales.GetCurrentPosition());

        OnPan(Heart, "RightPan");
        Assert.Equal(Up, Scales.GetCurrentPosition());
        // Both share a template, so only size sets them apart: Small to Big is two steps, hence 2.
        Assert.Equal(Scales.Weight(Star.Get<Snapper>()!) + 2, Scales.Weight(Heart.Get<Snapper>()!));

        m_Play.Restart();

        Assert.Equal(Up, Scales.GetCurrentPosition());
        Assert.False(Creaks());
    }

    [Fact]
    public void A_finger_on_the_left_pan_holds_it_down_over_a_heavier_right_pan_until_it_lifts()
    {
        OnPan(Heart, "RightPan");

        // The heart alone would give Up, so Down here comes from the finger.
        m_Play.Press("WorkshopScales/LeftPan/Touch");
        m_Play.Wait(0.6f);
        Assert.Equal(Down, Scales.GetCurrentPosition());

        m_Play.Release();
        m_Play.Wait(0.6f);
        Assert.Equal(Up, Scales.GetCurrentPosition());
    }

    [Theory]
    [InlineData("Ruby", false)]
    [InlineData("CopperOilCan", false)]
    [InlineData("JewellersRing", true)]
    public void A_pan_refuses_people_and_wide_things_and_takes_narrow_ones_of_any_kind(string thing, bool taken) =>
        Assert.Equal(taken, Scales.CanSnapOnlyObjectTest(m_Play.Find(thing).GetInChildren<Snapper>()!));

    [Fact]
    public void A_change_to_the_pose_already_shown_plays_no_clip_and_no_sound()
    {
        m_Play.Wait(1);

        // Nothing lies on the pans, so the recalculation arrives at the pose already shown.
        Scales.CalculateScalesPosition(false);

        Assert.False(Scales.Get<Engine.Animation.ClipPlayer>()!.IsPlaying);
        Assert.False(Creaks());
    }
}
