using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>What a placement model is told, by its caller or by the table it is listed in.</summary>
public class PlacementModelBaseParams;

/// <summary>One way of moving or resting. By itself it does nothing, which is how a held or worn thing rests.</summary>
public class PlacementModelBase : Identified
{
    protected PlacementModelBaseParams? m_Parameters;
    protected PlacementModelBaseParams? m_CtrParameters;
    protected BehaviourModelBase m_Parent = null!;
    protected bool m_Destructed;
    protected PostDragResolver? m_PostDragResolver;

    public virtual Node GetTransform() => m_Parent.Node;

    public virtual void Construct() { }

    public virtual void InputActionDown(Vector2 position, int finger) { }

    public virtual void InputActionStay(Vector2 position) { }

    public virtual void InputActionUp(Vector2 position) { }

    /// <summary>Finishes at once whatever the model is doing.</summary>
    public virtual void InstantFinalization() { }

    /// <summary>The thing's node has gone off (its floor, a closed tray, a hidden tab): nothing moves it from now on.</summary>
    public virtual void SwitchedOff() { }

    public virtual string GetState() => "";

    public virtual void ApplyState(string state) { }

    public virtual void RefreshActionAnimation() { }

    public virtual void FixedUpdate() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    public virtual void Destruct() => m_Destructed = true;

    /// <summary>
    /// The floor whose bounds hold the thing as it lands or moves; none for the floor the view shows, where a finger
    /// lets things go. A thing that moves by itself keeps to the floor it is on, wherever the view is.
    /// </summary>
    public virtual int? KeptToFloor() => null;

    /// <summary>Whether the finger on this thing drags the view as well.</summary>
    public virtual bool ByPassToCamera() => false;

    public PlacementModelBaseParams? GetParameters() => m_Parameters;

    public void SetParameters(PlacementModelBaseParams? parameters) => m_Parameters = parameters;

    public void SetCtrParameters(PlacementModelBaseParams? parameters) => m_CtrParameters = parameters;

    public BehaviourModelBase GetParent() => m_Parent;

    public void SetParent(BehaviourModelBase parent) => m_Parent = parent;

    public bool IsDestructed() => m_Destructed;

    public PostDragResolver? GetPostDragResolver() => m_PostDragResolver;

    public static Vector3 SetZet(Vector3 position, float z) => position.WithZ(z);

    public void Run<T>(Action<T> action)
        where T : class => m_Parent.Run(action);

    public void RunChilds<T>(Action<T> action)
        where T : class => m_Parent.RunChilds(action);

    /// <summary>Starts or stops the three steps. A model that never asks is never stepped.</summary>
    public void SetProcessing(bool processing)
    {
        foreach (var stepper in m_Parent.GetAll<PlacementUpdate>())
        {
            // It lingers until the end of the frame.
            stepper.Set(null, null, null);
            stepper.Destroy();
        }
        if (processing)
            m_Parent.Node.Add<PlacementUpdate>().Set(FixedUpdate, Update, LateUpdate);
    }
}
