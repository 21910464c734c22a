/*
 * Hands a resting character's motion over to a shared WaterPlacementClass, which is passed this
 * model when it is constructed, on each update, at instant finalization and at destruction; the
 * cloud variant only sets that helper's speed once the ocean construction has run.
 */
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character bobs in deep water.</summary>
public class CharacterIdleOceanPlacementModel : CharacterIdleStandingPlacementModel
{
    protected readonly WaterPlacementClass m_WaterClass = new();

    public override void Construct()
    {
        base.Construct();
        m_WaterClass.OnConstruct(this);
    }

    /// <summary>
    /// The standing model's Update is not called from here, so the helper alone decides each frame.
    /// </summary>
    public override void Update() => m_WaterClass.OnUpdate(this);

    public override void InstantFinalization() => m_WaterClass.OnInstantFinalization(this);

    public override void Destruct()
    {
        base.Destruct();
        m_WaterClass.OnDestruct(this);
    }
}

/// <summary>A character bobs slowly in a cloud.</summary>
public class CharacterIdleCloudsPlacementModel : CharacterIdleOceanPlacementModel
{
    private const float Speed = 1;

    public override void Construct()
    {
        base.Construct();
        m_WaterClass.SetSpeed(Speed);
    }
}
