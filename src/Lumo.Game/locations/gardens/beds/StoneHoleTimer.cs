using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A hole left by a stone: after its while it shrinks where it lies and is gone.</summary>
public class StoneHoleTimer : InteractableObject
{
    private const float LifetimeSpread = 2;
    private const float ShrunkScale = 0.05f;

    [Authored]
    public float m_TimeToDestroy = 20;

    public float m_Time;

    public override void Init()
    {
        base.Init();
        SpreadLifetime();
    }

    /// <summary>No two holes dug together vanish in the same moment.</summary>
    protected void SpreadLifetime() => m_TimeToDestroy += Rng.Range(0f, LifetimeSpread);

    /// <summary>What a child keeps in the tray is hers: it neither runs out its while nor feeds anyone there.</summary>
    public bool IsInTray => CharacterSelection.Instance.OrNull() is { } tray && Node.IsUnder(tray.Node);

    public override void OnFixedStep()
    {
        if (IsInTray)
            return;
        m_Time += Time.FixedDelta;
        if (m_TimeToDestroy >= m_Time)
            return;
        m_Time = float.MinValue;
        // Out of any holder, hand or finger first: a holder keeps its other things in order, and a drag would refuse it.
        GameObjectHelper.ReleaseSM(GetParentObject());
        var shrink = new StandardMoveShrinkDestroyPlacementModelParams(
            Node.Parent,
            Node.LocalPosition,
            Vector3.Zero,
            ShrunkScale,
            null,
            0
        );
        GetParentObject()
            ?.Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("ShrinkDestroy", "", shrink));
    }
}
