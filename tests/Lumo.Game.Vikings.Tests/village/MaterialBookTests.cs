/*
 * Checks how the gold and stone books change the character who reads them. A book is given by
 * dragging it onto Mila, and the tests then follow her expression, the spell's sound and the
 * material effect on her through time. The effect has a direction, so turning and turning back are
 * told apart even while an effect is still present.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MaterialBookTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {}",
        "things: [Mila: [-3, -3], GoldBook: [2, -4.5], StoneBook: [5, -4.5]]"
    );

    public void Dispose() => m_Play.Dispose();

    private Node Mila => m_Play.Find("Mila");

    private MaterializerBase? Effect => Mila.Get<CharacterMaterializer>()!.GetCurientMaterializer();

    /// <summary>
    /// Null in three cases: no effect, an effect of another class, or one whose direction is not
    /// above zero. A null here does not mean that the effect is gone; while gold runs backwards at
    /// -1, Effect is still set.
    /// </summary>
    private CharacterMaterializationType? Turned =>
        Effect is SimpleAdditionalTextureMaterializer { } effect && effect.GetDirection() > 0
            ? effect.GetMaterializationType()
            : null;

    private void Give(string book)
    {
        m_Play.Drag(book, "Mila/BodyTrigger");
        m_Play.Step(2);
    }

    private void TakeAway(string book)
    {
        var mount = m_Play.Find<VikingsMaterialBookMount>(book);
        mount.GetTrigger()!.UnMount(mount, force: true);
        m_Play.Step();
    }

    [Fact]
    public void A_reader_says_the_spell_turns_to_gold_and_reading_it_again_turns_her_back()
    {
        Give("GoldBook");
        Assert.Equal(ExpressionType.Talk, Mila.Get<CharacterEmotions>()!.GetLastAnimation());
        Assert.Null(Effect);
        Assert.False(Loudness.IsHeard("VillageGoldSpell"));

        m_Play.WaitUntil(() => Loudness.IsHeard("VillageGoldSpell"), seconds: 6);
        Assert.Equal(ExpressionType.Neutral_NoSound, Mila.Get<CharacterEmotions>()!.GetLastAnimation());
        m_Play.Wait(0.4f);
        // There is nothing at 0.4 seconds after the spell and gold at 0.6, which brackets a delay
        // of half a second.
        Assert.Null(Effect);
        m_Play.Wait(0.2f);
        Assert.Equal(CharacterMaterializationType.Gold, Turned);

        TakeAway("GoldBook");
        // The gold stays without the book; only a second reading takes it off.
        Assert.Equal(CharacterMaterializationType.Gold, Turned);
        Give("GoldBook");
        m_Play.WaitUntil(() => Effect is null, seconds: 8);
        Assert.False(Mila.Get<BehaviourDecisionBase>()!.IsOn<StonedDecisionType>());
    }

    [Fact]
    public void The_other_book_stops_the_gold_at_the_end_of_the_spell_and_brings_stone_half_a_second_later()
    {
        Mila.Get<CharacterMaterializer>()!
            .CreateNew(new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Gold));
        m_Play.Wait(1);
        Give("StoneBook");
        m_Play.WaitUntil(() => Turned is null, seconds: 6);
        Assert.Equal(-1, ((SimpleAdditionalTextureMaterializer)Effect!).GetDirection());
        Assert.True(Loudness.IsHeard("VillageStoneSpell"));

        // The half second runs from the end of the spell: no effect at 0.45 seconds, stone at
        // 0.55.
        m_Play.Wait(0.45f);
        Assert.Null(Effect);
        m_Play.Wait(0.1f);
        Assert.Equal(CharacterMaterializationType.Stone, Turned);
    }

    [Fact]
    public void Taking_the_book_away_mid_spell_leaves_her_as_she_was()
    {
        Give("StoneBook");
        TakeAway("StoneBook");
        Assert.Equal(ExpressionType.Neutral_NoSound, Mila.Get<CharacterEmotions>()!.GetLastAnimation());
        m_Play.Wait(5);
        Assert.Null(Effect);
        Assert.False(Loudness.IsHeard("VillageStoneSpell"));
    }
}
