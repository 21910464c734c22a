/*
 * Drives the workshop's cutter: arrows choose among ten icons, a diamond is dropped in, and the
 * big button recuts it behind a shut door. Shape types count from 0 but icon nodes from 1, so type
 * 9 is Icon10. Both cutting tests start from ChooseHeartAndDropTheStarIn; one lets the cut run
 * out, the other restarts partway.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ShapeCutterTests() : MineFloorTests(28)
{
    private DiamondShapeChanger Cutter => m_Play.Find<DiamondShapeChanger>("WorkshopCutter");

    private Node Icon(int cut) => m_Play.Find($"WorkshopCutter/Icons/Icon{cut}");

    private Node Star => m_Play.Find("Diamond%mine-workshop_3");

    [Fact]
    public void The_arrows_wrap_round_the_icons_each_sliding_the_way_its_arrow_points()
    {
        // One step left of type 0 wraps to 9. Icon10 ends in the middle, while Icon1 has slid out
        // to -0.5, the way the arrow points.
        m_Play.Tap("WorkshopCutter/LeftArrow");
        m_Play.Wait(0.7f);
        Assert.Equal(9, Cutter.GetShapeType());
        Assert.Equal((Vector3.Zero, new Vector3(-0.5f, 0, 0)), (Icon(10).LocalPosition, Icon(1).LocalPosition));

        m_Play.Tap("WorkshopCutter/RightArrow");
        m_Play.Wait(0.7f);
        Assert.Equal(0, Cutter.GetShapeType());
        Assert.Equal((Vector3.Zero, new Vector3(0.5f, 0, 0)), (Icon(1).LocalPosition, Icon(10).LocalPosition));
    }

    private void ChooseHeartAndDropTheStarIn()
    {
        Put(Star, "WorkshopCutter/Reach", 1);
        // Two steps from 0 choose type 2, which is Icon3, and the cut star then reports shape 3.
        m_Play.Tap("WorkshopCutter/RightArrow");
        m_Play.Tap("WorkshopCutter/RightArrow");
        m_Play.Wait(0.6f);
    }

    [Fact]
    public void The_button_recuts_the_diamond_keeping_its_colour_and_size_and_the_shut_door_then_keeps_others_out()
    {
        ChooseHeartAndDropTheStarIn();

        m_Play.Tap("WorkshopCutter/BigButton");
        Assert.True(Cutter.IsInProcess());
        Assert.False(Cutter.GetDoor().IsOn());
        m_Play.WaitUntil(() => !Cutter.IsInProcess());

        var diamond = Star.Get<Diamond>()!;
        Assert.Equal(
            (3, Diamond.DiamondColors.Yellow, Diamond.DiamondSize.Small),
            (diamond.GetShape(), diamond.GetColor(), diamond.GetSize())
        );

        // With the door shut the second diamond is turned away, so the count stays at the one
        // star.
        Put(m_Play.Find("Diamond%mine-workshop_1"), "WorkshopCutter/Reach", 1);
        Assert.Equal(1, Cutter.GetSnappedCount());
    }

    [Fact]
    public void A_save_in_the_middle_of_a_cut_finishes_it_and_the_icons_start_again_from_the_first()
    {
        ChooseHeartAndDropTheStarIn();
        m_Play.Tap("WorkshopCutter/BigButton");
        m_Play.Wait(0.6f);

        m_Play.Restart();

        // No time is played after the restart, so the load itself must finish the cut. The chosen
        // type isn't kept and returns to 0, while the door stays shut on the diamond.
        Assert.Equal(3, m_Play.Find<Diamond>("Diamond%mine-workshop_3").GetShape());
        Assert.False(Cutter.IsInProcess());
        Assert.Equal(0, Cutter.GetShapeType());
        Assert.False(Cutter.GetDoor().IsOn());
    }

    [Fact]
    public void The_button_with_nothing_behind_the_door_starts_nothing()
    {
        m_Play.Tap("WorkshopCutter/BigButton");

        Assert.False(Cutter.IsInProcess());
        Assert.True(Cutter.GetDoor().IsOn());
    }
}
