using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A let-go nozzle slides back to its place on the machine at a steady speed.</summary>
public class TubeBackPlacementModel : PlacementModelBase
{
    public const float Speed = 7;

    public override void Construct()
    {
        var nozzle = GetTransform();
        var seconds = nozzle.LocalPosition.XY().Length() / Speed;
        TweenLocalPosition.Begin(nozzle, seconds, Vector3.Zero, onFinished: () => RefreshBodies(nozzle));
    }

    private static void RefreshBodies(Node nozzle)
    {
        if (!nozzle.Exists())
            return;
        foreach (var body in nozzle.GetAllInChildren<PhysicsBody>())
            body.Refresh();
    }
}
