/*
 * Plays touches on a room described in text and checks, by local position, where the moving part
 * of each object stands. Both tests open their own playthrough of that room, so neither sees what
 * the other moved, and the waits between touches measure how long a part stays out after a
 * release.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Pop-out parts: out while touched, back a moment after the finger leaves.</summary>
public class PopOutTests
{
    /// <summary>
    /// Popper and Pad each hold a click circle whose root is the object above it. Shown has no
    /// circle and is reached through Pad's far path.
    /// </summary>
    private const string Room = """
        children:
          Popper:
            at: [-3, -1, 55]
            StaticObject:
            LineFar: {farTransforms: [Part], nearPosition: [0, 0.3], farPosition: [0, 1]}
            children:
              Part: {}
              Touch: {PhysicsSingleCircle: {bodyType: Click, radius: 0.8, root: ..}}
          Shown:
            at: [3, -1, 55]
            StaticObject:
            LineFarIfEnabled: {farTransforms: [Part], nearPosition: [0, 0.3], farPosition: [0, 1]}
            children:
              Part: {}
          Pad:
            at: [3, -3, 55]
            StaticObject:
            LineFarDownPass: {far: ../Shown}
            children:
              Touch: {PhysicsSingleCircle: {bodyType: Click, radius: 0.8, root: ..}}
        """;

    [Fact]
    public void An_earlier_release_pulls_the_parts_back_on_its_own_time_even_under_a_new_touch()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var part = play.Find("Popper/Part");
        play.Press("Popper");
        Assert.Equal(1, part.LocalPosition.Y);
        play.Release();
        play.Wait(0.2f);
        play.Press("Popper");
        Assert.Equal(1, part.LocalPosition.Y);
        // This ends 0.5 s after the first release (0.2 + 0.3) with the second finger still down,
        // so the second press did not cancel the pending return.
        play.Wait(0.3f);
        Assert.Equal(Vector3.Zero, part.LocalPosition);
        play.Release();
        play.Wait(0.5f);
        Assert.Equal(Vector3.Zero, part.LocalPosition);
    }

    [Fact]
    public void A_part_shown_by_its_pad_stands_near_goes_far_under_the_pad_and_ignores_touches_of_its_own()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var part = play.Find("Shown/Part");
        Assert.Equal(0.3f, part.LocalPosition.Y, 3);
        play.Press("Pad");
        Assert.Equal(1, part.LocalPosition.Y);
        play.Release();
        // Still out at 0.5 s and near again by 1 s, a longer delay than Popper's.
        play.Wait(0.5f);
        Assert.Equal(1, part.LocalPosition.Y);
        play.Wait(0.5f);
        Assert.Equal(0.3f, part.LocalPosition.Y, 3);

        play.Find<LineFarIfEnabled>("Shown").ActionDown(Vector3.Zero, 0);
        Assert.Equal(0.3f, part.LocalPosition.Y, 3);
        // Switching the object off takes the part to zero, not to its near height of 0.3.
        play.Find("Shown").SetActive(false);
        Assert.Equal(Vector3.Zero, part.LocalPosition);
    }
}
