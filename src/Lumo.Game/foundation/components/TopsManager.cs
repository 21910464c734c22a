/*
 * Switches a set of authored nodes on while at least one key is held and off once none is left.
 * Set records the change and Refresh applies it to the nodes.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Shows the scenery between the floors while anyone holds a key for it.</summary>
public sealed class TopsManager : AdvancedMonoBehaviour_Old
{
    public static TopsManager Instance = null!;

    [Authored]
    private Node[] m_Tops = [];
    /// <summary>
    /// A set, so a key added twice is gone after one removal.
    /// </summary>
    private readonly HashSet<string> m_Keys = [];

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void Set(bool held, string key)
    {
        if (held)
            m_Keys.Add(key);
        else
            m_Keys.Remove(key);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var top in m_Tops)
            top.SetActive(m_Keys.Count > 0);
    }
}
