using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick in a finger's hold: it slips out at the edge of the yard's reach, and never goes into the tray.</summary>
public class VikingsChickenChildDrgPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        var node = GetTransform();
        var kept = node.LocalPosition;
        base.ProcessMovement(finger, instant);
        if (GroundPath.Instance is { } path && !path.IsInDragPerimeter(node.Position))
        {
            node.LocalPosition = kept;
            Drop();
        }
        RunChilds<VikingsChickenChildAnimator>(static animator => animator.SetAnimation("Idle"));
    }

    /// <summary>Nor does the view take it along out of the yard's reach when it scrolls, say up to another floor.</summary>
    public override void Displace(Vector2 displacement)
    {
        base.Displace(displacement);
        if (GroundPath.Instance is { } path && !path.IsInDragPerimeter(GetTransform().Position))
        {
            base.Displace(-displacement);
            Drop();
        }
    }

    public override void MoveToGui() => Drop();

    /// <summary>The finger loses the chick, which falls where it is.</summary>
    public void Drop()
    {
        if (m_Destructed)
            return;
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDrag");
        // Whatever felt the press hears it end, as it would at a real release.
        if (!m_Down)
            return;
        m_Down = false;
        Run<InteractableObject>(part => part.ActionUp(m_LastPosition.WithZ(0)));
    }
}
