using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A grown bird in a finger's hold, telling its chicks at every step where it is being carried.</summary>
public class VikingsChickenDragPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        Publish();
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        base.ProcessMovement(finger, instant);
        Publish();
    }

    public override void Destruct()
    {
        base.Destruct();
        if (GroundPath.Instance is { } path)
            path.SetDragPosition(false, Kind, Vector2.Zero);
    }

    private VikingsChickenType Kind => ((VikingsChickenBehaaviourModel)m_Parent).GetChickenType();

    private void Publish() => GroundPath.Instance?.SetDragPosition(true, Kind, GetTransform().Position.XY());
}
