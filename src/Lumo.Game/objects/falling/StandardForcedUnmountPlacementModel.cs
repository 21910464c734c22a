using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

public class StandardForcedUnmountPlacementModelParams(Vector3 position) : PlacementModelBaseParams
{
    /// <summary>The world point below which the thing lands.</summary>
    public Vector3 Position = position;
}

/// <summary>A thing thrown out of its holder falls from where it is to the ground below a given point.</summary>
public class StandardForcedUnmountPlacementModel : StandardGravityPlacementModel
{
    public override void Construct()
    {
        var node = GetTransform();
        var (start, from) = (node.Position, ((StandardForcedUnmountPlacementModelParams)m_Parameters!).Position);
        OwnPosition.SetGamePosition(from);
        base.Construct();

        OwnPosition.SetGamePosition(start.WithZ(from.Z));
        TweenAdaptive.Begin(node).Position(m_Position, FallTimeFrom(start), OwnPosition).Go();
        m_Parent.LockBySession(LockKey);
    }
}
