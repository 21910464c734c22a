/*
 * Frees the parts of the target that are still mounted, then lets the base class snap it.
 * IsObjectStillAvailable accepts a target that is worn under a registered island node, or whose
 * node hangs directly in a PositionHub; for anything else it starts a new action itself before
 * returning false.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon takes a worn or loose thing off the island or out of the water and hoards it in its lair.</summary>
public class SnakeDragonUnmountPlacementModel : SnakeDragonTakeAndPlacementModelBase
{
    public SnakeDragonUnmountPlacementModel() => m_IniAnimationName = "Lair";

    public override void PlayExpresionForObject(DynamicObject obj) { }

    public override void SnapObject()
    {
        // A null target gives an empty list here, so only the base call runs.
        foreach (var mount in Target?.GetAll<Mount>() ?? [])
            if (mount.IsMounted())
                mount.GetTrigger()?.UnMountForcedAll();
        base.SnapObject();
    }

    public override bool IsObjectStillAvailable()
    {
        if (Target is DynamicObject thing && thing.Exists())
        {
            // Only the direct parent counts: a loose thing deeper below a hub fails.
            if (IsWornOnIsland(thing) || thing.Node.Parent?.Get<PositionHub>() is not null)
                return true;
        }
        m_AnimationState = 3;
        Logic.StartNewAction(false);
        return false;
    }

    private static bool IsWornOnIsland(DynamicObject thing)
    {
        if (!thing.GetAll<Mount>().Any(mount => mount.IsMounted()))
            return false;
        var island = RegisterManager.Find<SnakeDragonRegistrator>();
        return island?.GetObjects().Values.Any(node => node.Exists() && thing.Node.IsUnder(node)) == true;
    }
}
