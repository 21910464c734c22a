using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A seed on the ground: in the yard it waits for a chick, anywhere else it shrinks away after a while.</summary>
public class VikingsSeedIdlePlacementModel : StandardIdlePlacementModel
{
    private const float ShortestWait = 30;
    private const float LongestWait = 60;
    private const float ShrunkScale = 0.05f;

    protected bool m_Registered;
    protected float m_Time;

    public override void Construct()
    {
        base.Construct();
        if (GroundPath.Instance is { } path && path.IsInPerimeter(GetTransform().Position))
        {
            foreach (var position in m_Parent.GetAll<DynamicPosition>())
            {
                if (position.GetHub() is { } hub && hub.Get<NoChickenGroundMarker>() is null)
                {
                    path.RegisterSeed(m_Parent);
                    m_Registered = true;
                }
            }
        }
        m_Time = Rng.Range(ShortestWait, LongestWait);
        SetProcessing(true);
        // A seed that comes down while a save is made ready is chosen then, not in the first steps after the load.
        VikingsChickenChildBehviourModel.SettleFlockForSave();
    }

    public override void FixedUpdate()
    {
        if (m_Registered)
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            m_Parent.CreatePlacementModel(
                "ShrinkDestroy",
                "",
                new StandardMoveShrinkDestroyPlacementModelParams(
                    null,
                    GetTransform().Position,
                    Vector3.Zero,
                    ShrunkScale,
                    null,
                    0
                )
            );
    }

    public override void Destruct()
    {
        base.Destruct();
        if (m_Registered)
            GroundPath.Instance?.UnregisterSeed(m_Parent);
        SetProcessing(false);
    }
}
