using Lumo.Application;
using Lumo.Contact;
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

    // The tool stood in the scene where it first hangs, and its touch shapes were filed there: they follow it now, or
    // they would answer there still and cover what lies behind that spot.
    public override void ApplyState(string state)
    {
        Position.SetGamePosition(RecordJson.Read<Vector3MicroSaveData>(state).ValueV);
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }
}
