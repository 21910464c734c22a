using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A grown bird at rest in the yard, where its chicks gather round it; on ground the flock keeps off, alone.</summary>
public class VikingsChickenIdlePlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        if (GroundPath.Instance is not { } path)
            return;
        foreach (var position in m_Parent.GetAll<DynamicPosition>())
        {
            if (position.GetHub() is { } hub && hub.Get<NoChickenGroundMarker>() is null)
                path.SetIdlePosition(true, Kind, GetTransform().Position.XY());
        }
        // Set down while a save is made ready: her chicks choose their spots round her before it is written.
        VikingsChickenChildBehviourModel.SettleFlockForSave();
    }

    public override void Destruct()
    {
        base.Destruct();
        GroundPath.Instance?.SetIdlePosition(false, Kind, Vector2.Zero);
    }

    private VikingsChickenType Kind => ((VikingsChickenBehaaviourModel)m_Parent).GetChickenType();
}
