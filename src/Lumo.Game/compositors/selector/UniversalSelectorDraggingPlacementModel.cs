using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A finger on a selector panel: it scrolls the strip, and the strip decides when it pulls an entry out.</summary>
public class UniversalSelectorDraggingPlacementModel : StandardDynamicPlacementModel
{
    protected Vector3 m_StartDragPosition;

    public override void InputActionDown(Vector2 position, int finger)
    {
        var point = position.WithZ(0);
        RunChilds<UniversalSelectorBase>(panel => panel.ActionDown(point, finger));
        m_StartDragPosition = point;
    }

    public override void InputActionStay(Vector2 position)
    {
        var point = position.WithZ(0);
        RunChilds<UniversalSelectorBase>(panel => panel.ActionStay(point));
        // An entry pulled out when the finger rested has taken the finger, and ended this model.
        if (!m_Destructed)
            ProcessMovement(point);
    }

    // The panel has no resting model, so asking for one just ends this.
    public override void InputActionUp(Vector2 position)
    {
        var point = position.WithZ(0);
        RunChilds<UniversalSelectorBase>(panel => panel.ActionUp(point));
        Run<BehaviourModelBase>(static behaviour => behaviour.CreatePlacementModel("IdleGround"));
    }

    /// <summary>The panel's units are those of the view at rest, whatever the zoom.</summary>
    public virtual void ProcessMovement(Vector3 position)
    {
        var step = (position - m_StartDragPosition) * CameraControll.Instance.GetOrthoFinalScale();
        m_StartDragPosition = position;
        RunChilds<UniversalSelectorBase>(panel => panel.WindowDisplace(new Vector2(-step.X, -step.Y)));
    }
}
