using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Reads the fingers each frame and lets them drag the view.</summary>
public class InputProcessBase : AdvancedMonoBehaviour_Old
{
    protected CameraDragInputsBase m_Drag = new CameraDragInputs();
    protected bool m_InputsEnabled = true;
    private readonly HashSet<int> m_Touch = [];

    /// <summary>Fingers put down while nothing could be seen, which are kept from the scene until they are lifted.</summary>
    private readonly HashSet<int> m_Unseen = [];

    public bool InputsEnabled => m_InputsEnabled;

    public int GetTouchCount() => m_Touch.Count;

    /// <summary>Switching input off finishes at once whatever the fingers were doing.</summary>
    public void EnableInputs(bool value)
    {
        if (!value)
            ForceAllUpHard();
        m_InputsEnabled = value;
    }

    public override void OnEnable()
    {
        m_Touch.Clear();
        m_Unseen.Clear();
    }

    public override void OnStep()
    {
        if (!m_InputsEnabled)
            return;
        CaptureMouseStates();
        m_Drag.Process();
    }

    /// <summary>True while a curtain hides what a finger would touch.</summary>
    protected virtual bool IsHidden() => false;

    /// <summary>The point in the world under a point of the screen.</summary>
    public virtual Vector3 ScreenPointToRay(Vector3 point) => point;

    public virtual void StopCameraInertion() { }

    public virtual void CaptureMouseStates()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Finger >= Input.MaxFingers)
                return;
            if (touch.Phase == TouchPhase.Began ? IsHidden() : m_Unseen.Contains(touch.Finger))
            {
                if (touch.IsLifted)
                    m_Unseen.Remove(touch.Finger);
                else
                    m_Unseen.Add(touch.Finger);
                continue;
            }
            m_Unseen.Remove(touch.Finger);
            var position = ScreenPointToRay(touch.Position.WithZ(0));
            if (touch.Phase == TouchPhase.Began)
            {
                m_Touch.Add(touch.Finger);
                MouseDown(touch.Finger, position);
                StopCameraInertion();
            }
            else if (touch.IsLifted)
            {
                m_Touch.Remove(touch.Finger);
                MouseUp(touch.Finger, position);
            }
            else
                MouseHold(touch.Finger, position);
        }
    }

    public virtual void MouseDown(int finger, Vector3 position)
    {
        MouseUp(finger, position);
        m_Drag.ButtonDown(finger, position);
    }

    public virtual void MouseUp(int finger, Vector3 position) => m_Drag.ButtonUp(finger);

    public virtual void MouseHold(int finger, Vector3 position) => m_Drag.ButtonHold(finger, position);

    /// <summary>Takes every finger off, and puts what they held at rest at once.</summary>
    public virtual void ForceAllUpHard() => m_Drag.AllUp();

    /// <summary>Takes every finger off as if it were lifted.</summary>
    public virtual void ForceAllUpSoft() => m_Drag.AllUp();
}
