using Lumo.Animals;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The allotment tit and the floors of the gardens, whose ground is only there while the view is on them.</summary>
public sealed class NestingBirdFloorTests
{
    /// <summary>
    /// The view glides up as the tit comes down onto its worm: it eats on the worm's floor, and flits back about its
    /// spot there, going with that floor's things, as it is saved and loaded.
    /// </summary>
    [Fact]
    public void A_tit_eating_a_worm_as_the_view_glides_up_stays_on_the_worms_floor_across_a_save()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("BunnyGardensProject", floor: 0, x: -6, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        var tit = play.Find("BlueTit%allotment_tits3");
        play.Wait(10.5f);
        play.Tap("AllotmentStone");
        play.WaitUntil(() => tit.Model() == "Worm");
        var bird = tit.Require<NesterBirdBehaviourModel>();
        var worm = play.Find<WormRegistrator>().RegisterBird(bird.HashText, tit.Position.XY(), 20)!.Node;
        play.WaitUntil(() => Vector2.Distance(tit.Position.XY(), worm.Position.XY()) < 1.2f, seconds: 10);
        CameraControll.Instance.SwitchFloor(1, -6, instant: false);
        play.WaitUntil(() => tit.Model() == "WormEat");
        var floors = CameraControll.Instance.Floorer;
        play.WaitUntil(() => tit.Model() == "PostDragFly");
        Assert.Equal(0, floors.GetFloorByPosition(tit.Position));
        play.Wait(3);
        Assert.Equal("World/Floor0/Things", tit.Parent!.Path);

        play.Restart();
        play.Wait(1);
        Assert.Equal("World/Floor0/Things", play.Find("BlueTit%allotment_tits3").Parent!.Path);
    }
}
