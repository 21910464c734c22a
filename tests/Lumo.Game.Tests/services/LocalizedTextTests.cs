/*
 * Follows two texts in a small scene through a series of language changes. The texts come from
 * three small tables laid over the shipped content, and each change through LanguageManager is
 * expected to reach the components beside the texts at once, without a step in between.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class LocalizedTextTests
{
    private const string Scene = """
        children:
          App: {App: {services: true}}
          Services: Services
          Sign: {at: [1, 2], WorldText: {text: Sign}, LocalizedTextArabicUp: {displacement: [0, 0.5, 0]}}
          Label: {WorldText: {text: Sign}, MapLocalizedText: {fontStandart: Plain, fontRussian: Cyrillic}}
        """;

    [Fact]
    public void A_text_moves_for_Arabic_takes_its_font_for_Russian_and_is_rewritten_only_when_its_language_changes()
    {
        // The run starts in a language that the "Sign" key has no text for, so the first check
        // sees the English fallback in the standard font.
        var options = ServiceRun.Options() with { Language = "French" };
        options = options with
        {
            Content = options
                .Content!.With("language/sign.en.csv", "Key,English\nSign,Sign board")
                .With("language/sign.ar.csv", "Key,Arabic\nSign,لافتة")
                .With("language/sign.ru.csv", "Key,Russian\nSign,Знак"),
        };
        using var play = Playthrough.Of(Scene, options);
        play.Step();
        var (sign, label) = (play.Find<WorldText>("Sign"), play.Find<WorldText>("Label"));
        var texts = LanguageManager.Instance;
        Assert.Equal(("Sign board", "Plain"), (label.Text, label.Font));

        // French has no text of its own, nor has German: the English one is not written again.
        label.Text = "Scribbled";
        texts.ChangeLanguage("German", load: false);
        Assert.Equal("Scribbled", label.Text);

        texts.ChangeLanguage("Russian", load: false);
        Assert.Equal(("Знак", "Cyrillic"), (label.Text, label.Font));
        texts.ChangeLanguage("Arabic", load: false);
        // The sign stands at (1, 2) and its displacement is (0, 0.5, 0), so Arabic lifts it to
        // 2.5.
        Assert.Equal(("لافتة", new Vector3(1, 2.5f, 0)), (sign.Text, sign.Node.LocalPosition));
        texts.ChangeLanguage("English", load: false);
        // Leaving Arabic must take the displacement back, and leaving Russian must have restored
        // the standard font.
        Assert.Equal(("Sign board", "Plain", new Vector3(1, 2, 0)), (label.Text, label.Font, sign.Node.LocalPosition));
    }
}
