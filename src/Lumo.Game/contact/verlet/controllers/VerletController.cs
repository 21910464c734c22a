using Lumo.Engine;
using Lumo.Engine.Storage;

namespace Lumo.Contact;

/// <summary>A handle that draws one atom after it, no farther than its leash allows.</summary>
public class VerletController : VerletObject
{
    private const float HurryTime = 2;
    private const float NoticeableMove = 0.01f;
    private const float ShortestLeash = 0.5f;

    [Authored]
    protected VerletAtom m_A = null!;

    [Authored]
    protected bool m_SatisfyConstrains;

    [Authored]
    protected VerletSystem m_System = null!;

    /// <summary>Whether it is pulling.</summary>
    [Authored]
    protected bool m_Position;

    /// <summary>The share of the remaining way that the atom covers in a second.</summary>
    [Authored]
    protected float m_Speed;

    [Authored]
    protected Node? m_LimitTransform;

    [Authored]
    protected float m_LimitDistance;

    [Authored]
    protected Vector2 m_Offset;

    /// <summary>Holds the atom itself to the limit too, and not only its target.</summary>
    [Authored]
    protected bool m_SecondaryLimitation = true;

    private Vector2 m_CurOffset;
    private int m_ProcessSpeed = 1;
    private float m_TimeToDropSpeed;

    public VerletAtom GetAtom() => m_A;

    public void SetPositionTracking(bool on) => m_Position = on;

    public void SetSatisfyConstrains(bool on) => m_SatisfyConstrains = on;

    public void RegisterToSystem(bool a) => m_System.UsedController(a, Hash);

    /// <summary>How far the atom is from the middle of the leash; zero without one.</summary>
    public float GetDistance() =>
        m_LimitTransform.Exists() ? Vector2.Distance(m_A.Position, m_LimitTransform.Position.XY()) : 0;

    public float GetMaxDistance() => m_LimitDistance;

    /// <summary>Pulls so many times in each frame, for a short while.</summary>
    public void SetProcessSpeed(int s) => (m_ProcessSpeed, m_TimeToDropSpeed) = (s, HurryTime);

    public override void OnStep()
    {
        for (var i = 0; i < m_ProcessSpeed; i++)
            Process();
        if (m_TimeToDropSpeed <= 0)
            return;
        m_TimeToDropSpeed -= Time.Delta;
        if (m_TimeToDropSpeed <= 0)
            m_ProcessSpeed = 1;
    }

    public virtual void Process()
    {
        if (!m_Position || !m_A.Exists())
        {
            m_CurOffset = Vector2.Zero;
            return;
        }

        m_CurOffset = Maths.MoveTowards(m_CurOffset, m_Offset, Time.Delta);
        var target = Limit(Node.Position + m_CurOffset.WithZ(0), hard: false);
        var distance = Vector2.Distance(m_A.Position, target);
        m_A.Position = Maths.MoveTowards(m_A.Position, target, distance * Time.Delta * m_Speed);
        if (m_SecondaryLimitation)
            m_A.Position = Limit(m_A.Position.WithZ(0), hard: true);
        if (distance > NoticeableMove && m_SatisfyConstrains)
            m_System.SatisfyConstrains();
        m_A.ResetMotionWithInternalPosition();
    }

    public virtual Vector2 Limit(Vector3 p, bool hard)
    {
        if (!m_LimitTransform.Exists())
            return p.XY();
        // Measured flat: rooms lie deep, and counting depth would reel the atom in to the middle of its leash.
        var middle = m_LimitTransform.Position.XY();
        var away = p.XY() - middle;
        return away.Length() > MathF.Max(m_LimitDistance, ShortestLeash)
            ? middle + away.Normalized() * m_LimitDistance
            : p.XY();
    }

    public override string Save() =>
        RecordJson.Write(new VerletControllerSave { m_Position = m_Position, SavePosition = Node.LocalPosition });

    public override void Load(string state)
    {
        var saved = RecordJson.Read<VerletControllerSave>(state);
        (Node.LocalPosition, m_Position) = (saved.SavePosition, saved.m_Position);
    }
}
