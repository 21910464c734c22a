using System.Reflection;
using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Examines content in a run of its own, in which nothing is placed.</summary>
public static class ContentCheck
{
    private static readonly Assembly s_Game = Assembly.Load("Lumo.Game");

    /// <summary>What the rules find. Those that play are asked only once the others find nothing.</summary>
    public static List<string> Problems(ContentSource source) =>
        ProblemsAsWritten(source, out var locations) is { Count: > 0 } problems
            ? problems
            : [.. Discovery.CreateAll<PlayedRule>().SelectMany(rule => rule.Breaches(source, locations)).Distinct()];

    /// <summary>What can be told without playing, and any error logged while loading.</summary>
    private static List<string> ProblemsAsWritten(ContentSource source, out List<string> locations)
    {
        List<string> logged = [];
        using var run = new Runtime(new Host { Content = source, Log = Note });
        var survey = new ContentSurvey();
        locations = [.. survey.Locations().Select(scene => scene.Path)];
        List<string> breaches = [.. Discovery.CreateAll<ContentRule>().SelectMany(rule => rule.Breaches(survey))];
        return [.. breaches.Concat(logged).Distinct()];

        void Note(JournalEntry entry)
        {
            if (entry.Severity == Severity.Error)
                logged.Add(entry.Message);
        }
    }

    /// <summary>The game's concrete components that no content carries, itself or through a subclass.</summary>
    public static List<Type> Unplaced(ContentSource source, Assembly? among = null)
    {
        using var run = new Runtime(new Host { Content = source });
        var placed = new ContentSurvey()
            .Trees.SelectMany(tree => tree.Root.GetAllInChildren<Component>(includeInactive: true))
            .Select(component => component.GetType())
            .ToHashSet();
        return
        [
            .. Discovery
                .TypesOf(typeof(Component))
                .Where(type => type.Assembly == (among ?? s_Game) && !placed.Any(type.IsAssignableFrom)),
        ];
    }
}
