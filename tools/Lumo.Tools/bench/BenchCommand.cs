using System.CommandLine;
using System.Text.Json;

namespace Lumo.Tools;

/// <summary>The verb "bench": how fast the game is, row by row against its targets.</summary>
public sealed class BenchCommand : Command
{
    /// <summary>Every row by name; those marked need the window.</summary>
    public static readonly string[] Names =
    [
        "logic",
        "crowd",
        "drawing",
        "window",
        "rest",
        "allocation",
        "start",
        "entering",
        "saving",
        "memory",
    ];

    private static readonly HashSet<string> InTheWindow = ["drawing", "window", "rest", "start", "memory"];
    private static readonly HashSet<string> Published = ["rest", "start", "memory"];

    private readonly Option<bool> m_Json = new("--json")
    {
        Description = "Print the rows as JSON in place of a table.",
    };
    private readonly Option<int> m_Wandering = new("--wandering")
    {
        Description = "How long the mouse plays in the window for the memory row, in seconds.",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => (int)WindowRows.WanderingTime.TotalSeconds,
    };
    private readonly Option<string[]> m_Only = new("--only")
    {
        Description = $"Measure only these rows: {string.Join(", ", Names)}.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand()
        : base(
            "bench",
            "Measures the game in Release at 1280x720 against its targets; fails only when it cannot measure."
        )
    {
        m_Only.AcceptOnlyFromAmong(Names);
        Options.Add(m_Json);
        Options.Add(m_Only);
        Options.Add(m_Wandering);
        SetAction(given =>
        {
            var wanted = given.GetValue(m_Only) is { Length: > 0 } only ? [.. only] : Names.ToHashSet();
            try
            {
                var rows = Measure(
                    wanted,
                    given.GetValue(m_Json) ? null : Console.Error,
                    TimeSpan.FromSeconds(given.GetValue(m_Wandering))
                );
                Console.WriteLine(given.GetValue(m_Json) ? Json(rows) : Table(rows));
                return 0;
            }
            catch (Exception failure) when (failure is BenchException or PlaythroughException)
            {
                Console.Error.WriteLine($"bench: {failure.Message}");
                return 1;
            }
        });
    }

    /// <summary>Measures the rows asked for, in the order of the table, telling the progress to a writer if given.</summary>
    public static List<Row> Measure(
        IReadOnlySet<string> wanted,
        TextWriter? progress = null,
        TimeSpan? wandering = null
    )
    {
#if DEBUG
        progress?.WriteLine("bench: this is a Debug build; its figures say little. Use -c Release.");
#endif
        progress?.WriteLine("bench: counting things and renderers on every floor");
        var survey = Survey.Take();
        progress?.WriteLine($"bench: busiest {survey.Busiest}; largest location {survey.Largest}");
        Dictionary<string, Row> rows = [];
        void Add(Row row)
        {
            rows[row.Name] = row;
            progress?.WriteLine($"bench: {row.Name}: {row.Figure}");
        }
        foreach (
            var (name, measure) in new (string, Func<Survey, Row>)[]
            {
                ("logic", HeadlessRows.Logic),
                ("crowd", HeadlessRows.Crowd),
                ("allocation", HeadlessRows.Allocation),
                ("entering", HeadlessRows.Entering),
                ("saving", HeadlessRows.Saving),
            }
        )
        {
            if (wanted.Contains(name))
                Add(measure(survey));
        }
        WindowMemory? played = null;
        if (wanted.Overlaps(InTheWindow))
        {
            using var window = WindowRows.Open(publish: wanted.Overlaps(Published));
            if (wanted.Contains("drawing") || wanted.Contains("window"))
            {
                var (drawing, whole) = window.Scrolling(survey);
                Add(drawing);
                Add(whole);
            }
            if (wanted.Contains("rest"))
                Add(window.Rest(survey));
            if (wanted.Contains("start"))
                Add(window.Start());
            if (wanted.Contains("memory"))
            {
                progress?.WriteLine("bench: playing at random in the window");
                played = window.Wandering(wandering ?? WindowRows.WanderingTime);
            }
        }
        // Memory last, as it measures this whole process.
        if (wanted.Contains("memory"))
            Add(HeadlessRows.Memory(survey, played));
        return [.. Names.Where(wanted.Contains).Where(rows.ContainsKey).Select(name => rows[name])];
    }

    public static string Table(IEnumerable<Row> rows) =>
        string.Join(
            '\n',
            [
                "| row | what | figure | target | met |",
                "|---|---|---|---|---|",
                .. rows.Select(row =>
                    $"| {row.Name} | {row.What} | {row.Figure} | {row.Target} | {(row.Met ? "yes" : "no")} |"
                ),
            ]
        );

    private static string Json(List<Row> rows) =>
        JsonSerializer.Serialize(
            rows,
            new JsonSerializerOptions { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase }
        );
}
