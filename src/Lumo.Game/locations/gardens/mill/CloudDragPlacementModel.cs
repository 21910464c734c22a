using Lumo.Animals;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The cloud led by a finger: it slides so that its drag point comes under the finger, and its drops stop wandering
/// and travel with it as one, until it is let go.
/// </summary>
public class CloudDragPlacementModel : FliesDragPlacementModel
{
    public const string DragPoint = "DragPnt";

    public override void InputActionDown(Vector2 position, int finger)
    {
        var root = GetTransform();
        var point = InteractableObject.FindInObjectScope(root, DragPoint)?.Position ?? root.Position;
        m_OffsetValue = new Vector3(position.X - point.X, position.Y - point.Y, 0);
        base.InputActionDown(position, finger);
        RunChilds<RandomZigZagEntity>(static drop => drop.EnableAuto(false));
    }

    public override void MoveEntities(Vector2 dif) => RunChilds<RandomZigZagEntity>(drop => drop.Displace(-dif));

    public override void InputActionUp(Vector2 position)
    {
        RunChilds<RandomZigZagEntity>(static drop => drop.EnableAuto(true));
        base.InputActionUp(position);
    }
}
