/*
 * Plays, restarts and compares, to show what a save holds and which file it goes to. Restart saves
 * the running game and loads it again, so a test sets something, restarts and looks it up afresh.
 * Losing the focus also saves, and is used where the files must be read while the game goes on.
 * The tests also cover things made or destroyed during a save, a failing thing and a store that
 * refuses writes.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The location's own file and the three for things that travel between locations.
    /// </summary>
    private static readonly string[] s_Files =
    [
        Nursery.File,
        "keychain-SelectionMenuShare.dat",
        "keychain-StickersShare.dat",
        "keychain-ProjectShare.dat",
    ];

    [Fact]
    public void Everything_is_as_it_was_left_even_a_thing_still_in_a_finger()
    {
        using var play = Nursery.Enter("things: [TestBall: [0, -4], TestCart: {at: [4, -4], holds: [TestBall]}]");
        play.Drag("TestBall%Inline_1", to: "Shelf/Middle");
        play.Find<SaveProbe>("Lamp").Value = 5;
        // There is no release before the restart, so the cart is saved while it is still held in
        // the air.
        play.Press("TestCart");
        play.Move((6, 1));
        CameraControll.Instance.SetLocalPosition(new Vector3(1, 0, 0));

        play.Restart();

        var shelved = Assert.Single(play.Find<SnapperHolder>("Shelf").GetSnappedSnappers().OfType<Snapper>());
        Assert.Equal("TestBall%Inline_1", shelved.Node.Name);
        // The link has to come back from both ends: the shelf lists the ball, and the ball knows
        // its holder.
        Assert.NotNull(shelved.GetSnapperHolder());
        // The cart was held well above the floor and is found on the ground after the load.
        Assert.Equal(-2.5f, play.Find("TestCart").Position.Y, 0.01f);
        Assert.Single(play.FindAll("TestCart/TestBall"));
        Assert.Equal(5, play.Find<SaveProbe>("Lamp").Value);
        Assert.Equal(1, CameraControll.Instance.GetLocalPosition().X);
    }

    [Fact]
    public void A_semi_dynamic_thing_of_the_scene_keeps_its_state_as_a_fixture_even_inside_another()
    {
        using var play = Playthrough.InRoom(
            """
            children:
              Kite: {SemiDynamicObject: , SaveProbe: , at: [2, 0]}
              Shed: {StaticObject: , children: {Swing: {SemiDynamicObject: , SaveProbe: }}}
            """,
            "things: []"
        );
        play.Find<SaveProbe>("Kite").Value = 3;
        play.Find<SaveProbe>("Shed/Swing").Value = 4;

        play.Restart();

        // Single matters here: a kite saved as a dynamic thing as well would be made a second time
        // beside the one the scene brings.
        Assert.Equal(3, Assert.Single(play.FindAll("Kite")).Get<SaveProbe>()!.Value);
        Assert.Equal(4, play.Find<SaveProbe>("Shed/Swing").Value);
        var saved = SaveData.Read(play.Files.Text(Nursery.File)!);
        Assert.DoesNotContain(saved.DynamicObjects, thing => thing.Id is "Kite" or "Swing");
        // The shed is left out of the comparison because only the semi-dynamic things are in
        // question.
        Assert.Equal(
            ["Kite", "Swing"],
            saved.ObjectsStates.Select(entry => entry.Id).Where(id => id != "Shed").Order()
        );
    }

    [Theory]
    [InlineData("Tray", "keychain-SelectionMenuShare.dat")]
    [InlineData("Book", "keychain-StickersShare.dat")]
    [InlineData("Shared", "keychain-ProjectShare.dat")]
    public void A_travelling_thing_is_in_its_own_file_alone_even_in_a_closed_book(string root, string file)
    {
        using var play = Nursery.Enter();
        play.Find("TestBall").SetParent(Home());

        // The second restart saves what the first one loaded, so a thing that ended up in two
        // files would show as a double.
        play.Restart();
        play.Restart();

        // Home is asked again and not remembered, because the restart replaces the managers and
        // nodes. Inactive nodes are included since a closed book hides its contents.
        Assert.Equal(Home(), Assert.Single(play.FindAll("TestBall", includeInactive: true)).Parent);
        Assert.Equal([file], s_Files.Where(name => play.Files.Text(name)!.Contains("TestBall")));
        Assert.False(StickerBook.Instance.IsOpened());

        Node Home() =>
            root switch
            {
                "Shared" => Stage.Find(root)!,
                "Tray" => SelectionMenuShareManager.Instance.Node,
                _ => StickerBook.Instance.Node,
            };
    }

    [Theory]
    [InlineData(typeof(SelectionMenuShareManager), "keychain-SelectionMenuShare.dat")]
    [InlineData(typeof(DynamicObjectsRegistrator), Nursery.File)]
    public void A_file_whose_manager_or_registry_is_missing_is_left_alone(Type missing, string file)
    {
        using var play = Nursery.Enter();
        // This text is no valid save, so finding it unchanged proves that the file was not written
        // at all.
        play.Files.Put(file, "earlier");
        // DestroyNow takes effect before the next line; the component must be gone when the focus
        // is lost.
        Stage
            .FindAll<Component>(includeInactive: true)
            .FindAll(missing.IsInstanceOfType)
            .ForEach(component => component.DestroyNow());

        play.Focus(false);

        Assert.Equal("earlier", play.Files.Text(file));
        // Shows that the save did run and passed over only the file in question.
        Assert.NotNull(play.Files.Text("keychain-ProjectShare.dat"));
    }

    [Fact]
    public void What_is_destroyed_just_before_a_save_stays_out_and_what_is_made_goes_in()
    {
        using var play = Nursery.Enter();
        var ball = play.Find("TestBall");
        // Runs in the middle of the save, after it has started but before the things are recorded.
        // A list of things gathered earlier than PreSave would keep the ball and miss the cart.
        play.Find<SaveProbe>("Lamp").BeforeSave = () =>
        {
            ball.Destroy();
            PrefabsManager
                .Instance.GetPrefab("TestCart")!
                .Copy(ball.Parent)
                .Require<DynamicObject>()
                .SetId("TestCart%new");
        };

        play.Restart();

        Assert.Empty(play.FindAll("TestBall"));
        Assert.Single(play.FindAll("TestCart"));
    }

    [Fact]
    public void One_thing_failing_before_a_save_costs_nothing_else()
    {
        using var play = Nursery.Enter();
        var lamp = play.Find<SaveProbe>("Lamp");
        lamp.BeforeSave = () => throw new InvalidOperationException("blown fuse");
        play.Find<SaveProbe>("TestBall").Value = 9;
        play.ExpectError("blown fuse");

        play.Restart();

        // This is still the lamp from before the restart. Its PostSave ran although its PreSave
        // threw, so the two stay paired.
        Assert.Equal(1, lamp.SavesEnded);
        Assert.Equal(9, play.Find<SaveProbe>("TestBall").Value);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_played_in_and_said_so_once()
    {
        var store = new MemoryFileStore();
        // Leaving the block disposes the game, which saves the 3 while the store can still be
        // written.
        using (var first = Nursery.Enter(store: store))
            first.Find<SaveProbe>("TestBall").Value = 3;
        store.Unwritable = "The disk is read-only";
        // A copy of each file's text, to compare against once the second game has tried to save.
        var before = store.Names.ToDictionary(name => name, store.Text);
        using var play = Nursery.Enter(store: store);
        // The log may already hold a warning from the start of this game, so later counts are
        // measured from here.
        var started = Notices();

        play.Find<SaveProbe>("TestBall").Value = 4;
        play.Drag("TestBall", to: (3, -4));
        play.Focus(false);
        play.Focus(true);
        play.Focus(false);
        // Two more failed saves add no warning of their own.
        Assert.Equal(started, Notices());
        play.Restart();

        // The 4 could not be written, so the restarted game shows the last value that was.
        Assert.Equal(3, play.Find<SaveProbe>("TestBall").Value);
        Assert.Equal(before, store.Names.ToDictionary(name => name, store.Text));
        // The log runs on across the restart, and the new run gives its one warning again.
        Assert.Equal(started + 1, Notices());
        Assert.Contains(
            play.Log,
            entry => entry.Message == "The disk is read-only. The game plays, and saves nothing."
        );

        int Notices() =>
            play.Log.Count(entry => entry.Severity == Severity.Warning && entry.Message.Contains("read-only"));
    }

    [Fact]
    public void A_location_takes_ready_copies_from_its_pool_before_making_new_ones()
    {
        using var play = Playthrough.InRoom(
            "{PrefabsManagerCached: , children: {TestToy: {extends: Prefabs/Test/TestToy, active: false, tag: Pooled}}}",
            "things: [TestToy: [0, -4], TestToy: [2, -4]]",
            ("toy.templates.yaml", "Prefabs/Test/TestToy: Things/_Loose")
        );

        // The tags show where each toy came from: the first is the ready copy, the second was made
        // new once the pool was empty.
        Assert.Equal(["Pooled", "Thing"], play.FindAll("TestToy").Select(toy => toy.Tag));
    }
}
