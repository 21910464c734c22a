using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Keeps its node in the middle of the location's view, along either axis or both.</summary>
public class PhysicsCenterRect : AdvancedMonoBehaviour_Old
{
    [Authored]
    private bool m_X;

    [Authored]
    private bool m_Y;

    public override void OnLateStep()
    {
        var middle = CameraControll.Instance.ScreenToWorldPoint((Screen.Size / 2).WithZ(0));
        var own = Node.Position;
        Node.Position = new Vector3(m_X ? middle.X : own.X, m_Y ? middle.Y : own.Y, own.Z);
    }
}
