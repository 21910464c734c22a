using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>An endless can goes on sprinkling in a character's hand, until it is knocked out of it.</summary>
public class WaterCanBehaviourModel : StandardDynamicBehaviourModel
{
    public WaterCanBehaviourModel()
    {
        Add<WaterCanMountSnapPlacementModel>("MountSnap");
        Add<WaterCanForcedUnmountPlacementModel>("UnMountForced");
    }
}

public class WaterCanMountSnapPlacementModel : StandardMountSnapPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        WaterCanUnlimited.ToggleAllUnder(GetTransform(), on: true);
    }
}

public class WaterCanForcedUnmountPlacementModel : StandardForcedUnmountPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        WaterCanUnlimited.ToggleAllUnder(GetTransform(), on: false);
    }
}
