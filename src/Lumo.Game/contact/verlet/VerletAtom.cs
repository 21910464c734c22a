using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>One point of a rope or soft body. Its speed is the way it came in the last step.</summary>
public class VerletAtom : VerletObject
{
    /// <summary>Pinned: neither gravity nor its own speed moves it.</summary>
    [Authored]
    public bool Stable;

    /// <summary>While pinned, it goes where its node does.</summary>
    [Authored]
    public bool TransformPositioning;

    /// <summary>While pinned, it still yields to the links that allow for that.</summary>
    [Authored]
    public bool Controllable;

    /// <summary>The share of its speed that it keeps from step to step.</summary>
    [Authored]
    public float m_Inertion;

    public Vector2 Position;
    public Vector2 PrevPosition;
    public Vector2 Velocity;
    public Vector3 SavePosition;

    public override void OnCreate()
    {
        SavePosition = Node.LocalPosition;
        ResetMotionWithTransform();
    }

    public void SetStable(bool stable) => Stable = stable;

    public void FixedProcess(Vector2 gravity)
    {
        if (Stable)
            return;
        Velocity = (Position - PrevPosition) * m_Inertion;
        PrevPosition = Position;
        Position += Velocity + gravity;
    }

    /// <summary>Shows the atom where it is between two fixed steps.</summary>
    public void Process()
    {
        if (!Stable)
        {
            Show(PrevPosition * AdvancedTime.Instance.GetPrev() + Position * AdvancedTime.Instance.GetCur());
            return;
        }
        if (TransformPositioning)
            Position = Node.Position.XY();
        ResetMotionWithInternalPosition();
    }

    public void ResetMotionWithInternalPosition()
    {
        (PrevPosition, Velocity) = (Position, Vector2.Zero);
        Show(Position);
    }

    public void ResetMotionWithTransform()
    {
        Position = PrevPosition = Node.Position.XY();
        Velocity = Vector2.Zero;
        KeepDepth();
    }

    /// <summary>Carries the atom along with its object, without giving it speed.</summary>
    public void DynamicMove(Vector2 dif, float compensation)
    {
        var shift = Stable ? dif : dif * compensation;
        Position += shift;
        PrevPosition += shift;
    }

    public override string Save()
    {
        SavePosition = Node.LocalPosition;
        return RecordJson.Write(
            new VerletAtomSave
            {
                Stable = Stable,
                TransformPositioning = TransformPositioning,
                Controllable = Controllable,
                m_Inertion = m_Inertion,
                SavePosition = SavePosition,
            }
        );
    }

    public override void Load(string state)
    {
        var saved = RecordJson.Read<VerletAtomSave>(state);
        (Stable, TransformPositioning, Controllable) = (saved.Stable, saved.TransformPositioning, saved.Controllable);
        m_Inertion = saved.m_Inertion;
        Node.LocalPosition = SavePosition = saved.SavePosition;
        ResetMotionWithTransform();
    }

    private void Show(Vector2 point)
    {
        // Scaled away, as in a shut chest, every local position is the same point in the world.
        if (Node.Parent?.WorldScale.X == 0)
            return;
        Node.Position = point.WithZ(0);
        KeepDepth();
    }

    private void KeepDepth() => Node.LocalPosition = Node.LocalPosition.WithZ(SavePosition.Z);
}
