using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Whatever moves the camera now. Touch input tells it of the fingers that hold nothing.</summary>
public class CameraMoverBase : AdvancedMonoBehaviour_Old
{
    private Vector3 m_PreSavePosition;

    protected CameraControllBase Controller => field ??= Require<CameraControllBase>();

    protected CameraFloorer Floorer => field ??= Require<CameraFloorer>();

    /// <summary>The camera's y when it rests on the current floor.</summary>
    protected float FloorHeight => Floorer.RestingViewY(Floorer.GetCurrentFloor());

    public virtual void ProcessCameraInputsUp() { }

    public virtual void ProcessCameraInputsDown(Vector2 position) { }

    public virtual void ProcessCameraInputsHold(Vector2 position, float zoomdif) { }

    public virtual void StopCameraInertion() { }

    /// <summary>A finger drags a thing at viewport point <paramref name="v" />; <paramref name="ec" /> is the margin that scrolls.</summary>
    public virtual void ProcessDragToEgdes(Vector2 v, float ec) { }

    /// <summary>Parks the camera on its floor, which is where a save should remember it.</summary>
    public virtual void PreSave()
    {
        m_PreSavePosition = GetLocalPosition();
        Controller.SetLocalPosition(ParkedPosition());
    }

    public virtual void PostSave() => Controller.SetLocalPosition(m_PreSavePosition);

    public virtual Vector3 GetLocalPosition() => Controller.GetLocalPosition();

    public virtual void DisplaceCamera(Vector3 to, float speed)
    {
        var from = GetLocalPosition();
        Controller.SetLocalPosition(Maths.MoveTowards(from, to.WithZ(from.Z), MathF.Abs(speed)));
    }

    protected Vector3 ParkedPosition() =>
        Floorer.LimitPositionForCamera(GetLocalPosition().WithY(FloorHeight), soft: false);
}
