using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Washes a diamond up on the beach: a while after its place was emptied, once the wave it watches has run far
/// enough up the sand, a new diamond of a random colour and size lies there.
/// </summary>
public class BeachInstanceCreator : ObjectInstanceCreatorNoClick
{
    /// <summary>The watched wave must have come past this, in its parent's space.</summary>
    public const float WaveReach = 1.9f;

    [Authored]
    protected SnapperHolder m_SnapperHolder = null!;

    [Authored]
    protected float m_InitialTimer = 5;

    [Authored]
    protected Node m_Animation = null!;

    protected float m_Timer;

    public override void Init()
    {
        base.Init();
        m_Timer = m_InitialTimer;
    }

    public override void OnStep()
    {
        var empty = m_SnapperHolder.GetAnySnappedSnapper() is null;
        m_Timer = (empty ? m_Timer : m_InitialTimer) - Time.Delta;
        if (m_Timer >= 0 || !empty || m_Animation.LocalPosition.X <= WaveReach)
            return;
        var diamond = CreateObject();
        diamond.Get<Diamond>()?.CreateRandomDiamond();
        if (diamond.Get<Snapper>() is { } snapper)
            m_SnapperHolder.Snap(snapper);
        m_Timer = m_InitialTimer;
    }
}
