using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>A saddle on a creature: its mount knows that somebody rides it, and smiles at a new rider.</summary>
public class HorseSHA : SnapperHolderAnimation
{
    private const float SmileDelay = 0.3f;

    protected CharacterBase? m_Horse;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Horse = Node.GetInParents<CharacterBase>(includeInactive: true);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        m_Horse?.Run<CharacterEmotions>(static face =>
            face.PlayExpressionDelayed(ExpressionType.Smile, SmileDelay, loop: false, silent: false, cut: true)
        );
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        // The saddle may have been turned round with the mount: the rider stands the right way up again.
        var rider = snapper.GetParentObject()?.Node ?? snapper.Node;
        rider.LocalScale = rider.LocalScale.WithX(MathF.Abs(rider.LocalScale.X));
        SetRidden(false);
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        SetRidden(true);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetRidden(true);
    }

    private void SetRidden(bool on) =>
        m_Horse?.Run<BehaviourDecisionBase>(decisions => decisions.Get<CharacterOnSedleType>()?.SetOn(on));
}
