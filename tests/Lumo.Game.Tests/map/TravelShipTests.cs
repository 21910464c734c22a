/*
 * Drives the ship that joins a location to the map and checks its place, rig and cargo. Arrive
 * loads a location with the ship coming in; signs, drags and taps then act on it, and the current
 * state tells whether it has left for the map. OutToSea measures its distance from the mooring and
 * Rig reads sails and anchor; AssertMoored combines the two. Other tests switch floors in a small
 * quay scene, where the ship flies up with what lies on it.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class TravelShipTests
{
    private const string Quay = "{extends: [Locations/_TwoFloors, Ship/_MooredTwoFloors], startX: -4}";

    /// <summary>
    /// Looked up at each use, so that it follows a change of location or a restart.
    /// </summary>
    private static Node Ship => DestinationManager.Instance.m_Ship!.Node;

    /// <summary>
    /// Zero at the mooring and growing to the left: a local x of -7 gives 7.
    /// </summary>
    private static float OutToSea => -Ship.LocalPosition.X;

    [Theory]
    [InlineData("CastleProject", 0, -40)]
    [InlineData("ForestProject", 1, -32)]
    [InlineData("MountainProject", 2, -4)]
    [InlineData("BunnyGardensProject", 0, -40)]
    [InlineData("VikingsProject#2", 2, 38)]
    public void The_ship_sails_in_and_the_sign_sends_it_back_to_the_map(string world, int floor, float x)
    {
        using var play = Playthrough.In("SummerProject");
        Arrive(play, world, floor, x);
        Assert.True(OutToSea > 7);
        // Under way the sails are set and the anchor is up; AssertMoored expects the reverse.
        Assert.Equal((true, false), Rig(play));

        play.Wait(5);
        AssertMoored(play);
        Assert.InRange(Camera.Main!.WorldToViewport(Ship.Position).X, 0.15f, 0.35f);
        Assert.InRange(Camera.Main!.WorldToViewport(Ship.Position).Y, 0.1f, 0.4f);

        play.Tap($"SignPost{floor}");
        play.WaitUntil(() => Chart.State is MapStateShip);
    }

    [Fact]
    public void A_ship_turned_back_at_the_horizon_still_leads_to_the_map()
    {
        using var play = Playthrough.In("CastleProject");
        Arrive(play, "SummerProject", 0, -4);
        // Tapped as soon as the place has loaded, while the ship is still far out.
        play.Tap("SignPost0");
        play.WaitUntil(() => Chart.State is MapStateShip);
    }

    [Fact]
    public void A_short_pull_drifts_back_and_a_long_one_leaves()
    {
        using var play = Playthrough.In("SummerProject", x: -4);
        play.Press((-7, -2.6f));
        play.Move((-6, -2.6f));
        // Pulling inwards, to the right, does not move the ship, but it shifts the point from
        // which the pull is counted: back at -7 the finger has pulled 1 from -6, not 0 from where
        // it pressed.
        AssertMoored(play);
        play.Move((-7, -2.6f));
        Assert.Equal(1, OutToSea, 0.1f);
        Assert.Equal((true, false), Rig(play));
        play.Release();
        play.Wait(4);
        AssertMoored(play);

        // A pull of 2.5 units outwards is enough to send the ship off, where the 1 above was not.
        play.Drag((-6.5f, -2.6f), to: (-9, -2.6f));
        play.WaitUntil(() => Chart.State is MapStateShip);
    }

    [Fact]
    public void Taps_work_the_sails_and_the_anchor()
    {
        using var play = Playthrough.In("SummerProject", x: -4);
        // Each tap flips one part, so the second pair of taps restores the moored rig.
        play.Tap("Sails");
        play.Tap("Anchor");
        Assert.Equal((true, false), Rig(play));
        play.Tap("Sails");
        play.Tap("Anchor");
        AssertMoored(play);
    }

    [Fact]
    public void Cargo_flies_upstairs_with_the_ship_and_is_aboard_after_a_restart()
    {
        using var play = Playthrough.InLocation(Quay, "things: [Apple: [0, -4]]");
        play.Drag("Apple", to: (-7, 0));
        play.Wait(2);
        CameraControll.Instance.SwitchFloor(1, -4, instant: false);
        play.Wait(4);
        AssertAloftWithCargo();
        // Height, balloon and the cargo's place aboard all have to come back from the save.
        play.Restart();
        AssertAloftWithCargo();

        play.Drag("Apple", to: (0, 9));
        play.Wait(2);
        // The apple began on floor 0; taken off the ship upstairs, it has to belong to floor 1.
        Assert.True(play.Find("Apple").IsUnder(play.Find("Floor1")));

        void AssertAloftWithCargo()
        {
            Assert.Equal(9.6f, Ship.Position.Y, 0.01f);
            Assert.InRange(play.Find("Apple").Position.Y - Ship.Position.Y, 0.7f, 1.2f);
            Assert.True(play.Find<SpriteRenderer>("Aloft1/Balloon").Enabled);
            Assert.False(play.Find<SpriteRenderer>("Sails/Cloth").Enabled);
        }
    }

    [Fact]
    public void The_ship_puffs_up_to_the_first_floor_even_at_once_but_comes_down_quietly()
    {
        using var play = Playthrough.InLocation(Quay, "things: []");
        var puff = play.Find<ParticleEmitter>("TravelShip/Poof");
        bool Puffed() => Mixer.Current.Playing.Any(source => source.Clip!.Name == "Pandora_CloudImpact");

        CameraControll.Instance.SwitchFloor(1, -4, instant: true);
        play.Step();
        Assert.True(puff.Count > 0 && Puffed());
        Assert.Equal(9.6f, Ship.Position.Y, 0.01f);

        // Lets the first puff and its sound run out, as either would make the check on the way
        // down fail.
        play.Wait(3);
        CameraControll.Instance.SwitchFloor(0, -4, instant: true);
        play.Step();
        Assert.False(puff.Count > 0 || Puffed());
        Assert.True(play.Find<SpriteRenderer>("Sails/Cloth").Enabled);
    }

    [Fact]
    public void Cargo_on_a_ship_that_faces_left_keeps_its_side_through_saves()
    {
        const string Scene = """
            extends: Locations/_OneFloor
            children:
              World/Floor0:
                children:
                  Barge:
                    extends: _Table
                    width: 6
                    stand: [0, -3]
                    PositionHub:
                    ShipDirection: -1
                    children:
                      Top/Surface: {GravityParentRedirect: {redirectTransform: ../..}}
            """;
        using var play = Playthrough.InLocation(Scene, "things: [Apple: [6, -4]]");
        play.Drag("Apple", to: (2, 0));
        play.Wait(2);
        var x = play.Find("Apple").Position.X;
        Assert.True(play.Find("Apple").IsUnder(play.Find("Barge")));
        // Saving must not move the live apple, and the restart must put it back on the same side;
        // an x mirrored by the ship's direction would show in one of the two comparisons.
        Chart.State!.AutoSave();
        Assert.Equal(x, play.Find("Apple").Position.X, 0.01f);
        play.Restart();
        Assert.Equal(x, play.Find("Apple").Position.X, 0.01f);
    }

    [Fact]
    public void Built_ships_are_never_sent_beyond_the_top_or_bottom_floor()
    {
        using var play = Playthrough.InLocation(Quay, "things: []");
        var floors = ShipFloorManager.Instance;
        int[] from = [-1, 0, 1];
        // With floors 0 and 1, going up from 1 stays at 1 and going down from 0 stays at 0; -1
        // comes back unchanged either way.
        Assert.Equal([-1, 1, 1], from.Select(floor => floors.GetDestinationFloor(1, floor)));
        Assert.Equal([-1, 0, 0], from.Select(floor => floors.GetDestinationFloor(-1, floor)));
        Assert.False(floors.CanMoveDownWards(2));
    }

    private static void Arrive(Playthrough play, string world, int floor, float x)
    {
        var visit = new GamePlayState(world, floor, x, ship: true);
        // The change of state is not awaited; the wait on IsLoaded follows it instead and returns
        // while the ship is still on its way in.
        StateManager.Instance.SetState(visit).Forget();
        play.WaitUntil(() => visit.IsLoaded);
    }

    private static (bool SailsSet, bool AnchorDown) Rig(Playthrough play) =>
        (
            play.Find<OptiTwoStateAnimation>("TravelShip/Sails").GetLastState(),
            play.Find<OptiTwoStateAnimation>("TravelShip/Anchor").GetLastState()
        );

    private static void AssertMoored(Playthrough play)
    {
        Assert.Equal(0, OutToSea, 0.021f);
        Assert.Equal((false, true), Rig(play));
    }
}
