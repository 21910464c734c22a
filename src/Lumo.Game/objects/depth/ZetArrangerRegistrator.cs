using Lumo.Application;

namespace Lumo.Objects;

/// <summary>One member of a depth group.</summary>
public sealed class ZetArrangerEntity(PositionBase member, int index)
{
    public readonly PositionBase m_Object = member;

    /// <summary>Grows with each registration: of two at one depth, the later is nearer.</summary>
    public readonly int m_Index = index;

    public Vector3 m_GamePosition;
}

/// <summary>Spaces the things of each group in depth before a frame is drawn, so that none cuts through another.</summary>
public sealed class ZetArrangerRegistrator : RegisterManagerModuleBase<PositionBase>
{
    private readonly Dictionary<string, List<ZetArrangerEntity>> m_SortedObjects = [];
    private readonly Dictionary<string, HashSet<PositionHub>> m_Hubs = [];
    private int m_Index;

    /// <summary>Gives the hub whose group it is in, or null when there is no hub above it.</summary>
    public PositionHub? Register(PositionBase o, bool leviathating)
    {
        var hub = o.GetInParents<PositionHub>(includeInactive: true);
        if (hub is null || !Register(o.HashText, o))
            return hub;
        hub.OnRegister(o, leviathating);
        var key = hub.GetKey();
        if (!m_Hubs.ContainsKey(key))
            (m_Hubs[key], m_SortedObjects[key]) = ([], []);
        m_Hubs[key].Add(hub);
        m_SortedObjects[key].Add(new ZetArrangerEntity(o, m_Index++));
        return hub;
    }

    public void Unregister(PositionBase o, PositionHub hub)
    {
        if (!Unregister(o.HashText) || !m_SortedObjects.TryGetValue(hub.GetKey(), out var group))
            return;
        hub.OnUnregister(o);
        group.RemoveAll(entity => entity.m_Object == o);
    }

    /// <summary>When the member joined its group, which decides between equals; null outside every group.</summary>
    public int? GetOrder(PositionBase o) =>
        o.GetHub() is { } hub && m_SortedObjects.TryGetValue(hub.GetKey(), out var group)
            ? group.Find(entity => entity.m_Object == o)?.m_Index
            : null;

    /// <summary>Arranges the groups in which something has changed.</summary>
    public void PreRender()
    {
        foreach (var (key, hubs) in m_Hubs)
        {
            var dirty = false;
            foreach (var hub in hubs)
            {
                dirty |= hub.IsDirty();
                hub.ResetDirty();
            }
            if (!dirty)
                continue;
            var group = m_SortedObjects[key];
            foreach (var entity in group)
                entity.m_GamePosition = entity.m_Object.GetGamePosition();
            Sort(group);
            Spacing(group);
        }
    }

    /// <summary>Nearest first. By insertion, as a group is almost in order from the last time.</summary>
    public static void Sort(List<ZetArrangerEntity> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var entity = list[i];
            var at = i;
            for (; at > 0 && IsNearer(entity, list[at - 1]); at--)
                list[at] = list[at - 1];
            list[at] = entity;
        }
    }

    /// <summary>From the back, brings each thing forward until it clears the gap of the one behind it.</summary>
    public static void Spacing(List<ZetArrangerEntity> list)
    {
        var limit = float.MaxValue;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var entity = list[i];
            entity.m_GamePosition.Z = MathF.Min(entity.m_GamePosition.Z, limit);
            entity.m_Object.SetRenderPosition(entity.m_GamePosition);
            limit = entity.m_GamePosition.Z - entity.m_Object.GetDistance();
        }
    }

    private static bool IsNearer(ZetArrangerEntity a, ZetArrangerEntity b) =>
        DepthOf(a) < DepthOf(b) || (DepthOf(a) == DepthOf(b) && a.m_Index > b.m_Index);

    /// <summary>As exact as a save, so that a loaded thing and one just put beside it count as level.</summary>
    private static double DepthOf(ZetArrangerEntity entity) =>
        float3.Truncate(entity.m_GamePosition.Z, float3.SavedDigits);
}
