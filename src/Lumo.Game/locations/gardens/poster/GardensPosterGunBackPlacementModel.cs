using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A let-go cannon keeps its place sideways and sinks back to its rest height at a steady speed.</summary>
public class GardensPosterGunBackPlacementModel : PlacementModelBase
{
    public const float Speed = 7;

    public override void Construct()
    {
        base.Construct();
        var cannon = GetTransform();
        var local = cannon.LocalPosition;
        TweenLocalPosition.Begin(
            cannon,
            Math.Abs(local.Y) / Speed,
            new Vector3(local.X, 0, 0),
            onFinished: () =>
            {
                if (cannon.Exists())
                    cannon.RefitBodies();
            }
        );
    }
}
