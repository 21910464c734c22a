using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A stocking that always has a present peeping out of it; take one and another is there at once.</summary>
public class XMasSock : ExchangeObjectInstanceCreator
{
    private const int Swaps = 60;
    private const int Draws = 100000;
    private const int StepsBetweenChecks = 5;

    public override void Init()
    {
        base.Init();
        var presents = m_PossibleObjectsToCreate;
        for (var i = 0; i < Swaps && presents.Count > 0; i++)
        {
            var (a, b) = (Rng.Range(0, Draws) % presents.Count, Rng.Range(0, Draws) % presents.Count);
            (presents[a], presents[b]) = (presents[b], presents[a]);
        }
    }

    public override void OnFixedStep()
    {
        if ((AdvancedTime.Instance.m_FixedFrame + Hash) % StepsBetweenChecks == 0 && !IsLocationAway())
            AddObjectIfNeeded(silent: false);
    }

    /// <summary>Unlike other slots, a new present can be taken out while it is still popping up.</summary>
    public override void AddObjectIfNeeded(bool silent)
    {
        base.AddObjectIfNeeded(silent);
        foreach (var body in m_ExchangeTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(true, HashText);
    }
}
