/*
 * Loads the shipped sound recipes, synthesises each one and prints its measurements as a
 * tab-separated table. The constructor hands Run to the command line; Run picks and sorts the
 * clips, Line measures one clip and Figure formats each number. Line runs on several threads at
 * once, so it must not change shared state.
 */
using System.CommandLine;
using System.Globalization;
using Lumo.Engine.Audio;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>The <c>sounds</c> verb: the figures of every recipe, one line each, to judge them by without a speaker.</summary>
internal sealed class SoundsCommand : Command
{
    private readonly Argument<string[]> m_Names = new("NAME")
    {
        Description = "Only the recipes whose name or file holds one of these.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    public SoundsCommand()
        : base(
            "sounds",
            "Measure each sound: length, level, peak, loudness, rise, low and high shares, piercing highs and the seam of a loop."
        )
    {
        Arguments.Add(m_Names);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var only = arguments.GetValue(m_Names) ?? [];
        try
        {
            // Stays open until the last row is printed, as the clips are loaded and synthesised
            // within it.
            using var play = Playthrough.Empty(new RunOptions { Content = ContentSource.Shipped });
            // ToList loads every clip before the header is written, so a ContentException from
            // loading leaves standard output without a partial table.
            var clips = Assets
                .List<SoundClip>()
                .Order(StringComparer.Ordinal)
                .Select(Assets.Load<SoundClip>)
                .Where(clip => only.Length == 0 || only.Any(part => Holds(clip, part)))
                .ToList();
            Console.WriteLine("name\tfile\tloop\tlevel\tseconds\tpeak\tloud\trise\tlow\thigh\tpiercing\tseam");
            // AsOrdered keeps the rows in name order though they are computed in parallel.
            foreach (var line in clips.AsParallel().AsOrdered().Select(Line))
                Console.WriteLine(line);
            return 0;
        }
        catch (ContentException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Ignores case, and a match in either name or file is enough.
    /// </summary>
    private static bool Holds(SoundClip clip, string part) =>
        clip.Name.Contains(part, StringComparison.OrdinalIgnoreCase)
        || clip.Written.File.Contains(part, StringComparison.OrdinalIgnoreCase);

    private static string Line(SoundClip clip)
    {
        var samples = clip.Synthesise();
        // The order must match the header in Run. A recipe without a level shows 1.00, and a sound
        // that does not loop leaves the seam empty, so the row still has twelve columns.
        string[] figures =
        [
            clip.Name,
            clip.Written.File,
            clip.IsLoop ? "loop" : "once",
            Figure(clip.Written["level"]?.Float ?? 1, "0.00"),
            Figure(clip.Length, "0.00"),
            Figure(SoundMeasure.Peak(samples), "0.00"),
            Figure(SoundMeasure.Loudness(samples), "0.000"),
            Figure(SoundMeasure.Rise(samples), "0.000"),
            Figure(SoundMeasure.LowShare(samples), "0.00"),
            Figure(SoundMeasure.HighShare(samples), "0.00"),
            Figure(SoundMeasure.PiercingFor(samples), "0.00"),
            clip.IsLoop ? Figure(SoundMeasure.SeamStep(samples), "0.00") : "",
        ];
        return string.Join('\t', figures);
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on any machine: 0.5 with "0.00" gives
    /// 0.50.
    /// </summary>
    private static string Figure(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
