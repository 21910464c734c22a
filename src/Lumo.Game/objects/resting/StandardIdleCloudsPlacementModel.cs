namespace Lumo.Objects;

/// <summary>A thing bobs slowly on a cloud.</summary>
public class StandardIdleCloudsPlacementModel : StandardIdleOceanPlacementModel
{
    private const float Speed = 1;

    public override void Construct()
    {
        base.Construct();
        m_WaterClass.SetSpeed(Speed);
    }
}
