using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Runs of the services with settings and tunable values of a test's own.</summary>
internal static class ServiceRun
{
    private const string Scene = "children: {App: {App: {services: true}}, Services: Services}";

    /// <summary>The settings are the inside of a YAML mapping; the tuned values are the text of their file.</summary>
    public static RunOptions Options(string settings = "", string? tuned = null)
    {
        var files = new MemoryFileStore();
        if (tuned != null)
            Files.Append(files, RemoteConfigFile.Name, tuned, long.MaxValue);
        var content = ContentSource.Shipped.With(
            "services/settings.assets.yaml",
            $"ServiceSettings: {{class: ServiceSettings, {settings}}}"
        );
        return new RunOptions { Files = files, Content = content };
    }

    /// <summary>The services with no game around them.</summary>
    public static Playthrough Alone(string settings = "", string? tuned = null) => Alone(Options(settings, tuned));

    public static Playthrough Alone(RunOptions options) => Playthrough.Of(Scene, options);

    /// <summary>The events in the report file, each with its parameters.</summary>
    public static List<string> Events() =>
        [
            .. Reports()
                .Split('\n')
                .Select(line => line.Split("Z event "))
                .Where(parts => parts.Length == 2)
                .Select(parts => parts[1]),
        ];

    public static string Reports() => Files.ReadText(ReportFile.Name) ?? "";
}
