/*
 * Carries what a slotting model reads through its Slot property while it slides a thing into
 * place. The base class holds the target, and the derived ones add what their kind of slide needs.
 */
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The node and local pose that a thing is put into, and what to call once it is there.</summary>
public abstract class SlotPlacementModelParams(
    Node parent,
    Vector3 localPosition,
    Vector3 localRotation,
    Vector3 localScale,
    Action? actionFinished
) : PlacementModelBaseParams
{
    /// <summary>
    /// The three local values below are measured under this node, so they fit only once the thing
    /// is its child.
    /// </summary>
    public Node Parent = parent;
    public Vector3 LocalPosition = localPosition;
    public Vector3 LocalRotation = localRotation;
    public Vector3 LocalScale = localScale;
    /// <summary>
    /// Called by SlotPlacementModel.Finalization after the thing is unlocked and before its resting
    /// model is made; null calls nothing.
    /// </summary>
    public Action? ActionFinished = actionFinished;
}

public class StandardSnapPlacementModelParams(
    Node parent,
    Vector3 localPosition,
    bool instantZet,
    Vector3 localRotation,
    Vector3 localScale,
    Action? actionFinished
) : SlotPlacementModelParams(parent, localPosition, localRotation, localScale, actionFinished)
{
    public bool InstantZet = instantZet;
}

/// <summary>
/// The caller is not asked about InstantZet, which starts as false here.
/// </summary>
public class StandardSnapJumpyInPlacementModelParams(
    Node parent,
    Vector3 localPosition,
    Vector3 localRotation,
    Vector3 localScale,
    Action? actionFinished,
    float @in
) : StandardSnapPlacementModelParams(parent, localPosition, false, localRotation, localScale, actionFinished)
{
    public float In = @in;
}

/// <summary>
/// Adds no data, as StandardMountSnapPlacementModel needs only the base's fields.
/// </summary>
public class StandardMountSnapPlacementModelParams(
    Node parent,
    Vector3 localPosition,
    Vector3 localRotation,
    Vector3 localScale,
    Action? actionFinished
) : SlotPlacementModelParams(parent, localPosition, localRotation, localScale, actionFinished);
