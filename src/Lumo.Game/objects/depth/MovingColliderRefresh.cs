using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Keeps the things that rest on moving scenery, such as a deck or a lift, where they were put on it.</summary>
public class MovingColliderRefresh : InteractableObject
{
    private const float SecondsAfterLoad = 1;

    /// <summary>The root of the scenery.</summary>
    [Authored]
    public Node m_Transform = null!;

    /// <summary>Tells when things come and go. Without it they are looked for at every refresh.</summary>
    [Authored]
    public PositionHub? m_Hub;

    private readonly List<BehaviourModelBase> m_BehaviourModels = [];
    private List<StaticPosition>? m_StaticPOsitionsInside;
    private int m_LastHubHash = int.MinValue;
    private float m_Time;

    public override void OnPreRender() => Refresh();

    public override void OnFixedStep()
    {
        if (m_Time <= 0)
            return;
        m_Time -= Time.FixedDelta;
        Refresh();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Time = SecondsAfterLoad;
    }

    public override void PreSave()
    {
        base.PreSave();
        Refresh();
    }

    public void Refresh()
    {
        m_StaticPOsitionsInside ??= m_Transform.GetAllInChildren<StaticPosition>(includeInactive: true);
        foreach (var position in m_StaticPOsitionsInside)
            position.OrNull()?.RefreshByLocalPosition();

        if (!m_Hub.Exists() || m_Hub.GetHubHash() != m_LastHubHash)
        {
            m_BehaviourModels.Clear();
            m_Transform.GetAllInChildren(m_BehaviourModels, includeInactive: true);
            m_LastHubHash = m_Hub?.GetHubHash() ?? m_LastHubHash;
        }
        foreach (var behaviour in m_BehaviourModels)
            (behaviour.GetCurModel() as StandardIdlePlacementModel)?.RefreshByLocalPosition();
    }
}
