using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The line let go: over the sea the hook flies out to where it comes down, anywhere else it goes home.</summary>
public class FishingLinePostDragPlacementModel : FishingLinePlacementModelBase
{
    /// <summary>The hook rests this far above the water line.</summary>
    public const float AboveWater = 0.2f;

    /// <summary>A step shorter than this means the hook is there.</summary>
    private const float Arrived = 0.01f;

    protected Vector3 m_Position;

    public override void Construct()
    {
        base.Construct();
        var node = GetTransform();
        var kept = node.Position;
        node.Position = Line.GetCollider().Node.Position.XY().WithZ(kept.Z);
        var landing = Landing();
        node.Position = kept;

        var ocean = landing.Collider?.Get<GroundSubLayer>()?.m_SublayerType == SubLayerType.Ocean;
        if (ocean)
        {
            m_Position = landing.Position + new Vector3(0, AboveWater, 0);
            ParentizePositioner(landing.Parent, landing.Position);
        }
        SetProcessing(true);
        m_Logic.PlayIdleAnimation();
        if (!ocean)
            m_Parent.CreatePlacementModel("GroundIdle");
    }

    public override void Update()
    {
        base.Update();
        var moved = MoveAtomToward(m_Position.XY());
        UpdatePositioner();
        RefreshCollider();
        RefreshHook();
        if (moved < Arrived)
            m_Logic.OnFeltIntoWater();
    }
}
