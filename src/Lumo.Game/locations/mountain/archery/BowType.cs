using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Marks a toy bow, and says what it turns its arrows into.</summary>
public class BowType : Component
{
    [Authored]
    private ArrowElementType m_BowElement;

    public ArrowElementType GetBowType() => m_BowElement;
}
