/*
 * Feeds broken, odd and outdated save files to the game and checks what is kept, set aside or
 * replaced by defaults. A test plants text in the in-memory file store, then enters or restarts
 * the game. A killed restart leaves planted files as they are, while a loss of focus makes the
 * running game save. A file unreadable as a whole is renamed with the ending .damaged, whereas a
 * bad entry in a readable one is only logged.
 */
using System.Text;
using Lumo.Application;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BadSaveTests
{
    private const string Forest = "keychain-Save_ForestProject.dat";
    private const string Stickers = "keychain-StickersShare.dat";
    private const string Good = """{"Version":"1"}""";
    /// <summary>
    /// This and OnFloor are the insides of a JSON object, to be joined within braces. The outer
    /// spaces are needed, as a one-line raw string cannot begin or end with a quote.
    /// </summary>
    private const string Ball = """ "Id":"TestBall%x","Scale":{"x":1,"y":1,"z":1} """;
    private const string OnFloor = """ "Path":"World/Floor0/Things" """;

    /// <summary>
    /// The texts range from a save cut short and plain rubbish to valid JSON of the wrong shape:
    /// wrong types, a null in a list, or a missing or empty version or list.
    /// </summary>
    [Theory]
    [InlineData(Nursery.File, """{"Version":"1","DynamicObjects":[{"Id":"TestB""")]
    [InlineData(Nursery.File, "\0\u0001 not a save")]
    [InlineData(Nursery.File, """{"Floor":"top","DynamicObjects":7}""")]
    [InlineData(Nursery.File, $$"""{"Version":"1","DynamicObjects":[{{{Ball}},{{OnFloor}}},null]}""")]
    [InlineData(Nursery.File, "{}")]
    [InlineData(Nursery.File, """{"Version":"1"}""")]
    [InlineData(Nursery.File, """{"Version":"","DynamicObjects":[]}""")]
    [InlineData("keychain-SelectionMenuShare.dat", """{"DynamicObjects":[]}""")]
    [InlineData("keychain-SelectionMenuShare.dat", "[]")]
    [InlineData("keychain-ProjectShare.dat", """{"ObjectsStates":[null]}""")]
    [InlineData(Stickers, "{")]
    public void A_damaged_file_alone_is_set_aside_and_its_default_used(string file, string text)
    {
        using var play = Nursery.Enter();
        play.Find<SaveProbe>("TestBall").Value = 4;
        play.Focus(false);
        // A healthy bystander, which must come through unchanged.
        play.Files.Put(Forest, Good);
        play.Files.Put(file, text);
        play.ExpectError("LoadModule");

        // Killed, so that the game does not save over the planted text on its way out.
        play.Restart(killed: true);
        // A second, ordinary restart shows that the copy set aside outlives the next save.
        play.Restart();

        Assert.Equal(text, play.Files.Text($"{file}.damaged"));
        Assert.Equal(Good, play.Files.Text(Forest));
        // With the nursery's own file damaged the ball is back at its default 0; with any other
        // file damaged the saved 4 survives.
        Assert.Equal(file == Nursery.File ? 0 : 4, Assert.Single(play.FindAll("TestBall")).Require<SaveProbe>().Value);
    }

    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_is_read_as_any_other()
    {
        using var play = Nursery.Enter();
        play.Find<SaveProbe>("TestBall").Value = 4;
        play.Focus(false);
        // Puts the three bytes of the UTF-8 mark in front of an otherwise good save.
        play.Files.Write(Nursery.File, [.. Encoding.UTF8.Preamble, .. play.Files.Read(Nursery.File)!]);

        play.Restart(killed: true);

        Assert.Equal(4, play.Find<SaveProbe>("TestBall").Value);
    }

    /// <summary>
    /// A row breaks either a thing or a state of the lamp, and names words that the log must
    /// contain. The second row puts two carts inside each other, a circle that loading must get out
    /// of.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":"Unheard%1"}""", "", "Dynamic object not created Unheard%1")]
    [InlineData(
        """{"Id":"TestCart%1","Path":"(TestCart%2)"},{"Id":"TestCart%2","Path":"(TestCart%1)"}""",
        "",
        "loaded  2"
    )]
    [InlineData("""{"Id":"TestCart%1","Path":"(Lamp"}""", "", "parent not found")]
    [InlineData("""{"Id":"TestCart%1","Position":{"x":1e300,"y":"NaN"},"Scale":{"x":-1e30}}""", "", "out of range")]
    [InlineData("", """{"Type":"SaveData","Json":"{}"}""", "type unknown")]
    [InlineData("", """{"Type":"System.Diagnostics.Process","Json":"{}"}""", "type unknown")]
    [InlineData("", """{"Type":"IntMicroSaveData","Json":"{\"ValueI\":1e20}"}""", "populate from json")]
    [InlineData("", """{"Type":"IntMicroSaveData","Json":"{}","ComponentIndex":-2147483648}""", "index not found")]
    [InlineData("", """{"Type":"BoolMicroSaveData","Json":"{}","ComponentIndex":1}""", "apply state")]
    [InlineData("", """{"Path":"Gone"}""", "child not found")]
    public void Nonsense_in_a_save_is_reported_and_the_rest_can_be_played(string things, string state, string problem)
    {
        var store = new MemoryFileStore();
        // The floor and camera are out of range in every row too. The good ball comes after the
        // broken thing, so it loads only if reading goes on past the fault.
        store.Put(
            Nursery.File,
            $$"""
            {"Version":"1","Floor":2147483647,"CameraPosition":{"x":1e38},
             "DynamicObjects":[{{things}}{{(
                things == "" ? "" : ","
            )}}{ {{Ball}},{{OnFloor}},"Position":{"x":3,"y":-4} }],
             "ObjectsStates":[{"Id":"Lamp","States":[{{state}}]}]}
            """
        );
        using var play = Nursery.Enter(store: store);

        // Moving the ball from x 3 to 5 and finding it there after a restart proves that the game
        // can still be played and saved.
        play.Drag("TestBall%x", to: (5, -4));
        play.Restart();

        Assert.Contains(play.Log, entry => entry.Message.StartsWith("Load. ") && entry.Message.Contains(problem));
        Assert.Equal(5, play.Find("TestBall%x").Position.X, 0.1f);
        // A bad entry is no reason to set the whole file aside.
        Assert.DoesNotContain(store.Names, name => name.Contains("damaged"));
    }

    [Fact]
    public void Things_in_things_come_back_whatever_their_order_in_the_file()
    {
        var store = new MemoryFileStore();
        store.Put(
            Nursery.File,
            $$"""
            {"Version":"1","DynamicObjects":[{"Id":"TestCart%middle","Path":"(TestCart%outer)/Seat"},
              { {{Ball}},"Path":"(TestCart%middle)" },{"Id":"TestCart%outer","Path":"Demolished"}]}
            """
        );

        using var play = Nursery.Enter(store: store);

        Assert.Equal("TestCart%outer/Seat/TestCart%middle/TestBall%x", play.Find("TestBall").Path);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_renamed_is_never_written_over()
    {
        using var play = Nursery.Enter();
        var store = (MemoryFileStore)play.Files;
        store.Put(Nursery.File, "{");
        // Only the renaming of this file fails, so the damaged text cannot be moved out of the
        // way.
        store.FailWhen = (step, name) => step == FileStep.Move && name == Nursery.File;
        play.ExpectError("LoadModule");
        play.ExpectError("made to fail");

        play.Restart(killed: true);
        // Losing focus would normally save; here it must not, since the damaged file is the only
        // copy.
        play.Focus(false);

        Assert.Equal("{", store.Text(Nursery.File));
        Assert.Single(play.FindAll("TestBall"));
    }

    [Fact]
    public void When_the_default_fails_too_the_location_is_left_and_nothing_is_saved()
    {
        // There is no save yet, so loading falls to the default file, and that is broken as well.
        var content = ContentSource.Shipped.With(SaveKeys.DefaultFile("ForestProject"), "{");
        using var play = Playthrough.Empty(new RunOptions { Content = content });
        play.ExpectError("LoadModule");
        play.ExpectError("Loading ForestProject");

        play.Enter("ForestProject");
        play.Focus(false);

        Assert.IsNotType<GamePlayState>(StateManager.Instance.GetState());
        // Even after the loss of focus no file may exist, or a half-loaded location would be kept
        // as the player's progress.
        Assert.False(new SaveLoadRoutineBase().HasSaves());
    }

    /// <summary>
    /// Kept tells whether the healthy Forest save survives, setAside whether the Castle text was
    /// renamed. Damaged or versionless text is set aside and resets nothing; only a readable,
    /// different version clears the saves, and then without setting the file aside.
    /// </summary>
    [Theory]
    [InlineData(Good, true, false)]
    [InlineData("cut off {", true, true)]
    [InlineData("{}", true, true)]
    [InlineData("""{"Version":"older"}""", false, false)]
    public void After_an_update_only_a_real_change_of_version_resets_the_saves(string castle, bool kept, bool setAside)
    {
        const string Castle = "keychain-Save_CastleProject.dat";
        using var play = Nursery.Enter();
        // Makes the game believe that another version ran last, in every row, so the row's text
        // alone decides the outcome.
        Prefs.SetString("ApplicationVersion", "0.0.0-before");
        Prefs.Save();
        play.Files.Put(Castle, castle);
        play.Files.Put(Forest, Good);
        play.Files.Put(Stickers, """{"Version":"older","DynamicObjects":[]}""");

        play.Restart(killed: true);

        Assert.True(StartManager.Instance.IsNewVersion());
        Assert.Equal(kept, play.Files.Text(Forest) == Good);
        Assert.Equal(setAside, play.Files.Text($"{Castle}.damaged") == castle);
        // The sticker file also has an older version, but it outlives the reset.
        Assert.NotNull(play.Files.Text(Stickers));
    }

    [Fact]
    public void No_two_record_classes_share_the_name_that_a_save_knows_them_by() =>
        Assert.Distinct(Discovery.TypesOf(typeof(StateMicroSaveData)).Select(type => type.Name));
}
