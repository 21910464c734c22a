/*
 * Works the workshop laser by pressing its handle, and checks the beam, hum, sparkles, the
 * diamond's size and the arm's position. Tests that need a target call PutStarOnTable first,
 * because the beam over an empty table makes no sparkles. The properties look their nodes up on
 * each use, so they still serve after a restart.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;
using static Lumo.Objects.Diamond.DiamondSize;

namespace Lumo.Game.Tests;

public sealed class LaserTests() : MineFloorTests(28)
{
    private LaserController Laser => m_Play.Find<LaserController>("WorkshopLaser/Handle");

    private Node Handle => m_Play.Find("WorkshopLaser/Handle");

    private Node Head => m_Play.Find("WorkshopLaser/Shoulder/Elbow/Head");

    private Vector2 Home => m_Play.Find("WorkshopLaser").Position.XY();

    // The workshop's yellow star, which starts Small.
    private Diamond Star => m_Play.Find<Diamond>("Diamond%mine-workshop_3");

    private ParticleEmitter Sparkles => m_Play.Find<ParticleEmitter>("WorkshopLaser/Look/Sparkles");

    private static bool Hums() => Mixer.Current.Playing.Any(source => source.Clip!.Name == "M_F1_Laser");

    private void PutStarOnTable() => Put(Star.Node, "WorkshopLaserTable/Spot", 1.5f);

    /// <summary>
    /// The extra second after letting go gives a change of size time to finish before it is read.
    /// </summary>
    private void HoldHandle(float seconds)
    {
        m_Play.Hold(Handle, seconds);
        m_Play.Wait(1);
    }

    [Fact]
    public void Each_press_of_half_a_second_grows_the_diamond_one_size_and_the_biggest_starts_small_again()
    {
        PutStarOnTable();

        HoldHandle(0.3f);
        Assert.Equal(Small, Star.GetSize());

        // Three seconds is six times the half second needed, yet the star goes up by one size
        // only, from Small to Normal: a press counts once however long it lasts.
        HoldHandle(3);
        Assert.Equal(Normal, Star.GetSize());

        // Two presses go from Normal to Big and then round to Small.
        HoldHandle(0.7f);
        HoldHandle(0.7f);
        Assert.Equal(Small, Star.GetSize());
    }

    [Fact]
    public void With_an_empty_table_the_beam_shows_and_hums_but_nothing_sparkles()
    {
        m_Play.Press(Handle);
        m_Play.Wait(1);

        Assert.True(Laser.IsBeamOn());
        Assert.True(Hums());
        Assert.False(Sparkles.Emission);
        Assert.False(m_Play.Find<Engine.Animation.ClipPlayer>("WorkshopLaser").IsPlaying);

        m_Play.Release();
        Assert.False(Laser.IsBeamOn());
    }

    [Fact]
    public void Over_a_diamond_the_sparkles_take_its_colour()
    {
        PutStarOnTable();

        m_Play.Press(Handle);
        m_Play.Wait(0.2f);

        Assert.True(Sparkles.Emission);
        Assert.Equal(Diamond.ColorOf(Diamond.DiamondColors.Yellow), Sparkles.Color.Min);
        m_Play.Release();
    }

    [Fact]
    public void A_finger_dragged_far_to_the_screens_edge_leaves_the_handle_on_its_circle_and_the_view_still_and_a_restart_keeps_it()
    {
        var view = Camera.Main!.Node.Position.X;
        m_Play.Press(Handle);
        // The target is 8.6 units left of the camera, far beyond the handle's reach, so the handle
        // has to stop on the circle of radius Reach around Home.
        m_Play.Move((view - 8.6f, Home.Y - 0.5f), 0.6f);
        m_Play.Wait(1);
        Assert.Equal(view, Camera.Main!.Node.Position.X);

        var offset = Handle.Position.XY() - Home;
        // The last argument is a number of decimal places, so the length must agree with Reach to
        // two decimals.
        Assert.Equal(LaserDragPlacementModel.Reach, offset.Length(), 2);
        Assert.True(offset.X < -1.8f, $"{offset}");
        Assert.True(Vector2.Distance(Handle.Position.XY(), Head.Position.XY()) < 0.05f);
        m_Play.Release();
        // Lets the arm come to rest, as the position noted next must match exactly after the
        // restart.
        m_Play.Wait(0.5f);
        var left = Handle.Position;

        m_Play.Restart();

        Assert.Equal(left, Handle.Position);
        Assert.InRange(Vector2.Distance(Handle.Position.XY(), Head.Position.XY()), 0, 0.05f);
    }
}
