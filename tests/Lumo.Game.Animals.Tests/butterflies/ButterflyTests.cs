/*
 * Plays out a butterfly's life through simulated touches and game time: hatching, being carried,
 * settling on a flower or tree, being scared off, and surviving a save and load. Each test starts
 * its own playthrough and disposes of it at the end, and the static lookups of butterflies, camera
 * and registrators are made while it runs. What a butterfly is doing is read from the type name of
 * its current placement model, such as "Auto", "FlowerIdle" or "MarkerIdle". A restart or a
 * journey loads the place anew, so the tests look their objects up again afterwards.
 */
using Lumo.Animals;
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The forest's butterflies: they hatch from a stretched cocoon, flutter at home and sit where they are let go.</summary>
public class ButterflyTests
{
    private static Playthrough AtTheMushrooms() => Playthrough.In("ForestProject", floor: 1, x: 16);

    private static List<ButterflyBehaviourModel> Butterflies() => Stage.FindAll<ButterflyBehaviourModel>();

    /// <summary>
    /// Throws on text that does not parse, so that a mistyped expected colour fails as such and is
    /// not compared as some default.
    /// </summary>
    private static Color Hex(string text) =>
        Color.TryParse(text, out var color) ? color : throw new FormatException(text);

    /// <summary>
    /// The pod is looked up under the creator's parent, not under the creator itself, and its place
    /// is read as it is at the call.
    /// </summary>
    private static Vector3 Pod(ButterflyCocoonCreator cocoon) => cocoon.Node.Parent!.Find("Pod")!.Position;

    /// <summary>Takes hold of a cocoon, pulls it well past its stretch and keeps it there so long.</summary>
    private static void Stretch(Playthrough play, ButterflyCocoonCreator cocoon, float seconds)
    {
        // Read once before the press, so that all the points of the pull are measured from where
        // the pod hung before it was moved. The finger goes from 0.5 below it to 1.6 below, a pull
        // of 1.1.
        var pod = Pod(cocoon);
        play.Press((pod.X, pod.Y - 0.5f));
        play.Move((pod.X, pod.Y - 1.6f), seconds: 0.05f);
        play.Wait(seconds);
        // The finger goes back before it lets go, so the stretch ends by the return and not by a
        // release at full stretch. With a hold of 0.15 the whole pull lasts about 0.25 seconds,
        // both moves included.
        play.Move((pod.X, pod.Y - 0.5f), seconds: 0.05f);
        play.Release();
    }

    /// <summary>
    /// Returns as soon as the finger is up, without waiting for the butterfly to settle; callers
    /// that want to handle it wait a second first.
    /// </summary>
    private static ButterflyBehaviourModel Hatch(Playthrough play, string cocoon = "PinkCocoon")
    {
        Stretch(play, play.Find<ButterflyCocoonCreator>(cocoon), 0.5f);
        return play.Find<ButterflyBehaviourModel>();
    }

    /// <summary>Lets the butterfly go at a point, as a finger would, and waits for it to settle.</summary>
    private static void LetGoAt(Playthrough play, ButterflyBehaviourModel butterfly, Vector2 at, float seconds = 6)
    {
        // Out of its flight first, which would draw it back where it was.
        butterfly.CreatePlacementModel("");
        // Only x and y change and the depth is kept. The point must be set before "PostDrag" is
        // made, so that the model starts from there.
        butterfly.Node.Position = at.WithZ(butterfly.Node.Position.Z);
        butterfly.CreatePlacementModel("PostDrag");
        play.Wait(seconds);
    }

    [Fact]
    public void A_cocoon_stretched_too_briefly_stays_but_held_stretched_it_hatches_one_butterfly_in_its_colours()
    {
        using var play = AtTheMushrooms();
        var cocoon = play.Find<ButterflyCocoonCreator>("PinkCocoon");
        // Two brief pulls with a pause between them, so that hold time wrongly added up from one
        // pull to the next has a chance to show as an early hatching.
        Stretch(play, cocoon, 0.15f);
        play.Wait(1);
        Stretch(play, cocoon, 0.15f);
        Assert.Empty(Butterflies());
        Assert.False(cocoon.IsUsed());

        Stretch(play, cocoon, 0.6f);
        play.Wait(1);
        var butterfly = Assert.Single(Butterflies());
        Assert.Equal("Auto", butterfly.GetCurModelType());
        var wings = butterfly.Node.GetAll<Lumo.Locations.SimpleMultiColoring>();
        // Compared as a sequence, so the order of the colouring components on the butterfly's node
        // counts as well as their colours.
        Assert.Equal([Hex("#4fc1bd"), Hex("#ffc94d"), Hex("#ff9ec0")], wings.Select(w => w.GetColor()));
        // It comes out below the cocoon, pulled out as it was.
        var rest = cocoon.Node.Parent!.Find("Rest")!.Position.XY();
        // The lower bound shows that the pull counted: a home at the cocoon's resting point would
        // give 0 and fail.
        Assert.InRange(Vector2.Distance(butterfly.GetHomePosition().XY(), rest), 0.5f, 1.9f);
    }

    [Fact]
    public void A_hatching_butterfly_comes_out_small_and_grows_its_touch_shape_with_it_and_a_finger_on_it_takes_it()
    {
        // The pull is done by hand here because Stretch would return only after the release, when
        // the first steps of the growing had already gone by.
        using var play = AtTheMushrooms();
        var cocoon = play.Find<ButterflyCocoonCreator>("PinkCocoon");
        var pod = Pod(cocoon);
        play.Press((pod.X, pod.Y - 0.5f));
        play.Move((pod.X, pod.Y - 1.6f), seconds: 0.05f);
        play.WaitUntil(() => Butterflies().Count > 0);
        var butterfly = Assert.Single(Butterflies());
        Assert.InRange(butterfly.Node.LocalScale.X, 0, 0.5f);
        play.Release();

        // Its touch shape keeps up with it at every step of its growing, not only once it is grown.
        var sizes = new List<(float Scale, float Reach)>();
        // Ends at full size or after 50 steps, so a butterfly that stops growing cannot hang the
        // test; the check for a scale of one further down then fails.
        for (var step = 0; step < 50 && butterfly.Node.LocalScale.X < 1; step++)
        {
            play.Step();
            // The widest of its click shapes counts. Max throws on an empty sequence, so a
            // butterfly without a touch shape fails here too.
            var reach = BodyQueries
                .OwnedBy(butterfly.Node, PhysicsBodyType.Click)
                .Max(body => body.GetBoundingRadius());
            sizes.Add((butterfly.Node.LocalScale.X, reach));
        }
        play.Wait(1);
        Assert.Equal(Vector3.One, butterfly.Node.LocalScale);
        var grown = BodyQueries.OwnedBy(butterfly.Node, PhysicsBodyType.Click).Max(body => body.GetBoundingRadius());
        // The shape may lag behind the scale by 0.2. If the grown reach were 0.5, a butterfly at
        // scale 0.6 would need at least 0.5 * 0.4 = 0.2. Only a shape that is too small fails.
        Assert.All(sizes, size => Assert.True(size.Reach >= grown * (size.Scale - 0.2f), $"{size} of {grown}"));
        // High on its wings, where only a touch shape grown with it reaches.
        var wings = butterfly.Node.Find("Facing/Model/WingR/Upper")!.Position;
        play.Press((wings.X, wings.Y));
        Assert.Equal("InputDown", butterfly.GetCurModelType());
        play.Release();
    }

    [Fact]
    public void A_hatched_cocoon_is_gone_and_untouchable_also_after_a_restart_and_its_butterfly_keeps_its_home()
    {
        using var play = AtTheMushrooms();
        var home = Hatch(play).GetHomePosition();
        play.Restart();

        var cocoon = play.Find<ButterflyCocoonCreator>("PinkCocoon");
        Assert.True(cocoon.IsUsed());
        var owner = cocoon.GetParentObject()!.Node;
        // Inactive children are included, so a part that is merely hidden by its node but still
        // enabled fails as well.
        Assert.All(
            owner.GetAllInChildren<Lumo.Engine.Drawing.Renderer>(includeInactive: true),
            renderer => Assert.False(renderer.Enabled)
        );
        Assert.All(
            owner.GetAllInChildren<Lumo.Contact.PhysicsBody>(includeInactive: true),
            body => Assert.False(body.IsEnabled())
        );

        // Exactly one: the load has neither lost the butterfly nor hatched a second from the used
        // cocoon.
        var butterfly = Assert.Single(Butterflies());
        Assert.Equal(home, butterfly.GetHomePosition());
        Assert.Equal("Auto", butterfly.GetCurModelType());
        Assert.Equal(Hex("#4fc1bd"), butterfly.Node.Get<Lumo.Locations.SimpleMultiColoring>()!.GetColor());

        // A press where it hung gives nothing.
        Stretch(play, cocoon, 0.6f);
        Assert.Single(Butterflies());
    }

    [Fact]
    public void A_butterfly_carried_off_makes_the_release_point_its_home_and_flutters_there()
    {
        using var play = AtTheMushrooms();
        var butterfly = Hatch(play);
        play.Wait(1);
        play.Drag(butterfly, (17.5f, 10.5f), seconds: 0.8f);
        var released = butterfly.GetHomePosition().XY();
        Assert.InRange(Vector2.Distance(released, new Vector2(17.5f, 10.5f)), 0, 1);
        // At home among the room's things, not in the layer a finger carries things in, in front of them all.
        Assert.InRange(butterfly.GetHomePosition().Z, 0, 60);

        // Distances are taken from the home it really got, which may lie up to 1 from the finger's
        // point. Looking each second for eight seconds catches a slow drift that one look would
        // miss.
        for (var i = 0; i < 8; i++)
        {
            play.Wait(1);
            Assert.Equal("Auto", butterfly.GetCurModelType());
            Assert.InRange(Vector2.Distance(butterfly.Node.Position.XY(), released), 0, 1.6f);
        }
        play.Restart();
        Assert.Equal(released, play.Find<ButterflyBehaviourModel>().GetHomePosition().XY());
    }

    // Its home was kept clear of the buttons as a still thing's would be, and its flutter about it took it partly under
    // the Book button, below the buttons' edge along the top, or the Down button at the floor's end.
    [Theory]
    [InlineData(16f, "BookButton")]
    [InlineData(40f, "BookButton")]
    [InlineData(40f, "DownButton")]
    public void A_butterfly_let_go_by_a_corner_button_flutters_clear_of_it(float viewX, string button)
    {
        using var play = AtTheMushrooms();
        var butterfly = Hatch(play);
        play.Wait(1);
        play.Enter("ForestProject", floor: 1, x: viewX);
        // The journey loaded the place again, so the butterfly found before it must not be used
        // any further.
        butterfly = play.Find<ButterflyBehaviourModel>();
        var camera = CameraControll.Instance;
        // Brought to the middle of the view first, since with the view at 40 it would still be
        // back by the mushrooms, out of the finger's reach.
        LetGoAt(play, butterfly, camera.GetLocalPosition().XY(), seconds: 1);
        play.Drag(butterfly, play.Find(button).Position.XY(), seconds: 0.8f);
        play.Wait(1);

        var touch = butterfly
            .Node.GetAllInChildren<Lumo.Contact.PhysicsBody>()
            .Single(body => body.GetBodyType() == Lumo.Contact.PhysicsBodyType.Click);
        // Sixty looks a tenth of a second apart follow six seconds of flutter, because a home that
        // is clear of the button does not prove that the flight about it is.
        for (var step = 0; step < 60; step++)
        {
            play.Wait(0.1f);
            var under = ViewButtons.At(
                touch.GetBoundingPosition(),
                touch.Node.Position.Z,
                camera.GetLocalPosition().XY()
            );
            Assert.True(
                under is null,
                $"Under {under?.GetRoot()?.Name} at {touch.GetBoundingPosition()}, home {butterfly.GetHomePosition()}"
            );
        }
    }

    /// <summary>
    /// The limit itself is outside: with the flower at x 18, a release at 19.9 sits and one at 20
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1.9f, "FlowerIdle")]
    [InlineData(2.0f, "Auto")]
    public void A_butterfly_let_go_near_a_free_flower_sits_on_it_only_within_two(float away, string settles)
    {
        using var play = AtTheMushrooms();
        var butterfly = Hatch(play);
        var flower = new Node("BeePosition");
        // Parented before it is placed: keepWorld is false, so parenting afterwards could shift it
        // from the world position the distances are counted from.
        flower.SetParent(butterfly.Node.Parent, keepWorld: false);
        flower.Position = new Vector3(18, 10.5f, butterfly.GetHomePosition().Z);
        RegisterManager.Find<FlowersRegistrator>()!.Register("TestFlower", flower);

        LetGoAt(play, butterfly, new Vector2(18 + away, 10.5f));
        Assert.Equal(settles, butterfly.GetCurModelType());
        if (settles != "FlowerIdle")
            return;
        Assert.Same(flower, butterfly.Node.Parent);

        // It stays for good, until its flower is taken away.
        play.Wait(10);
        Assert.Equal("FlowerIdle", butterfly.GetCurModelType());
        RegisterManager.Find<FlowersRegistrator>()!.Unregister("TestFlower");
        // Checked with no step in between, so taking the flower off the register must send the
        // butterfly away within that same call.
        Assert.Equal("Auto", butterfly.GetCurModelType());
    }

    [Fact]
    public void A_butterfly_let_go_on_a_tree_sits_where_it_was_let_go_and_just_off_it_sits_somewhere_on_it()
    {
        using var play = AtTheMushrooms();
        var butterfly = Hatch(play);
        var tree = play.Find<ButterflyTreeMarker>("RightTree");
        var middle = tree.Body.GetBoundingPosition();

        var onTree = middle + new Vector2(0.1f, 0.5f);
        LetGoAt(play, butterfly, onTree);
        Assert.Equal("MarkerIdle", butterfly.GetCurModelType());
        Assert.Same(tree.Node, butterfly.Node.Parent);
        Assert.InRange(Vector2.Distance(butterfly.Node.Position.XY(), onTree), 0, 0.06f);
        // Compared to three decimals: seated, it has the tree's own depth.
        Assert.Equal(0, butterfly.Node.LocalPosition.Z, 3);
        Assert.Null(tree.Node.Find("PointB"));

        // Half a unit left of the trunk's side: within reach of its body and of its bounding circle.
        var offTree = middle - new Vector2(1, 0);
        // Makes sure the point really misses the body; otherwise the landing below would prove
        // nothing about being drawn onto the tree.
        Assert.False(tree.Collides(offTree));
        LetGoAt(play, butterfly, offTree);
        Assert.Equal("MarkerIdle", butterfly.GetCurModelType());
        // Which spot it picks is left open, only that it touches the tree's body.
        Assert.True(tree.Collides(butterfly.Node.Position.XY()));

        var sat = butterfly.Node.Position;
        play.Restart();
        butterfly = play.Find<ButterflyBehaviourModel>();
        Assert.Equal("MarkerIdle", butterfly.GetCurModelType());
        Assert.InRange(Vector3.Distance(sat, butterfly.Node.Position), 0, 0.002f);
    }

    [Fact]
    public void Holding_the_gardens_fruit_tree_branch_sends_off_the_butterflies_sitting_on_the_tree()
    {
        using var play = Playthrough.InRoom(
            "children: {Tree: {extends: Gardens/_FruitTree, at: [-2, -2.5, 58]}, Butterflies: {ButterflyManager: }}",
            "things: []"
        );
        var perch = play.Find("Tree/Perch");
        // Made straight from the prefab and put into its seated model by hand, as there is no
        // cocoon in this room to hatch it from.
        var butterfly = ObjectInstanceCreator
            .StaticCreateObject(PrefabsManager.Instance.GetPrefab("Butterfly")!, perch.Position, Quaternion.Identity, 1)
            .Require<ButterflyBehaviourModel>();
        butterfly.Node.SetParent(perch, keepWorld: true);
        butterfly.CreatePlacementModel("MarkerIdle");
        play.Wait(1);
        // The model object itself is kept, not its type name: a butterfly sent off and seated
        // again would have the same name but a new model.
        var sitting = butterfly.GetCurModel();
        Assert.Equal("MarkerIdle", butterfly.GetCurModelType());

        var rest = play.Find("Tree/Branch/Rest").Position;
        play.Press("Tree/Branch/Tip/Touch");
        play.Move(rest + new Vector3(0.2f, 0.5f, 0), 0.2f);
        Assert.NotSame(sitting, butterfly.GetCurModel());
        play.Release();
    }

    [Fact]
    public void Shaking_the_orchard_trees_branch_sends_a_butterfly_off_its_crown_and_it_settles_on_the_tree_again()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 40);
        var perch = play.Find("OrchardTree/Perch");
        var butterfly = ObjectInstanceCreator
            .StaticCreateObject(PrefabsManager.Instance.GetPrefab("Butterfly")!, perch.Position, Quaternion.Identity, 1)
            .Require<ButterflyBehaviourModel>();
        butterfly.Node.SetParent(perch, keepWorld: true);
        butterfly.CreatePlacementModel("MarkerIdle");
        play.Wait(1);
        var seat = butterfly.Node.Position.XY();

        var rest = play.Find("OrchardTree/Branch/Rest").Position;
        play.Press("OrchardTree/Branch/Tip/Touch");
        var farthest = 0f;
        for (var swing = 0; swing < 12; swing++)
        {
            // Even swings go 0.5 above the branch's rest and odd ones 0.5 below, so after the
            // first each crosses a whole unit in a tenth of a second.
            play.Move(rest + new Vector3(0.2f, swing % 2 == 0 ? 0.5f : -0.5f, 0), 0.1f);
            farthest = MathF.Max(farthest, Vector2.Distance(butterfly.Node.Position.XY(), seat));
        }
        play.Release();
        // Sent up from where it sat, not just nudged and straight back.
        Assert.InRange(farthest, 1, 5);

        play.Wait(4);
        Assert.Equal("MarkerIdle", butterfly.GetCurModelType());
        Assert.Same(perch, butterfly.Node.Parent);
    }

    [Fact]
    public void Where_no_flowers_are_kept_for_visitors_a_butterfly_let_go_by_a_tree_just_hovers_there()
    {
        using var play = Playthrough.InRoom(
            "children: {Trunk: {extends: Forest/_ButterflyTrunk, at: [0, 0, 55]}, Butterflies: {ButterflyManager: }}",
            "things: []"
        );
        // The condition the test rests on: the lookup gives null here, and settling after a drag
        // has to cope with that.
        Assert.Null(RegisterManager.Find<FlowersRegistrator>());
        var trunk = play.Find("Trunk/Bark").Position;
        var butterfly = ObjectInstanceCreator
            .StaticCreateObject(PrefabsManager.Instance.GetPrefab("Butterfly")!, trunk, Quaternion.Identity, 1)
            .Require<ButterflyBehaviourModel>();
        butterfly.CreatePlacementModel("PostDrag");
        Assert.IsType<ButterflyPostDragPlacementModel>(butterfly.GetCurModel());
        play.Wait(3);
        Assert.Equal("Idle", butterfly.GetCurModelType());
    }

    /// <summary>Files passed on to another store; each save finished there is noted as it is made.</summary>
    private sealed class SaveWatch(IFileStore files, Action<string> saved) : IFileStore
    {
        public string? Unwritable => files.Unwritable;

        public long? Length(string name) => files.Length(name);

        public byte[]? Read(string name) => files.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes) => files.Write(name, bytes);

        public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

        public void SyncFolder(string name) => files.SyncFolder(name);

        public void Delete(string name) => files.Delete(name);

        public void Move(string name, string newName)
        {
            // Told only after the inner move has returned, so a move that throws is not noted.
            // Writes and appends pass unreported.
            files.Move(name, newName);
            saved(newName);
        }
    }

    /// <summary>
    /// Held up by the top of the view as the place is saved by travel, it is let go there, and its flight keeps it
    /// lower, inside its floor. The save must write it where it flies from, or the load shows it a step lower.
    /// </summary>
    [Fact]
    public void A_butterfly_held_high_as_the_place_is_saved_comes_back_where_it_was_let_go_to()
    {
        Vector2? saved = null;
        // The watch wraps the ledger, which wraps the memory store, so the ledger still sees each
        // file operation and can compare on arrival.
        var saves = new SaveLedger(new MemoryFileStore());
        var files = new SaveWatch(
            saves,
            file =>
            {
                // Runs inside the save, so it catches the position at that moment. Saves made
                // before the hatching find no butterfly and leave the value null; a later save
                // overwrites an earlier one.
                if (file.Contains("ForestProject") && Butterflies().SingleOrDefault() is { } butterfly)
                    saved = butterfly.Node.LocalPosition.XY();
            }
        );
        using var play = Playthrough.In("ForestProject", floor: 1, x: 16, options: new RunOptions { Files = files });
        play.Stepped += saves.CompareOnArrival;
        var butterfly = Hatch(play);
        play.Wait(1);
        play.Press(butterfly);
        play.Move(Spot.View(0.5f, 0.99f), seconds: 0.3f);
        play.Wait(0.3f);
        var held = butterfly.Node.Position.Y;

        // Off to the glade's other end, which saves the place and loads it again.
        play.Enter("ForestProject", floor: 1, x: 7);
        var loaded = play.Find<ButterflyBehaviourModel>();
        // Shows that letting go really lowered it by more than 0.3. Had it stayed at the finger's
        // height, the comparison with the saved place would pass without testing anything.
        Assert.True(loaded.Node.Position.Y < held - 0.3f, $"held at {held}, back at {loaded.Node.Position.Y}");
        Assert.NotNull(saved);
        Assert.InRange(Vector2.Distance(loaded.Node.LocalPosition.XY(), saved.Value), 0, 0.06f);
    }
}
