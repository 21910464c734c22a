using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>A saddle: a rider sits on the creature's back, and the creature is glad and shows it.</summary>
public class HorseSHA : SnapperHolderAnimation
{
    private const float SmileDelay = 0.3f;

    /// <summary>The creature that wears the saddle.</summary>
    protected CharacterBase? m_Horse;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Horse = Node.GetInParents<CharacterBase>(includeInactive: true);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        m_Horse
            .OrNull()
            ?.Run<CharacterEmotions>(static face =>
                face.PlayExpressionDelayed(ExpressionType.Smile, SmileDelay, loop: false, silent: false, cut: true)
            );
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        // A rider that sat on a creature facing right was mirrored with it.
        var rider = snapper.GetParentObject()?.Node ?? snapper.Node;
        rider.LocalScale = rider.LocalScale.WithX(MathF.Abs(rider.LocalScale.X));
        SetSaddled(false);
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        SetSaddled(true);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetSaddled(true);
    }

    private void SetSaddled(bool on) =>
        m_Horse.OrNull()?.Run<BehaviourDecisionBase>(decisions => decisions.Get<CharacterOnSedleType>()?.SetOn(on));
}
