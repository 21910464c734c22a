using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;

namespace Lumo.Tools;

/// <summary>The game's own checks of things, holders, bodies and characters find nothing in any scene or template.</summary>
internal sealed class ThingsAreSetUp : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        Warnings(
            content,
            scope =>
            {
                new ObjectValidityTests(scope).DoTest();
                new SceneObjectsTest { Scope = scope }.Do(fix: false);
            }
        );

    /// <summary>What some checks say of each scene, and of all the templates together.</summary>
    public static List<string> Warnings(ContentSurvey content, Action<CheckScope> check)
    {
        var trees = content.Trees.ToDictionary(tree => tree.Root);
        List<string> warnings = [];
        foreach (var scene in content.SceneTrees)
            check(new CheckScope([scene.Root], []) { OnWarning = Note });
        check(new CheckScope([], [.. content.Templates.Select(template => template.Path)]) { OnWarning = Note });
        return warnings;

        void Note(Node node, string warning) => warnings.Add(trees[RootOf(node)].Describe(node, warning));
    }

    private static Node RootOf(Node node) => node.Parent is { } parent ? RootOf(parent) : node;
}
