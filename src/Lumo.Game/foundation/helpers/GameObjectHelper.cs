using System.Diagnostics.CodeAnalysis;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Foundation;

/// <summary>Scene-graph chores: destroying and freeing things safely, paths, poses and scopes.</summary>
public static class GameObjectHelper
{
    /// <summary>Destroys a node after its placement models have let go of their locks, tweens and keys.</summary>
    public static void SafeDestroyObject(Node? node, bool imediate = false)
    {
        if (!node.Exists())
            return;
        foreach (var behaviour in node.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
            behaviour.CreatePlacementModel("Destruction_");
        if (imediate)
            node.DestroyNow();
        else
            node.Destroy();
    }

    /// <summary>Frees a thing from its holder, its wearer and any lock, and lets it fall.</summary>
    public static void ReleaseSM(InteractableObject? thing)
    {
        thing?.Run<Snapper>(snapper => snapper.m_SnapperHolderParent.OrNull()?.ReleaseForced(snapper));
        thing?.Run<Mount>(mount => mount.GetTrigger()?.UnMountForcedAll());
        thing?.Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("PostDrag");
        });
    }

    [return: NotNullIfNotNull(nameof(node))]
    public static Node[]? GetChildTransforms(Node? node) => Misc.GetChildTransforms(node);

    public static T? GetParent<T>(Node node)
        where T : class => Misc.GetParentObject<T>(node, includeInactive: false);

    /// <summary>Every <typeparamref name="T"/> of a subtree but those at or below a descendant with the boundary.</summary>
    public static List<T> FindComponentsWithTreeException<T, TBoundary>(Node node)
        where T : Component
        where TBoundary : class => Misc.FindComponentsWithTreeException<T, TBoundary>(node, includeInactive: true);

    public static string GetGameObjectPath(Node node) => Misc.GetPath(node);

    /// <summary>The product of the x and y scales up to the root, whatever the rotations between.</summary>
    public static Vector3 GetLossyScale(Node node)
    {
        var scale = Vector3.One;
        for (var at = node; at is not null; at = at.Parent)
            scale *= at.LocalScale;
        return scale.WithZ(1);
    }

    public static Vector3 AbsVector(Vector3 a) => Vector3.Abs(a);

    public static Vector3 MulVector(Vector3 a, Vector3 b) => a * b;

    public static Vector3 DivVector(Vector3 a, Vector3 b) => a / b;

    public static Vector3 SetZ(Vector3 position, float z) => position.WithZ(z);

    public static void SetLocalPositionX(Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void SetLocalPositionZet(Node node, float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

    public static void Identity(Node node) => Misc.TransformIdentity(node);

    public static void Identity(UiRect? rect) => rect.OrNull()?.SetOffsets(Vector2.Zero, Vector2.Zero);

    /// <summary>Puts one node in the place and pose of another.</summary>
    public static void ParentizeCopy(Node node, Node model)
    {
        node.SetParent(model.Parent, keepWorld: true);
        node.LocalPosition = model.LocalPosition;
        node.LocalEulerAngles = model.LocalEulerAngles;
        node.LocalScale = model.LocalScale;
    }

    public static void Destroy(Entity? entity) => entity?.Destroy();
}
