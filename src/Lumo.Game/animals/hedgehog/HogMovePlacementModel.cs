namespace Lumo.Animals;

/// <summary>A hedgehog's own walk, a little brisker than the default.</summary>
public class HogMovePlacementModel : AutomaticsMovePlacementModel
{
    public const float HogSpeed = 1.25f;

    public HogMovePlacementModel() => m_MoveSpeed = HogSpeed;

    protected HogBehaviourModel Hog => (HogBehaviourModel)m_Parent;
}
