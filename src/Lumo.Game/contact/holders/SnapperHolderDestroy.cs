/*
 * Instead of resting in its spot, a snapped thing is given a placement that shrinks it towards
 * 0.05 and destroys it, with the effects handed over as a callback.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>What is put in shrinks away for good.</summary>
public class SnapperHolderDestroy : SnapperHolder
{
    private const float FinalScale = 0.05f;

    /// <summary>
    /// The effect flag is not consulted: Vanish plays the effects of both snapper and holder
    /// whenever the placement calls it.
    /// </summary>
    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        var rotation = snapper.GetRotationOffset(this);
        var position = snapper.GetPositionOffset(this);
        snapper.Run<BehaviourModelBase>(behaviour =>
            behaviour.CreatePlacementModel(
                "ShrinkDestroy",
                parameters: new StandardMoveShrinkDestroyPlacementModelParams(
                    spot,
                    position,
                    rotation,
                    FinalScale,
                    Vanish,
                    delay: 0
                )
            )
        );
        return true;

        void Vanish()
        {
            snapper.PlayEffects(this);
            PlayEffects(snapper);
        }
    }
}
