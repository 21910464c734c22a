using Lumo.Animals;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The flies of the forest clearing: they take off at a press, follow a finger, and settle where they are left.</summary>
public class FliesTests
{
    private const float ReturnDelay = 7;

    private static Playthrough AtTheClearing() => Playthrough.In("ForestProject", floor: 0, x: -16);

    private static bool OnSeat(RandomZigZagEntity fly) => fly.Node.LocalPosition == fly.GetInitialLocalPosition();

    private static bool Beating(RandomZigZagEntity fly) => fly.Node.Find("Wings")!.IsActive;

    [Fact]
    public void A_pressed_swarm_flies_up_and_settles_back_on_its_seats_seven_seconds_after_release()
    {
        using var play = AtTheClearing();
        var hub = play.Find<RandomZigZagReturnHub>("CratersFlies");
        var flies = hub.Node.GetAllInChildren<RandomZigZagEntity>();
        Assert.All(flies, fly => Assert.True(OnSeat(fly) && !Beating(fly)));

        play.Press("CratersFlies");
        play.Wait(1.5f);
        Assert.All(flies, fly => Assert.True(!OnSeat(fly) && Beating(fly)));
        Assert.True(hub.IsEnabled());

        play.Release();
        play.Wait(ReturnDelay - 0.5f);
        Assert.Contains(flies, fly => !OnSeat(fly));
        Assert.True(hub.IsActive());

        // From the landing area back to the seats at half a unit a second.
        play.Wait(3.5f);
        Assert.False(hub.IsActive());
        Assert.All(flies, fly => Assert.True(OnSeat(fly) && !Beating(fly)));
    }

    /// <summary>The furthest that any fly moves during the frame that the action steps.</summary>
    private static float Furthest(List<RandomZigZagEntity> flies, Action frame)
    {
        var before = flies.ConvertAll(fly => fly.Node.Position);
        frame();
        return before.Zip(flies, (at, fly) => Vector3.Distance(at, fly.Node.Position)).Max();
    }

    [Fact]
    public void Pressed_again_while_it_lingers_the_swarm_keeps_flying_and_no_fly_jumps()
    {
        using var play = AtTheClearing();
        var hub = play.Find<RandomZigZagReturnHub>("CratersFlies");
        var flies = hub.Node.GetAllInChildren<RandomZigZagEntity>();
        play.Press("CratersFlies");
        play.Wait(1);
        play.Release();
        play.Wait(3);

        // The press may not move a fly further in a frame than the flies were moving of themselves.
        var usual = Furthest(flies, () => play.Step());
        var pressed = Furthest(flies, () => play.Press("CratersFlies"));
        Assert.InRange(pressed, 0, 2 * usual + 0.02f);

        play.Wait(ReturnDelay + 2);
        Assert.True(hub.IsEnabled());
        Assert.All(flies, fly => Assert.True(Beating(fly)));
        play.Release();
    }

    [Fact]
    public void A_led_swarm_moves_with_the_finger_and_is_found_there_after_a_restart()
    {
        using var play = AtTheClearing();
        var start = play.Find<FliesStaticPosition>("CratersFlies").GetGamePosition();

        play.Press((start.X, start.Y + 0.9f));
        play.Move((start.X + 3, start.Y + 1.9f), seconds: 0.8f);
        var moved = play.Find<FliesStaticPosition>("CratersFlies").GetGamePosition();
        Assert.InRange(Vector2.Distance(moved.XY(), start.XY() + new Vector2(3, 1)), 0, 0.05f);
        play.Release();
        play.Wait(1);

        play.Restart();
        var swarm = play.Find<FliesStaticPosition>("CratersFlies");
        Assert.Equal(moved, swarm.GetGamePosition());
        // The flies sit on their seats about the swarm's new place, not where it first stood.
        var fly = swarm.Node.GetAllInChildren<RandomZigZagEntity>()[0];
        Assert.InRange(
            Vector2.Distance(fly.Node.Position.XY(), moved.XY() + fly.GetInitialLocalPosition().XY()),
            0,
            0.05f
        );
    }

    /// <summary>Each fly goes along with a share of the finger's way fixed by its hash; a negative hash counts as positive.</summary>
    [Theory]
    [InlineData(17, 0.5255f)]
    [InlineData(500, 1)]
    [InlineData(-17, 0.5255f)]
    [InlineData(2000, 0.5f)]
    [InlineData(1100, 0.65f)]
    public void A_fly_is_carried_by_a_share_of_the_drag_between_a_half_and_all_of_it(int hash, float share) =>
        Assert.Equal(share, FliesDragPlacementModel.Share(hash), 4);
}
