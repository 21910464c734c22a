using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Marks the scenery whose resting things are kept apart in depth. Hubs with one key form one group.</summary>
public class PositionHub : AdvancedMonoBehaviour_Old
{
    [Authored]
    private string m_Key = "";

    private bool m_Dirty;
    private int m_HubHash;

    public virtual void OnRegister(PositionBase p, bool leviathating) => m_HubHash++;

    public virtual void OnUnregister(PositionBase p) => m_HubHash++;

    /// <summary>Settled on first use, as things are loaded under hubs that have not woken yet.</summary>
    public string GetKey() => m_Key.Length > 0 ? m_Key : m_Key = HashText;

    public void SetDirty() => m_Dirty = true;

    public void ResetDirty() => m_Dirty = false;

    public bool IsDirty() => m_Dirty;

    /// <summary>Changes whenever something joins or leaves.</summary>
    public int GetHubHash() => m_HubHash;
}
