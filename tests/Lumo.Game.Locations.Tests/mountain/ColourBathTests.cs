/*
 * Checks the workshop's colour bath: a tapped bottle colours the liquid, and the bath passes its
 * colour on to the diamond lying in it or dropped in next. The playthrough and Put come from the
 * base class. The tests look both at the bath's own colour value and at the colour of the liquid's
 * material, since the one could change or be restored without the other. Waits are chosen to look
 * either after a pour has ended or in the middle of it.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ColourBathTests() : MineFloorTests(28)
{
    private DiamondColorChanger Bath => m_Play.Find<DiamondColorChanger>("WorkshopBath");

    // The workshop's blue octagon, red heart and yellow star.
    private Node Octagon => m_Play.Find("Diamond%mine-workshop_1");

    private Node Heart => m_Play.Find("Diamond%mine-workshop_2");

    private Color Liquid => m_Play.Find<MeshRenderer>("WorkshopBath/Liquid").Material.Color;

    /// <summary>
    /// Puts the diamond in with 1.5 as the last argument. Tests that want to catch the snap clip
    /// call Put themselves with 0.6.
    /// </summary>
    private void DropIn(Node diamond) => Put(diamond, "WorkshopBath/Reach", 1.5f);

    [Fact]
    public void A_bottle_turns_the_bath_and_its_diamond_to_its_colour_keeping_the_cut_and_a_restart_keeps_both()
    {
        DropIn(Octagon);
        m_Play.Tap("RedBottle");
        m_Play.Wait(1.6f);

        var diamond = Octagon.Get<Diamond>()!;
        // Shape 1 is the octagon's cut: the colour changes from blue to red while the shape stays.
        Assert.Equal((1, Diamond.DiamondColors.Red), (diamond.GetShape(), diamond.GetColor()));
        const uint red = 0x99ff754f;
        Assert.Equal(red, ColorConverter.Convert(Liquid));

        m_Play.Restart();

        Assert.Equal(Diamond.DiamondColors.Red, m_Play.Find<Diamond>("Diamond%mine-workshop_1").GetColor());
        Assert.Equal(red, ColorConverter.Convert(Liquid));
        Assert.Equal(Diamond.DiamondColors.Red, Bath.GetColorEnum());
    }

    [Fact]
    public void An_empty_bath_still_takes_a_bottle_and_recolours_the_next_diamond_dropped_in_while_its_own_colour_stays()
    {
        m_Play.Tap("GreenBottle");
        m_Play.Wait(1.6f);
        Assert.Equal(Diamond.DiamondColors.Green, Bath.GetColorEnum());

        Put(Octagon, "WorkshopBath/Reach", 0.6f);
        Assert.True(m_Play.Find<ClipPlayer>("WorkshopBath").IsPlayingClip(DiamondColorChanger.SnapChangeAnimation));
        m_Play.Wait(1);
        Assert.Equal(Diamond.DiamondColors.Green, Octagon.Get<Diamond>()!.GetColor());

        // One already green is left to soak.
        DropIn(Heart);
        Heart.Get<Diamond>()!.CreateDiamond(3, Diamond.DiamondColors.Green);
        // The heart's drop pushed the octagon out, so it can go in again. It is green from its
        // first bath, matches the liquid, and so starts no clip.
        Put(Octagon, "WorkshopBath/Reach", 0.6f);
        Assert.False(m_Play.Find<ClipPlayer>("WorkshopBath").IsPlayingClip(DiamondColorChanger.SnapChangeAnimation));
    }

    [Fact]
    public void A_second_diamond_pushes_the_first_out_of_the_bath()
    {
        DropIn(Octagon);
        DropIn(Heart);

        Assert.Equal([Heart.Get<Snapper>()], Bath.GetSnappedSnappers());
        Assert.False(Octagon.IsUnder(Bath.Node));
    }

    [Fact]
    public void An_empty_bath_keeps_the_colour_it_was_given_over_a_restart()
    {
        m_Play.Tap("PurpleBottle");
        // Five steps are far less than the 1.6 seconds a pour is given elsewhere, so the colour
        // must be kept without waiting for the pour to end.
        m_Play.Step(5);

        m_Play.Restart();

        Assert.Equal(Diamond.DiamondColors.Purple, Bath.GetColorEnum());
    }

    [Theory]
    [InlineData("PurpleBottle")]
    [InlineData("GreenBottle")]
    [InlineData("YellowBottle")]
    [InlineData("RedBottle")]
    [InlineData("BlueBottle")]
    [InlineData("TurqBottle")]
    public void Each_bottle_tapped_pours_into_the_bath_and_not_beside_it(string bottle)
    {
        m_Play.Tap(bottle);
        // Half a second in, the stream is in full flow; the check on its alpha makes sure it can
        // be seen before its place is measured.
        m_Play.Wait(0.5f);

        var stream = m_Play.Find<SpriteRenderer>($"{bottle}/Stream");
        var liquid = m_Play.Find<MeshRenderer>("WorkshopBath/Liquid").Bounds;
        Assert.True(stream.Color.A > 0.5f);
        var end = stream.Bounds;
        var middle = (end.Min.X + end.Max.X) / 2;
        // The stream's middle must lie 0.2 inside either edge: for a liquid from 10 to 12 that is
        // 10.2 to 11.8.
        Assert.InRange(middle, liquid.Min.X + 0.2f, liquid.Max.X - 0.2f);
        // It reaches down to the surface, and no further than the liquid's bottom.
        Assert.InRange(end.Min.Y, liquid.Min.Y, liquid.Max.Y + 0.2f);
    }
}
