/*
 * Plays the cloud dock with real gestures and checks its lighthouse beams and its cannon ball's
 * fuse. Dock starts each playthrough, Beam finds one beam by name, and Drawn tells whether its
 * sprites are switched on. The waits are chosen against two times, a half-second fade and a
 * five-second fuse, so changing either in the game means changing them here. Nodes are looked up
 * again after a restart.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The cloud dock's lighthouse and its crate of ticking cannon balls.</summary>
public class CloudDockTests
{
    private static Playthrough Dock() => Playthrough.In("VikingsProject", floor: 1, x: 7);

    private static PandoraLighthouseEntity Beam(Playthrough play, string name) =>
        play.Find<PandoraLighthouseEntity>($"CloudDockLighthouse/Lamp/Beams/{name}");

    /// <summary>
    /// Inactive sprites are counted too. A beam with no sprites at all would pass as drawn, because
    /// All is true of an empty set.
    /// </summary>
    private static bool Drawn(PandoraLighthouseEntity beam) =>
        beam.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true).All(sprite => sprite.Enabled);

    [Fact]
    public void A_diamond_casts_the_beam_of_its_size_which_fades_out_in_half_a_second_when_it_is_taken_out()
    {
        using var play = Dock();
        play.Drag("Diamond%pandora-dock_1", to: "CloudDockLighthouse/Lamp");
        play.Wait(0.6f);
        var wide = Beam(play, "Wide");
        Assert.Equal(1, wide.m_Alpha);
        Assert.True(Drawn(wide));
        Assert.False(Drawn(Beam(play, "Narrow")));
        Assert.Equal(wide.m_Color.WithAlpha(1), wide.Node.GetInChildren<SpriteRenderer>()!.Color);

        play.Restart();
        play.Wait(0.6f);
        Assert.Equal(1, Beam(play, "Wide").m_Alpha);

        play.Press("CloudDockLighthouse/Lamp/Spot/Diamond");
        // The diamond is out but the finger still holds it, so the fade must start at the taking
        // and not at the release. The first look comes about 0.25 s in, when the beam is partly
        // faded, and the second at about 0.65 s, past the half second.
        play.Move(to: Spot.View(0.3f, 0.12f), seconds: 0.1f);
        play.Wait(0.15f);
        Assert.InRange(Beam(play, "Wide").m_Alpha, 0.05f, 0.95f);
        play.Wait(0.4f);
        Assert.Equal(0, Beam(play, "Wide").m_Alpha);
        play.Release();
        Assert.False(Drawn(Beam(play, "Wide")));

        play.Drag("Diamond%pandora-dock_2", to: "CloudDockLighthouse/Lamp");
        play.Wait(0.6f);
        Assert.True(Drawn(Beam(play, "Narrow")));
        Assert.False(Drawn(Beam(play, "Wide")));
    }

    [Fact]
    public void A_cannon_ball_at_rest_ticks_five_seconds_and_a_pick_up_puts_the_fuse_out()
    {
        using var play = Dock();
        play.Drag("CloudDockCannonCrate", to: Spot.View(0.3f, 0.15f));
        play.Wait(1.5f);
        var bomb = play.Find<CannonBallBehaviourModel>("CannonBomb");
        Assert.True(bomb.IsLit());

        play.Press("CannonBomb");
        play.Wait(0.2f);
        Assert.False(bomb.IsLit());
        // Five seconds in the hand would use up a whole fuse, so a ball that is still there shows
        // that the fuse was out and not merely hidden.
        play.Wait(5);
        Assert.True(bomb.Node.Exists());
        play.Release();
        play.Wait(1.5f);
        Assert.True(bomb.IsLit());
        // The timer holds the time left. At least 3 s after a 1.5 s wait means the fuse began
        // afresh, and the 4 s that follow carry it past its end.
        Assert.InRange(bomb.GetTimer(), 3, 5);
        play.Wait(4);
        Assert.False(bomb.Node.Exists());
        Assert.Empty(play.FindAll("CannonBomb"));
    }

    [Fact]
    public void A_ticking_cannon_ball_is_not_kept_over_a_restart()
    {
        using var play = Dock();
        play.Drag("CloudDockCannonCrate", to: Spot.View(0.3f, 0.15f));
        play.Wait(1.5f);
        Assert.True(play.Find<CannonBallBehaviourModel>("CannonBomb").IsLit());
        play.Restart();
        Assert.Empty(play.FindAll("CannonBomb"));
    }
}
