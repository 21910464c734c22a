/*
 * Drags garments onto characters in small rooms and checks what is then worn, how the body's slots
 * are drawn and where the old garment ends up. With builds a room with one character and one
 * garment, Dress drags the garment to the chest and lets half a second pass, and Worn turns the
 * clothes id in the character's save data into an outfit name. Each test owns its playthrough and
 * disposes it at the end, so tests share no state. The last test plays no scene and compares the
 * outfit list with the garment prefabs.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DressingTests
{
    /// <summary>
    /// With puts this rack into each room, though just the folding test drags to it, through the
    /// path Rack/Reach.
    /// </summary>
    private const string Room = """
        children:
          Rack:
            extends: _Hook
            at: [5, 1, 54]
            ClothesSnapperHolder: {replaces: SnapperHolder}
        """;

    [Theory]
    [InlineData("Mila", "StarDress")]
    [InlineData("Tobbin", "MinerTunic")]
    [InlineData("Hugo", "PatchedDungarees")]
    public void New_clothes_go_on_and_the_old_ones_drop_in_front_and_a_restart_changes_nothing(string who, string old)
    {
        using var play = With(who, "HeroSuit");
        // The starting outfit is checked first because the later search for a dropped garment uses
        // this same name.
        Assert.Equal(old, Worn(play, who));

        Dress(play, who, "HeroSuit");
        Assert.Equal(ExpressionType.Smile, play.Find<CharacterEmotions>(who).GetLastAnimation());
        play.Wait(1);
        AssertChanged();
        // The same checks run on both sides of the restart, so the look has to be rebuilt from
        // what was saved.
        play.Restart();
        AssertChanged();

        void AssertChanged()
        {
            var body = play.Find<CharacterScelet>(who);
            Assert.Equal("HeroSuit", Worn(play, who));
            Assert.Same(Assets.Load<Sprite>("hero-suit#cape"), body.m_BodyCoat!.Require<SpriteRenderer>().Sprite);
            Assert.Null(body.m_Skirt!.Require<SkinnedMeshRenderer>().SharedMesh);
            Assert.False(body.m_ArmLHand!.Require<SpriteRenderer>().Enabled);
            // The worn garment is no longer a thing in the room, while exactly one of the old
            // outfit is, with a smaller Z than the body, which puts it in front.
            Assert.Empty(play.FindAll("HeroSuit"));
            Assert.True(Assert.Single(play.FindAll(old)).Position.Z < body.Node.Position.Z);
        }
    }

    [Fact]
    public void The_dropped_dress_can_be_picked_up_and_put_on_again()
    {
        using var play = With("Mila", "HeroSuit");
        Dress(play, "Mila", "HeroSuit");
        play.Wait(1);
        // Mila starts in StarDress, so this drag can find one by name just because the first
        // change dropped it.
        Dress(play, "Mila", "StarDress");

        var body = play.Find<CharacterScelet>("Mila");
        Assert.Equal("StarDress", Worn(play, "Mila"));
        Assert.True(body.m_Skirt!.IsActive);
        Assert.False(body.m_BodyCoat!.IsActive);
        Assert.True(body.m_ArmLHand!.Require<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void A_second_of_the_same_dress_is_not_used_up()
    {
        using var play = With("Mila", "StarDress");
        var dress = play.Find("StarDress");
        Dress(play, "Mila", "StarDress");
        // Comparing the node itself, and not just the name, rules out that the dress was used up
        // and an equal one dropped in its place.
        Assert.Same(dress, Assert.Single(play.FindAll("StarDress")));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9999)]
    public void An_unknown_outfit_shows_as_the_first_and_leaves_no_garment(int id)
    {
        using var play = With("Hugo", "HeroSuit");
        // The state is applied directly, because no drag could give an id outside the outfit list.
        play.Find<CharacterClothes>("Hugo").ApplyState(new CharacterClothesMicroSaveData(id));
        Assert.True(play.Find<CharacterScelet>("Hugo").m_Skirt!.IsActive);

        Dress(play, "Hugo", "HeroSuit");
        Assert.Equal("HeroSuit", Worn(play, "Hugo"));
        // The first outfit was merely shown in place of the unknown one, so changing out of it
        // must not leave a StarDress behind.
        Assert.Empty(play.FindAll("StarDress"));
    }

    [Fact]
    public void A_garment_is_folded_at_rest_and_laid_out_in_the_hand_and_on_a_rack()
    {
        using var play = With("Mila", "HeroSuit");
        AssertShows("ClothesPacked");
        play.Press("HeroSuit");
        AssertShows("SuitParts");
        play.Release();
        AssertShows("ClothesPacked");

        play.Wait(0.5f);
        play.Drag("HeroSuit", to: "Rack/Reach");
        play.Wait(1);
        AssertShows("SuitParts");
        play.Restart();
        AssertShows("SuitParts");

        // Comparing with a one-element list fails when both looks are active, when neither is, and
        // when the wrong one is.
        void AssertShows(string look) =>
            Assert.Equal(
                [look],
                new[] { "ClothesPacked", "SuitParts" }.Where(name => play.Find("HeroSuit").Find(name)!.IsActive)
            );
    }

    [Fact]
    public void Every_outfit_has_its_garment_and_every_garment_its_outfit()
    {
        using var play = Playthrough.Empty();
        // Both sides are sorted, so their order does not matter, but a missing, extra or doubled
        // name on either side fails.
        Assert.Equal(
            Assets.Load<DataClothesManager>("Clothes/Outfits").m_Clothes.Select(outfit => outfit.m_ClothesName).Order(),
            Assets.List<Node>("Prefabs/Clothes").Select(ResourcePath.Name).Order()
        );
    }

    private static Playthrough With(string who, string garment) =>
        Playthrough.InRoom(Room, $"things: [{who}: [-3, -3.5], {garment}: [2, -3.5]]");

    private static void Dress(Playthrough play, string who, string garment)
    {
        play.Drag(garment, to: play.Find(who).Find("Chest")!);
        play.Wait(0.5f);
    }

    /// <summary>
    /// IsType fails the test if the clothes data is null or of another kind, before any id is read.
    /// </summary>
    private static string Worn(Playthrough play, string who) =>
        ClothesManager.Instance.GetNameById(
            Assert.IsType<CharacterClothesMicroSaveData>(play.Find<CharacterClothes>(who).GetClothesData()).ClothesId
        );
}
