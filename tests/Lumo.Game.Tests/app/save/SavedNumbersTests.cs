/*
 * Most tests here write a save by hand into a memory store, enter the room with it and look at
 * what the game made of the numbers. The basket test instead edits a save the game wrote itself,
 * and the arrow and the person are handed their state directly through ApplyState. The room's own
 * layout is empty, so a bun found by its id came from the save.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Numbers in a save that no play could have made are brought back into what the place can hold.</summary>
public sealed class SavedNumbersTests
{
    private const string File = "keychain-Save_Inline.dat";

    /// <summary>How a basket's next index reads in the file, inside its record's own text.</summary>
    private const string SavedIndex = """\"Index\":""";

    private const string Room = """
        children:
          Basket: {extends: [Furniture/_Giver, _Standing], art: treasury#sack, stand: [6, -3], gives: [Prefabs/Test/Bun, Prefabs/Test/Pie]}
        """;

    private const string Things = """
        Prefabs/Test/Bun: {extends: Things/_Loose}
        Prefabs/Test/Pie: {extends: Things/_Loose}
        """;

    /// <summary>
    /// Only the huge and the non-finite scales become one. A mirrored -1 and a plain 0 are kept as
    /// saved, so the rule is not simply "positive". NaN and Infinity stand in the file as JSON
    /// strings.
    /// </summary>
    [Theory]
    [InlineData("""{"x":5000,"y":5000,"z":5000}""", 1)]
    [InlineData("""{"x":"NaN","y":1,"z":1}""", 1)]
    [InlineData("""{"x":"Infinity","y":1,"z":1}""", 1)]
    [InlineData("""{"x":-1,"y":1,"z":1}""", -1)]
    [InlineData("""{"x":0,"y":0,"z":0}""", 0)]
    public void A_scale_that_is_no_size_a_thing_could_have_becomes_one(string scale, float kept)
    {
        using var play = Enter(
            $$"""{"Id":"Bun%1","Path":"World/Floor0/Things","Position":{"x":2,"y":-3},"Scale":{{scale}}}"""
        );

        Assert.Equal(kept, play.Find("Bun%1").LocalScale.X);
    }

    [Theory]
    [InlineData(900, 700)]
    [InlineData(-500, -3)]
    [InlineData(10, -90_000)]
    public void A_thing_saved_outside_every_floor_lands_on_the_nearest_floors_ground(float x, float y)
    {
        using var play = Enter(
            $$$"""{"Id":"Bun%1","Path":"World/Floor0/Things","Position":{"x":{{{x}}},"y":{{{y}}}},"Scale":{"x":1,"y":1,"z":1}}"""
        );
        var bun = play.Find("Bun%1");

        // The thing may still be falling after the load, so its place is judged only once it
        // rests.
        play.WaitForModel(bun, "IdleGround");

        Assert.InRange(bun.Position.X, -12, 36);
        Assert.InRange(bun.Position.Y, -5, -2.4f);
    }

    [Fact]
    public void A_thing_saved_hanging_a_little_over_a_floors_edge_stays_where_it_was()
    {
        // -5.4 is lower than the -5 allowed for a thing that was brought back to the ground, yet
        // this one must not move: a small overhang is tolerated. The wait gives a wrong correction
        // time to show.
        using var play = Enter(
            """{"Id":"Bun%1","Path":"World/Floor0/Things","Position":{"x":2,"y":-5.4},"Scale":{"x":1,"y":1,"z":1}}"""
        );
        play.Wait(1);

        Assert.Equal(new Vector2(2, -5.4f), play.Find("Bun%1").Position.XY());
    }

    /// <summary>
    /// The basket's list has two entries, Bun at 0 and Pie at 1. Index 7 wraps to 1 and gives a
    /// pie, -4 wraps to 0 and gives a bun, and int.MaxValue is odd, so it gives a pie.
    /// </summary>
    [Theory]
    [InlineData(7, "Pie")]
    [InlineData(-4, "Bun")]
    [InlineData(int.MaxValue, "Pie")]
    public void A_basket_saved_at_an_index_beyond_its_list_gives_from_where_that_index_wraps_round(
        int index,
        string next
    )
    {
        using var play = Enter("");
        // Taking the first thing moves the index on to 1, and losing the focus writes it to the
        // file.
        play.Drag("Basket", to: (2, -3));
        play.Focus(false);
        var saved = play.Files.Text(File)!;
        // Without this check, a changed file format would make the replacement below do nothing
        // unnoticed.
        Assert.Contains(SavedIndex + "1", saved);
        play.Files.Put(File, saved.Replace(SavedIndex + "1", SavedIndex + index));

        // An ordinary restart saves on its way out and would overwrite the edited file.
        play.Restart(killed: true);
        play.Drag("Basket", to: (4, -3));

        // The first thing was dropped at x = 2 and this one at 4, so the limit of 3 tells them
        // apart.
        Assert.Single(play.FindAll(next), thing => thing.Position.X > 3);
    }

    [Fact]
    public void An_arrow_saved_as_no_kind_there_is_shows_as_a_plain_one()
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            "things: [Arrow: [0, -4]]",
            (
                "arrow.templates.yaml",
                "Prefabs/Test/Arrow: {extends: Things/_Loose, ArrowElement: {arrowVisuals: [A, B, Flame]}, children: {A: {}, B: {}, Flame: {active: false}}}"
            )
        );

        // There are three looks, so 7 points past the end; the first look is expected in its
        // place.
        play.Find<ArrowElement>("Arrow").ApplyState(new ArrowMicroSaveData { m_Element = (ArrowElementType)7 });

        Assert.Equal(
            [true, false, false],
            new[] { "A", "B", "Flame" }.Select(look => play.Find($"Arrow/{look}").ActiveSelf)
        );
    }

    /// <summary>
    /// The size effect runs from -1 to 1, so 40 comes back as 1 and -3 as -1.
    /// </summary>
    [Theory]
    [InlineData("40", 1)]
    [InlineData("-3", -1)]
    public void A_person_saved_grown_or_shrunk_past_what_magic_does_keeps_to_one_step(string saved, int kept)
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        var size = play.Find<CharacterBehaviourDecision>().Get<MagicSizeDecisionType>()!;

        size.ApplyState(saved);

        Assert.Equal(kept, size.GetSizeEffect());
    }

    /// <summary>
    /// An empty string makes an empty list of things, which gives a save with only a version.
    /// </summary>
    private static Playthrough Enter(string thing)
    {
        var store = new MemoryFileStore();
        store.Put(File, $$"""{"Version":"1","DynamicObjects":[{{thing}}]}""");
        return Playthrough.InRoom(
            Room,
            "things: []",
            new RunOptions { Files = store },
            ("saved-numbers.templates.yaml", Things)
        );
    }
}
