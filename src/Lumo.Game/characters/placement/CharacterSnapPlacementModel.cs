using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character slides into a holder and takes on the mood of the place.</summary>
public class CharacterSnapPlacementModel : StandardSnapPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.TakeFaceFromSurroundings();
    }
}

/// <summary>A character rests in a holder, in the pose that the holder gave it.</summary>
public class CharacterIdleAfterMountOrSnapPlacementModel : PlacementModelBase
{
    public override void Construct() => this.TakeFaceFromSurroundings();
}
