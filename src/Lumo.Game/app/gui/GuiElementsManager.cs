using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Keeps who wants each interface element hidden. An element shows only while nobody does.</summary>
public sealed class GuiElementsManager : AdvancedMonoBehaviour_Old
{
    public static GuiElementsManager Instance = null!;

    private readonly Dictionary<string, HashSet<string>> m_Permissions = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Files the owner's request to hide the key when <paramref name="permit"/> is true, else withdraws it.</summary>
    public void SetElementStatus(string key, string owner, bool permit)
    {
        if (permit)
        {
            m_Permissions.TryAdd(key, []);
            m_Permissions[key].Add(owner);
        }
        else
        {
            m_Permissions.GetValueOrDefault(key)?.Remove(owner);
        }
        Refresh();
    }

    public bool GetVisualState(string key) => m_Permissions.GetValueOrDefault(key) is null or { Count: 0 };

    public void Refresh()
    {
        foreach (var element in Stage.FindAll<GuiElementBase>())
            element.Refresh();
    }
}
