using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Keeps its node on the left edge, the right edge or the middle line of the screen.</summary>
public class PhysicsSideRect : AdvancedMonoBehaviour_Old
{
    [Authored]
    private PhysicsButtonOrent m_Orientation;

    public override void OnLateStep()
    {
        var side = CameraControll.Instance.ScreenToWorldPoint(
            new Vector3(PhysicsButtonRect.ScreenX(m_Orientation), 0, 0)
        );
        Node.Position = Node.Position.WithX(side.X);
    }
}
