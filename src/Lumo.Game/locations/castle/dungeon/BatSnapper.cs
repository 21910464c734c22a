/*
 * Any holder but a HidingBatHole gets the inherited placement; for the hole, the bat's behaviours
 * receive a shrinking placement whose arrival callback sets off the effects on both sides.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A bat sits like any simple character, except in its hole, where it shrinks away into the dark.</summary>
public sealed class BatSnapper : PrimitiveCharacterSnapper
{
    private const float Shrunk = 0.05f;

    public override void SetPlacementOnSnaped(SnapperHolder holder, Node spot, bool effect)
    {
        if (holder is not HidingBatHole)
        {
            base.SetPlacementOnSnaped(holder, spot, effect);
            return;
        }
        var into = new StandardMoveShrinkDestroyPlacementModelParams(
            spot,
            GetPositionOffset(holder),
            GetRotationOffset(holder),
            Shrunk,
            Arrive,
            delay: 0
        );
        // The behaviours are looked up on the parent object, or on this node when there is none.
        var thing = GetParentObject()?.Node ?? Node;
        foreach (var behaviour in thing.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("ShrinkDestroy", parameters: into);

        void Arrive()
        {
            // The holder's PlayEffects is what marks the hole as occupied, so without effects this
            // callback leaves the hole's state alone.
            if (!effect)
                return;
            PlayEffects(holder);
            holder.PlayEffects(this);
        }
    }
}
