using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A touch makes everyone in or on this thing pull a face.</summary>
public class CharacterEmotionOnDown : InteractableObject
{
    [Authored]
    private ExpressionType m_Expression;

    [Authored]
    private float m_Delay;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        RunChilds<CharacterEmotions>(face => Journal.Info(face.Node.Name));
        RunChilds<CharacterEmotions>(face => face.PlayExpressionDelayed(m_Expression, m_Delay));
    }
}
