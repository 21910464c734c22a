using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Gives a piece of furniture its place among the things that rest around it.</summary>
public class StaticPosition : PositionBase
{
    private Vector3 m_LocalPosition;
    private bool m_Ready;

    public override void Init()
    {
        base.Init();
        MakeReady();
    }

    /// <summary>Furniture stays in its group.</summary>
    public override void ResetState() { }

    public void MakeReady()
    {
        // Once arranged, the node's own depth is no longer the authored one.
        UnregisterFromOrdering();
        m_Ready = true;
        m_LocalPosition = Node.LocalPosition;
        RegisterToOrdering(false);
    }

    /// <summary>Follows a parent that has moved.</summary>
    public void RefreshByLocalPosition()
    {
        if (!m_Ready)
            MakeReady();
        Node.LocalPosition = m_LocalPosition;
        SetGamePosition(Node.Position);
    }

    /// <summary>Takes the depth of the ground it stands on.</summary>
    public void UsePosition()
    {
        if (GroundDepth() is { } z)
            SetGamePosition(Node.Position.WithZ(z));
    }

    /// <summary>An authoring aid: logs the depth of the ground here and moves the node to it.</summary>
    public void FindPositionByGravity()
    {
        if (GroundDepth() is not { } z)
            return;
        Journal.Info($"{Ground.Text(Node.Position.XY())} {z}");
        Node.Position = Node.Position.WithZ(z);
    }

    private float? GroundDepth() => Colliders.At(Node.Position.XY(), Ground.Solid)?.DepthAt(Node.Position.XY());
}
