using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Keeps only the floor on show alive, with the parts it shares with its neighbours.</summary>
public sealed class FloorsManager : AdvancedMonoBehaviourOldWithInit
{
    private const float SwitchOffDelay = 0.5f;

    public static FloorsManager Instance = null!;

    [Authored]
    private Node[] m_FloorTransforms = [];

    /// <summary>Entry i lies between floors i and i + 1.</summary>
    [Authored]
    private Node[] m_MidFloorTransforms = [];
    private readonly Dictionary<Node, bool> m_Cur = [];
    private readonly OrderedDictionary<Node, bool> m_Target = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void Init()
    {
        foreach (var root in Roots())
        {
            m_Cur[root] = root.ActiveSelf;
            m_Target.TryAdd(root, root.ActiveSelf);
        }
    }

    public Node[] GetFloorTransforms() => m_FloorTransforms;

    /// <summary>The other floors go off a moment later.</summary>
    public void EnableSingleFloor(int floor)
    {
        WantAll(false);
        Want(floor);
        Release(true);
        StartRoutine(SwitchOffLater());
    }

    public void EnableAdditionalFloor(int floor)
    {
        Want(floor);
        Release(true);
        Release(false);
    }

    public void EnableAllFloors(bool active)
    {
        StopAllRoutines();
        WantAll(active);
        Release(active);
    }

    private IEnumerable<Node> Roots() => m_FloorTransforms.Concat(m_MidFloorTransforms);

    private void WantAll(bool active)
    {
        foreach (var root in Roots())
            m_Target[root] = active;
    }

    private void Want(int floor)
    {
        floor = Maths.Clamp(floor, 0, m_FloorTransforms.Length - 1);
        m_Target[m_FloorTransforms[floor]] = true;
        for (var between = Math.Max(0, floor - 1); between <= floor && between < m_MidFloorTransforms.Length; between++)
            m_Target[m_MidFloorTransforms[between]] = true;
    }

    private void Release(bool active)
    {
        if (!active)
            FinishUnderwayOnFloorsGoingOff();
        foreach (var (root, wanted) in m_Target.ToArray())
        {
            if (wanted != active)
                continue;
            m_Cur[root] = active;
            root.SetActive(active);
        }
    }

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(SwitchOffDelay);
        Release(false);
    }

    /// <summary>
    /// A floor goes off a moment after the view has left it, or at once when the sticker book hides the world, and
    /// what lives there goes on meanwhile: a chick may begin a fall, the snake dragon may snap a thing into its mouth.
    /// Stopped halfway, that would hold its lock and the fast frame rate until the floor is seen again. So what moves
    /// there is finished first, as at the start of a glide.
    /// </summary>
    private void FinishUnderwayOnFloorsGoingOff()
    {
        foreach (var (root, wanted) in m_Target.ToArray())
            if (!wanted && root.IsActive)
                foreach (var behaviour in root.GetAllInChildren<BehaviourModelBase>())
                    behaviour.InstantFinalization();
    }
}
