/*
 * Builds the tree of recipes that the synthesiser renders. The constructor settles the seed, span
 * and loop length, then Read goes down through the 'mix' layers, passing a Scope of inherited
 * values to each. Tones are inherited unstretched and stretched once, in Finish, so that nested
 * stretches do not count twice.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Audio;

/// <summary>Reads a recipe as docs/sound.md describes it, handing each layer what it inherits.</summary>
internal sealed class RecipeReader
{
    private static readonly string[] Keys =
    [
        .. "wave pitch length attack release sweep vibrato tremolo width vowels".Split(' '),
        .. "at gain shift notes beat repeat fade hurry scatter spread".Split(' '),
        .. "mix stretch span lowpass highpass echo loop level seed".Split(' '),
    ];

    /// <summary>
    /// The whole tree draws from this one source. A 'seed' in a layer is not read, so only the
    /// outermost one matters.
    /// </summary>
    private readonly RandomSource m_Random;

    public RecipeReader(Doc doc)
    {
        Seed = doc["seed"]?.Int ?? 0;
        m_Random = new RandomSource(Seed);
        float? span = doc["span"] is { } seconds ? Positive(seconds) * Stretch(doc) : null;
        if (doc["loop"]?.Bool == true)
        {
            span ??=
                NoteReader.PatternLength(doc) * Stretch(doc) ?? throw doc.Error("a loop needs a 'span' or 'notes'");
            // Rounded to whole samples, so that the seam falls exactly on one: 1.00001 s becomes
            // 24000 samples, or 1 s.
            LoopLength = MathF.Round(span.Value * SoundClip.SampleRate) / SoundClip.SampleRate;
        }
        // The span is stretched already, but Read applies the recipe's own stretch to everything
        // else, so the scope starts at 1.
        var outermost = new Scope(new Tone(), HasLength: false, span, Stretch: 1, FillsLoop: LoopLength > 0);
        Recipe = Read(doc.Without("span"), outermost);
        // Without an echo, a pattern of nothing but rests has length 0 and ends here.
        if (Recipe.Length() <= 0)
            throw doc.Error("nothing is played");
    }

    public Recipe Recipe { get; }

    public int Seed { get; }

    /// <summary>0 for a one-shot.</summary>
    public float LoopLength { get; }

    public static float Positive(Doc doc) => doc.Float > 0 ? doc.Float : throw doc.Expected("a number above 0");

    private Recipe Read(Doc doc, Scope outer)
    {
        doc.Allow(Keys);

        // A loop used as a layer lasts as long as what it is part of.
        var ownSpan = doc["loop"]?.Bool == true && outer.Span != null ? null : doc["span"];
        float stretch = outer.Stretch * Stretch(doc);
        bool inNotes = doc["notes"] != null || doc["scatter"] != null || doc["repeat"] != null;
        var scope = new Scope(
            ReadTone(doc, outer.Tone),
            outer.HasLength || doc["length"] != null,
            ownSpan != null ? Positive(ownSpan) * stretch : outer.Span,
            stretch,
            outer.FillsLoop && ownSpan == null && !inNotes
        );
        // The notes are worked out in unstretched time: a span of 6 under a stretch of 2 is filled
        // as 3, and the starts are doubled below.
        var notes = new NoteReader(doc, scope.Tone.Pitch, scope.Span / stretch, m_Random).Read();
        // The span belongs to the pattern as a whole. Were it passed on, each single note without
        // a length would last for all of it.
        var inner = inNotes ? scope with { Span = null } : scope;
        // The order matters: the layers draw their chances before this recipe's own notes are
        // enumerated. Swapping the two would change how a given seed sounds.
        return new Recipe(
            Finish(inner),
            [.. doc["mix"]?.Items.Select(layer => Read(Extended(layer), inner)) ?? []],
            [.. notes.Select(note => note with { Start = note.Start * stretch, Hold = note.Hold * stretch })]
        )
        {
            // Filters and echo are not inherited, and the echo's delay is not stretched.
            Lowpass = doc["lowpass"] is { } top ? Positive(top) : null,
            Highpass = doc["highpass"] is { } bottom ? Positive(bottom) : null,
            Echo = doc["echo"] is { } echo ? new Echo(Positive(Pair(echo)[0]), Pair(echo)[1].Float) : null,
        };
    }

    private static Doc Extended(Doc layer) =>
        layer.IsScalar ? layer.As<SoundClip>().Written
        : layer["extends"] is { } name ? layer.Without("extends").Over(name.As<SoundClip>().Written)
        : layer;

    /// <summary>
    /// What the layer leaves out comes from the outer tone. A sweep written as a single number,
    /// such as 12, glides from 0 to it.
    /// </summary>
    private static Tone ReadTone(Doc doc, Tone outer) =>
        new()
        {
            Wave = doc.Get("wave", outer.Wave),
            Pitch = doc["pitch"] is { } pitch ? Pitches.OfNote(pitch.Text) ?? Amount(pitch, outer.Pitch) : outer.Pitch,
            Length = Amount(doc["length"], outer.Length),
            Attack = Amount(doc["attack"], outer.Attack),
            Release = Amount(doc["release"], outer.Release),
            Width = Amount(doc["width"], outer.Width),
            Sweep = doc["sweep"] switch
            {
                null => outer.Sweep,
                { IsList: true, Items.Count: > 0 } points => [.. points.Items.Select(point => point.Float)],
                var end => [0, end.Float],
            },
            Vibrato = ReadWobble(doc["vibrato"]) ?? outer.Vibrato,
            Tremolo = ReadWobble(doc["tremolo"]) ?? outer.Tremolo,
            Vowels = doc["vowels"] switch
            {
                null => outer.Vowels,
                { Text: [_, ..] vowels } when vowels.All(Overtones.Vowels.Contains) => vowels,
                var other => throw other.Expected($"letters out of '{Overtones.Vowels}'"),
            },
        };

    private Tone Finish(Scope scope)
    {
        var tone = scope.Tone;
        // This comes before the span is looked at, because a scope that fills the loop has a span
        // too, and would otherwise stop dead at the seam instead of crossing it.
        if (!scope.HasLength && scope.FillsLoop)
            return tone.Filling(LoopLength);
        // A span is used as it stands, being stretched already; a length is not: 0.3 under a
        // stretch of 2 becomes 0.6.
        return tone with
        {
            Length = !scope.HasLength && scope.Span is { } span ? span : tone.Length * scope.Stretch,
            Attack = tone.Attack * scope.Stretch,
            Release = tone.Release * scope.Stretch,
        };
    }

    /// <summary>A number, or "x2" for twice what is inherited.</summary>
    private static float Amount(Doc? doc, float inherited) =>
        doc == null ? inherited
        : doc.Text is ['x', .. var factor] ? inherited * Positive(doc.Scalar(factor))
        : Positive(doc);

    private static float Stretch(Doc doc) => doc["stretch"] is { } factor ? Positive(factor) : 1;

    private static Wobble? ReadWobble(Doc? doc) =>
        doc == null ? null : new Wobble(Pair(doc)[0].Float, Pair(doc)[1].Float);

    private static IReadOnlyList<Doc> Pair(Doc doc) =>
        doc is { IsList: true, Items.Count: 2 } ? doc.Items : throw doc.Expected("a list of two numbers");

    /// <summary>What a layer inherits. The span is already stretched, the tone not yet.</summary>
    private readonly record struct Scope(Tone Tone, bool HasLength, float? Span, float Stretch, bool FillsLoop);
}
