/*
 * Covers the reading of comma-separated text into rows and cells, and the tester's button that
 * steps through the languages.
 */
using Lumo.Engine;
using Lumo.Services;

namespace Lumo.Game.Tests;

/// <summary>
/// The cases fix the reader's edge rules: a comma or line break inside quotes belongs to the cell,
/// a doubled quote stands for one, an empty last cell is dropped and a blank line stays as an empty
/// row.
/// </summary>
public sealed class LanguageToolTests
{
    // Rows are shown apart by "|", cells by ";".
    [Theory]
    [InlineData("Key,English\nA,one", "Key;English|A;one")]
    [InlineData("A,\"one, two\nthree\"\n", "A;one, two\nthree")]
    [InlineData("A,\"say \"\"hi\"\"\"", "A;say \"hi\"")]
    [InlineData("A,\"ends \"\"", "A;ends \"")]
    [InlineData("A,b,", "A;b")]
    [InlineData("A\r\n\r\nB", "A||B")]
    [InlineData("A,b\"c,d\"e", "A;bc,de")]
    [InlineData("", "")]
    public void A_table_is_read_as_its_rows_and_cells(string text, string expected) =>
        Assert.Equal(expected, string.Join('|', CSVReader.ParseFromString(text).Select(row => string.Join(';', row))));

    [Fact]
    public void The_testers_language_button_goes_round_nine_languages()
    {
        using var play = ServiceRun.Alone();
        play.Step();
        var testing = new Node("Testing").Add<Testing>();

        // Ten presses for nine languages: the first and the tenth both give English, which shows
        // the round closing.
        var names = Enumerable.Range(0, 10).Select(_ => testing.ChangeLang()).ToList();

        Assert.Equal(
            ["English", "Arabic", "Portuguese", "Lithuanian", "English"],
            names.Where((_, i) => i is 0 or 1 or 5 or 8 or 9)
        );
        Assert.Equal("English", LanguageManager.Instance.GetLanguage());
    }
}
