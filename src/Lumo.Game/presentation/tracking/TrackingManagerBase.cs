/*
 * Holds the running effects and updates them in the late step; one whose LateUpdate returns false
 * is destroyed and dropped.
 */
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Keeps effects that follow moving things, and moves them once everything else has moved.</summary>
public abstract class TrackingManagerBase : AdvancedMonoBehaviour_Old
{
    protected readonly List<TrackingManagerEntityBase> m_Entities = [];

    public void StartEntity(TrackingManagerEntityBase entity) => m_Entities.Add(entity);

    public override void OnLateStep()
    {
        // Going backwards, RemoveAt shifts only entries already visited, so none is skipped.
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            if (m_Entities[i].LateUpdate())
                continue;
            m_Entities[i].Destroy();
            m_Entities.RemoveAt(i);
        }
    }

    public void Reset()
    {
        foreach (var entity in m_Entities)
            entity.Destroy();
        m_Entities.Clear();
    }
}
