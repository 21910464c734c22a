/*
 * Turns characters into magic animals and back, and checks what crosses over: place, face, outfit,
 * hat and held things. Drink does the change directly, without a glass: it asks for the
 * conversion, destroys the old body and steps two frames before handing out the animal. Tests that
 * turn an animal back destroy the animal themselves in the same way where it matters. InPackRoom
 * limits the manager to one animal with a pouch, for the tests about carried things and lost
 * clothes records. The remaining tests call the tinting, save-reading, head-finding and gallery
 * code on its own.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MagicAnimalTests
{
    /// <summary>
    /// No head is set here, and the first test expects the animal to keep the drinker's own.
    /// </summary>
    private static readonly MagicLiquidParameters s_WingedBunny = new()
    {
        Type = 0,
        Color = 1,
        Wings = 0,
        Ears = 0,
        Tail = 0,
    };

    /// <summary>
    /// The conversion returns a new character and leaves the old one standing, so the old node is
    /// destroyed here; otherwise both would be in the scene. The potion must lead to a change, as a
    /// null result fails the test.
    /// </summary>
    private static MagicAnimalCharacter Drink(Playthrough play, string who, MagicLiquidParameters potion)
    {
        var character = play.Find<CharacterBase>(who);
        var animal = character.DoConvertToMagicAnimalIfPossible(potion);
        Assert.NotNull(animal);
        character.Node.Destroy();
        play.Step(2);
        return animal.Require<MagicAnimalCharacter>();
    }

    [Fact]
    public void A_drink_turns_her_into_a_winged_bunny_on_the_same_spot_with_her_face_and_it_stays_so_after_a_restart()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -16);
        var alder = play.Find<CharacterBase>("Alder");
        // Child and bunny have differently built bodies, so the ground point under each is
        // compared and not the node positions.
        var feet = alder.Node.Position + ObjectBottom.TotalOffset(alder, ObjectBottomType.Ground);

        var bunny = Drink(play, "Alder", s_WingedBunny);
        play.Wait(2);

        Assert.Equal("Alder", bunny.GetData()!.HeadName);
        Assert.NotNull(bunny.Node.Find("Facing/Model/Body/Head/Face/Eyes"));
        // The potion's wings hang under Back, so an empty Back would mean they were never added.
        Assert.NotEmpty(bunny.Node.Find("Facing/Model/Body/Back")!.Children);
        // The feet, which no pose moves, are drawn as one mesh; the rest keep theirs to move.
        Assert.Null(bunny.Node.Find("Facing/Model/Feet/FootL/Fill")!.Get<ShapeRenderer>());
        Assert.NotNull(bunny.Node.Find("Facing/Model/Merged")!.Get<MeshRenderer>()!.SharedMesh);
        Assert.NotNull(bunny.Node.Find("Facing/Model/Body/Trunk/Fill")!.Get<ShapeRenderer>());
        Assert.Equal(feet.X, (bunny.Node.Position + ObjectBottom.TotalOffset(bunny, ObjectBottomType.Ground)).X, 0.01f);

        play.Restart();
        // The restart builds new nodes, so the bunny has to be looked up again; the old reference
        // belongs to the scene before it.
        bunny = play.Find<MagicAnimalCharacter>("Magic_Bunny");
        Assert.Equal(1, bunny.GetData()!.Color);
        Assert.IsType<CharacterClothesMicroSaveData>(bunny.GetData()!.Clothes);
        Assert.NotNull(bunny.Node.Find("Facing/Model/Body/Head/Face/Eyes"));
    }

    [Fact]
    public void Turning_back_gives_her_own_outfit_and_the_same_potion_twice_changes_nothing()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -16);
        var outfit = play.Find<CharacterClothes>("Alder").GetClothesData() as CharacterClothesMicroSaveData;
        var bunny = Drink(play, "Alder", s_WingedBunny);
        // A copy is passed so that sameness has to be judged by the potion's values and not by its
        // reference; null means that nothing changed.
        Assert.Null(bunny.DoConvertToMagicAnimalIfPossible((MagicLiquidParameters)s_WingedBunny.GetCopy()));

        var back = bunny.DoConvertCharacterBackIfPossible();
        Assert.NotNull(back);
        bunny.Node.Destroy();
        play.Wait(0.5f);
        // The id is cut down to its name part before it is compared.
        Assert.Equal("Alder", RegistratorNamesAndIds.TruncateId(back.GetId()));
        var worn = back.Require<CharacterClothes>().GetClothesData() as CharacterClothesMicroSaveData;
        Assert.Equal(outfit!.ClothesId, worn!.ClothesId);
    }

    [Fact]
    public void She_changes_only_a_while_after_the_last_drop_of_a_potion()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -16);
        var mouth = play.Find("Alder").GetInChildren<MouthDrinker>()!;
        // Sixty sips, one a frame, stand for one long drink; the wait has to be counted from the
        // last of them.
        for (var i = 0; i < 60; i++)
        {
            mouth.ChangeLiquidLevel(10, null, s_WingedBunny, Color.White, false);
            play.Step(1);
        }
        // Counted from the last sip: at 1.1 seconds she pulls a face, at 2.0 she is still herself,
        // and at 3.0 the bunny is there.
        play.Wait(1.1f);
        Assert.Equal(ExpressionType.Mad, play.Find<CharacterEmotions>("Alder").GetLastAnimation());
        play.Wait(0.9f);
        Assert.Null(play.Find("Alder").Get<MagicAnimalCharacter>());
        Assert.True(play.Find("Alder").Exists());
        play.Wait(1);
        Assert.NotNull(play.Find<MagicAnimalCharacter>("Magic_Bunny"));
    }

    /// <summary>
    /// The manager's list holds a single animal, so Type 0 in these rooms means Magic_Pack and not
    /// the usual bunny.
    /// </summary>
    private const string PackRoom = """
        children:
          Manager: {extends: Magic/_Manager, MagicAnimalManager: {characterTypes: [Magic_Pack]}}
        """;

    // A body with a pouch of its own, which the shipped ones do not have.
    private static readonly (string, string) s_Pack = (
        "pack.templates.yaml",
        """
        Prefabs/Characters/Magic_Pack:
          extends: Magic_Bunny
          children:
            Facing/Model/Body/Pouch:
              at: [0, 0.4, -0.1]
              SnapperHolder: {parameterObject: Holds/Anything, snapTransforms: [Spot], snapTransformName: SHTransBottom}
              children: {Spot: }
        """
    );

    private static Playthrough InPackRoom() =>
        Playthrough.InRoom(
            PackRoom,
            "things: [Mila: [-2, -4], Carrot: [3, -4], TealBobbleHat: [4, -4], MagicFlask: [5, -4]]",
            s_Pack
        );

    /// <summary>
    /// Single throws when the character has no such trigger or more than one, so a test cannot
    /// silently look at the wrong one.
    /// </summary>
    private static T Only<T>(DynamicObject thing)
        where T : CharacterTrigger => thing.Node.GetAllInChildren<T>().Single();

    [Fact]
    public void Her_hat_goes_with_her_both_ways_and_turning_back_lets_the_pouch_drop_what_it_held()
    {
        using var play = InPackRoom();
        var (carrot, hat, flask) = (play.Find("Carrot"), play.Find("TealBobbleHat"), play.Find("MagicFlask"));
        // The hat is mounted directly, without a drag, because this test is about the change and
        // not about putting it on.
        Only<HatTrigger>(play.Find<DynamicObject>("Mila")).FastMount(hat.Require<Mount>());
        var pack = Drink(play, "Mila", new MagicLiquidParameters { Type = 0 }).Require<DynamicObject>();
        play.Wait(1);
        // Both sides are checked, here and after turning back: what the trigger records as
        // mounted, and where the hat hangs in the node tree. One could be right without the other.
        Assert.Same(hat.Get<Mount>(), Only<HatTrigger>(pack).GetMounted());
        Assert.True(hat.IsUnder(Only<HatTrigger>(pack).Node));
        // The pouch is part of the animal's body alone, so the carrot has no place on the girl,
        // while the flask in the mouth has one and must move over.
        play.Find<SnapperHolder>("Pouch").FastSnap(carrot.Require<Snapper>());
        Only<CharacterMouthTrigger>(pack).FastMount(flask.Require<Mount>());

        var mila = pack.Require<MagicAnimalCharacter>().DoConvertCharacterBackIfPossible()!;
        pack.Node.Destroy();
        play.Wait(2);

        // A node goes with the parent that is destroyed, so the carrot still exists just because
        // it was let go before the pack was destroyed.
        Assert.True(carrot.Exists() && !carrot.IsUnder(mila.Node));
        Assert.Same(hat.Get<Mount>(), Only<HatTrigger>(mila).GetMounted());
        Assert.True(hat.IsUnder(Only<HatTrigger>(mila).Node));
        Assert.Same(flask.Get<Mount>(), Only<CharacterMouthTrigger>(mila).GetMounted());
        Assert.True(flask.IsUnder(Only<CharacterMouthTrigger>(mila).Node));
    }

    [Fact]
    public void An_animal_without_a_clothes_record_turns_back_in_the_outfit_she_starts_in()
    {
        using var play = InPackRoom();
        // Her outfit is noted before the drink, as the animal's record of it is wiped below.
        var first = (CharacterClothesMicroSaveData)play.Find<CharacterClothes>("Mila").GetClothesData()!;
        var pack = Drink(play, "Mila", new MagicLiquidParameters { Type = 0 });
        // Without this record there is nothing to restore, so the character has to come back in
        // the outfit she starts with.
        pack.GetData()!.Clothes = null;

        var mila = pack.DoConvertCharacterBackIfPossible()!;
        play.Step(2);
        var worn = (CharacterClothesMicroSaveData)mila.Require<CharacterClothes>().GetClothesData()!;
        Assert.Equal(first.ClothesId, worn.ClothesId);
    }

    [Fact]
    public void A_merged_part_keeps_its_vertex_colours_tinted_by_its_material_in_whole_steps()
    {
        using var play = Playthrough.Empty();
        var piece = new Node("Piece").Add<MeshRenderer>();
        piece.SharedMaterial = new Material { Color = new Color(0.5f, 0.5f, 0.5f, 1) };
        var mesh = new Mesh { Vertices = [Vector3.Zero], Colors = [new Color(1, 128 / 255f, 0, 1)] };

        var tinted = MagicAnimalCharacter.TintedColors(piece, mesh).Single();
        Assert.Equal(
            (128, 64, 0, 255),
            ((int)(tinted.R * 255 + 0.5f), (int)(tinted.G * 255 + 0.5f), (int)(tinted.B * 255), (int)(tinted.A * 255))
        );
    }

    /// <summary>
    /// The rows are a known kind of clothes, a save class that is not clothes, a framework class
    /// that has nothing to do with saves, and a known kind with its closing brace missing.
    /// </summary>
    [Theory]
    [InlineData("CharacterClothesMicroSaveData", "{\"ClothesId\": 3}", true)]
    [InlineData("MagicAnimalMicroSaveData", "{}", false)]
    [InlineData("System.IO.FileInfo", "{}", false)]
    [InlineData("CharacterClothesMicroSaveData", "{\"ClothesId\": \"blue\"", false)]
    public void Saved_clothes_are_made_only_as_a_known_kind_of_clothes(string type, string json, bool made)
    {
        using var play = Playthrough.Empty();
        // Just the broken text of a known kind is expected to log an error; the two foreign types
        // must give null without one.
        if (!made && type == "CharacterClothesMicroSaveData")
            play.ExpectError("unreadable");
        Assert.Equal(made, MagicAnimalCharacter.ReadClothes(type, json) is not null);
    }

    [Fact]
    public void An_unknown_head_is_never_read_from_a_path_and_is_only_logged()
    {
        using var play = Playthrough.Empty();
        play.ExpectError("head unknown");
        // Read as a path, this name would lead to a character's prefab, so null shows that names
        // are looked up and not loaded.
        Assert.Null(MagicAnimalCharacter.FindHead("../Prefabs/Characters/Alder"));
        Assert.NotNull(MagicAnimalCharacter.FindHead("Alder"));
    }

    [Fact]
    public void The_gallery_lays_every_body_out_with_every_face_in_rows_and_columns()
    {
        using var play = Playthrough.InRoom(
            "children: {Manager: Magic/_Manager, Gallery: Magic/Gallery}",
            "things: []"
        );
        play.Find<MagicAnimalBuild>("Gallery").Build();
        play.Step(2);
        play.Shot("/tmp/magic/gallery.png");

        // Moss appears once for each of two bodies. Both share X 6 and stand 3 apart in Y, so a
        // face keeps its column and each body has its row.
        var moss = play.FindAll("Moss").Select(node => node.Position).OrderBy(at => at.Y).ToList();
        Assert.Equal([new Vector3(6, 0, 0), new Vector3(6, 3, 0)], moss);
        // Laid out for looking at, the parts are not merged.
        Assert.NotNull(play.Find("Moss").Find("Facing/Model/Feet/FootL/Fill")?.Get<ShapeRenderer>());
    }
}
