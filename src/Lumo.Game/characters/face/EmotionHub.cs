using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A place that sets the resting face of the characters in or under it.</summary>
public class EmotionHub : Component
{
    [Authored]
    public ExpressionType m_Emotion;
}
