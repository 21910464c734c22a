/*
 * Checks costumes made of separate parts (tunic, trousers, boots, mittens, scarf) that are worn
 * and dropped as one garment. Most tests open a room, drag a garment onto Mila with Dress and then
 * compare her body slots, materials and clothes record with the palettes of
 * ConstructableClothesManager. Others call the manager, CharacterClothes or ClothesColoring
 * directly for lookups, odd records and material handling. A colour index picks one entry from
 * each palette, and a model says which palette feeds which of a material's three colours;
 * AssertTones checks that pairing.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CostumeTests
{
    /// <summary>
    /// Red, Green and Blue correspond to the material's _Color1, _Color2 and _Color3, so the Main
    /// palette lands in _Color2. AssertTones relies on this same pairing.
    /// </summary>
    private const string Model = "{Red: Alt2, Green: Main, Blue: Alt1}";

    // Tunic, trousers, boots (with a boot leg), mittens (with cuffs) and the striped scarf.
    private const string Layout = $$"""
        things:
          - Mila: [-3, -3.5]
          - ConstructableClothesGroup:
              at: [2, -3.5]
              holds:
                - TunicTop: {in: BodyPlace}
                - Trousers: {in: LegsPlace}
                - Boots: {in: ShoesPlace}
                - Mittens: {in: HandsPlace}
                - StripedScarf: {in: ScarfPlace}
              states:
                ClothesGroup:
                  ConstructableClothes:
                    {BodyId: 0, LegsId: 0, ShuesId: 0, HandsId: 0, ScarfId: 0,
                     BodyColor: 3, LegsColor: 4, ShuesColor: 0, HandsColor: 2, ScarfColor: 6,
                     BodyModel: {{Model}}, LegsModel: {{Model}}, ShoesModel: {{Model}}, HandsModel: {{Model}}, ScarfModel: {{Model}}}
        """;

    /// <summary>
    /// Read anew at each use, so it has to be called while a playthrough is open and follows
    /// whichever manager is current.
    /// </summary>
    private static ConstructableClothesManager Costumes => ConstructableClothesManager.Instance;

    [Fact]
    public void A_costume_goes_on_in_its_colours_and_the_dress_drops_with_its_skirt_gone_and_a_restart_keeps_it()
    {
        using var play = Playthrough.InRoom("children: {}", Layout);
        var garment = play.Find("ConstructableClothesGroup");
        // The packed garment shows its colours before anyone wears it: the upper half takes the
        // tunic's index 3, the lower half the trousers' index 4.
        Assert.Equal(MainTone(3), garment.Find("ClothesPacked/Upper")!.Require<SpriteRenderer>().Color);
        Assert.Equal(MainTone(4), garment.Find("ClothesPacked/Lower")!.Require<SpriteRenderer>().Color);

        Dress(play, "ConstructableClothesGroup");
        Assert.Equal(ExpressionType.Smile, play.Find<CharacterEmotions>("Mila").GetLastAnimation());
        // Gives the dress she was wearing time to come off and land before the room is searched
        // for it.
        play.Wait(1);
        Assert.Empty(play.FindAll("ConstructableClothesGroup"));
        Assert.Single(play.FindAll("StarDress"));
        AssertWorn();
        play.Restart();
        AssertWorn();

        // Looks up every node again on each call, because it runs both before and after the
        // restart and nodes held from before would be out of date.
        void AssertWorn()
        {
            var body = play.Find<CharacterScelet>("Mila");
            Assert.IsType<ConstructableClothesMicroSaveData>(play.Find<CharacterClothes>("Mila").GetClothesData());
            Assert.False(body.m_Skirt!.IsActive);
            Assert.Null(body.m_Skirt.Require<SkinnedMeshRenderer>().SharedMesh);
            Assert.False(body.m_BodyCoat!.IsActive);
            Assert.Same(Assets.Load<Sprite>("tunic#forearm"), Sprite(body.m_ArmLeftSprite2));
            Assert.Same(Assets.Load<Sprite>("boots#shoe"), Sprite(body.m_LegLeftSprite3));
            Assert.Same(Assets.Load<Sprite>("scarf#collar"), Sprite(body.m_BodySprite));
            // One colouring for each of the five parts; a sixth would mean that a part was put on
            // twice.
            Assert.Equal(5, play.Find("Mila").GetAll<ClothesColoring>().Count);
            // One boot leg on each shin, and one cuff on each forearm.
            Assert.Equal(4, play.FindAll(ConstructableClothesManager.AltSpriteName).Count);
            // Each slot is matched with the index of the part that covers it: 3 for the tunic, 4
            // for the trousers, 2 for the mittens and 6 for the scarf. The indices differ, so a
            // colour taken from the wrong part would show.
            AssertTones(body.m_BodySprite2, 3);
            AssertTones(body.m_LegRightSprite1, 4);
            AssertTones(body.m_ArmRightSprite3, 2);
            AssertTones(body.m_BodySprite, 6);
            // The torso is a skinned mesh and not a sprite, so AssertTones can't read it and its
            // material is checked by hand.
            var torso = body.m_BodySkin!.Require<SkinnedMeshRenderer>().SharedMaterial!;
            Assert.Equal(MainTone(3), torso.GetColor("_Color2"));
        }
    }

    [Fact]
    public void A_costume_taken_off_lies_down_whole_and_leaves_the_body_as_drawn()
    {
        using var play = Playthrough.InRoom("children: {}", Layout);
        Dress(play, "ConstructableClothesGroup");
        play.Wait(1);
        // Putting on the dress is what takes the costume off; there is no separate step for
        // undressing.
        Dress(play, "StarDress");
        play.Wait(1);

        var body = play.Find<CharacterScelet>("Mila");
        Assert.IsType<CharacterClothesMicroSaveData>(play.Find<CharacterClothes>("Mila").GetClothesData());
        Assert.Empty(play.Find("Mila").GetAll<ClothesColoring>());
        Assert.Empty(play.FindAll(ConstructableClothesManager.AltSpriteName));
        Assert.True(body.m_Skirt!.IsActive);
        var cloth = Assets.Load<Material>("Characters/Cloth");
        // The very same shared material has to be back, not a copy with equal colours, or the slot
        // would stay cut off from the asset.
        Assert.Same(cloth, body.m_LegRightSprite1!.Require<SpriteRenderer>().SharedMaterial);
        // Pure red in _Color1 is the cloth's untinted value, as pure green is in _Color2 and pure
        // blue in _Color3.
        Assert.Equal(
            new Color(1, 0, 0, 1),
            body.m_BodySkin!.Require<SkinnedMeshRenderer>().SharedMaterial!.GetColor("_Color1")
        );

        var dropped = play.Find<ClothesGroup>("ConstructableClothesGroup");
        // TruncateId drops the id from each node name, so the parts can be compared with plain
        // catalogue names. Inactive parts are included, since a packed part need not be visible.
        Assert.Equal(
            ["Boots", "Mittens", "StripedScarf", "Trousers", "TunicTop"],
            dropped
                .Node.GetAllInChildren<ClothesObjectType>(includeInactive: true)
                .Select(part => RegistratorNamesAndIds.TruncateId(part.Node.Name))
                .Order()
        );
        Assert.Equal(MainTone(3), dropped.Node.Find("ClothesPacked/Upper")!.Require<SpriteRenderer>().Color);

        play.Restart();
        var reloaded = play.Find("ConstructableClothesGroup");
        Assert.Equal(MainTone(3), reloaded.Find("ClothesPacked/Upper")!.Require<SpriteRenderer>().Color);
        // The trousers' index 4 has to survive the drop and the reload on the part itself, since
        // dressing her again below takes its colours from there.
        Assert.Equal(4, play.Find("Trousers").Require<ClothesColoring>().Index);
        Dress(play, "ConstructableClothesGroup");
        Assert.IsType<ConstructableClothesMicroSaveData>(play.Find<CharacterClothes>("Mila").GetClothesData());
        AssertTones(play.Find<CharacterScelet>("Mila").m_LegRightSprite1, 4);
    }

    [Fact]
    public void A_costume_s_hat_goes_on_the_head_with_it_and_stays_there_when_the_costume_comes_off()
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            "things: [Mila: [-3, -3.5]]",
            (
                "cap.templates.yaml",
                "Prefabs/Test/CostumeCap: {extends: _Hat, art: forest-costumes#antlers, children: {HatJoint: }}"
            )
        );
        // Only the legs are described: id 1 is the shorts and index 5 their colour. The empty
        // model is enough, as the AssertTones call below finds the same palette pairing as in
        // Model.
        var costume = new ConstructableClothesMicroSaveData
        {
            LegsId = 1,
            LegsColor = 5,
            LegsModel = new(),
        };
        var garment = PrefabsManager.Instance.GetPrefab(ConstructableClothesMicroSaveData.GarmentTemplate)!;
        var group = ObjectInstanceCreator.StaticCreateObject(
            garment,
            new Vector3(2, -3.5f, 30),
            Quaternion.Identity,
            1
        );
        // The group joins the floor first, then SetData fills it with parts and hat, and only then
        // is it placed. Keeping the world position leaves it at the spot where it was created.
        group.SetParent(DestinationManager.Instance.m_FloorDynamicObjects[0], keepWorld: true);
        group
            .Require<ClothesGroup>()
            .SetData(new ClothesGroupMicroSaveData { HatName = "CostumeCap", ConstructableClothes = costume });
        group.Require<StandardDynamicBehaviourModel>().CreatePlacementModel("PostDrag", "", null);
        play.Wait(1);
        var hat = play.Find("CostumeCap");
        Assert.True(hat.IsUnder(group));
        Assert.True(play.Find("Shorts").IsUnder(group));

        Dress(play, "ConstructableClothesGroup");
        play.Wait(1);
        // The hat variable still refers to the node found in the garment, so this shows that the
        // same hat moved to her head and was not replaced by a new one.
        Assert.NotNull(hat.GetInParents<HatTrigger>());
        AssertTones(play.Find<CharacterScelet>("Mila").m_LegLeftSprite1, 5);

        Dress(play, "StarDress");
        play.Wait(1);
        Assert.NotNull(hat.GetInParents<HatTrigger>());
        // With the hat still on her head, a hat inside the dropped costume would be a duplicate.
        Assert.Empty(play.Find("ConstructableClothesGroup").GetAllInChildren<HatMount>(includeInactive: true));
    }

    [Fact]
    public void A_second_finger_on_a_part_of_a_costume_in_the_hand_takes_the_whole_costume()
    {
        using var play = Playthrough.InRoom("children: {}", Layout);
        play.Press("ConstructableClothesGroup");
        play.Wait(0.3f);
        // The first finger still holds the garment when the second presses one of its parts. The
        // second lets go first, which is when the mittens could come loose from the group.
        play.Press(play.Find("Mittens"), finger: 1);
        play.Wait(0.3f);
        play.Release(finger: 1);
        play.Release();
        play.Wait(1);
        Assert.True(play.Find("Mittens").IsUnder(play.Find("ConstructableClothesGroup")));
    }

    [Fact]
    public void Palettes_and_part_lists_answer_by_place_and_by_name()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        // Owl is a second name for the Alt2 palette, so both have to agree at each index.
        for (var i = 0; i < Costumes.GetColorsCount(); i++)
            Assert.Equal(
                Costumes.GetColor(ConstructableClothesManagerColorType.Alt2, i),
                Costumes.GetColor(ConstructableClothesManagerColorType.Owl, i)
            );
        // An index that no palette reaches, as an old or strange save may hold, is the first colour.
        Assert.Equal(MainTone(0), MainTone(Costumes.GetColorsCount()));
        Assert.Equal(MainTone(0), MainTone(-1));

        // The name is matched without what follows the percent sign, and the result is the part's
        // place in its own list, counted from 0. So StarTop is 1, while Boots, first in another
        // list, is 0.
        Assert.Equal(1, Costumes.GetIdByObjectName("StarTop%forest_2"));
        Assert.Equal(0, Costumes.GetIdByObjectName("Boots"));
        Assert.Equal(ConstructableClothesManager.NotFound, Costumes.GetIdByObjectName("HeroSuit"));
        Assert.Equal("Mittens", Costumes.GetPrefab(ClothesViewType.Hands, 0)!.Name);
        // Neckwear is filed under ClothesViewType.Hat: entry 1 is the bow collar, the same piece
        // that ScarfId 1 puts on.
        Assert.Equal("BowCollar", Costumes.GetPrefab(ClothesViewType.Hat, 1)!.Name);
        Assert.Null(Costumes.GetPrefab(ClothesViewType.Body, 99));
        var parts = Assets.Load<DataConstructableClothesManager>("Clothes/CostumeParts");
        // An entry taken from the catalogue is found at its place, while a newly made one belongs
        // to no list and gives NotFound.
        Assert.Equal(1, Costumes.GetId(parts.m_Legs[1]));
        Assert.Equal(ConstructableClothesManager.NotFound, Costumes.GetId(new ConstructableLegsDataClothes()));
        var plain = new Material();
        // A material without a costume counterpart comes back as it is, the same instance; the
        // characters' cloth is exchanged for the costume cloth.
        Assert.Same(plain, Costumes.GetResultMaterial(plain));
        Assert.Same(
            Assets.Load<Material>("Clothes/CostumeCloth"),
            Costumes.GetResultMaterial(Assets.Load<Material>("Characters/Cloth"))
        );
    }

    [Fact]
    public void A_part_beyond_the_catalogue_is_left_off_nothing_is_put_on_without_a_record_and_restored_clothes_clear_a_costume()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [Mila: [-3, -3.5]]");
        var clothes = play.Find<CharacterClothes>("Mila");
        var body = play.Find<CharacterScelet>("Mila");
        // Kept from before dressing, to prove below that the collar slot really changed.
        var collar = Sprite(body.m_BodySprite);

        // A null record is refused with false, and what she wears stays as it was.
        Assert.False(clothes.ApplyClothes(null, onGamePlay: true));
        Assert.IsType<CharacterClothesMicroSaveData>(clothes.GetClothesData());

        // One unknown part does not fail the whole costume: body 99 is skipped, the scarf still
        // goes on and the result is true. Its colour 99 lies beyond the palette and falls back to
        // index 0, as the tones below show.
        Assert.True(
            clothes.ApplyClothes(
                new ConstructableClothesMicroSaveData
                {
                    BodyId = 99,
                    ScarfId = 1,
                    ScarfColor = 99,
                    ScarfModel = new(),
                },
                onGamePlay: true
            )
        );
        Assert.Same(Assets.Load<Sprite>("bow-collar#collar"), Sprite(body.m_BodySprite));
        Assert.NotSame(collar, Sprite(body.m_BodySprite));
        Assert.Single(play.Find("Mila").GetAll<ClothesColoring>());
        AssertTones(body.m_BodySprite, 0);

        // Restored clothes, as when an enchanted child turns back, leave none of the costume's colours behind.
        clothes.ApplyState(new CharacterClothesMicroSaveData(0));
        Assert.Empty(play.Find("Mila").GetAll<ClothesColoring>());
        Assert.Same(
            Assets.Load<Material>("Characters/Cloth"),
            body.m_BodySprite!.Require<SpriteRenderer>().SharedMaterial
        );
        // Restoring a state replaces the clothes without dropping the old costume into the room,
        // unlike dressing her by hand.
        Assert.Empty(play.FindAll("ConstructableClothesGroup"));
    }

    [Fact]
    public void A_colouring_copies_each_material_once_and_gives_every_sprite_its_own_back()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        var cloth = Assets.Load<Material>("Characters/Cloth");
        var part = new Node("Part");
        var left = Piece(part, "Left", cloth);
        var right = Piece(part, "Right", cloth);
        // This material has no _Color1 to tint, so the colouring has to pass it over and must not
        // add that property.
        var plain = Piece(part, "Plain", new Material());
        var skin = new Node("Skin", part).Add<SkinnedMeshRenderer>();
        skin.SharedMaterial = new Material(cloth);

        var coloring = part.Add<ClothesColoring>();
        // Given before there is a model, so this index alone must not tint anything; the green
        // found below is the cloth's own.
        coloring.SetColors(3);
        // Adding the same part twice must be harmless. If the second call took the copies for
        // originals, cleaning up would hand back a copy and not the cloth.
        coloring.AddForColorify(part);
        coloring.AddForColorify(part);
        var copy = left.SharedMaterial!;
        // Left and Right shared one material and now share one copy, so tinting that copy colours
        // both and leaves the asset untouched.
        Assert.NotSame(cloth, copy);
        Assert.Same(copy, right.SharedMaterial);
        Assert.False(plain.SharedMaterial!.Has("_Color1"));
        Assert.Empty(part.GetAllInChildren<ConstructableClothesSprite>(includeInactive: true));

        // Without a model nothing was coloured; the model takes the index given before it, 0 for a new one.
        Assert.Equal(new Color(0, 1, 0, 1), copy.GetColor("_Color2"));
        coloring.SetColoringModel(
            new ClothesColoringModel(
                ConstructableClothesManagerColorType.Alt2,
                ConstructableClothesManagerColorType.Main,
                ConstructableClothesManagerColorType.Alt1
            )
        );
        coloring.SetColors(3);
        foreach (var material in new[] { copy, skin.SharedMaterial })
        {
            Assert.Equal(Costumes.GetColor(ConstructableClothesManagerColorType.Alt2, 3), material.GetColor("_Color1"));
            Assert.Equal(MainTone(3), material.GetColor("_Color2"));
            Assert.Equal(Costumes.GetColor(ConstructableClothesManagerColorType.Alt1, 3), material.GetColor("_Color3"));
        }

        // Puts the originals back on the renderers; the copy is only checked as doomed after the
        // component itself is destroyed.
        coloring.CleanAfterColorify();
        Assert.Same(cloth, left.SharedMaterial);
        Assert.Same(cloth, right.SharedMaterial);
        Assert.Equal(new Color(0, 0, 1, 1), skin.SharedMaterial.GetColor("_Color3"));
        coloring.DestroyNow();
        Assert.True(copy.IsDoomed);
    }

    [Fact]
    public void Parts_of_a_kind_in_a_composition_share_one_random_colour_that_is_kept()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        var root = new Node("Costume");
        // Copies are used so that colouring does not alter the loaded prefabs. Trousers and shorts
        // are both legs, so three parts make only two kinds.
        var parts = new[] { "Trousers", "Shorts", "Boots" }
            .Select(name => Assets.Load<Node>($"Prefabs/Costume/{name}").Copy())
            .ToList();
        parts.ForEach(part => part.SetParent(root, keepWorld: false));

        // Starts empty and is filled by the call: the key is the part's kind as an int and the
        // value the random index drawn for that kind.
        Dictionary<int, int> colors = [];
        ClothesColoring.ColorifyFromComposition(root, colors);
        Assert.Equal([(int)ClothesViewType.Legs, (int)ClothesViewType.Shoes], colors.Keys.Order());
        Assert.All(colors.Values, index => Assert.InRange(index, 0, Costumes.GetColorsCount() - 1));
        // The drawn colour is random, so the test compares the parts with each other and with the
        // dictionary, not with a fixed index.
        Assert.Equal(parts[0].Require<ClothesColoring>().Index, parts[1].Require<ClothesColoring>().Index);
        Assert.Equal(colors[(int)ClothesViewType.Shoes], parts[2].Require<ClothesColoring>().Index);
    }

    private static Color MainTone(int index) => Costumes.GetColor(ConstructableClothesManagerColorType.Main, index);

    private static Sprite? Sprite(Node? slot) => slot!.Require<SpriteRenderer>().Sprite;

    /// <summary>
    /// Makes a bare child node with a sprite renderer, so a test decides exactly which pieces share
    /// a material instance.
    /// </summary>
    private static SpriteRenderer Piece(Node parent, string name, Material material)
    {
        var renderer = new Node(name, parent).Add<SpriteRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>The three tones of a slot's material are those of its palettes at this colour index.</summary>
    private static void AssertTones(Node? slot, int index)
    {
        // Reads the shared material, which for a worn part is the tinted copy. A slot that is
        // missing or has no material fails here, before any colour is compared.
        var material = slot!.Require<SpriteRenderer>().SharedMaterial!;
        Assert.Equal(Costumes.GetColor(ConstructableClothesManagerColorType.Alt2, index), material.GetColor("_Color1"));
        Assert.Equal(MainTone(index), material.GetColor("_Color2"));
        Assert.Equal(Costumes.GetColor(ConstructableClothesManagerColorType.Alt1, index), material.GetColor("_Color3"));
    }

    private static void Dress(Playthrough play, string garment)
    {
        // Dropping the garment on her chest is what puts it on. The half second lets that happen;
        // callers that look for the clothes she took off wait a further second.
        play.Drag(garment, to: play.Find("Mila").Find("Chest")!);
        play.Wait(0.5f);
    }
}
