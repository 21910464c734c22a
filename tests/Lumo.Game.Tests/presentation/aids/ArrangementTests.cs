/*
 * Saves the layout of one group of nodes under a name and loads it onto another group, matching
 * children by name.
 */
using Lumo.Engine.Storage;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ArrangementTests
{
    [Fact]
    public void An_arrangement_is_carried_over_by_name_and_the_last_of_a_name_wins()
    {
        using var play = Playthrough.Of(
            """
            children:
              From: {children: {A: {at: [1, 1]}, B: {}, Twin: {name: A, at: [2, 3], turn: 30, scale: 2}}}
              To: {children: {A: {}, C: {at: [5, 0]}}}
            """
        );

        TransformSaveLoad.Save("Shelf", play.Find("From"));
        TransformSaveLoad.Load("Shelf", play.Find("To"));

        var moved = play.Find("To/A");
        // From holds two children named A, and the later one, at (2, 3), wins over the one at (1,
        // 1). B has no partner in To and is passed over, and C, which was not saved, keeps its
        // place.
        Assert.Equal((new(2, 3, 0), new(2, 2, 1)), (moved.LocalPosition, moved.LocalScale));
        Assert.Equal(30, moved.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(5, play.Find("To/C").LocalPosition.X);
        Assert.StartsWith("""{"Path":["A","B","A"],"Position":[{"x":1""", Files.ReadText("ExportedObj/Shelf"));
    }
}
