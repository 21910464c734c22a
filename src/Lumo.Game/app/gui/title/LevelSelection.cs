using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Holds a location picked straight from a title screen, and where the ship arrives in it.</summary>
public sealed class LevelSelection : AdvancedMonoBehaviour_Old
{
    public static LevelSelection Instance = null!;

    [Authored]
    public Node? m_LevelSelect;

    [Authored]
    public string m_World = "";

    [Authored]
    private int m_ShipFloor;

    [Authored]
    private float m_ShipX;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public int GetShipFloor() => m_ShipFloor;

    public float GetShipX() => m_ShipX;
}
