using Lumo.Characters;
using Lumo.Engine.Animation;

namespace Lumo.Creatures;

/// <summary>A dragon's mouth: wide open while it breathes fire, and no other face until the fire is out.</summary>
public class ColorDragonEmotions : CharacterEmotions
{
    protected bool m_Fire;

    public override float Play(ExpressionType type, bool loop = false, bool silent = false, float time = 1)
    {
        if (type is ExpressionType.Fire or ExpressionType.Default)
        {
            m_Fire = type == ExpressionType.Fire;
            return base.Play(type, loop, silent, time);
        }
        return m_Fire ? 0 : base.Play(type, loop, silent, time);
    }

    /// <summary>The dragon's mouth has a few shapes, a cross pout among them; whatever else it is asked to do, it laughs.</summary>
    public override ClipState? GetClipByType(string name) =>
        base.GetClipByType(
            name switch
            {
                "Fire" => "Open",
                "Open" or "Eat" or "Neutral" or "Drink" or "Mad" => name,
                _ => "Laugh",
            }
        );

    public override bool CanPlay(ExpressionType type, bool silent) =>
        type == ExpressionType.Fire || base.CanPlay(type, silent);

    public bool IsFireFace() => m_Fire;
}
