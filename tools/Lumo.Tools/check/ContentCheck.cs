using System.Reflection;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;

namespace Lumo.Tools;

/// <summary>Examines content in a run of its own, in which nothing is placed.</summary>
public static class ContentCheck
{
    private static readonly Assembly s_Game = Assembly.Load("Lumo.Game");

    /// <summary>What the rules find. Those that play are asked only when all content loads.</summary>
    public static List<string> Problems(ContentSource source)
    {
        var problems = ProblemsAsWritten(source, out var playable);
        if (playable != null)
            problems.AddRange(Discovery.CreateAll<PlayedRule>().SelectMany(rule => rule.Breaches(source, playable)));
        return [.. problems.Distinct()];
    }

    /// <summary>What can be told without playing, and any error logged while loading.</summary>
    private static List<string> ProblemsAsWritten(ContentSource source, out List<string>? playable)
    {
        List<string> logged = [];
        using var run = new Runtime(new Host { Content = source, Log = Note });
        var survey = new ContentSurvey();
        playable = survey.Problems.Any() ? null : [.. survey.Locations().Select(scene => scene.Path)];
        List<string> breaches = [.. Discovery.CreateAll<ContentRule>().SelectMany(rule => rule.Breaches(survey))];
        return [.. breaches, .. logged];

        void Note(JournalEntry entry)
        {
            if (entry.Severity == Severity.Error)
                logged.Add(entry.Message);
        }
    }

    /// <summary>What is worth knowing when a location runs slowly: clip players that nothing rests, arms that solve themselves, and drawings counted.</summary>
    public static List<string> Costs(ContentSource source)
    {
        List<string> counts = [];
        using var run = new Runtime(new Host { Content = source, Log = Note });
        var players = ThingsAreSetUp.Warnings(
            new ContentSurvey(),
            scope =>
            {
                new AnimationTest { Scope = scope }.Do(fix: false);
                new SvgTest { Scope = scope }.Do(fix: false);
                new Ik2Test { Scope = scope }.Do(fix: false);
            }
        );
        return [.. players, .. counts];

        void Note(JournalEntry entry)
        {
            if (entry.Severity == Severity.Info)
                counts.Add(entry.Message);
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
