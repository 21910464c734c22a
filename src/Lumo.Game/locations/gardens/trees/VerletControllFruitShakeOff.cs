using Lumo.Animals;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A tree's branch, held by its end. Enough travel of the held end counts as one shake: the leaves fly, a fruit drops
/// and, now and then, a nest. Letting go forgets the travel so far. While it is held, the butterflies sitting on the
/// tree are stirred to choose again where to be.
/// </summary>
public class VerletControllFruitShakeOff : VerletController
{
    private const float LeafTime = 3;
    private const int NestDraws = 10000;
    private const int NestOdds = 5;
    private const int ButterflyFrames = 6;

    /// <summary>The push a shake gives a butterfly sitting on the tree, in units a step; it fades as the butterfly flies.</summary>
    private const float ButterflyJolt = 0.3f;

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

    /// <summary>Where the butterflies sitting on the tree are, if any may.</summary>
    [Authored]
    protected Node? m_ButterflyTransform;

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
        if (m_TotalPosChange >= m_ShakeValue)
            ShakeOff();
        if (m_ButterflyTransform.Exists() && AdvancedTime.Instance.m_Frame % ButterflyFrames == 0)
            SendOffButterflies(m_A.Position - before);
    }

    private void ShakeOff()
    {
        m_TotalPosChange = 0;
        ParticleManager.CreateEffect(ParticleType.GARD_LeafShake, m_LeafShakePos.Position, LeafTime);
        if (Rng.Range(0, NestDraws) % NestOdds == 0)
            m_NesterSH.ShakeOff();
        if (m_FruitsSH.Exists())
            m_FruitsSH.ShakeOff();
    }

    /// <summary>
    /// Each butterfly sitting on the tree is jolted up and the way the branch moves, and decides anew: a butterfly
    /// left where it sat would choose the same spot of the tree and settle there again before it had stirred.
    /// </summary>
    private void SendOffButterflies(Vector2 branchMoved)
    {
        var away = Vector2.UnitY + branchMoved.Normalized();
        var jolt = (away == Vector2.Zero ? Vector2.UnitY : away.Normalized()) * ButterflyJolt;
        foreach (
            var butterfly in m_ButterflyTransform!.GetAllInChildren<ButterflyBehaviourModel>(includeInactive: true)
        )
        {
            butterfly.SetInertionVector(jolt);
            butterfly.CreatePlacementModel("PostDrag");
        }
    }

    /// <summary>Whether a finger holds the branch: the last grip found on its node says.</summary>
    private bool IsHeld() =>
        Node.GetAll<InteractableObject>()
            .LastOrDefault(grip => grip is VerletInteractableObject or MultipleVerletInteractableObject)
            ?.IsPressed() == true;
}
