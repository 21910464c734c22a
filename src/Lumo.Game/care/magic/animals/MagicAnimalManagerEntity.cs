using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>The sprouts of one kind (wings, head pieces, tails or ears) that a potion can give.</summary>
public class MagicAnimalManagerEntity : AdvancedMonoBehaviour_Old
{
    [Authored]
    public SproutType m_Type;

    [Authored]
    public Node[] m_Sprouts = [];
}
