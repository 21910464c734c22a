/*
 * Works the summit's rock door, picket gate and tower shutters by touch and checks how they stand
 * before and after a restart. The playthrough opens at x 76, where the rock door is, and the other
 * tests enter the same floor at x 12 or x 44 first. The rock door and an opened shutter come back
 * as they were left, while the picket gate comes back open.
 */
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The summit's picket gate, rock door and window shutters.</summary>
public sealed class MountainDoorsTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 76);

    public void Dispose() => m_Play.Dispose();

    private YetiDoors Rock => m_Play.Find<YetiDoors>("CaveYetiRock");

    [Fact]
    public void The_stone_button_slides_the_rock_door_when_let_go_on_it_and_the_door_stays_as_left()
    {
        m_Play.Tap("CaveYetiButton");
        m_Play.Wait(1.5f);
        Assert.True(Rock.IsOn());

        m_Play.Restart();
        Assert.True(Rock.IsOn());

        m_Play.Tap("CaveYetiButton");
        m_Play.Wait(1.5f);
        m_Play.Restart();
        Assert.False(Rock.IsOn());
    }

    [Fact]
    public void Letting_go_off_the_button_leaves_the_rock_door_as_it_is()
    {
        var button = m_Play.Find("CaveYetiButton/Touch").Position;
        m_Play.Press("CaveYetiButton");
        // The finger slides 1.5 units aside and 1.5 up before it lets go, so the press starts on
        // the button and the release falls outside it.
        m_Play.Move((button.X - 1.5f, button.Y + 1.5f), 0.3f);
        m_Play.Release();
        m_Play.Wait(1.5f);

        Assert.False(Rock.IsOn());
    }

    [Fact]
    public void The_picket_gate_shuts_at_a_tap_but_stands_open_again_after_a_restart()
    {
        m_Play.Enter("MountainProject", floor: 2, x: 12);
        var gate = m_Play.Find<PlaygroundDoors>("PlaygroundGateLeaf");
        Assert.True(gate.IsOn());

        m_Play.Tap("PlaygroundGateLeaf/Touch");
        m_Play.Wait(1);
        Assert.False(gate.IsOn());

        m_Play.Restart();
        Assert.True(m_Play.Find<PlaygroundDoors>("PlaygroundGateLeaf").IsOn());
    }

    [Fact]
    public void The_heart_on_the_shutters_goes_once_an_opening_shutter_has_turned_and_comes_back_as_it_shuts()
    {
        m_Play.Enter("MountainProject", floor: 2, x: 44);
        var heart = m_Play.Find<HideCandidates>("TowerShutterHeart");
        Assert.Equal(HideState.Normal, heart.GetHideState());

        m_Play.Tap("TowerShutters/LeftShut");
        m_Play.Step(5);
        // Five steps after the tap the shutter is still turning and the heart must not be gone
        // yet; the second that follows lets it finish.
        Assert.NotEqual(HideState.NoVisual, heart.GetHideState());
        m_Play.Wait(1);
        Assert.Equal(HideState.NoVisual, heart.GetHideState());

        m_Play.Restart();
        heart = m_Play.Find<HideCandidates>("TowerShutterHeart");
        Assert.True(m_Play.Find<TowerDoors>("TowerLeftShutter").IsOn());
        Assert.Equal(HideState.NoVisual, heart.GetHideState());

        m_Play.Tap("TowerShutters/LeftOpen");
        m_Play.Step(2);
        // Two steps are enough here, so the heart returns as the shutting starts and does not wait
        // for its end.
        Assert.Equal(HideState.Normal, heart.GetHideState());
    }
}
