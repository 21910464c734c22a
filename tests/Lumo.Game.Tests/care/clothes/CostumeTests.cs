using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CostumeTests
{
    private const string Model = "{Red: Alt2, Green: Main, Blue: Alt1}";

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

    [Fact]
    public void A_costume_goes_on_in_its_colours_and_the_dress_drops_with_its_skirt_gone()
    {
        using var play = Playthrough.InRoom("children: {}", Layout);
        play.Press("ConstructableClothesGroup");
        play.Wait(0.3f);
        Assert.True(play.Find<ClothesGroup>("ConstructableClothesGroup").IsPressed(), "pressed");
        Assert.True(play.Find("ConstructableClothesGroup").Find("SuitParts")!.IsActive, "suit");
        play.Release();
        play.Wait(0.5f);
        play.Drag("ConstructableClothesGroup", to: play.Find("Mila").Find("Chest")!);
        play.Wait(1);

        var body = play.Find<CharacterScelet>("Mila");
        Assert.IsType<ConstructableClothesMicroSaveData>(play.Find<CharacterClothes>("Mila").GetClothesData());
        Assert.False(body.m_Skirt!.IsActive);
        Assert.Single(play.FindAll("StarDress"));
        Assert.Empty(play.FindAll("ConstructableClothesGroup"));
        Assert.Equal(5, play.Find("Mila").GetAll<ClothesColoring>().Count);
        var top = body.m_BodySprite2!.Require<SpriteRenderer>().SharedMaterial!;
        Assert.Equal(
            ConstructableClothesManager.Instance.GetColor(ConstructableClothesManagerColorType.Main, 3),
            top.GetColor("_Color2")
        );
    }
}
