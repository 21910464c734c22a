using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Tower doors that swing on their hinges, with parts that move along. Some things show only while the doors are shut:
/// opened, they go once the doors stand still.
/// </summary>
public sealed class TowerDoors : Doors
{
    [Authored]
    private OptiTwoStateAnimation? m_Animation;

    [Authored]
    private OptiTwoStateAnimation? m_Animation2;

    /// <summary>Seen only while the doors are shut.</summary>
    [Authored]
    private HideCandidates? m_ShowingObjects;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        m_Animation.OrNull()?.Play(on, silent);
        m_Animation2.OrNull()?.Play(on, silent);
        if (!on)
            m_ShowingObjects.OrNull()?.SetState(HideState.Normal);
        else if (silent)
            m_ShowingObjects.OrNull()?.SetState(HideState.NoVisual);
    }

    public override void RefreshColliders()
    {
        base.RefreshColliders();
        m_ShowingObjects.OrNull()?.SetState(m_On ? HideState.NoVisual : HideState.Normal);
    }
}
