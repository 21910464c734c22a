using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A tree's branch, held by its end. Enough travel of the held end counts as one shake: the leaves fly, a fruit drops
/// and, now and then, a nest. Letting go forgets the travel so far.
/// </summary>
public class VerletControllFruitShakeOff : VerletController
{
    private const float LeafTime = 3;
    private const int NestDraws = 10000;
    private const int NestOdds = 5;

    /// <summary>The fruit to shake down, if the tree bears any.</summary>
    [Authored]
    protected GardenTreeFruitsSH? m_FruitsSH;

    [Authored]
    protected GardenTreeNesterSH m_NesterSH = null!;

    /// <summary>How far the held end must travel to count as one shake.</summary>
    [Authored]
    protected float m_ShakeValue = 20;

    /// <summary>Where the leaves fly from.</summary>
    [Authored]
    protected Node m_LeafShakePos = null!;

    protected float m_TotalPosChange;

    public float GetTotalPosChange() => m_TotalPosChange;

    public override void Process()
    {
        if (!m_A.Exists())
        {
            base.Process();
            return;
        }
        var before = m_A.Position;
        base.Process();
        if (!IsHeld())
        {
            m_TotalPosChange = 0;
            return;
        }
        m_TotalPosChange += Vector2.Distance(before, m_A.Position);
        if (m_TotalPosChange < m_ShakeValue)
            return;
        m_TotalPosChange = 0;
        ParticleManager.CreateEffect(ParticleType.GARD_LeafShake, m_LeafShakePos.Position, LeafTime);
        if (Rng.Range(0, NestDraws) % NestOdds == 0)
            m_NesterSH.ShakeOff();
        if (m_FruitsSH.Exists())
            m_FruitsSH.ShakeOff();
    }

    /// <summary>Whether a finger holds the branch: the last grip found on its node says.</summary>
    private bool IsHeld() =>
        Node.GetAll<InteractableObject>()
            .LastOrDefault(grip => grip is VerletInteractableObject or MultipleVerletInteractableObject)
            ?.IsPressed() == true;
}
