/*
 * Holds the prefab a hammered thing turns into and saves it by name, so that loading can look it
 * up again through PrefabsManager.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

public class HammerHitMicroSaveData : StateMicroSaveData
{
    public string Prefab = "";
}

/// <summary>Marks a thing that can be hammered, and names what it becomes under the hammer.</summary>
public class HammerHit : InteractableObject
{
    [Authored]
    private Node? m_Prefab;

    public Node? GetPrefab() => m_Prefab;

    public override void ResetState()
    {
        base.ResetState();
        m_Prefab = null;
    }

    /// <summary>
    /// Without a prefab there is no name to store, so the state is null.
    /// </summary>
    public override StateMicroSaveData? GetState() =>
        m_Prefab is null ? null : new HammerHitMicroSaveData { Prefab = m_Prefab.Name };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is HammerHitMicroSaveData saved)
            m_Prefab = PrefabsManager.Instance.GetPrefab(saved.Prefab);
    }
}
