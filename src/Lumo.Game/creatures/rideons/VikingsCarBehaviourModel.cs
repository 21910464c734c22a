using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A flying car: it flies level, never leaning into the flight, and picks up its sound again when shown.</summary>
public class VikingsCarBehaviourModel : ScateboardBehaviourModel
{
    protected bool m_CarIsActive;

    public override void SetFlyMode(bool f)
    {
        base.SetFlyMode(f);
        m_CarIsActive = f;
    }

    public override void UpdateRotatorAngle() { }

    public override void UpdateRotatorRotation() { }

    public override void OnEnable()
    {
        base.OnEnable();
        SetFlyMode(m_CarIsActive);
    }
}
