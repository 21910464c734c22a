/*
 * Checks two things in the castle library: a globe spun by sweeping a finger across it, and a
 * recess whose cover hides while something lies inside. The globe tests choose the finger's speed
 * by distance and time and then read the speed and the sound. The recess test drags an hourglass
 * in and out, with a restart between.
 */
using Lumo.Contact;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GlobeAndRecessTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 1, x: 24);

    public void Dispose() => m_Play.Dispose();

    private GaublysSpinner Globe => m_Play.Find<GaublysSpinner>("LibraryGlobe");

    private bool CoverShows => m_Play.Find("LibraryRecess/Cover").IsActive;

    [Fact]
    public void A_fast_flick_spins_the_globe_at_twelve_at_most_and_let_go_it_stops_in_three_seconds_and_falls_silent()
    {
        var ball = m_Play.Find("LibraryGlobe/Touch").Position;
        m_Play.Press((ball.X - 0.7f, ball.Y));
        // 1.4 units in 0.03 s is about 47 units a second, far more than the limit, so exactly 12
        // shows the cap at work.
        m_Play.Move((ball.X + 0.7f, ball.Y), seconds: 0.03f);
        Assert.Equal(12, Globe.GetCurrentSpeed());
        m_Play.Release();
        m_Play.Wait(0.5f);
        Assert.True(Loudness.IsHeard("C_F3_GlobeSpin"));

        m_Play.Wait(2);
        // 2.5 s after release, a steady loss of 12 / 3 = 4 a second leaves 12 - 10 = 2, just
        // inside the range; 0.6 s later it must be 0.
        Assert.InRange(Globe.GetCurrentSpeed(), 0.1f, 2.1f);
        m_Play.Wait(0.6f);
        Assert.Equal(0, Globe.GetCurrentSpeed());
        m_Play.Wait(0.6f);
        Assert.False(Loudness.IsHeard("C_F3_GlobeSpin"));
    }

    [Fact]
    public void A_slow_sweep_across_the_globe_turns_it_and_leaves_the_view_where_it_was()
    {
        var view = Engine.Drawing.Camera.Main!.Node.Position;
        var ball = m_Play.Find("LibraryGlobe/Touch").Position;
        m_Play.Press((ball.X - 0.5f, ball.Y));
        m_Play.Move((ball.X + 1.5f, ball.Y), seconds: 0.4f);
        Assert.NotEqual(0, Globe.GetCurrentSpeed());
        m_Play.Release();
        m_Play.Wait(0.5f);
        Assert.Equal(view.X, Engine.Drawing.Camera.Main!.Node.Position.X, 0.01f);
    }

    [Fact]
    public void The_picture_slips_away_while_something_lies_in_the_recess_and_comes_back_when_it_is_taken_out()
    {
        Assert.True(CoverShows);
        m_Play.Drag("PinkHourglass", "LibraryRecess", 0.8f);
        m_Play.Wait(1);
        Assert.False(CoverShows);

        m_Play.Restart();
        Assert.False(CoverShows);
        // The path through LibraryRecess finds the hourglass only if the restart kept it there.
        m_Play.Drag("LibraryRecess/PinkHourglass", (25, 8));
        m_Play.Wait(1);
        Assert.True(CoverShows);
        Assert.True(m_Play.Find("LibraryRecess/Cover/Picture/Touch").Get<PhysicsBody>()!.IsEnabled());
    }
}
