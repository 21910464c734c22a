using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Whatever decides the size of the view now.</summary>
public class CameraZoomerBase : AdvancedMonoBehaviour_Old
{
    private const float EaseSpeed = 3;

    protected float m_PrevOrthoSize;

    protected CameraControll Controller => field ??= Require<CameraControll>();

    public override void OnCreate() => m_PrevOrthoSize = Controller.GetOrthoSize();

    /// <summary>Tells whatever is sized to the view that it has changed.</summary>
    public void OnZooming()
    {
        foreach (var drag in RegisterManager.Find<DragObjectsRegistrator>()?.GetObjectsArrayCopy() ?? [])
            (drag as InputCharacterDraggingPlacementModel)?.OrthoSizeChanged();
        Controller.RefreshContinuesPhysics();
        foreach (var panel in Controller.GetCamera().Node.GetAllInChildren<UniversalSelectorBase>())
            panel.OrthoSizeChanged();
    }

    protected void EaseTowards(float size) => Apply(Maths.MoveTowards(m_PrevOrthoSize, size, EaseSpeed * Time.Delta));

    protected void Apply(float size)
    {
        if (size == m_PrevOrthoSize)
            return;
        var camera = Controller.GetCamera();
        camera.Size = m_PrevOrthoSize = size;

        // The buttons hang under the camera, and this keeps their size on screen.
        var scale = size / Controller.GetInitialOrthoSize();
        camera.Node.LocalScale = new Vector3(scale, scale, 1);
        OnZooming();
    }
}
