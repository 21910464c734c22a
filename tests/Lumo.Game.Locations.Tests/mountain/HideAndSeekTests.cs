/*
 * Plays the grove on the mountain's floor 2, where friends hide behind two bushes and under a box,
 * and a flag covers a rosette. A test taps or drags, often at world coordinates, waits for the
 * motion and then reads the nodes. A friend's stance is the vertical scale of its seat's Spot: 0.9
 * ducked, 1 standing. Some tests restart midway and look the nodes up again, to see which state
 * the save keeps.
 */
using Lumo.Contact;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HideAndSeekTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 28);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Looks the Spot up on each call, so it reads the current node after a restart too.
    /// </summary>
    private float Height(string seat) => m_Play.Find($"{seat}/Spot").LocalScale.Y;

    [Fact]
    public void A_tapped_bush_parts_and_its_friend_stands_up_and_ducks_again_and_a_restart_finds_them_standing()
    {
        Assert.Equal(0.9f, Height("GroveBushLeft/Seat"), 0.001f);

        m_Play.Tap((21.7f, 21.7f));
        Assert.True(Loudness.IsHeard("TopBushOpen"));
        // Straight after the tap the scale is still short of 1, which shows that the friend rises
        // gradually; 0.4 s later it has arrived.
        Assert.InRange(Height("GroveBushLeft/Seat"), 0.9f, 0.999f);
        m_Play.Wait(0.4f);
        Assert.Equal(1, Height("GroveBushLeft/Seat"), 0.001f);
        Assert.True(m_Play.Find("Kofi").IsUnder(m_Play.Find("GroveBushLeft/Seat")));

        m_Play.Restart();
        // The open bush comes back from the save already open, so its opening sound must not play
        // again.
        Assert.True(m_Play.Find<HiddenCharacterBush>("GroveBushLeft").IsOn());
        Assert.Equal(1, Height("GroveBushLeft/Seat"), 0.001f);
        Assert.False(Loudness.IsHeard("TopBushOpen"));

        m_Play.Tap((21.7f, 21.7f));
        m_Play.Wait(0.4f);
        Assert.Equal(0.9f, Height("GroveBushLeft/Seat"), 0.001f);
    }

    [Fact]
    public void The_friend_behind_the_low_bush_can_be_touched_only_once_it_opens_and_no_one_can_be_put_in_its_place()
    {
        var wren = m_Play.Find<PhysicsBody>("Wren");
        var seat = m_Play.Find<HiddenCharacterSnapperHolder>("GroveBushRight/Seat");
        // While the bush is shut Wren's body is disabled, so a touch can't reach her, and the seat
        // already refuses Clover.
        Assert.False(wren.IsEnabled());
        Assert.False(seat.CanSnap(m_Play.Find<Snapper>("Clover")));

        m_Play.Tap((33.6f, 21.5f));
        m_Play.Wait(0.5f);
        Assert.True(wren.IsEnabled());

        // Her head shows over the sunken bush: that is where she is picked up.
        m_Play.Drag((33.6f, 22.1f), (30, 20.8f));
        m_Play.Wait(1);
        Assert.False(m_Play.Find("Wren").IsUnder(seat.Node));
        // Once she has left, the seat refuses even Wren, so the drag back below leaves her outside
        // it.
        Assert.False(seat.CanSnap(m_Play.Find<Snapper>("Wren")));
        m_Play.Drag("Wren", "GroveBushRight/Seat");
        m_Play.Wait(1);
        Assert.False(m_Play.Find("Wren").IsUnder(seat.Node));
    }

    [Fact]
    public void A_thing_let_fall_by_the_sunken_bush_is_not_left_wholly_behind_it_when_it_rises_again()
    {
        var bush = m_Play.Find<HiddenCharacterBush2>("GroveBushRight");
        m_Play.Tap((33.6f, 21.5f));
        m_Play.Wait(0.5f);
        m_Play.Drag("PineCone", (33.5f, 23.5f));
        m_Play.Wait(1.5f);

        // The cone was dropped while the bush was down. The bush has to rise before the reach
        // check, because rising is what could cover the cone.
        m_Play.Tap("GroveBushRight/Base");
        m_Play.Wait(1.5f);
        Assert.False(bush.IsOn());
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void A_thing_let_fall_behind_the_parted_bush_is_not_left_wholly_behind_its_leaves_when_they_close_again()
    {
        m_Play.Tap((21.7f, 21.7f));
        m_Play.Wait(0.5f);
        m_Play.Drag("DiamondBox", (22.6f, 22.9f));
        m_Play.Wait(1.5f);
        // Makes sure the box came to rest where it was dropped, or the check after the leaves
        // close would say nothing about a thing behind them.
        Assert.Equal(22.6f, m_Play.Find("DiamondBox").Position.X, 0.05f);

        m_Play.Tap((21.7f, 21.7f));
        m_Play.Wait(1.5f);
        Assert.False(m_Play.Find<HiddenCharacterBush>("GroveBushLeft").IsOn());
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void Lifting_the_box_brings_the_friend_under_it_to_its_feet_for_good()
    {
        Assert.Equal(0.9f, Height("GroveBoxSpot"), 0.001f);
        // Press, Move and Release are used apart so that the friend's height can be read while the
        // box is still held, and again once it is put down nearby.
        m_Play.Press("DiamondBox");
        m_Play.Step(2);
        m_Play.Move((26, 21), 0.3f);
        m_Play.Wait(0.4f);
        Assert.Equal(1, Height("GroveBoxSpot"), 0.001f);
        m_Play.Move((25.6f, 20.1f), 0.3f);
        m_Play.Release();
        m_Play.Wait(1);
        Assert.Equal(1, Height("GroveBoxSpot"), 0.001f);

        m_Play.Restart();
        Assert.Equal(1, Height("GroveBoxSpot"), 0.001f);
        Assert.True(m_Play.Find<UnderBoxHiderCharacterSnapperHolder>("GroveBoxSpot").IsStanding());
    }

    [Fact]
    public void The_raised_flag_shows_its_rosette_touchable_once_it_is_up_and_the_lowered_one_hides_it_and_sparkles()
    {
        var prize = m_Play.Find<HideCandidates>("GroveFlag");
        var sparkles = m_Play.Find<ParticleEmitter>("GroveFlag/Sparkles");
        Assert.Equal(HideState.NoVisual, prize.GetHideState());
        Assert.True(sparkles.Emission);

        m_Play.Tap((31.5f, 23));
        // Raising the flag passes through three states: NoVisual, then NoPhysics at once, with the
        // prize's body still disabled, then Normal within a second. The sparkles stop at the tap,
        // without waiting for the flag.
        Assert.Equal(HideState.NoPhysics, prize.GetHideState());
        Assert.False(m_Play.Find<PhysicsBody>("GroveFlag/Prize/Touch").IsEnabled());
        Assert.False(sparkles.Emission);
        m_Play.Wait(1);
        Assert.Equal(HideState.Normal, prize.GetHideState());
        Assert.True(m_Play.Find<PhysicsBody>("GroveFlag/Prize/Touch").IsEnabled());

        m_Play.Restart();
        // The prize is fetched anew, since the variable above was found before the restart.
        Assert.Equal(HideState.Normal, m_Play.Find<HideCandidates>("GroveFlag").GetHideState());
        m_Play.Tap((31.5f, 23));
        m_Play.Wait(1);
        Assert.Equal(HideState.NoVisual, m_Play.Find<HideCandidates>("GroveFlag").GetHideState());
        Assert.True(m_Play.Find<ParticleEmitter>("GroveFlag/Sparkles").Emission);
    }
}
