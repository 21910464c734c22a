/*
 * Puts the baby's main animation on Chair when this placement model is constructed and back on
 * Idle when it is destructed.
 */
using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A baby sits where it is put down.</summary>
public class BabyIdlePlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        Run<BabyAnimator>(static animator => animator.SetMainAnimation("Chair"));
    }

    public override void Destruct()
    {
        base.Destruct();
        Run<BabyAnimator>(static animator => animator.SetMainAnimation("Idle"));
    }
}
