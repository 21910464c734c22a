namespace Lumo.Engine.Audio;

/// <summary>A recipe or one of its layers, with everything it extends and inherits filled in.</summary>
/// <param name="Tone">What sounds when there are no <paramref name="Layers"/>.</param>
/// <param name="Notes">When, how high and how loud the tone or the layers are played.</param>
internal sealed record Recipe(Tone Tone, IReadOnlyList<Recipe> Layers, IReadOnlyList<Note> Notes)
{
    public float? Lowpass { get; init; }
    public float? Highpass { get; init; }
    public Echo? Echo { get; init; }

    /// <summary>Seconds until the last of it has died away, when held for <paramref name="hold"/> longer.</summary>
    public float Length(float hold = 0) =>
        Notes.Select(note => note.Start + NoteLength(hold + note.Hold)).DefaultIfEmpty().Max() + (Echo?.Tail ?? 0);

    public float NoteLength(float hold) =>
        Layers.Count == 0 ? Tone.Length + hold : Layers.Max(layer => layer.Length(hold));
}

/// <summary>One playing of a layer: its start and extra length in seconds, and its shift in semitones.</summary>
internal readonly record struct Note(float Start, float Shift, float Gain, float Hold = 0);

/// <summary>A few fading repeats, each <paramref name="Gain"/> times as loud as the one before.</summary>
internal readonly record struct Echo(float Delay, float Gain)
{
    public const int Repeats = 4;

    public float Tail => Delay * Repeats;
}
