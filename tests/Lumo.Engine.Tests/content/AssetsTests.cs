/*
 * Checks how named content is found, shared and hidden. Each test supplies small files as pairs of
 * path and text, then asks Assets for entries by name. The Tuning, Jingle and Verse classes and
 * the derived inventory text come from ContentTest. Content has to be in place before the first
 * Assets call: Template and UseContent see to that, while the layering test builds a ContentSource
 * itself and restarts the engine with it.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

public sealed class AssetsTests : ContentTest
{
    [Fact]
    public void Named_assets_are_shared_and_inline_ones_may_vary_them()
    {
        var gadgets = Template(
                """
                T:
                  Gadget: {tuning: Wide, jingle: Ding}
                  Gadget other: {tuning: {extends: Wide, low: 0}, jingle: {notes: 5}}
                """,
                ("a.assets.yaml", "Tunings/Usual: {class: Tuning, low: 1, high: 2}\nTunings/Wide: {extends: Usual, high: 8}"),
                ("a.jingles.yaml", "Audio/_Short: {notes: 2}\nAudio/Ding: {extends: _Short}")
            )
            .GetAll<Gadget>();

        // The short name Wide leads to the same instance as the full path; nothing is copied for a
        // plain reference.
        Assert.Same(Assets.Load<Tuning>("Tunings/Wide"), gadgets[0].m_Tuning);
        // Wide takes low 1 from Usual and sets high 8; the inline entry changes low to 0 and keeps
        // that 8.
        Assert.Equal([(1, 8), (0, 8)], gadgets.Select(gadget => (gadget.m_Tuning!.m_Low, gadget.m_Tuning.m_High)));
        Assert.Equal([("Ding", 2), ("", 5)], gadgets.Select(gadget => (gadget.m_Jingle!.Name, gadget.m_Jingle.Notes)));
        // Ding got its notes from _Short, yet the underscored entry is not listed.
        Assert.Equal(["Audio/Ding"], Assets.List<Jingle>("Audio/"));
        Assert.Null(Assets.TryLoad<Jingle>("Audio/Dong"));
    }

    [Fact]
    public void A_file_is_looked_for_beside_the_one_that_names_it_first()
    {
        UseContent(
            ("barn/t.templates.yaml", "T: {Gadget: {verse: song#one}, Gadget far: {verse: hymn}}"),
            ("barn/song.poem", "one"),
            ("yard/song.poem", "one"),
            ("yard/hymn.poem", "one")
        );

        var verses = Assets.Load<Node>("T").GetAll<Gadget>().ConvertAll(gadget => gadget.m_Verse!);

        // Barn has its own song, so yard's is passed over; hymn exists only in yard.
        Assert.Equal(["barn/song.poem", "yard/hymn.poem"], verses.Select(verse => verse.File));
        Assert.Same(verses[0], Assets.Load<Verse>("barn/song#one"));
        Assert.Null(Assets.TryLoad<Verse>("hymn#two"));
        // A call from code has no file to be near, so two songs are one too many.
        Assert.Throws<ContentException>(() => Assets.Load<Verse>("song#one"));
    }

    [Fact]
    public void Texts_are_found_by_path_listed_by_folder_and_can_be_derived()
    {
        UseContent(
            ("language/ui.json", "{}"),
            ("language/more/de.csv", "ja"),
            ("languages.txt", ""),
            ("a.templates.yaml", "Toys/Top:\nToys/Soft/Bear:\nToys/_Base:\nTools/Saw:")
        );

        // The closing slash keeps languages.txt out, while subfolders count.
        Assert.Equal(["ja", "{}"], Assets.ListTexts("Language/").Select(Assets.Text));
        Assert.Equal("{}", Assets.Text("Language/ui"));
        Assert.Equal("Toys/Soft/Bear Toys/Top", Assets.Text("Derived/Inventory"));
        Assert.Null(Assets.TryText("Language/fr"));
    }

    [Fact]
    public void A_later_layer_hides_an_entry_but_a_namesake_in_the_same_layer_is_an_error()
    {
        // Each With adds a layer. Jug stands twice in the first one, and the malformed Broken
        // entry does not stop Cup from loading.
        var source = ContentSource
            .Empty.With(("a.templates.yaml", "Cup: {tag: Old}\nJug:\nBroken: [}"), ("b.templates.yaml", "\nJug:"))
            .With("test.templates.yaml", "Cup: {tag: New}");
        Restart(new Host { Content = source });

        Assert.Equal("New", Assets.Load<Node>("Cup").Tag);
        Assert.Equal(
            "b.templates.yaml:2: 'Jug' is already defined at a.templates.yaml:2",
            Assert.Throws<ContentException>(() => Assets.Load<Node>("Jug")).Message
        );
    }
}
