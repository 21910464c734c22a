/*
 * Turns the timing keys of a layer into notes. Read chooses between a pattern and scattering, then
 * adds the layer's own offset, shift, gain and random spread to what comes out. Times here are
 * unstretched: RecipeReader divides the stretch out of the span beforehand and multiplies it into
 * each start and hold afterwards.
 */
using System.Globalization;
using Lumo.Engine.Content;

namespace Lumo.Engine.Audio;

/// <summary>Reads when a layer is played: once, as a pattern of notes, or scattered by chance.</summary>
internal sealed class NoteReader(Doc doc, float pitch, float? span, RandomSource random)
{
    private const float DefaultBeat = 0.15f;
    private const float QuietestScattered = 0.45f;
    private const string Hold = "-";
    private const string Rest = ".";

    private float Span => span ?? throw doc.Error("this needs a 'span' to fill");

    /// <summary>The seconds that the longest pattern takes, here or in a layer; null when there is none.</summary>
    public static float? PatternLength(Doc doc) =>
        doc["notes"] != null && doc["scatter"] == null
            ? Steps(doc).Length * Beat(doc) * (doc["repeat"] is { Text: not "all" } times ? times.Int : 1)
            : doc["mix"]?.Items.Where(layer => layer.IsMap).Max(PatternLength);

    /// <summary>
    /// The offset is checked at once, but the notes are a deferred query. Enumerate it only once,
    /// since a second pass would draw new chances from the shared source.
    /// </summary>
    public IEnumerable<Note> Read()
    {
        float at = doc["at"]?.Float ?? 0;
        if (at < 0)
            throw doc.Require("at").Expected("a time from 0 on");
        float shift = doc["shift"]?.Float ?? 0;
        float gain = doc["gain"]?.Float ?? 1;
        float spread = doc["spread"]?.Float ?? 0;
        var notes = doc["scatter"] is { } rate ? Scattered(RecipeReader.Positive(rate)) : Pattern();
        return notes.Select(note => new Note(
            at + note.Start,
            shift + note.Shift + spread * random.Range(-1f, 1f),
            gain * note.Gain,
            note.Hold
        ));
    }

    private IEnumerable<Note> Pattern()
    {
        string[] steps = Steps(doc);
        float beat = Beat(doc);
        float fade = doc["fade"]?.Float ?? 1;
        float hurry = doc["hurry"] is { } factor ? RecipeReader.Positive(factor) : 1;
        // This counts steps, not patterns: 'all' with a span of 2 and a beat of 0.15 gives 13,
        // which may break off in mid-pattern.
        int count = doc["repeat"] switch
        {
            null => steps.Length,
            { Text: "all" } => (int)MathF.Round(Span / beat),
            var times => steps.Length * times.Int,
        };

        float time = 0;
        float gain = 1;
        // Time moves on by the old beat before the beat changes: 0.2 with a hurry of 0.5 starts
        // steps at 0, 0.2 and 0.3.
        for (int i = 0; i < count; i++, time += beat, beat *= hurry)
        {
            int at = i % steps.Length;
            if (steps[at] is Hold or Rest)
                continue;
            // Holds do not wrap round to the pattern's start. 'C4 - - E4' at a beat of 0.15 holds
            // C4 for 0.3 s more.
            int holds = steps.Skip(at + 1).TakeWhile(step => step == Hold).Count();
            foreach (string name in steps[at].Split('+'))
                yield return new Note(time, Shift(name), gain, holds * beat);
            // Rests and holds never get here, so only steps that sound use up the fade.
            gain *= fade;
        }
    }

    /// <summary>One note somewhere in each equal slot, so that chance leaves no long gap.</summary>
    private IEnumerable<Note> Scattered(float perSecond)
    {
        string[] choices = Steps(doc);
        int count = Math.Max(1, (int)MathF.Round(perSecond * Span));
        float fade = doc["fade"]?.Float ?? 1;
        for (int i = 0; i < count; i++)
            yield return new Note(
                i == 0 ? 0 : (i + random.Value()) * Span / count,
                Shift(choices[random.Range(0, choices.Length)]),
                random.Range(QuietestScattered, 1) * MathF.Pow(fade, i)
            );
    }

    /// <summary>
    /// A note name becomes its distance from the layer's pitch: A5 against 440 Hz gives 12.
    /// </summary>
    private float Shift(string name) =>
        Pitches.OfNote(name) is { } hertz ? Pitches.Semitones(hertz / pitch)
        : float.TryParse(name, NumberStyles.Float, CultureInfo.InvariantCulture, out float semitones) ? semitones
        : throw doc.Require("notes").Error($"'{name}' is no note: write C4, F#5, Bb3 or a number of semitones");

    /// <summary>
    /// Without 'notes' there is one step of shift 0, so the layer sounds once at its own pitch.
    /// </summary>
    private static string[] Steps(Doc doc) =>
        doc["notes"]?.Text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries) switch
        {
            null => ["0"],
            [] => throw doc.Require("notes").Expected("some notes"),
            var steps => steps,
        };

    private static float Beat(Doc doc) => doc["beat"] is { } beat ? RecipeReader.Positive(beat) : DefaultBeat;
}
