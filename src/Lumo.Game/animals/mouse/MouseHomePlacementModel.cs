namespace Lumo.Animals;

/// <summary>A mouse scurries to its door and in, its load on its back.</summary>
public class MouseHomePlacementModel : HogHomePlacementModel
{
    public MouseHomePlacementModel() => m_InvertFlip = true;

    public override void StartAnimation() =>
        Play(((MouseBehaviourModel)m_Parent).IsCarrying() ? "RunWithFruit" : "Run");

    public override void InAnimation() { }

    public override void EndPointReached()
    {
        base.EndPointReached();
        Face(true);
    }
}
