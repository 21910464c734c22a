/*
 * Taps the café's ball on and off and follows its speed, which runs between 0 and 1 and takes
 * about a second either way. Sparkles stop while the ball is still slowing; the spots and the tune
 * are checked once it stands still. Ball looks the component up on each use, so it also works
 * after a restart.
 */
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The café's mirror ball, played as a child would: short taps, a long press, and a restart.</summary>
public sealed class DiscoBallTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 60);

    public void Dispose() => m_Play.Dispose();

    private DiscoBall Ball => m_Play.Find<DiscoBall>("CafeDiscoBall");

    [Fact]
    public void A_tap_spins_it_up_over_a_second_with_spots_sparkles_and_a_tune_and_a_second_tap_stops_it_all()
    {
        m_Play.Tap("CafeDiscoBall");
        m_Play.Wait(0.5f);
        Assert.True(Ball.IsOn());
        // Half of a one-second climb gives about 0.5, and the range leaves room for frame timing.
        Assert.InRange(Ball.GetSpeed(), 0.3f, 0.7f);
        m_Play.Wait(0.7f);
        // After 1.2 s in all the speed is exactly 1, so it stops at the top and doesn't overshoot.
        Assert.Equal(1, Ball.GetSpeed());
        Assert.True(m_Play.Find<Renderer>("CafeDiscoBall/Spots").Enabled);
        Assert.True(m_Play.Find<ParticleEmitter>("CafeDiscoBall/Ball/Sparkles").Emission);
        Assert.True(Loudness.IsHeard("M_F2_DiscoBallMusic2"));

        m_Play.Tap("CafeDiscoBall");
        m_Play.Wait(0.5f);
        Assert.False(m_Play.Find<ParticleEmitter>("CafeDiscoBall/Ball/Sparkles").Emission);
        Assert.InRange(Ball.GetSpeed(), 0.3f, 0.7f);
        m_Play.Wait(0.7f);
        Assert.Equal(0, Ball.GetSpeed());
        Assert.False(m_Play.Find<Renderer>("CafeDiscoBall/Spots").Enabled);
        Assert.False(Loudness.IsHeard("M_F2_DiscoBallMusic2"));
    }

    [Fact]
    public void A_press_held_a_fifth_of_a_second_or_more_is_not_a_tap()
    {
        // A quarter of a second lies just over the 0.2 s limit for a tap.
        m_Play.Hold("CafeDiscoBall", 0.25f);
        m_Play.Wait(0.5f);

        Assert.False(Ball.IsOn());
        Assert.Equal(0, Ball.GetSpeed());
    }

    [Fact]
    public void Each_switch_on_plays_the_other_tune()
    {
        var heard = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            m_Play.Tap("CafeDiscoBall");
            m_Play.Wait(0.6f);
            // Notes the tune by number, with 0 for silence. The ball is tapped off and given 0.6 s
            // before the next round, so a lingering first tune isn't taken for the new one.
            heard.Add(
                Loudness.IsHeard("M_F2_DiscoBallMusic1") ? 1
                : Loudness.IsHeard("M_F2_DiscoBallMusic2") ? 2
                : 0
            );
            m_Play.Tap("CafeDiscoBall");
            m_Play.Wait(0.6f);
        }

        Assert.Equal([2, 1, 2], heard);
    }

    [Fact]
    public void A_ball_left_on_comes_back_on_after_a_restart_brightening_again_from_still()
    {
        m_Play.Tap("CafeDiscoBall");
        m_Play.Wait(1.2f);

        m_Play.Restart();

        Assert.True(Ball.IsOn());
        // The save brings back that the ball is on but not its speed, which climbs from near 0
        // again.
        Assert.True(Ball.GetSpeed() < 0.2f);
        m_Play.Wait(1.2f);
        Assert.Equal(1, Ball.GetSpeed());
        // Either tune will do, since which one follows a load isn't fixed here; the switch-on
        // sound must stay silent.
        Assert.True(Loudness.IsHeard("M_F2_DiscoBallMusic1") || Loudness.IsHeard("M_F2_DiscoBallMusic2"));
        Assert.False(Loudness.IsHeard("M_F2_DiscoBallOn"));
    }
}
