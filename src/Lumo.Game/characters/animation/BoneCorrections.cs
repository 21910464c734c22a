using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>Keeps the left arm at a fixed distance beside the spine, whatever the clips say.</summary>
public class CharacterRetransform : Component
{
    private static readonly Vector3 ArmOffset = new(0.6f, 0, 0);

    [Authored]
    private Node m_Spine1 = null!;

    [Authored]
    private Node m_ArmL = null!;

    public override void OnLateStep() => m_ArmL.Position = m_Spine1.Position + ArmOffset;
}

/// <summary>Holds a joint at a fixed distance along its rest direction.</summary>
public class CharacterJointRetransform : Component
{
    [Authored]
    private Node? m_Transform;

    [Authored]
    private float m_Length;
    private Vector2 m_Direction;

    public override void OnCreate() => m_Direction = m_Transform?.LocalPosition.XY().Normalized() ?? Vector2.Zero;

    public override void OnLateStep()
    {
        if (m_Transform.Exists())
            m_Transform.LocalPosition = (m_Length * m_Direction).WithZ(m_Transform.LocalPosition.Z);
    }
}

/// <summary>Gives one node the local position of another, at its own depth.</summary>
public class CharacterPositionRetransform : Component
{
    [Authored]
    private Node m_Cur = null!;

    [Authored]
    private Node m_Target = null!;

    public override void OnLateStep()
    {
        var depth = m_Cur.Position.Z;
        m_Cur.LocalPosition = m_Target.LocalPosition;
        m_Cur.Position = m_Cur.Position.WithZ(depth);
    }
}
