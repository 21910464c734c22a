using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Gives each finger to the nearest thing under it that will have it, or else to the view.</summary>
public sealed class InputProcess : InputProcessBase
{
    /// <summary>How far round a touch the shapes are brought up to date.</summary>
    public const float PickReach = 3;

    public static InputProcess Instance = null!;

    private readonly PlacementModelBase?[] m_PlacementModels = new PlacementModelBase?[Input.MaxFingers];

    /// <summary>What each finger holds. A model that someone else ended stays listed, destructed.</summary>
    public PlacementModelBase?[] GetPLacementModels() => m_PlacementModels;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_Drag = new CameraDragInputs();
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override Vector3 ScreenPointToRay(Vector3 point) =>
        !CameraControll.Instance.Exists() ? point
        : StickerBook.TakingTouches is { } book ? book.GetBookCamera().ScreenRay(point.XY()).Origin
        : CameraControll.Instance.ScreenPointToRay(point.XY()).Origin;

    /// <summary>A press under the curtain would take a thing the child has not seen yet.</summary>
    protected override bool IsHidden() =>
        Fader.Instance.OrNull()?.IsOn() == true || GlobalFader.Instance.OrNull()?.IsOn() == true;

    public override void StopCameraInertion() => CameraDragInputs.TellMovers(mover => mover.StopCameraInertion());

    public override void MouseDown(int finger, Vector3 position)
    {
        base.MouseDown(finger, position);
        if (!CameraControll.Instance.Exists())
            return;
        CameraControll.Instance.RefreshMomentalPhysics();

        var hits = BodyQueries.At(position.XY(), PickReach, PhysicsBodyType.Click);
        hits.AddRange(BodyQueries.At(position.XY(), PickReach, PhysicsBodyType.InteractionBlock));
        foreach (var body in hits.ForFinger(position.XY()))
        {
            if (body.GetBodyType() == PhysicsBodyType.InteractionBlock)
                break;
            if (ForceObjectDown(body.GetRoot(), position, finger, body))
                return;
        }
        CharacterSelection.Instance.OrNull()?.ClosePanel();
        m_Drag.ButtonDown(finger, position);
    }

    /// <summary>Hands a finger to a thing, and tells whether it took it. A locked thing does not.</summary>
    public bool ForceObjectDown(Node thing, Vector3 position, int finger, PhysicsBody? body)
    {
        MouseUp(finger, position);
        var behaviour = thing.Get<BehaviourModelBase>();
        if (behaviour is null && thing.Get<InteractableObject>() is not null)
            behaviour = thing.Add<StandardPassInputBehaviourModel>();

        var model = behaviour?.CreatePlacementModel("InputDown", $"Input{finger}", DragSettings(thing, finger, body));
        if (model is null || model.IsDestructed())
        {
            m_Drag.ButtonDown(finger, position);
            return false;
        }
        m_PlacementModels[finger] = model;
        model.InputActionDown(position.XY(), finger);
        if (model.ByPassToCamera())
            m_Drag.ButtonDown(finger, position);
        return true;
    }

    public override void MouseHold(int finger, Vector3 position)
    {
        base.MouseHold(finger, position);
        HeldBy(finger)?.InputActionStay(position.XY());
    }

    public override void MouseUp(int finger, Vector3 position)
    {
        Release(finger, model => model.InputActionUp(position.XY()));
        base.MouseUp(finger, position);
    }

    public override void ForceAllUpHard()
    {
        for (var finger = 0; finger < m_PlacementModels.Length; finger++)
            Release(finger, model => model.InstantFinalization());
        base.ForceAllUpHard();
    }

    /// <summary>
    /// Takes every finger off at once, as <see cref="ForceAllUpHard" /> does, but what is held over the tray goes back
    /// in: for a change of floor, after which the strip it was held over is gone.
    /// </summary>
    public void ForceAllUpIntoTray()
    {
        for (var finger = 0; finger < m_PlacementModels.Length; finger++)
        {
            if (HeldBy(finger) is InputObjForGUIDraggingPlacementModel held && held.PutBackInTray())
                m_PlacementModels[finger] = null;
        }
        ForceAllUpHard();
    }

    public override void ForceAllUpSoft()
    {
        LiftFingers(_ => true);
        base.ForceAllUpSoft();
    }

    /// <summary>Lifts only the fingers that hold something at or below a node.</summary>
    public void ForcedUpSoft(Node root)
    {
        var owners = root.GetAllInChildren<BehaviourModelBase>();
        LiftFingers(model => owners.Contains(model.GetParent()));
    }

    private static DraggingPlaceModelParams DragSettings(Node thing, int finger, PhysicsBody? body) =>
        thing.GetAll<DynamicObject>() is [.., var loose]
            ? new(finger, loose.GetPickOffset().XY(), loose.MustLockPickPosition(), loose.GetDragSpeed(), body)
            : new(finger, Vector2.Zero, centrise: true, DynamicObject.DefaultDragSpeed, body);

    private PlacementModelBase? HeldBy(int finger) =>
        m_PlacementModels[finger] is { } model && !model.IsDestructed() ? model : null;

    private void LiftFingers(Func<PlacementModelBase, bool> chosen)
    {
        for (var finger = m_PlacementModels.Length - 1; finger >= 0; finger--)
        {
            if (HeldBy(finger) is { } held && chosen(held))
                Release(finger, model => model.InputActionUp(Vector2.Zero));
        }
    }

    private void Release(int finger, Action<PlacementModelBase> end)
    {
        if (HeldBy(finger) is not { } model)
            return;
        end(model);
        m_PlacementModels[finger] = null;
    }
}
