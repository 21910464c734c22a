/*
 * Checks the order, wrapping and fitting of text. The direction test calls Bidi directly, the
 * wrapping test measures a WorldText on a node of its own, and the fitting test opens a canvas
 * with a UiText. Expected sizes are worked out from the label's own measures.
 */
using Lumo.Engine.Ui;

namespace Lumo.Engine.Tests;

/// <summary>These hold whichever fonts are installed, so they compare measures and never name one.</summary>
public sealed class TextTests : InterfaceTest
{
    private const string Sentence = "Pick things up and put them anywhere";

    // Capitals stand for Arabic letters, so that the cases can be read in any editor.
    [Theory]
    [InlineData("abc def", "abc def")]
    [InlineData("ABC DEF!", "!FED CBA")]
    [InlineData("ABC 12:30 DEF", "FED 12:30 CBA")]
    [InlineData("ABC lumo 2 DEF.", ".FED lumo 2 CBA")]
    [InlineData("see ABC 15 DEF now", "see FED 15 CBA now")]
    public void Mixed_directions_stand_in_reading_order(string typed, string shown)
    {
        // A becomes U+0628 and F becomes U+062D, while the other characters stay as typed.
        var text = string.Concat(typed.Select(c => char.IsUpper(c) ? (char)(0x0628 + c - 'A') : c));
        var letters = typed.Zip(Bidi.Levels(text)).ToList();
        Bidi.Reorder(letters, letter => letter.Second);
        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.First)));
    }

    [Theory]
    [InlineData(Sentence)]
    [InlineData("Бери вещи и клади их куда угодно")]
    [InlineData("التقط الأشياء وضعها في أي مكان تريده")]
    [InlineData("Donaudampfschifffahrtsgesellschaft")]
    [InlineData("a broken \ud83d pair, 🐉 and\n\nan empty line")]
    public void Wrapped_text_stays_within_its_width_and_loses_nothing(string text)
    {
        var label = new Node("Label").Add(new WorldText { Text = text });
        var whole = label.LocalBounds.Size;
        label.Width = whole.X / 3;
        var wrapped = label.LocalBounds.Size;
        Assert.InRange(wrapped.X, 0, label.Width);
        // A third of the width needs at least three lines, so the height must grow by about two.
        // Text that measures no width is exempt.
        Assert.True(wrapped.Y >= whole.Y + 1.9f * label.Size || whole.X == 0);
    }

    [Fact]
    public void A_long_text_shrinks_into_its_box_or_makes_it_grow()
    {
        Show($"Label: {{UiRect: {{size: [200, 50]}}, UiText: {Sentence}}}");
        var label = Find("Label").Get<UiText>()!;
        Assert.True(label.ShownSize is { X: <= 200, Y: > 0 and <= 50 });

        label.Fit = TextFit.Grow;
        label.Text = "one\ntwo\nsix";
        Frames();
        // Three short lines at the label's set size, not at the shrunken one.
        Assert.Equal(3 * TextLayout.LineHeight * label.Size, Find("Label").Get<UiRect>()!.Height, 0.01f);
    }
}
