using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

public delegate void VerletSystemDelegate(DynamicVerletSystem system);

/// <summary>A soft part of something that moves. While it is not active, it is carried along stiff.</summary>
public class DynamicVerletSystem : StaticVerletSystem
{
    private const float SmallestMoveSquared = 5e-6f;

    /// <summary>Measures growth against a scale of one, rather than the scale it starts at.</summary>
    [Authored]
    protected bool m_InitialScaleOne;

    [Authored]
    protected bool m_Active = true;

    protected Vector2 m_Position;
    protected Vector3 m_Scale = Vector3.One;

    /// <summary>Acts on every system below a node, including those that are switched off while out of sight.</summary>
    public static void SafeRunForSystem(Node t, VerletSystemDelegate function)
    {
        var switches = t.GetAllInChildren<EnableOnVisible>(includeInactive: true)
            .ConvertAll(each => (Switch: each, WasVisible: each.IsVisible()));
        foreach (var (each, _) in switches)
            each.OnBecameVisible();
        foreach (var system in t.GetAllInChildren<DynamicVerletSystem>(includeInactive: true))
            function(system);
        foreach (var (each, wasVisible) in switches)
        {
            if (wasVisible)
                each.OnBecameVisible();
            else
                each.OnBecameInvisible();
        }
    }

    public override void OnCreate() => Init();

    public override void Init()
    {
        base.Init();
        m_Position = Node.Position.XY();
        m_Scale = m_InitialScaleOne ? Vector3.One : Node.WorldScale;
    }

    // Being put in its saved place is no journey for the atoms to lag behind on.
    public override void PostLoad()
    {
        foreach (var atom in m_Atoms)
            atom.DynamicMove(Node.Position.XY() - m_Position, 1);
        m_Position = Node.Position.XY();
    }

    public override void OnFixedStep()
    {
        if (m_Active)
            base.OnFixedStep();
    }

    public override void OnStep()
    {
        var move = Node.Position.XY() - m_Position;
        if (move.LengthSquared() > SmallestMoveSquared)
        {
            foreach (var atom in m_Atoms)
                atom.DynamicMove(move, m_Active ? m_Compensation : 1);
            m_Position = Node.Position.XY();
            m_Update = m_Active;
            if (m_Active)
                ObjectMoved(move.Length());
        }
        if (m_Active)
            base.OnStep();
    }

    public override void Satisfy()
    {
        // A thing loaded inside a shut chest starts with no size to measure against.
        var scale = Node.WorldScale.Y / (m_Scale.Y == 0 ? 1 : m_Scale.Y);
        for (var pass = 0; pass < m_Iterations; pass++)
        {
            for (var i = 0; i < m_Constrain.Length; i++)
                m_Constrain[pass % 2 == 0 ? i : m_Constrain.Length - 1 - i].FixedProcess(scale);
        }
    }

    public override void Load(string state)
    {
        base.Load(state);
        m_Position = Node.Position.XY();
    }

    public override void ResetMotionWithInternalPosition()
    {
        m_Position = Node.Position.XY();
        base.ResetMotionWithInternalPosition();
    }

    public virtual void ObjectMoved(float distance) { }

    public virtual void SetActivity(bool active)
    {
        if (active == m_Active)
            return;
        if (active)
        {
            // Catches up, still stiff, with wherever the object has gone meanwhile.
            m_Update = true;
            OnStep();
            OnFixedStep();
        }
        m_Active = active;
    }
}
