using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Keeps apart where a thing is for the game and where it is drawn, whose depth its hub's group decides.</summary>
public class PositionBase : InteractableObject
{
    /// <summary>Added to every gap, so that neighbours never share a depth.</summary>
    private const float Clearance = 0.015f;

    /// <summary>The depth kept free in front of the thing for its own art, before scaling.</summary>
    [Authored]
    public float m_Distance = 0.2f;

    protected float m_InitialDistance;
    protected PositionHub? m_PositionHub;
    protected Vector3 m_Position;
    protected Vector3 m_RenderPosition;

    public override void OnCreate() => m_InitialDistance = m_Distance;

    public override void OnDestroy()
    {
        base.OnDestroy();
        UnregisterFromOrdering();
    }

    public override void ResetState()
    {
        base.ResetState();
        UnregisterFromOrdering();
    }

    /// <summary>A save holds the game position, or things would creep nearer with every visit.</summary>
    public override void PreSave()
    {
        if (m_PositionHub is not null)
            SetRenderPosition(m_Position);
    }

    public override void PostSave() => m_PositionHub?.SetDirty();

    /// <summary>Joins the group of the nearest hub above, at the node's present position.</summary>
    public virtual void RegisterToOrdering(bool leviathating)
    {
        if (RegisterManager.Find<ZetArrangerRegistrator>() is not { } arranger)
            return;
        UnregisterFromOrdering();
        m_PositionHub = arranger.Register(this, leviathating);
        m_PositionHub?.SetDirty();
        m_Position = m_RenderPosition = Node.Position;
    }

    public virtual void UnregisterFromOrdering()
    {
        if (m_PositionHub is not { } hub || RegisterManager.Find<ZetArrangerRegistrator>() is not { } arranger)
            return;
        arranger.Unregister(this, hub);
        hub.SetDirty();
        m_PositionHub = null;
        SetRenderPosition(m_Position);
    }

    public virtual void SetRenderPosition(Vector3 p) => Node.Position = m_RenderPosition = p;

    /// <summary>Moves the thing. In a group it keeps its drawn depth until the group is next arranged.</summary>
    public void SetGamePosition(Vector3 p)
    {
        if (p.Z != m_Position.Z)
            m_PositionHub?.SetDirty();
        m_Position = p;
        SetRenderPosition(m_PositionHub is null ? p : p.WithZ(m_RenderPosition.Z));
    }

    public Vector3 GetGamePosition() => m_Position;

    public Vector3 GetRenderPosition() => m_RenderPosition;

    public PositionHub? GetHub() => m_PositionHub;

    public float GetDistance()
    {
        if (!Node.Exists())
            Log.Error("HIDDEN. positionbase get distance transform == null");
        return m_Distance * MathF.Abs(Node!.LocalScale.Z) + Clearance;
    }

    public void SetDistance(float d)
    {
        if (d == m_Distance)
            return;
        m_Distance = d;
        m_PositionHub?.SetDirty();
    }

    /// <summary>An authoring aid: measures the gap from the thing's parts, first bringing any behind the pivot forward.</summary>
    public void AutoCalc()
    {
        const float Suspicious = 0.05f;
        var parts = Node.Subtree(includeInactive: true);
        var positions = parts.ConvertAll(part => part.Position);
        var fix = positions.Max(position => position.Z) - positions[0].Z;
        var dist = positions.Min(position => position.Z) - positions[0].Z - fix;
        for (var i = 0; fix > 0 && i < parts.Count; i++)
            parts[i].Position = positions[i].WithZ(positions[i].Z - fix);
        m_Distance = m_InitialDistance = -dist;

        var line = $"{Node.Name} {fix} {dist}";
        Journal.Info(line);
        if (dist > Suspicious)
            Journal.Warning(line);
    }
}
