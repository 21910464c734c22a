using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Knows which of a location's flyers are free to be summoned.</summary>
public class ColorDragonLogic : AdvancedMonoBehaviour_Old
{
    public static ColorDragonLogic? Instance;

    /// <summary>Those in the air, in the order in which they took off.</summary>
    private readonly List<BehaviourModelBase> m_AutoFly = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void RegisterAutoFly(BehaviourModelBase b)
    {
        if (!m_AutoFly.Contains(b))
            m_AutoFly.Add(b);
    }

    public List<BehaviourModelBase> GetAutoFlyDragons() => m_AutoFly;

    public void UnregisterAutoFly(BehaviourModelBase b) => m_AutoFly.Remove(b);
}
