using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Something shown at a moving object for a while, after an optional delay.</summary>
public abstract class TrackingManagerEntityBase
{
    protected float m_Time;
    protected Vector3 m_Position;
    protected Node? m_Root;
    protected Node m_Parent = null!;
    protected float m_Delay;
    private bool m_Created;
    protected float m_Length;

    public virtual void StartEffectIfNeeded()
    {
        if (m_Created)
            return;
        m_Created = true;
        if (!m_Root.Exists())
            return;
        m_Position = m_Root.Position;
        CreateObject();
        SetPosition(m_Position);
    }

    public virtual void CreateObject() { }

    public virtual void SetPosition(Vector3 position) { }

    /// <summary>Whether it is still alive. Its length counts from its construction, not from the end of its delay.</summary>
    public virtual bool LateUpdate()
    {
        if (m_Delay > 0)
            m_Delay -= Time.Delta;
        else
        {
            StartEffectIfNeeded();
            if (m_Root.Exists())
                m_Position = m_Root.Position;
            SetPosition(m_Position);
        }
        return Time.Now - m_Time < m_Delay + m_Length;
    }

    public virtual void Destroy() { }

    public virtual void Kill() => m_Time = float.MinValue;

    /// <summary>Stops following: the effect stays where it is.</summary>
    public void ResetRoot() => m_Root = null;

    protected void Construct(Node root, Node parent, float delay, float length)
    {
        m_Root = root;
        m_Position = root.Position;
        m_Parent = parent;
        m_Time = Time.Now;
        m_Delay = delay;
        m_Length = length;
        if (delay <= 0)
            StartEffectIfNeeded();
    }
}
