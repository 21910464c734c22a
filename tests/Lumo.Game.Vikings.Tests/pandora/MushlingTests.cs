/*
 * Checks how a mushroom changes when it is fed: two of its three looks differ after a meal, and
 * its size grows until it reaches its largest. The first test feeds it a berry by hand and
 * restarts, and the second sets a full-grown state and calls Randomize directly. Looks copies the
 * values into a tuple, so a picture taken before a change is not altered by it, and Changed counts
 * the differences.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MushlingTests
{
    [Fact]
    public void A_fed_mushroom_grows_and_changes_two_looks_after_its_meal_and_keeps_them_after_a_restart()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 52);
        play.Wait(2);
        var mushroom = play.Find<PandoraMashroom>("Mushling");
        var mouth = play.Find<PhysicsSingleCircle>("Mushling/MushroomEater");
        Assert.Equal(2, mouth.GetRadius());

        play.Drag(mushroom, to: (50.3f, 8.1f));
        // The mouth's touch circle is wide, 2, until the mushroom has been moved, then shrinks to
        // 0.2. The small size must also come back after the restart.
        Assert.Equal(0.2f, mouth.GetRadius());
        var before = Looks(mushroom);

        var berry = play.Find("Dewberry");
        play.Press(berry);
        play.Move(mouth);
        play.Wait(0.2f);
        play.Release();
        play.Wait(1.5f);
        Assert.False(berry.Exists());
        // The berry is already eaten but the looks are still the old ones; the change comes within
        // the next three seconds.
        Assert.Equal(before, Looks(mushroom));
        play.Wait(3);
        var after = Looks(mushroom);
        Assert.Equal(1, after.Size);
        Assert.Equal(2, Changed(before, after));
        Assert.Equal(1, mushroom.Node.Find("Body")!.LocalScale.X, 0.02f);

        // The name is noted before the restart, because the mushroom is then found again by it.
        var id = mushroom.Node.Name;
        play.Restart();
        mushroom = play.Find<PandoraMashroom>(id);
        Assert.Equal(after, Looks(mushroom));
        Assert.Equal(1, mushroom.Node.Find("Body")!.LocalScale.X, 0.02f);
        Assert.Equal(0.2f, play.Find<PhysicsSingleCircle>($"{id}/MushroomEater").GetRadius());
    }

    [Fact]
    public void At_its_largest_a_mushroom_stays_that_size_while_exactly_two_looks_change()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 52);
        play.Wait(2);
        var mushroom = play.Find<PandoraMashroom>("Mushling");
        mushroom.ApplyState(
            new PandoraMashroomMicroSaveData
            {
                Size = 2,
                Sprout = 1,
                Mustashe = 2,
                Color = 3,
            }
        );
        // The picks are random, so several meals are tried, each compared with the one before it.
        for (var meal = 0; meal < 5; meal++)
        {
            var before = Looks(mushroom);
            mushroom.Randomize();
            var after = Looks(mushroom);
            Assert.Equal(2, after.Size);
            Assert.Equal(2, Changed(before, after));
        }
    }

    private static (int Sprout, int Mustashe, int Color, int Size) Looks(PandoraMashroom mushroom) =>
        (mushroom.Looks.Sprout, mushroom.Looks.Mustashe, mushroom.Looks.Color, mushroom.Looks.Size);

    /// <summary>
    /// Size is left out and checked by itself. From (1, 2, 3, 2) to (1, 0, 4, 2) the answer is 2.
    /// </summary>
    private static int Changed((int, int, int, int) a, (int, int, int, int) b) =>
        (a.Item1 != b.Item1 ? 1 : 0) + (a.Item2 != b.Item2 ? 1 : 0) + (a.Item3 != b.Item3 ? 1 : 0);
}
