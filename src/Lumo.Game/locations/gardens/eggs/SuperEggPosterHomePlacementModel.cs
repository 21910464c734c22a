namespace Lumo.Locations;

/// <summary>An egg runs to one of the poster's homes, quietly, to stand in its picture.</summary>
public class SuperEggPosterHomePlacementModel : SuperEggHomePlacementModel
{
    public new const string Key = "PosterHome";

    public override void Construct()
    {
        m_Home = Egg.GetPosterHome(Nearest);
        ConstructAfterHomeSet();
    }

    protected virtual bool Nearest => false;
}
