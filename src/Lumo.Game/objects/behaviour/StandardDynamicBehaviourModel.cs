using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>How an ordinary loose thing behaves: it is dragged, falls, snaps, is worn and rests.</summary>
public class StandardDynamicBehaviourModel() : SharedTableBehaviourModel(DefaultTable)
{
    private static readonly Dictionary<string, Type> DefaultTable = new()
    {
        ["InputDown"] = typeof(InputObjForGUIDraggingPlacementModel),
        ["PostDrag"] = typeof(StandardGravityPlacementModel),
        ["MountSnap"] = typeof(StandardMountSnapPlacementModel),
        ["Snap"] = typeof(StandardSnapPlacementModel),
        ["SnapJumpIn"] = typeof(StandardSnapJumpyInPlacementModel),
        ["Selector"] = typeof(CharacterSelectorPlacementModel),
        ["UnMountForced"] = typeof(StandardForcedUnmountPlacementModel),
        ["ShrinkDestroy"] = typeof(StandardMoveShrinkDestroyPlacementModel),
        ["IdleGround"] = typeof(StandardIdlePlacementModel),
        ["IdlePool"] = typeof(StandardIdleOceanPlacementModel),
        ["IdleOcean"] = typeof(StandardIdleOceanPlacementModel),
        ["IdleClouds"] = typeof(StandardIdleCloudsPlacementModel),
        ["Drop"] = typeof(ObjectDropPlacementModel),
        ["IdleAfterSnap"] = typeof(PlacementModelBase),
        ["IdleAfterMount"] = typeof(PlacementModelBase),
    };
}
