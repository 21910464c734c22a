namespace Lumo.Objects;

/// <summary>A flyer that comes to rest hovers if it can fly, and otherwise stands.</summary>
public class LeviathanInertionIdleGroundPlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        if (this.Flyer().MustFly())
            m_Parent.CreatePlacementModel("Idle");
        else
            base.Construct();
    }
}
