using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>An egg leaves its home and runs to the poster.</summary>
public class SuperEggHomeOutToPosterPlacementModel : SuperEggHomeOutPlacementModel
{
    public const string Key = "HomeOutPoster";

    public override PlacementModelBase? Finalizing()
    {
        base.Finalizing();
        return m_Parent.CreatePlacementModel(SuperEggPosterHomePlacementModel.Key);
    }
}
