/*
 * Joins four searches: reserved letters and twin siblings in every tree, shared fixture names
 * within each scene, and shared keys among all the prefab templates together. The last two pass
 * over the first namesake and report each later one against it.
 */
using Lumo.Application;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>A save finds templates, fixtures, parents and components by name, so each name must lead to just one.</summary>
internal sealed class SavedNamesAreUnambiguous : ContentRule
{
    /// <summary>
    /// A set of letters, not a sequence: any one of them in a name is a breach.
    /// </summary>
    private const string Reserved = "()/%";

    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        [
            .. content.Trees.SelectMany(ReservedLetters),
            .. content.Trees.SelectMany(TwinsOnSavedPaths),
            .. content.SceneTrees.SelectMany(SharedIds),
            .. SharedKeys(content),
        ];

    private static IEnumerable<string> ReservedLetters(ContentTree tree) =>
        from node in tree.Root.Subtree(includeInactive: true)
        where node.Name.AsSpan().ContainsAny(Reserved)
        select tree.Describe(node, "a name may hold none of ( ) / %");

    // A path is saved from the nearest thing with an id, so it is only below that one that names matter.
    private static IEnumerable<string> TwinsOnSavedPaths(ContentTree tree) =>
        tree.All<InteractableObject>()
            .Where(component => component.KeepsState())
            .Select(component => component.Node)
            .Concat(tree.ParentsOfThings())
            .SelectMany(end => end.AndAbove().TakeWhile(node => node.Get<ObjectBase>() == null))
            .Distinct()
            .Where(node =>
                node.Root == tree.Root && node.Parent?.Children.Count(sibling => sibling.Name == node.Name) > 1
            )
            .Select(node => tree.Describe(node, "lies on a saved path, and a sibling has the same name"));

    /// <summary>
    /// Distinct must come before the grouping, since a node with two matching components would
    /// otherwise be its own namesake. Grouping is per scene, so two scenes may each have a fixture
    /// of the same name.
    /// </summary>
    private static IEnumerable<string> SharedIds(ContentTree scene) =>
        from namesakes in scene
            .All<ObjectBase>()
            .Where(owner => owner.IsFixture)
            .Select(fixture => fixture.Node)
            .Distinct()
            .GroupBy(node => node.Name)
        from node in namesakes.Skip(1)
        select scene.Describe(node, $"{namesakes.First().Path} has this id too");

    /// <summary>
    /// Templates in different subfolders can clash, as the key comes from ResourcePath.Name and not
    /// the whole path. Of three namesakes, the second and third are reported, both pointing to the
    /// first.
    /// </summary>
    private static IEnumerable<string> SharedKeys(ContentSurvey content) =>
        from template in content.Templates
        where template.Path.StartsWith($"{PrefabsManager.Folder}/", StringComparison.Ordinal)
        group template by ResourcePath.Name(template.Path) into namesakes
        from template in namesakes.Skip(1)
        select template.Describe(template.Root, $"{namesakes.First().Path} has this key too");
}
