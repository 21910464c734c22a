using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Keeps the floating ships in a row of depths, so that no two ever stand in the same plane.</summary>
public class ConstructableShipManager : AdvancedMonoBehaviour_Old
{
    public static ConstructableShipManager? Instance;

    private readonly List<ConstructableShipBehaviourModel> m_Models = [];

    public override void OnCreate() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Register(ConstructableShipBehaviourModel model)
    {
        if (!m_Models.Contains(model))
            m_Models.Add(model);
        RedistributeZet();
    }

    public void UnRegister(ConstructableShipBehaviourModel model)
    {
        if (m_Models.Remove(model))
            RedistributeZet();
    }

    public void RedistributeZet()
    {
        for (var i = 0; i < m_Models.Count; i++)
            m_Models[i].SetZetIndex(i);
    }
}
