using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A toy on a string under the eaves: its bow turns along the string while it swings.</summary>
public class XMasToy : CatBall
{
    private const float RotatorPause = 0.3f;

    [Authored]
    private TwoTransformsRotator m_Rotator = null!;

    public override void SetDynamic(bool d)
    {
        base.SetDynamic(d);
        m_Rotator.Enabled = d;
        m_Rotator.SetTimePause(RotatorPause);
        m_Rotator.Node.LocalEulerAngles = Vector3.Zero;
    }
}
