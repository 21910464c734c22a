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

    /// <summary>
    /// A tit held up at the view's top as the place is left is saved where it flits from, within its floor, and the
    /// load finds it there.
    /// </summary>
    [Fact]
    public void A_tit_held_at_the_views_top_as_the_place_is_left_comes_back_where_it_was_saved()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 42, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        var tit = play.Find("BlueTit%orchard_tits2");
        play.Press(tit);
        play.Move((40f, 16.8f));
        play.Step(3);
        play.Enter("BunnyGardensProject", floor: 0, x: 32);
        Assert.Equal("PostDragFly", play.Find("BlueTit%orchard_tits2").Model());
    }
}
