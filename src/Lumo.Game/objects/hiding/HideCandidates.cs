using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Objects;

public enum HideState
{
    Undefined,
    Normal,

    /// <summary>In sight but out of reach, as while a door swings.</summary>
    NoPhysics,
    NoVisual,
}

/// <summary>The contents of a place that can be closed. Saving and loading always see them in place.</summary>
public class HideCandidates : InteractableObject
{
    [Authored]
    public List<Node> Transforms = [];

    [Authored]
    private List<Collider> m_Colliders = [];
    private bool m_Loading;
    private bool m_Saving;
    private HideState m_State;
    private HideState m_PrevState;

    public HideState GetHideState() => m_State;

    /// <summary>
    /// During a load the state is only noted, and takes effect when the load is over. During a save, as when a door
    /// or lift still on its way is finished for it, it is the state to come back to once the save is written.
    /// </summary>
    public void SetState(HideState state)
    {
        if (m_Saving)
        {
            m_PrevState = state;
            return;
        }
        if (!m_Loading && state != m_State)
            Apply(state);
        m_State = state;
    }

    public override void PreSave()
    {
        m_PrevState = m_State;
        SetState(HideState.Normal);
        m_Saving = true;
    }

    public override void PostSave()
    {
        m_Saving = false;
        SetState(m_PrevState);
    }

    public override void PreLoad()
    {
        SetState(HideState.Normal);
        m_Loading = true;
    }

    public override void PostLoad()
    {
        var wanted = m_State;
        m_Loading = false;
        m_State = HideState.Undefined;
        SetState(wanted);
    }

    private void Apply(HideState state)
    {
        foreach (var node in Transforms)
        {
            if (state is HideState.Normal or HideState.NoPhysics)
                HiddenObjects.Instance.RemoveTransform(node);
            else if (state is HideState.NoVisual)
                HiddenObjects.Instance.AddTransform(node);
            foreach (var body in node.GetAllInChildren<PhysicsBody>(includeInactive: true))
                body.EnableBy(state == HideState.Normal, HashText);
        }
        foreach (var collider in m_Colliders)
            collider.Enabled = state == HideState.Normal;
    }
}
