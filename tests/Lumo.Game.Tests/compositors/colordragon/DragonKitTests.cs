using Lumo.Compositors;

namespace Lumo.Game.Tests;

public class DragonKitTests
{
    [Fact]
    public void A_body_pulled_from_the_strip_snaps_onto_the_stand()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.Shot("/tmp/dk/t-open.png");
        play.PullPart(DragonViewType.Body, "DragonComposition/Holders/Body");
        play.PullPart(DragonViewType.Neck, "KitBodyRound/NeckSlot");
        play.PullPart(DragonViewType.Head, "KitNeckRound/NeckTop");
        play.PullPart(DragonViewType.Leg, "KitBodyRound/LegSlot");
        play.PullPart(DragonViewType.Arm, "KitBodyRound/ArmSlot");
        play.PullPart(DragonViewType.Tail, "KitBodyRound/TailSlot");
        play.PullPart(DragonViewType.Wings, "KitBodyRound/WingsSlot");
        play.Shot("/tmp/dk/t-body.png");
        Assert.Equal("KitBodyRound", play.In("DragonComposition/Holders/Body"));
        play.CloseDragonKit();
        play.Shot("/tmp/dk/t-closed.png");
        foreach (var e in play.Log) System.Console.WriteLine($"LOG {e.Severity} {e.Message}");
        var dragon = play.Find("ColorDragon");
        System.Console.WriteLine($"DRAGON {dragon.Path} {dragon.Position} {dragon.IsActive} {dragon.LocalScale}");
        foreach (var n in dragon.Subtree(true).Take(40)) System.Console.WriteLine($"  {n.Path} {n.Position}");
    }
}
