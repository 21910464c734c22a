using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The first grab of a flying trophy: it stops shining, lets its balloons go and ends the cup's turn.</summary>
public class PandoraCupDragPLacementModel : InputObjForGUIDraggingPlacementModel
{
    public override void Construct()
    {
        var cup = GetTransform();
        foreach (var animator in cup.GetAll<PandoraCupAnimator>())
            if (!animator.IsTaken())
                animator.Taken();
        foreach (var balloons in cup.GetAll<PandoraCupBaloons>())
            balloons.Taken();
        Stage.FindFirst<PandoraCupInstanceCreator>()?.Taken(cup);
        base.Construct();
    }
}
