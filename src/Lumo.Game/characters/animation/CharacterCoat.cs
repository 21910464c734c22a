/*
 * Squeezes and lifts the cloak's root node by a single scale, at once when silent and otherwise in
 * a short tween, and does nothing for a rig without a cloak.
 */
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>Gathers up a character's cloak so that it does not hang through a seat.</summary>
public class CharacterCoat : InteractableObject
{
    private const float GatherTime = 0.3f;
    private const float Lift = 0.2f;

    public void SetScale(float sc, bool silent) =>
        Run<CharacterScelet>(rig =>
        {
            if (rig.m_BodyCoatRoot is not { } coat)
                return;
            // Width shrinks half as much as height: 0.5 gives the scale (0.75, 0.5, 1) and a lift
            // of 0.1, while 1 gives full size and no lift.
            var scale = new Vector3((1 + sc) / 2, sc, 1);
            var position = new Vector3(0, (1 - sc) * Lift, 0);
            if (silent)
                (coat.LocalScale, coat.LocalPosition) = (scale, position);
            else
                TweenAdaptive
                    .Begin(coat)
                    .LocalScale(scale, GatherTime)
                    .LocalPosition(position, GatherTime)
                    .DontUseAdaptivity()
                    .Go();
        });
}
