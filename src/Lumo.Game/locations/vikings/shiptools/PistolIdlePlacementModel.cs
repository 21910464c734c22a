using Lumo.Application;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A ship tool lies where it fell, among the things around it, and that place is saved.</summary>
public class PistolIdlePlacementModel : PlacementModelBase
{
    private DynamicPosition Position => m_Parent.Require<DynamicPosition>();

    public override void Construct() => Position.RegisterToOrdering(true);

    public override void Destruct()
    {
        base.Destruct();
        Position.UnregisterFromOrdering();
    }

    public override string GetState() => RecordJson.Write(new Vector3MicroSaveData(Position.GetGamePosition()));

    public override void ApplyState(string state) =>
        Position.SetGamePosition(RecordJson.Read<Vector3MicroSaveData>(state).ValueV);
}
