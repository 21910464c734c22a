using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A butterfly let go, or just hatched, chooses: a flower close by, else a tree close by, else its home.</summary>
public class ButterflyPostDragPlacementModel : LeviathanPostDragPlacementModel
{
    /// <summary>A free flower point must lie closer than this.</summary>
    public const float FlowerReach = 2;

    /// <summary>A tree's body must lie closer than this.</summary>
    public const float MarkerReach = 1;

    public override void Construct()
    {
        // A place without flowers for visitors keeps its butterflies hovering where they are let go.
        if (RegisterManager.Find<FlowersRegistrator>() is not { } flowers)
        {
            base.Construct();
            return;
        }
        var p = GetTransform().Position.XY();
        if (flowers.HasFreeFlowers(p, FlowerReach))
            m_Parent.CreatePlacementModel("Flower");
        else if (ButterflyManager.Instance.Exists() && ButterflyManager.Instance.HasMarkerInRange(p, MarkerReach))
            m_Parent.CreatePlacementModel("Marker");
        else
            m_Parent.CreatePlacementModel("Auto");
    }
}
