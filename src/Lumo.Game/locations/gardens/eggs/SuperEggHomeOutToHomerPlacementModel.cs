/*
 * Opens a bush around the egg before it starts out, and at the end of the track sends it to
 * another home, passing on the one it left.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>An egg leaves its home and runs to another one.</summary>
public class SuperEggHomeOutToHomerPlacementModel : SuperEggHomeOutPlacementModel
{
    public const string Key = "HomeOutHome";

    public override void Construct()
    {
        GetTransform().GetInParents<SuperEggHiddenBushHome>(includeInactive: true)?.OnHomeOutStart();
        base.Construct();
    }

    public override PlacementModelBase? Finalizing()
    {
        base.Finalizing();
        // Null when no home is above the egg, in which case the next model has none to skip.
        var left = SuperEggsHome.Above(GetTransform());
        return m_Parent.CreatePlacementModel(
            SuperEggHomePlacementModel.Key,
            "",
            new SuperEggHomeOutToHomerParams(left)
        );
    }
}
