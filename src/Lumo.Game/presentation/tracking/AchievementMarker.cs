/*
 * Starts a celebration that follows m_Root, or the marker's own node when there is no root.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Marks where an object celebrates.</summary>
public sealed class AchievementMarker : Component
{
    [Authored]
    private Node? m_Root;

    public AchievementEntity? StartAchievement(AchievementType type, float delay) =>
        AchievementManager.Instance.StartAchievement(m_Root.OrNull() ?? Node, type, delay);
}
