/*
 * Passes presses on to a character's face: ActionDown and ActionUp each call Express with their
 * own authored expression and delay. The button holds no state between the two, so a press and its
 * release are handled independently.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A button that makes a character pull one face when pressed and another when let go.</summary>
public sealed class EmotionsOnActions : InteractableObject
{
    [Authored]
    private CharacterEmotions m_Emotions = null!;

    [Authored]
    private float m_DownDelay;

    [Authored]
    private float m_UpDelay;

    [Authored]
    private ExpressionType m_DownExpression;

    [Authored]
    private ExpressionType m_UpExpression;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Express(m_DownExpression, m_DownDelay);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Express(m_UpExpression, m_UpDelay);
    }

    private void Express(ExpressionType expression, float delay)
    {
        // The authored reference only leads to the node; the expression goes to each
        // CharacterEmotions found there.
        foreach (var face in m_Emotions.Node.GetAll<CharacterEmotions>())
        {
            // A delay of zero or less plays the expression at once instead of scheduling it.
            if (delay > 0)
                face.PlayExpressionDelayed(expression, delay, loop: false, silent: false, cut: true);
            else
                face.PlayExpression(expression, loop: false, silent: false);
        }
    }
}
