/*
 * Keeps a node's local pose and derives its world pose from it on demand. Setters store local
 * values and mark the node and its descendants stale; the next read of a world value recomputes
 * it, ancestors first. World setters convert through the parent and end in the local ones. Code
 * that changes the parent must call InvalidatePose afterwards, as linking alone does not.
 */
namespace Lumo.Engine;

public sealed partial class Node
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;

    private bool m_PoseIsStale = true;
    private int m_PoseVersion;
    private Matrix4x4 m_WorldMatrix;
    /// <summary>
    /// Kept apart from the matrix, because a mirrored or sheared matrix no longer yields a plain
    /// rotation.
    /// </summary>
    private Quaternion m_WorldRotation;

    /// <summary>Per axis, -1 where this node and its ancestors together mirror it.</summary>
    private Vector3 m_Mirror;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set => Assign(ref m_LocalPosition, value);
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set => Assign(ref m_LocalScale, value);
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            if (value == m_LocalRotation || !Accepts(float.IsFinite(value.LengthSquared())))
                return;
            m_LocalRotation = Rotations.Normalized(value);
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(m_LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn as it is seen: under a mirrored parent it runs the other way round.</summary>
    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return m_WorldRotation;
        }
        set => LocalRotation = Parent?.ToLocalRotation(value) ?? value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The signed scale along this node's own axes; approximate where its ancestors shear it.</summary>
    public Vector3 WorldScale =>
        new(
            Vector3.Dot(ToWorldVector(Vector3.UnitX), Right),
            Vector3.Dot(ToWorldVector(Vector3.UnitY), Up),
            Vector3.Dot(ToWorldVector(Vector3.UnitZ), Forward)
        );

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);

    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    /// <summary>
    /// Returns a reference to the node's own field, so a caller that holds on to it sees later
    /// refreshes. Copy the matrix to keep a snapshot.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref m_WorldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that whatever is derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return m_PoseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 point) => FromParentVector((Parent?.ToLocal(point) ?? point) - m_LocalPosition);

    /// <summary>Turned and scaled, not moved.</summary>
    public Vector3 ToWorldVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    public Vector3 ToLocalVector(Vector3 vector) => FromParentVector(Parent?.ToLocalVector(vector) ?? vector);

    /// <summary>Turned only.</summary>
    public Vector3 ToWorldDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.FromEuler(eulerAngles);

    /// <summary>
    /// Gives the turn as seen through a mirror. With mirror (-1, 1, 1), X stays while Y and Z
    /// change sign, so 30 degrees about Z becomes -30. Two mirrored axes leave the turn about the
    /// third alone.
    /// </summary>
    private static Quaternion Mirrored(Quaternion turn, Vector3 mirror) =>
        new(turn.X * mirror.Y * mirror.Z, turn.Y * mirror.X * mirror.Z, turn.Z * mirror.X * mirror.Y, turn.W);

    private static Vector3 Divide(Vector3 a, Vector3 by, Vector3 whereZero)
    {
        const float Nothing = 1e-9f;
        for (var axis = 0; axis < 3; axis++)
            a[axis] = MathF.Abs(by[axis]) > Nothing ? a[axis] / by[axis] : whereZero[axis];
        return a;
    }

    /// <summary>
    /// Undoes the product in RefreshPose for a child of this node. Rotation has to be read first,
    /// since that also refreshes m_Mirror.
    /// </summary>
    private Quaternion ToLocalRotation(Quaternion world)
    {
        var turn = Quaternion.Conjugate(Rotation) * Rotations.Normalized(world);
        return Mirrored(turn, m_Mirror);
    }

    /// <summary>
    /// Undoes turn, then scale, the reverse of how the matrix applies them. Dividing per axis
    /// instead of inverting a matrix lets a zero scale give 0. For example, 4 along an axis scaled
    /// by 2 gives 2.
    /// </summary>
    private Vector3 FromParentVector(Vector3 vector) =>
        Divide(Vector3.Transform(vector, Quaternion.Conjugate(m_LocalRotation)), m_LocalScale, Vector3.Zero);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var before = m_LocalScale;
        Position = position;
        Rotation = rotation;
        // With a local scale of one, WorldScale shows what the ancestors contribute along the new
        // axes, so the rotation must be set already. A wanted 6 under a parent scaled by 3 gives
        // 2; an axis the ancestors flatten keeps its earlier local scale.
        LocalScale = Vector3.One;
        var after = Divide(scale, WorldScale, before);

        // Rounding must not wear a scale down over thousands of pick-ups.
        const float Rounding = 2e-6f;
        for (var axis = 0; axis < 3; axis++)
            if (MathF.Abs(after[axis] - before[axis]) <= Rounding * MathF.Abs(before[axis]))
                after[axis] = before[axis];
        LocalScale = after;
    }

    private void Assign(ref Vector3 field, Vector3 value)
    {
        // An unchanged value leaves the caches and PoseVersion alone. NaN equals nothing, so it
        // reaches the check, and a rejected value leaves the old pose in place.
        if (value == field || !Accepts(value.IsFinite()))
            return;
        field = value;
        InvalidatePose();
    }

    private bool Accepts(bool finite)
    {
        if (!finite)
            Journal.Error($"{Path} was given a pose that is not a number.\n{Environment.StackTrace}");
        return finite;
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants.
        if (m_PoseIsStale)
            return;
        m_PoseIsStale = true;
        foreach (var child in ChildList)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!m_PoseIsStale)
            return;
        m_PoseIsStale = false;
        // Counts refreshes, not assignments: three moves followed by one read raise it by one.
        m_PoseVersion++;

        var matrix = Matrix4x4.CreateScale(m_LocalScale);
        if (!m_LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        matrix.Translation = m_LocalPosition;
        var mirror = new Vector3(Maths.Sign(m_LocalScale.X), Maths.Sign(m_LocalScale.Y), Maths.Sign(m_LocalScale.Z));

        if (Parent is not { } parent)
        {
            (m_WorldMatrix, m_WorldRotation, m_Mirror) = (matrix, m_LocalRotation, mirror);
            return;
        }
        // Reading parent.WorldMatrix refreshes the parent, so this line must precede the two
        // below, which read its fields directly. It also keeps the rule that a fresh node has only
        // fresh ancestors, on which InvalidatePose relies.
        m_WorldMatrix = matrix * parent.WorldMatrix;
        m_WorldRotation = parent.m_WorldRotation * Mirrored(m_LocalRotation, parent.m_Mirror);
        m_Mirror = mirror * parent.m_Mirror;
    }
}
