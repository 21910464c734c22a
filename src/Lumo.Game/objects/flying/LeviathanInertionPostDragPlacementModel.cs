namespace Lumo.Objects;

/// <summary>A flyer that was let go glides if it can fly, and otherwise falls.</summary>
public class LeviathanInertionPostDragPlacementModel : StandardGravityPlacementModel
{
    public override void Construct()
    {
        if (this.Flyer().MustFly())
            m_Parent.CreatePlacementModel("Gravity");
        else
            base.Construct();
    }
}
