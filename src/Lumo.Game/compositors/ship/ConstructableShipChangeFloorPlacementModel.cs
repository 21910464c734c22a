using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>
/// A ship sailing to another floor: drawn toward that floor's area, harder the further it is from the view, until it is
/// there and floats again.
/// </summary>
public class ConstructableShipChangeFloorPlacementModel : ConstructableShipIdlePlacementModel
{
    /// <summary>On the lowest floor the ship goes onto the area's middle line; elsewhere well inside it.</summary>
    private const float InsideFactor = 0.8f;
    private const float Arrived = 0.05f;
    private const float LongestPull = 10;
    private const float NearView = 8;
    private const float FarGrowth = 0.5f;
    private const float MostGrowth = 5;
    private const float Pull = 0.006f;
    private const float Damping = 0.825f;
    private const int RefreshSteps = 5;

    /// <summary>
    /// Before a save the ship stops where it is, within the area of the floor it is over, and floats there: where it
    /// was going is not kept, and it is found floating after the load.
    /// </summary>
    public override void InstantFinalization()
    {
        Ship.SettleInsideLimiter();
        m_Parent.CreatePlacementModel("PostDrag");
    }

    public override void FixedUpdate()
    {
        if (m_Parameters is not ConstructableShipChangeFloorPlacementParams target)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        var v = Ship.GetNearestLimiterDirection(target.Floor, target.Floor == 0 ? 0 : InsideFactor);
        var a = v.Length();
        if (a <= Arrived)
            m_Parent.CreatePlacementModel("PostDrag");
        else
        {
            var b = a > LongestPull ? v / a * LongestPull : v;
            // The view's own camera: the controller that carries it stays where it was made.
            var c = CameraControll.Instance.Exists()
                ? Vector2.Distance(CameraControll.Instance.GetCamera().Node.Position.XY(), GetTransform().Position.XY())
                : 0;
            if (c > NearView)
                b *= Math.Min((c - NearView) * FarGrowth, MostGrowth) + 1;
            m_Inertion += b * Pull;
            if (AdvancedTime.Instance.m_FixedFrame % RefreshSteps == 0)
                RunChilds<ShipCompositionButtonControl>(static control => control.Refresh());
        }
        m_Inertion *= Damping;
    }
}
