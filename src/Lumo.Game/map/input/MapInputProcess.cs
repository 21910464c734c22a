using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>Hands the fingers and the wheel to the map's camera, unless the interface has them.</summary>
public sealed class MapInputProcess : InputProcessBase
{
    public static MapInputProcess Instance = null!;

    private readonly MapCameraDragInputs m_Gesture = new();

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_Drag = m_Gesture;
    }

    // A finger lifted while the map is hidden would otherwise stay down for good.
    public override void OnDisable() => m_Drag.AllUp();

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void CaptureMouseStates()
    {
        if (UiEvents.Current is { IsPointerOverUi: false, FirstSelected: null })
        {
            base.CaptureMouseStates();
            if (Input.WheelPinch != 0)
                m_Gesture.Wheel(Input.WheelPinch, Input.PointerPosition);
            return;
        }
        foreach (var touch in Input.Touches)
        {
            if (touch.IsLifted)
                MouseUp(touch.Finger, touch.Position.WithZ(0));
        }
    }
}
