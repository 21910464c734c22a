/*
 * Tidies up one place after another through the map's dialog and follows the save files: the
 * castle's save moves into a folder, the next tidy-up replaces it there, and putting the kept text
 * back restores the apple's position.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class TidyUpTests
{
    private const string Castle = "keychain-Save_CastleProject.dat";
    private const string Forest = "keychain-Save_ForestProject.dat";
    private const string Stickers = "keychain-StickersShare.dat";

    [Fact]
    public void A_tidy_up_keeps_what_it_took_in_a_folder_of_its_own_from_which_the_place_comes_back_as_it_was()
    {
        using var play = Playthrough.In("CastleProject", floor: 0, x: -10);
        var apple = play.Find("Apple").Name;
        play.Drag(apple, Spot.View(0.7f, 0.4f));
        play.Wait(2);
        var left = play.Find(apple).Position;
        TidyUp(play);
        // Read now, because tidying up the forest removes the castle's save from the folder.
        var kept = play.Files.Text($"{SaveKeys.TidiedUp}/{Castle}");

        Assert.Null(play.Files.Text(Castle));
        Assert.NotNull(kept);
        Assert.NotNull(play.Files.Text(Stickers));
        Assert.Null(play.Files.Text($"{SaveKeys.TidiedUp}/{Stickers}"));

        play.Enter("ForestProject");
        TidyUp(play);

        Assert.Null(play.Files.Text($"{SaveKeys.TidiedUp}/{Castle}"));
        Assert.NotNull(play.Files.Text($"{SaveKeys.TidiedUp}/{Forest}"));

        play.Files.Put(Castle, kept!);
        play.Restart(killed: true);
        play.Enter("CastleProject");
        Assert.True(Vector3.Distance(left, play.Find(apple).Position) < 0.01f);
    }

    /// <summary>
    /// Must start inside a location, since the back key is what leads to the map; returns once the
    /// dialog has closed.
    /// </summary>
    private static void TidyUp(Playthrough play)
    {
        play.PressKey(Key.Back);
        play.WaitUntil(() => Chart.IsAtRest);
        play.Wait(1);
        play.Tap("MapReload/Press");
        play.Tap("Question/Tidy");
        play.WaitUntil(() => !MapCleanDialog.Instance.IsDialogOpened());
    }
}
