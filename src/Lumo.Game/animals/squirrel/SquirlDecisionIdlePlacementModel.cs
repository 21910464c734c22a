using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A squirrel set down chooses: on its tree, down for a cone in sight or else up to its seat; on the ground, off to a
/// cone, a few steps from where it came down, a potter on garden ground, or a rest.
/// </summary>
public class SquirlDecisionIdlePlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        var squirrel = (SquirlBehaviourModel)m_Parent;
        var parent = GetTransform().Parent;
        var onActivityGround = parent?.Get<GardenActivityMarker>() is not null;
        var onTree = parent?.Get<SquirlTreeMarker>() is not null;
        var outOfHome = m_Parameters is AutomaticsTrackOutMarkParams;
        if (squirrel.GetHome() is not null)
        {
            var cone = squirrel.SeesACone();
            var next =
                onTree ? (cone ? "HomeOut" : "HomeIdle")
                : cone ? "TakeFruit"
                : outOfHome ? "RandomPoint"
                : onActivityGround ? "RandomPointIdle"
                : null;
            if (next is not null)
            {
                m_Parent.CreatePlacementModel(next);
                return;
            }
        }
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }
}
