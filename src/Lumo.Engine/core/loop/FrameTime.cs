using System.Globalization;

namespace Lumo.Engine;

/// <summary>
/// One frame of the window as its developer log of frame times keeps it, one line a frame: "frame", seconds since the
/// process began, milliseconds in all, in events and in drawing, 1 on the title, and the garbage collections it saw.
/// </summary>
public readonly record struct FrameTime(
    double Since,
    double Milliseconds,
    double Events,
    double Drawing,
    bool OnTitle,
    int Collections
)
{
    public const string Word = "frame";

    public string ToLine() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Word} {Since:F4} {Milliseconds:F3} {Events:F3} {Drawing:F3} {(OnTitle ? 1 : 0)} {Collections}"
        );

    /// <summary>The frame of a line that <see cref="ToLine"/> wrote.</summary>
    public static FrameTime Parse(string line)
    {
        var words = line.Split(' ');
        double At(int i) => double.Parse(words[i], CultureInfo.InvariantCulture);
        return new(At(1), At(2), At(3), At(4), words[5] == "1", (int)At(6));
    }
}
