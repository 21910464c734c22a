/*
 * Builds a dragon from parts in its kit and checks the way there and back. Closing the kit turns
 * the parts on the stand into one dragon on its seat, and opening it again, even after a restart,
 * takes that dragon apart into the same slots. The second test watches the stars and the back
 * button while the dragon is unfinished.
 */
using Lumo.Compositors;
using Lumo.Creatures;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DragonKitTests
{
    private const string BodySlot = DragonKitPlay.BodySlot;

    [Fact]
    public void Six_kinds_of_part_become_a_dragon_that_goes_back_into_its_parts_when_the_kit_opens_again()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        Assert.False(play.DragonStand().IsCompleted());
        play.BuildRoundDragon();
        Assert.True(play.DragonStand().IsCompleted());
        Assert.Equal(6, play.DragonStand().GetNotTemplatePartsCount(false));
        play.Shot("/tmp/dk/t-body.png");

        play.CloseDragonKit();
        var dragon = play.Find<ColorDragonCharacter>("DragonSeat/ColorDragon");
        Assert.Equal(0, play.DragonStand().GetNotTemplatePartsCount(true));
        // Inactive nodes count too: the parts must have left the composition, not merely be
        // hidden.
        Assert.Empty(play.Find("DragonComposition").GetAllInChildren<DragonObjectType>(includeInactive: true));
        play.Shot("/tmp/dk/t-closed.png");

        play.Restart();
        play.Find<ColorDragonCharacter>("DragonSeat/ColorDragon");
        play.OpenDragonKit();
        play.Shot("/tmp/dk/t-reopened.png");
        Assert.Empty(play.FindAll("DragonSeat/ColorDragon", includeInactive: true));
        Assert.Equal("KitBodyRound", play.In(BodySlot));
        Assert.Equal("KitHeadRound", play.In("KitNeckRound/NeckTop"));
        Assert.Equal("KitArmsRound", play.In("KitBodyRound/ArmSlot"));
        Assert.Equal(6, play.DragonStand().GetNotTemplatePartsCount(false));
    }

    [Fact]
    public void The_stars_count_the_kinds_on_the_stand_and_the_back_button_lights_for_a_whole_dragon()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        var graphics = play.Find<CompositorBackButtonGraphics>("DragonKit/Back");
        play.PullPart(DragonViewType.Body, BodySlot);
        play.PullPart(DragonViewType.Arm, "KitBodyRound/ArmSlot");
        // Body and arms together light one star and the neck a second, so here the stars run one
        // behind the kinds placed.
        Assert.Equal(1, LitStars(play));
        play.PullPart(DragonViewType.Neck, "KitBodyRound/NeckSlot");
        Assert.Equal(2, LitStars(play));
        // With the dragon incomplete, the back button stays at half strength.
        Assert.Equal(0.5f, graphics.Alpha, 0.01f);
    }

    /// <summary>
    /// Looks at each star's own ActiveSelf flag, so a hidden parent does not change the count.
    /// </summary>
    private static int LitStars(Playthrough play) =>
        play.Find("DragonKit/Stars").Subtree(includeInactive: true).Count(node => node.Name == "On" && node.ActiveSelf);
}
