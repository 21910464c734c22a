using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;

namespace Lumo.Tools;

/// <summary>The game's own checks of things, holders, bodies and characters find nothing in any scene or template.</summary>
internal sealed class ThingsAreSetUp : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content)
    {
        var trees = content.Trees.ToDictionary(tree => tree.Root);
        List<string> breaches = [];
        foreach (var scene in content.SceneTrees)
            Check(new CheckScope([scene.Root], []) { OnWarning = Note });
        Check(new CheckScope([], [.. content.Templates.Select(template => template.Path)]) { OnWarning = Note });
        return breaches;

        void Note(Node node, string warning) => breaches.Add(trees[RootOf(node)].Describe(node, warning));
    }

    private static void Check(CheckScope scope)
    {
        new ObjectValidityTests(scope).DoTest();
        new SceneObjectsTest { Scope = scope }.Do(fix: false);
        new AnimationTest { Scope = scope }.Do(fix: false);
    }

    private static Node RootOf(Node node) => node.Parent is { } parent ? RootOf(parent) : node;
}
