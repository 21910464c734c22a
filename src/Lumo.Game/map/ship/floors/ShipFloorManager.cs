/*
 * Answers, for a ship on a given floor, whether and where it can fly. The length of the authored
 * array is the number of floors; OnCreate and RefreshFloors set its values to true. CanMoveUpwards
 * and CanMoveDownWards rest on GetDestinationFloor, and RefreshFloors also has the ships' buttons
 * refresh themselves.
 */
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>Tells the ships that the child builds which floors they can fly to.</summary>
public sealed class ShipFloorManager : AdvancedMonoBehaviour_Old
{
    public static ShipFloorManager Instance = null!;

    /// <summary>One for each floor of the location.</summary>
    [Authored]
    private bool[] m_OpenFloors = [];

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        Array.Fill(m_OpenFloors, true);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>The nearest open floor above (1) or below (-1), or else the same floor.</summary>
    public int GetDestinationFloor(int dirrection, int floor)
    {
        if (floor < 0)
            return floor;
        // With floors open, closed, open, going up from 0 passes 1 and returns 2; from 2 the next
        // is out of range and 2 comes back. The step must not be 0, or a closed floor would be
        // tested without end.
        for (var next = floor + dirrection; HasFloor(next); next += dirrection)
        {
            if (m_OpenFloors[next])
                return next;
        }
        return floor;
    }

    /// <summary>
    /// Getting the same floor back means that no open one lies that way.
    /// </summary>
    public bool CanMoveUpwards(int floor) => HasFloor(floor) && GetDestinationFloor(1, floor) != floor;

    public bool CanMoveDownWards(int floor) => HasFloor(floor) && GetDestinationFloor(-1, floor) != floor;

    public bool AreOtherFloorsUnlocked(int floor) => m_OpenFloors.Where((open, other) => open && other != floor).Any();

    public bool IsInUnlockedFloor(int floor) => HasFloor(floor) && m_OpenFloors[floor];

    public void RefreshFloors()
    {
        if (!RegisterManager.Instance.Exists())
        {
            Log.Error("HIDDEN. RefreshFloors RegisterManager.Instance");
            return;
        }
        if (RegisterManager.Find<ShipRegistrator>() is not { } ships)
        {
            Log.Error("HIDDEN. RefreshFloors GetComponent<ShipRegistrator>");
            return;
        }
        Array.Fill(m_OpenFloors, true);
        foreach (var ship in ships.GetObjectsArrayCopy())
        {
            if (ship.Get<InteractableObject>() is not { } thing)
            {
                Log.Error("HIDDEN. RefreshFloors GetComponent<InteractableObject>()");
                // Ends the whole refresh: ships later in the array are not reached.
                return;
            }
            thing.RunChilds<ShipCompositionButtonControl>(static control => control.Refresh());
        }
    }

    private bool HasFloor(int floor) => floor >= 0 && floor < m_OpenFloors.Length;
}
