/*
 * Rests a thing as the base model does and leaves the bobbing to a WaterPlacementClass, which is
 * told of each stage of the model.
 */
namespace Lumo.Objects;

/// <summary>A thing bobs on water.</summary>
public class StandardIdleOceanPlacementModel : StandardIdlePlacementModel
{
    protected readonly WaterPlacementClass m_WaterClass = new();

    public override void Construct()
    {
        StandardConstruct();
        // Comes after the ordering, because it takes the present position as the middle of the
        // bobbing.
        m_WaterClass.OnConstruct(this);
    }

    public override void Update() => m_WaterClass.OnUpdate(this);

    public override void InstantFinalization() => m_WaterClass.OnInstantFinalization(this);

    public override void Destruct()
    {
        base.Destruct();
        m_WaterClass.OnDestruct(this);
    }
}
