using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>Which property of a potion an ingredient decides.</summary>
public enum MagicIngradientType
{
    Color = 0,
    Type = 1,
    Head = 2,
    Ears = 3,
    Wings = 4,
    Tail = 5,
}

/// <summary>A thing that, dropped in the magic glass, decides one property of the potion.</summary>
public class MagicIngradient : AdvancedMonoBehaviour_Old
{
    [Authored]
    private MagicIngradientType m_Type;

    [Authored]
    private int m_Value;

    public MagicIngradientType GetMagicType() => m_Type;

    public int GetMagicValue() => m_Value;
}

/// <summary>The picture an ingredient stands for, kept for whoever arranges the ingredients.</summary>
public class MagicIngredientParticleLogo : AdvancedMonoBehaviour_Old
{
    [Authored]
    private Sprite? m_Spite;

    public Sprite? GetSprite() => m_Spite;
}
