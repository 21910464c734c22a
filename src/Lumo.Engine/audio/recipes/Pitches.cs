namespace Lumo.Engine.Audio;

/// <summary>Note names, semitones and hertz.</summary>
internal static class Pitches
{
    private const string Scale = "C.D.EF.G.A.B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Semitones(float ratio) => 12 * MathF.Log2(ratio);

    /// <summary>The hertz of a name such as C4, F#5 or Bb3; null when it is none.</summary>
    public static float? OfNote(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. var accidental and ("" or "#" or "b"), >= '0' and <= '8'])
            return null;
        int key = 12 * (name[^1] - '0') + Scale.IndexOf(name[0]);
        if (accidental != "")
            key += accidental == "#" ? 1 : -1;
        const int concertA = 57;
        return 440 * Ratio(key - concertA);
    }
}
