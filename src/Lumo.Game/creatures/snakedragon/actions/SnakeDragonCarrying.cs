using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>What the head of the snake dragon carries, and how far below the mouth it hangs.</summary>
public static class SnakeDragonCarrying
{
    /// <summary>From the thing's pivot up to its top.</summary>
    public static Vector3 HangingOffset(ObjectBase? thing)
    {
        var bottom = thing.Exists() ? thing!.Get<ObjectBottom>() : null;
        if (bottom is null)
            return Vector3.Zero;
        return bottom.GetOffset(ObjectBottomType.Ground) + new Vector3(0, bottom.GetDrawnHeight(), 0);
    }

    /// <summary>From the head's reference point to where a carried thing hangs, flat.</summary>
    public static Vector3 MouthOffset(SnakeDragonDynamicBehaviour dragon) =>
        (dragon.GetParentizeSnapPositionTransform().Position - dragon.GetProcessingTransform().Position).WithZ(0);

    /// <summary>Hangs the thing in the dragon's mouth.</summary>
    public static void SnapIntoMouth(SnakeDragonDynamicBehaviour dragon, ObjectBase? thing, Vector3 offset)
    {
        if (!thing.Exists())
            return;
        foreach (var behaviour in thing!.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel(
                "Snap",
                "",
                new StandardSnapPlacementModelParams(
                    dragon.GetParentizeTransform(),
                    -offset,
                    true,
                    Vector3.Zero,
                    Vector3.One,
                    static () => { }
                )
            );
    }

    /// <summary>True while the thing still hangs in the dragon's mouth: the child may have taken it out.</summary>
    public static bool InMouth(SnakeDragonDynamicBehaviour dragon, ObjectBase? thing) =>
        thing.Exists() && thing!.Node.IsUnder(dragon.GetParentizeTransform());

    /// <summary>Lets the thing fall if it is still in the mouth; one the child has taken stays in the finger.</summary>
    public static void DropFromMouth(SnakeDragonDynamicBehaviour dragon, ObjectBase? thing)
    {
        if (InMouth(dragon, thing))
            Drop(thing!.Node);
    }

    /// <summary>Lets the thing fall, even while it is still being snapped into the mouth, which holds its lock.</summary>
    public static void Drop(Node thing)
    {
        foreach (var behaviour in thing.GetAll<BehaviourModelBase>())
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("PostDrag");
        }
    }
}
