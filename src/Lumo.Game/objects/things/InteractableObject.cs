using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Anything that can be touched, takes part in contacts or keeps state across a save.</summary>
/// <remarks>A call meant for a thing goes to every interactable on its root node, in component order.</remarks>
public class InteractableObject : AdvancedMonoBehaviourOldWithInit
{
    protected bool m_Pressed;

    public bool IsPressed() => m_Pressed;

    public virtual void ActionDown(Vector3 position, int finger) => m_Pressed = true;

    public virtual void ActionUp(Vector3 position) => m_Pressed = false;

    public virtual void ActionStay(Vector3 position) { }

    public virtual void ColliderEnters(PhysicsBody other, PhysicsBody own) { }

    public virtual void ColliderExits(PhysicsBody other, PhysicsBody own) { }

    /// <summary>A thing was let go over another. The one that stayed put hears it with the initiator flag set.</summary>
    public virtual void ColliderInteractsOnActionUp(PhysicsBody other, bool initiator) { }

    /// <summary>Offers a thing that is being let go something other than falling. The nearest offer wins.</summary>
    public virtual void AddInteraction(Component dropped, Entity target, ActionDelegate? action, float zet) =>
        StaticRun<BehaviourModelBase>(
            dropped,
            behaviour => behaviour.GetCurModel()?.GetPostDragResolver()?.AddPostDragAlternative(target, zet, action)
        );

    public virtual void ResetState() => m_Pressed = false;

    public virtual void ApplyState(StateMicroSaveData data) { }

    /// <summary>Null when there is nothing to keep.</summary>
    public virtual StateMicroSaveData? GetState() => null;

    public virtual void PreLoad() { }

    public virtual void PostLoad() { }

    public virtual void PreSave() { }

    public virtual void PostSave() { }

    public virtual void AnimationKeyFrame(string key) { }

    /// <summary>The thing this component is part of.</summary>
    public ObjectBase? GetParentObject() => StaticGetParentObject(Node);

    public static ObjectBase? StaticGetParentObject(Node? node) =>
        node?.GetInParents<ObjectBase>(includeInactive: true);

    /// <summary>The way down from its thing to this component's node: <c>a/b</c>, or <c>(id)/a/b</c>.</summary>
    public string GetPathToParentObjectIncludingThis(bool addObjectId) => PathFromObject(Node, addObjectId);

    /// <summary>Its place among the interactables of its node.</summary>
    public int GetSequenceIndex() =>
        GetAll<InteractableObject>().IndexOf(this) is >= 0 and var index ? index : int.MinValue;

    public Node? FindInObjectScope(string? name) => FindInObjectScope(Node, name);

    /// <summary>The first active node of that name that belongs to the same thing as the root.</summary>
    public static Node? FindInObjectScope(Node root, string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var owner = StaticGetParentObject(root);
        return root.Subtree(includeInactive: false)
            .FirstOrDefault(node => node.Name == name && StaticGetParentObject(node) == owner);
    }

    /// <summary>Looks in the root's own thing first, then in the things it carries.</summary>
    public static Node? FindInObject(Node root, string? name) =>
        FindInObjectScope(root, name)
        ?? root.GetAllInChildren<ObjectBase>(includeInactive: true)
            .Select(nested => FindInObjectScope(nested.Node, name))
            .FirstOrDefault(found => found is not null);

    protected static string PathFromObject(Node? node, bool addObjectId)
    {
        Stack<string> names = [];
        for (; node is not null && node.Get<ObjectBase>() is null; node = node.Parent)
            names.Push(node.Name);
        if (addObjectId && node is not null)
            names.Push($"({node.Name})");
        return string.Join('/', names);
    }
}
