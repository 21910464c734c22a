using Lumo.Characters;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Knows where a location's dragons and other flyers are: in the air, on the ground, or sitting in a seat.</summary>
public class ColorDragonLogic : AdvancedMonoBehaviour_Old
{
    public static ColorDragonLogic? Instance;

    /// <summary>Those in the air, in the order in which they took off.</summary>
    private readonly List<BehaviourModelBase> m_AutoFly = [];
    private readonly List<BehaviourModelBase> m_Snapped = [];
    private readonly List<BehaviourModelBase> m_Standing = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void RegisterAutoFly(BehaviourModelBase b) => AddOnce(m_AutoFly, b);

    public void RegisterSnapped(BehaviourModelBase b) => AddOnce(m_Snapped, b);

    /// <summary>Only a dragon that could be turned to stone, and is not, counts as standing about.</summary>
    public void RegisterStanding(BehaviourModelBase b)
    {
        if (b.Get<DragonBehaviourDecision>()?.Get<StonedDecisionType>() is { } stoned && !stoned.IsOn())
            AddOnce(m_Standing, b);
    }

    public void UnregisterAutoFly(BehaviourModelBase b) => m_AutoFly.Remove(b);

    public void UnregisterSnapped(BehaviourModelBase b) => m_Snapped.Remove(b);

    public void UnregisterStanding(BehaviourModelBase b) => m_Standing.Remove(b);

    public List<BehaviourModelBase> GetAutoFlyDragons() => m_AutoFly;

    public List<BehaviourModelBase> GetSnapped() => m_Snapped;

    public List<BehaviourModelBase> GetStanding() => m_Standing;

    /// <summary>Flyers first, then those standing, then those seated; the largest integer for one in none of them.</summary>
    public int GetDragonIndex(BehaviourModelBase m)
    {
        var index = m_AutoFly.Concat(m_Standing).Concat(m_Snapped).ToList().IndexOf(m);
        return index < 0 ? int.MaxValue : index;
    }

    private static void AddOnce(List<BehaviourModelBase> list, BehaviourModelBase b)
    {
        if (!list.Contains(b))
            list.Add(b);
    }
}
