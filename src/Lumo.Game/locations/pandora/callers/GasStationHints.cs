using Lumo.Application;
using Lumo.Compositors;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The gas station's pointer, shown over whichever platform the child touched last.</summary>
public class GasStationHints : StaticHint
{
    /// <summary>One place per platform; an empty one shows the pointer on the station itself.</summary>
    [Authored]
    protected List<Node?> m_HintsPositions = [];

    protected int m_CurrentCallID = -1;

    public void SetCallID(int id) => m_CurrentCallID = id;

    public bool IsShowing() => m_Hint is not null;

    public void ShowHint(int id)
    {
        m_CurrentCallID = id;
        StartHint();
    }

    public override void StartHint()
    {
        if (m_Hint is not null || m_CurrentCallID < 0 || m_CurrentCallID >= m_HintsPositions.Count)
            return;
        if ((m_HintsPositions[m_CurrentCallID].OrNull() ?? GetParentObject()?.Node) is not { } t)
            return;
        m_Hint = HintsManager.Instance.StartHint(t, t, m_HintPrefab, m_HintKey, 0, m_Scale);
        if (m_Hint is { } hint)
            StartRoutine(DisableHintTimeMethod(hint.GetLength() * m_TimesToRepeat));
    }
}

/// <summary>A platform's touch area: it points the gas station's hint at its platform.</summary>
public class GasStationHintClick : InteractableObject
{
    [Authored]
    protected GasStationHints m_Hint = null!;

    [Authored]
    protected int m_PlatformID;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Hint.ShowHint(m_PlatformID);
    }
}

/// <summary>The oil mountain: a tap sends the fuel station's streams on a short test run.</summary>
public class OilMountainClick : InteractableObject
{
    [Authored]
    protected OilStationSnapperHolder m_Holder = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Holder.TestStream();
    }
}

/// <summary>Bugs that swarm about their pine while it is shown, and settle back when it is hidden.</summary>
public class PandoraPineBugs : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected RandomZigZagReturnHub m_Hub = null!;

    public override void OnEnable() => StartRoutine(ActivateAtEndOfFrame());

    public override void OnDisable() => m_Hub.OrNull()?.Active(false);

    private IEnumerator<Wait> ActivateAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        m_Hub.Active(true);
    }
}
