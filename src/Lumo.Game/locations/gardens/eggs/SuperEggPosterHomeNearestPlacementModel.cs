namespace Lumo.Locations;

/// <summary>An egg runs to the poster home nearest to it.</summary>
public class SuperEggPosterHomeNearestPlacementModel : SuperEggPosterHomePlacementModel
{
    public new const string Key = "PosterHomeNearest";

    protected override bool Nearest => true;
}
