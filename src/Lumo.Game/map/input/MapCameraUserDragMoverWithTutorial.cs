using Lumo.Application;

namespace Lumo.Map;

/// <summary>The drag that also tells the hints what the child has managed.</summary>
public sealed class MapCameraUserDragMoverWithTutorial : MapCameraUserDragMover
{
    public override void ProcessCameraInputsHold(Vector2 position, float zoomdif)
    {
        base.ProcessCameraInputsHold(position, zoomdif);
        TutorialManager.Instance.A_Hold(m_Diference.Length());
    }

    public override void PassZoom(float zoomdif, Vector2 position)
    {
        base.PassZoom(zoomdif, position);
        TutorialManager.Instance.A_Zoom(zoomdif);
    }
}
