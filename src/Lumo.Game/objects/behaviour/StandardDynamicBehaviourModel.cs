/*
 * Supplies the default table from placement key to model type, which CreatePlacementModel looks up
 * whenever the thing changes how it moves or rests.
 */
using Lumo.Characters;
using Lumo.Locations;

namespace Lumo.Objects;

/// <summary>How an ordinary loose thing behaves: it is dragged, falls, snaps, is worn and rests.</summary>
public class StandardDynamicBehaviourModel() : SharedTableBehaviourModel(DefaultTable)
{
    /// <summary>
    /// One dictionary serves all instances, and Add copies it before changing a key. Each type must
    /// derive from PlacementModelBase and have a public parameterless constructor, or switching to
    /// its key throws. The current key is saved as text, so after a rename an older save finds no
    /// model.
    /// </summary>
    private static readonly Dictionary<string, Type> DefaultTable = new()
    {
        ["InputDown"] = typeof(InputObjForGUIDraggingPlacementModel),
        ["PostDrag"] = typeof(StandardGravityPlacementModel),
        ["MountSnap"] = typeof(StandardMountSnapPlacementModel),
        ["Snap"] = typeof(StandardSnapPlacementModel),
        ["SnapJumpIn"] = typeof(StandardSnapJumpyInPlacementModel),
        ["UnMountForced"] = typeof(StandardForcedUnmountPlacementModel),
        ["ShrinkDestroy"] = typeof(StandardMoveShrinkDestroyPlacementModel),
        ["SnowmanShrinkDestroy"] = typeof(SnowmanMoveShrinkDestroyPlacementModel),
        ["IdleGround"] = typeof(StandardIdlePlacementModel),
        ["IdlePool"] = typeof(StandardIdleOceanPlacementModel),
        ["IdleOcean"] = typeof(StandardIdleOceanPlacementModel),
        ["IdleClouds"] = typeof(StandardIdleCloudsPlacementModel),
        ["IdleAfterSnap"] = typeof(PlacementModelBase),
        ["IdleAfterMount"] = typeof(PlacementModelBase),
        ["Drop"] = typeof(ObjectDropPlacementModel),
        ["Selector"] = typeof(CharacterSelectorPlacementModel),
    };
}
