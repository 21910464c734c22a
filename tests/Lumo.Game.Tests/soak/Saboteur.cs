/*
 * Plants one chosen fault in a running room, so that a soak can be shown to catch it. A fault
 * strikes at one of three moments: on the first step that sees a touch, when the state is read for
 * saving, or when a saved state is put back. OnStep handles the first kind and strikes once,
 * PreSave and GetState work together for the second, and ApplyState does the third. Rescue is
 * static so that the caller can end a hung frame without holding the thing itself.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

/// <summary>
/// Forgetful and SavedNaN show in GetState, Lost, Doubled and Grown in ApplyState, and the others
/// in OnStep. A new member needs a branch in one of these, or it does nothing.
/// </summary>
public enum Sabotage
{
    Error,
    Exception,
    Hang,
    NotANumber,
    OffTheFloor,
    Untouchable,
    BehindAWall,
    BehindFurniture,
    UnderAButton,
    Lock,
    Drag,
    FrameKey,
    Lost,
    Doubled,
    Grown,
    Forgetful,
    SavedNaN,
}

/// <summary>Plants one fault in the thing it is on.</summary>
internal sealed class Saboteur : InteractableObject
{
    /// <summary>A hung frame ends when this is released.</summary>
    public static readonly SemaphoreSlim Rescue = new(0);

    [Authored]
    private Sabotage m_Fault = Sabotage.Error;
    private int m_Saves;
    private bool m_HasStruck;

    public override void PreSave() => m_Saves++;

    /// <summary>
    /// For Forgetful the value is the count of saves, so a PreSave between two reads makes them
    /// differ, as 1 and then 2, though nothing was touched. The other integer faults give a
    /// constant 0.
    /// </summary>
    public override StateMicroSaveData GetState() =>
        m_Fault == Sabotage.SavedNaN
            ? new FloatMicroSaveData { ValueF = float.NaN }
            : new IntMicroSaveData { ValueI = m_Fault == Sabotage.Forgetful ? m_Saves : 0 };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (m_Fault == Sabotage.Lost)
            Node.Destroy();
        else if (m_Fault == Sabotage.Grown)
            Node.LocalScale *= 2;
        else if (m_Fault == Sabotage.Doubled)
            Node.Copy().Name = Node.Name;
    }

    // Waiting for a finger keeps the fault out of the bake and the way in.
    public override void OnStep()
    {
        // The flag is set before the switch because the Exception case leaves by throwing, and
        // would otherwise strike again on the next step.
        if (m_HasStruck || Input.Touches.IsEmpty)
            return;
        m_HasStruck = true;
        switch (m_Fault)
        {
            case Sabotage.Error:
                Journal.Error("planted error");
                break;
            case Sabotage.Exception:
                throw new InvalidOperationException("planted exception");
            case Sabotage.Hang:
                // The wait ends after a minute even if nobody releases it, so a missed hang cannot
                // block the run for good.
                Rescue.Wait(TimeSpan.FromMinutes(1));
                break;
            case Sabotage.NotANumber:
                Node.LocalScale = new Vector3(float.NaN);
                break;
            case Sabotage.OffTheFloor:
                Node.Position -= Vector3.UnitY * 30;
                break;
            case Sabotage.Untouchable:
                RunChilds<PhysicsBody>(body => body.EnableBy(false, "planted"));
                break;
            case Sabotage.BehindAWall:
                // The search must include inactive nodes, since the screen starts switched off.
                Stage.Nodes(includeInactive: true).Find(node => node.Name == "Screen")!.SetActive(true);
                break;
            case Sabotage.BehindFurniture:
                Stage.Nodes(includeInactive: true).Find(node => node.Name == "Dresser")!.SetActive(true);
                break;
            case Sabotage.UnderAButton:
                HideUnder("BookButton");
                break;
            case Sabotage.Lock:
                Get<BehaviourModelBase>()!.LockBySession("planted");
                break;
            case Sabotage.Drag:
                Node.SetParent(DestinationManager.Instance.m_DraggingFolder);
                break;
            case Sabotage.FrameKey:
                FrameManager.Instance.Register("planted");
                break;
        }
    }

    // Sets the middle of the touch shape on a button as it stands with the view at the floor's right end.
    private void HideUnder(string button)
    {
        // The button travels with the camera, so its place at the right end is its present place
        // plus the way the camera has yet to go. With the camera at x 10 and its limit at 40, a
        // button now at 12 will stand at 42.
        var floorer = CameraControll.Instance.Floorer;
        var end = floorer.LimitedViewX(floorer.GetCurrentFloor(), float.MaxValue, soft: false);
        var shift = Vector2.UnitX * (end - CameraControll.Instance.GetLocalPosition().X);
        var touch = Node.GetAllInChildren<PhysicsBody>()[0];
        var aim = Stage.Nodes().Find(node => node.Name == button)!.Position.XY() + shift;
        var position = Get<PositionBase>()!;
        // The touch shape's middle may lie off the node's origin, so the node moves by the gap
        // between aim and shape. With the node at x 33, the shape at 33.5 and the aim at 42, the
        // node goes to 41.5. Depth is kept.
        position.SetGamePosition(
            (aim - touch.GetBoundingPosition() + Node.Position.XY()).WithZ(position.GetGamePosition().Z)
        );
        RunChilds<PhysicsBody>(body => body.Refresh());
    }
}
