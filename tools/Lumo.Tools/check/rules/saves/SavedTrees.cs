using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Questions about scenes and templates that the rules on saves share.</summary>
internal static class SavedTrees
{
    /// <summary>The scenes that can be played in and saved.</summary>
    public static IEnumerable<ContentTree> Locations(this ContentSurvey content) =>
        content.SceneTrees.Where(scene => scene.All<DestinationManager>().Count > 0);

    public static List<T> All<T>(this ContentTree tree)
        where T : class => tree.Root.GetAllInChildren<T>(includeInactive: true);

    /// <summary>The node and its ancestors, nearest first.</summary>
    public static IEnumerable<Node> AndAbove(this Node? node)
    {
        for (; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>Whether its class has a record of its own. How a button or a fixture is being touched does not count.</summary>
    public static bool KeepsState(this InteractableObject component) =>
        component is not BehaviourModelBase
        && component.GetType().GetMethod(nameof(InteractableObject.GetState), Type.EmptyTypes)!.DeclaringType
            != typeof(InteractableObject);

    /// <summary>The nodes under which the game puts loose things.</summary>
    public static IEnumerable<Node> ParentsOfThings(this ContentTree tree) =>
        tree.All<Contact.SnapperHolder>()
            .SelectMany(holder => holder.GetSnapTransforms())
            .Concat(tree.All<DestinationManager>().SelectMany(roots => roots.m_FloorDynamicObjects))
            .Concat(tree.All<GravityParentRedirect>().Select(redirect => redirect.m_RedirectTransform))
            .Concat(tree.All<Application.ProjectShareManagerBase>().Select(share => share.m_DestinationTransform))
            .OfType<Node>();
}
