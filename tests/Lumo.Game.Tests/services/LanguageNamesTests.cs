/*
 * Checks how LanguageNames turns what a person or a system calls a language into the English name
 * used by the text tables, or into null when there is no match.
 */
using Lumo.Services;

namespace Lumo.Game.Tests;

public sealed class LanguageNamesTests
{
    /// <summary>
    /// Spaces, case and a regional tail such as "_FR.UTF-8" must not matter, and both "nb" and "nn"
    /// lead to Norwegian.
    /// </summary>
    [Theory]
    [InlineData("fr", "French")]
    [InlineData("French", "French")]
    [InlineData("french", "French")]
    [InlineData(" FR ", "French")]
    [InlineData("français", "French")]
    [InlineData("fr_FR.UTF-8", "French")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("nb", "Norwegian")]
    [InlineData("nn_NO", "Norwegian")]
    [InlineData("bahasa indonesia", "Indonesian")]
    [InlineData("العربية", "Arabic")]
    [InlineData("klingon", null)]
    [InlineData("ja", null)]
    [InlineData("", null)]
    public void A_language_is_found_by_its_code_or_either_of_its_names_in_any_case(string given, string? found) =>
        Assert.Equal(found, LanguageNames.Find(given));

    [Fact]
    public void Every_language_of_the_tables_is_found_by_its_name_and_listed_for_a_grown_up()
    {
        foreach (var (language, _) in new LanguageDataEntity_JsonFile().Texts())
        {
            // The lower-cased name has to come back in the table's own spelling.
            Assert.Equal(language, LanguageNames.Find(language.ToLowerInvariant()));
            Assert.Contains(language, LanguageNames.Known);
        }
    }
}
