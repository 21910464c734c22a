using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Celebrates what the child has done with a burst of particles and a little fanfare.</summary>
public sealed class AchievementManager : TrackingManagerBase
{
    public static AchievementManager Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Null when the manager's object carries no definition of the type.</summary>
    public AchievementEntity? StartAchievement(Node t, AchievementType type, float delay)
    {
        if (GetSource(type) is not { } source)
            return null;
        var entity = new AchievementEntity(t, Node, delay, source);
        StartEntity(entity);
        return entity;
    }

    public AchievementManagerSourceEntity? GetSource(AchievementType type) =>
        GetAll<AchievementManagerSourceEntity>().FirstOrDefault(source => source.m_Type == type);
}
