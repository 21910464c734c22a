/*
 * Taps the telescope while it is free and while Holly looks through it, reading the tube's on and
 * off state and how near her eye comes to the eyepiece. The properties search the scene at each
 * use, so they still work after a restart. Each test instance has its own playthrough, which
 * Dispose ends.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The lookout's telescope, with Holly on the bench beside it.</summary>
public sealed class TelescopeTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 0);

    public void Dispose() => m_Play.Dispose();

    private TelescopeSHA Telescope => m_Play.Find<TelescopeSHA>("LookoutTelescope");

    private Simple2StatesObject Tube => m_Play.Find<Simple2StatesObject>("LookoutTelescope/Tube");

    private static float EyeGap(Node looker, Node eyepiece)
    {
        // Takes the last marker named Right and throws if the looker has none. Only X and Y count,
        // so a difference in depth does not widen the gap.
        var eye = looker.GetAllInChildren<EyesMarker>().Last(marker => marker.Name == EyesMarkerType.Right);
        return Vector2.Distance(eye.Node.Position.XY(), eyepiece.Position.XY());
    }

    [Fact]
    public void A_tap_swings_the_empty_tube_each_time_and_a_looker_levels_it_and_keeps_an_eye_at_the_eyepiece()
    {
        m_Play.Tap(Telescope);
        Assert.True(Tube.IsOn());
        Assert.True(Loudness.IsHeard("TopTelescopeSwing"));
        m_Play.Wait(1);
        m_Play.Tap(Telescope);
        Assert.False(Tube.IsOn());
        m_Play.Wait(1);
        m_Play.Tap(Telescope);
        Assert.True(Tube.IsOn());

        var holly = m_Play.Find("Holly");
        m_Play.Drag(holly, Telescope);
        m_Play.Wait(1);
        // Three taps went on, off, on, so the tube was on before the drag; finding it off shows
        // that the looker levelled it.
        Assert.False(Tube.IsOn());
        Assert.True(m_Play.Find("LookoutTelescope/Tube/Art/Twinkle").IsActive);
        Assert.True(EyeGap(holly, m_Play.Find("LookoutTelescope/Eyepiece")) < 0.05f);
        // With somebody at it, a tap leaves the tube alone.
        m_Play.Tap(Telescope);
        Assert.False(Tube.IsOn());

        m_Play.Restart();
        m_Play.Wait(0.5f);
        Assert.True(EyeGap(m_Play.Find("Holly"), m_Play.Find("LookoutTelescope/Eyepiece")) < 0.05f);
        Assert.True(m_Play.Find("LookoutTelescope/Tube/Art/Twinkle").IsActive);
    }
}
