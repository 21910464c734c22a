using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A garden flower that, once touched or cut, keeps a plainer look: its swaying parts are gone for good.</summary>
public sealed class GardensFlowerStateComponent : InteractableObject
{
    /// <summary>What the plain look leaves out.</summary>
    [Authored]
    private List<Node> m_SimplifiedTransforms = [];

    private bool m_Simplified;

    public bool IsSimplified() => m_Simplified;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        CutDown();
    }

    public void CutDown()
    {
        foreach (var swing in Node.GetAllInChildren<GardenFlowerSwingAnim>(includeInactive: true))
            swing.StopPlay(GardenFlowerSwingAnim.IdleClip);
        m_Simplified = true;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var node in m_SimplifiedTransforms)
            node.SetActive(!m_Simplified);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Simplified ? 1 : 0 };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData record)
            return;
        m_Simplified = record.ValueI == 1;
        Refresh();
    }
}
