using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A rope, tail or jelly: lets the atoms below it fall, holds them to their links, and may sleep when still.</summary>
public class VerletSystem : InteractableObject
{
    private const float StandByInterval = 0.5f;
    private const float ShakeStrength = 0.2f;

    /// <summary>A displacement in each fixed step.</summary>
    [Authored]
    public Vector3 m_Gravity;

    [Authored]
    protected int m_Iterations = 6;

    /// <summary>The share of its object's motion that free atoms go along with.</summary>
    [Authored]
    protected float m_Compensation;

    /// <summary>The pose at rest. Left empty, it is the pose in which the system first starts.</summary>
    [Authored]
    protected string m_DefaultState = "";

    [Authored]
    protected string m_DefaultGameState = "";

    [Authored]
    protected bool m_UseStandBy;

    /// <summary>The mean speed, in units a step, below which it falls asleep.</summary>
    [Authored]
    protected float m_StandByTreshold = 0.0002f;

    /// <summary>Systems that are woken along with this one.</summary>
    [Authored]
    protected VerletSystem[] m_SlaveSystems = [];

    protected VerletAtom[] m_Atoms = [];
    protected VerletConstrain[] m_Constrain = [];
    protected bool m_Update;

    private readonly HashSet<int> m_Controller = [];
    private float m_StandByCheckTime;

    public bool IsAwake => m_Update;

    public override void Init()
    {
        m_Atoms = [.. GetAllInChildren<VerletAtom>()];
        m_Constrain = [.. GetAllInChildren<VerletConstrain>()];
        ColdStartOrReset();
    }

    public override void ResetState()
    {
        base.ResetState();
        ColdStartOrReset();
    }

    public override void OnFixedStep()
    {
        if (!m_Update)
            return;
        foreach (var atom in m_Atoms)
            atom.FixedProcess(m_Gravity.XY());
        Satisfy();
        if (m_UseStandBy)
            SleepIfStill();
    }

    public override void OnStep()
    {
        if (!m_Update)
            return;
        foreach (var atom in m_Atoms)
            atom.Process();
    }

    public virtual void Satisfy()
    {
        for (var pass = 0; pass < m_Iterations; pass++)
        {
            foreach (var constraint in m_Constrain)
                constraint.FixedProcess(1);
        }
    }

    public void SatisfyConstrains() => Satisfy();

    /// <summary>Goes back to the pose at rest, and measures the links with the object upright and unscaled.</summary>
    public virtual void ColdStartOrReset()
    {
        if (m_DefaultState.Length == 0)
            SaveDefaultState();

        var owner = GetParentObject()?.Node ?? Node;
        var (parent, index) = (owner.Parent, owner.SiblingIndex);
        var pose = (owner.LocalPosition, owner.LocalRotation, owner.LocalScale);
        owner.SetParent(null);
        (owner.EulerAngles, owner.LocalScale) = (Vector3.Zero, Vector3.One);

        Load(m_DefaultState);
        foreach (var constraint in m_Constrain)
            constraint.PostLoad();
        m_Update = !m_UseStandBy;
        m_Controller.Clear();
        m_StandByCheckTime = 0;

        owner.SetParent(parent);
        owner.SiblingIndex = index;
        (owner.LocalPosition, owner.LocalRotation, owner.LocalScale) = pose;
    }

    public string Save()
    {
        var pose = new VerletSaveData();
        RunChilds<VerletObject>(part =>
        {
            if (part.Save() is not { Length: > 0 } state)
                return;
            var entry = new VerletSaveEntity();
            part.BaseSave(entry, state);
            pose.Data.Add(entry);
        });
        return RecordJson.Write(pose);
    }

    /// <summary>Entries for parts that are not there are passed over.</summary>
    public virtual void Load(string state)
    {
        foreach (var entry in RecordJson.Read<VerletSaveData>(state).Data)
        {
            var node = entry.Path.Length == 0 ? Node : Node.Find(entry.Path);
            node?.GetAll<VerletObject>().ElementAtOrDefault(entry.SequenceIndex)?.Load(entry.State);
        }
    }

    public void SaveDefaultState() => m_DefaultState = Save();

    public void LoadDefaultState() => Load(m_DefaultState);

    public void SaveDefaultGameState() => m_DefaultGameState = Save();

    public void LoadDefaultGameState() => Load(m_DefaultGameState.Length > 0 ? m_DefaultGameState : m_DefaultState);

    public virtual void ResetMotionWithInternalPosition()
    {
        foreach (var atom in m_Atoms)
            atom.ResetMotionWithInternalPosition();
    }

    /// <summary>A controller takes hold or lets go. The system stays awake while any holds it.</summary>
    public void UsedController(bool a, int hash)
    {
        foreach (var slave in m_SlaveSystems)
            slave.UsedController(a, hash);
        if (!m_UseStandBy)
            return;
        if (!a)
        {
            m_Controller.Remove(hash);
            return;
        }
        m_Update = true;
        m_Controller.Add(hash);
        m_StandByCheckTime = 0;
    }

    /// <summary>Gives every atom a random shove.</summary>
    public void AddForce()
    {
        m_Update = true;
        foreach (var atom in m_Atoms)
        {
            atom.Velocity = Vectors.RandomNormal(insidePoint: true).XY() * ShakeStrength;
            atom.Position += atom.Velocity;
        }
    }

    private void SleepIfStill()
    {
        m_StandByCheckTime += Time.FixedDelta;
        if (m_StandByCheckTime < StandByInterval)
            return;
        m_StandByCheckTime %= StandByInterval;
        if (m_Controller.Count > 0 || !IsStill())
            return;
        // A rope that springs back over its hook may stop balanced on end, upside down: nudged, it falls and hangs.
        var gravity = m_Gravity.XY();
        if (
            m_Constrain.OfType<VerletDistanceConstrain>().FirstOrDefault(link => link.StandsOnEnd(gravity)) is { } onEnd
        )
            onEnd.Topple(gravity);
        else
            m_Update = false;
    }

    private bool IsStill()
    {
        var allowance = m_StandByTreshold * m_Atoms.Length;
        for (var i = 0; i < m_Atoms.Length && allowance > 0; i++)
            allowance -= m_Atoms[i].Velocity.Length();
        return allowance > 0;
    }
}

/// <summary>A system on an object that stays in its place.</summary>
public class StaticVerletSystem : VerletSystem;
