using Lumo.Application;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DragonCallsInWorkshopTests
{
    [Fact]
    public void A_rung_house_seats_the_dragon_the_gong_sends_it_circling_and_both_hold_over_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();

        play.Tap("DragonHouse/Bell/Touch");
        play.Wait(0.2f);
        Assert.Equal("DirectHouses", Dragon(play).Model());
        play.WaitForModel(Dragon(play), "IdleAfterSnap");
        Assert.Equal("Seat", Dragon(play).Parent?.Parent?.Name);

        // Full, the house calls no other dragon; the one inside stays.
        play.Tap("DragonHouse/Bell/Touch");
        play.Wait(1.5f);
        play.Restart();
        Assert.Equal(("IdleAfterSnap", "Seat"), (Dragon(play).Model(), Dragon(play).Parent?.Parent?.Name));

        play.Tap("WorkshopGong/Touch");
        play.Wait(3);
        Assert.Equal("AutoFly", Dragon(play).Model());
        play.Restart();
        Assert.Equal("AutoFly", Dragon(play).Model());
        var centre = play.Find("GongFlyCentre").Position;
        play.Wait(20);
        var off = Dragon(play).Position - centre;
        // The workshop's other flyers are called too, so the dragon may be on the wide ring: 10 across and 3.5 high.
        Assert.InRange(MathF.Abs(off.X), 0, 11);
        Assert.InRange(MathF.Abs(off.Y), 0, 4.5f);
    }

    [Fact]
    public void Flyers_called_by_the_gong_and_saved_out_of_view_are_where_they_were_saved_once_the_workshop_stands()
    {
        using var play = DragonKitPlay.Workshop();
        play.Tap("WorkshopGong/Touch");
        play.Wait(3);
        var flyers = Stage
            .FindAll<DynamicObject>()
            .Select(thing => thing.Node)
            .Where(node => node.Get<BehaviourModelBase>()?.GetCurModelType() == "AutoFly")
            .ToList();
        Assert.NotEmpty(flyers);

        // Each flyer is put beyond the view's right edge, while it circles round a centre to the left of it, and
        // saved there at once: the next look at the view would bring it closer.
        var view = CameraControll.Instance;
        var edge = view.GetCamera().Node.Position.X + view.GetAspectRation() * view.GetOrthoSize();
        foreach (var (flyer, i) in flyers.Select((flyer, i) => (flyer, i)))
        {
            var place = flyer.Require<DynamicPosition>();
            place.SetGamePosition(place.GetGamePosition() with { X = edge + 6 + i });
            // A flight taken up again sets off from where its flyer is.
            flyer.Behaviour().ApplyState(flyer.Behaviour().GetState()!);
        }
        var saved = flyers.ToDictionary(flyer => flyer.Name, flyer => flyer.LocalPosition.XY());

        var loaded = new Dictionary<string, Vector2>();
        play.Stepped += () =>
        {
            if (loaded.Count == 0 && StateManager.Instance.GetState() is GamePlayState { IsLoaded: true })
                foreach (var name in saved.Keys)
                    loaded[name] = play.Find(name).LocalPosition.XY();
        };
        play.Restart();

        Assert.Equal(saved.Keys, loaded.Keys);
        foreach (var (name, place) in saved)
            Assert.True(Vector2.Distance(place, loaded[name]) < 0.1f, $"{name} went from {place} to {loaded[name]}");
    }

    private static Node Dragon(Playthrough play) =>
        play.FindAll("ColorDragon").Single(node => node.Get<ColorDragonBehaviourModel>() is not null);
}
