namespace Lumo.Objects;

/// <summary>A thing turns and scales into a holder's spot while something else carries it there.</summary>
public class StandardSnapJumpyInPlacementModel : StandardSnapPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        TurnIntoSlot();
    }

    public override void AllTweensFinished() => Finalization();
}
