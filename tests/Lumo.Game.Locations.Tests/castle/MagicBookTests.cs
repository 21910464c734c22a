/*
 * Checks the magic books that make their reader grow or shrink, in a small room holding Mila and
 * one book of each kind. Give puts a book in her arms, and the tests then follow the book's open
 * and closed pictures, her last expression, her size effect and the sound. In the usual course she
 * talks first and the size changes seconds later, so most checks depend on when they are made.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MagicBookTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {}",
        "things: [Mila: [-3, -3], GrowingBook: [2, -4.5], ShrinkingBook: [5, -4.5]]"
    );

    public void Dispose() => m_Play.Dispose();

    private Node Mila => m_Play.Find("Mila");

    private int Size => Mila.Get<BehaviourDecisionBase>()!.Get<MagicSizeDecisionType>()!.GetSizeEffect();

    private void Give(string book)
    {
        m_Play.Drag(book, "Mila/BodyTrigger");
        // Two frames are enough for the book to open and the talking to start, but too few for the
        // size to change in the ordinary case.
        m_Play.Step(2);
    }

    private bool IsOpen(string book) => m_Play.Find($"{book}/Knyga_Open").IsActive;

    [Fact]
    public void The_reader_talks_first_and_then_grows_a_step_with_the_books_own_sound_and_the_book_shows_open()
    {
        Assert.False(IsOpen("GrowingBook"));
        Give("GrowingBook");
        Assert.True(IsOpen("GrowingBook"));
        Assert.False(m_Play.Find("GrowingBook/Knyga_Closed").IsActive);
        Assert.Equal(ExpressionType.Talk, Mila.Get<CharacterEmotions>()!.GetLastAnimation());
        Assert.Equal(0, Size);
        Assert.False(Loudness.IsHeard("C_MagicGrow"));

        m_Play.WaitUntil(() => Size == 1, seconds: 6);
        Assert.True(Loudness.IsHeard("C_MagicGrow"));
        // The size effect changes at once, but the body takes time to reach the new scale of 1.25.
        m_Play.Wait(2.5f);
        Assert.Equal(1.25f, Mila.Get<DynamicScaler>()!.GetScale().Y, 2);

        m_Play.Restart();
        Assert.True(IsOpen("GrowingBook"));
        Assert.Equal(1, Size);
        // The size is restored as saved, without casting the spell again.
        Assert.False(Loudness.IsHeard("C_MagicGrow"));
    }

    [Fact]
    public void A_reader_already_grown_opens_the_book_but_nothing_more_happens()
    {
        // Sets the effect directly, so she is at the grown step before the book arrives.
        Mila.Get<BehaviourDecisionBase>()!.Get<MagicSizeDecisionType>()!.AddSizeEffect(1);
        Give("GrowingBook");
        Assert.True(IsOpen("GrowingBook"));
        Assert.NotEqual(ExpressionType.Talk, Mila.Get<CharacterEmotions>()!.GetLastAnimation());
        m_Play.Wait(5);
        Assert.Equal(1, Size);
        Assert.False(Loudness.IsHeard("C_MagicGrow"));
    }

    [Fact]
    public void Taking_the_book_away_mid_word_stops_the_magic_and_calms_the_face()
    {
        Give("ShrinkingBook");
        // A press on the book in her arms picks her up with it, so the book is taken out of her hands directly.
        var book = m_Play.Find<KnygaMount>("ShrinkingBook");
        book.GetTrigger()!.UnMount(book, force: true);
        m_Play.Step();
        Assert.False(IsOpen("ShrinkingBook"));
        Assert.Equal(ExpressionType.Neutral_NoSound, Mila.Get<CharacterEmotions>()!.GetLastAnimation());
        // Long enough for a change still pending to show, so a size of 0 means the spell was
        // dropped.
        m_Play.Wait(5);
        Assert.Equal(0, Size);
    }

    [Fact]
    public void Someone_turned_to_stone_shrinks_at_once_without_a_word()
    {
        Mila.Get<BehaviourDecisionBase>()!.Get<StonedDecisionType>()!.SetOn(true);
        Give("ShrinkingBook");
        // Checked right after Give's two frames: there is no talking phase to wait out. Shrinking
        // uses the same sound as growing.
        Assert.Equal(-1, Size);
        Assert.True(Loudness.IsHeard("C_MagicGrow"));
    }
}
