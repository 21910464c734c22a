using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>An egg slides gently into the place it was given, such as its spot in a poster scene.</summary>
public class SuperEggSlightMoveInPlacementModel : PlacementModelBase
{
    private const float SlideTime = 0.7f;
    private const string NextKey = "IdleAfterSnap";

    public override void Construct() =>
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalPosition(Vector3.Zero, SlideTime)
            .LocalRotation(Vector3.Zero, SlideTime)
            .LocalScale(Vector3.One, SlideTime)
            .FinishMethod(Settled)
            .Go();

    public override void InstantFinalization()
    {
        var node = GetTransform();
        node.Get<TweenAdaptive>()?.Stop();
        node.LocalPosition = Vector3.Zero;
        m_Parent.CreatePlacementModel(NextKey)?.InstantFinalization();
    }

    private void Settled() => m_Parent.CreatePlacementModel(NextKey);
}
