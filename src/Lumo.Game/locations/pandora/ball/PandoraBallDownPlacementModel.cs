using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The ball comes down and lands; one that comes down off the pitch flies home at once.</summary>
public class PandoraBallDownPlacementModel : StandardGravityPlacementModel
{
    public override void Construct()
    {
        var ball = (PandoraBallBehaviourModel)m_Parent;
        if (PlayGroundTest(GetTransform().Position, ball, clearInertion: true) is not null)
            return;
        base.Construct();
    }

    /// <summary>The pitch is where a marked body covers the ground: anywhere else is outside it.</summary>
    public static bool IsBallOutsidePlayground(Vector3 position)
    {
        foreach (var body in PhysicsBroadphase.Instance.Ray(position.XY(), PhysicsBodyType.Others))
        {
            if (body.Get<PandoraBallNoReturnMarker>() is not null)
                return false;
        }
        return true;
    }

    /// <summary>Sends the ball flying home, out of any hands that hold it. No home on the pitch: nothing happens.</summary>
    public static PlacementModelBase? ReturnBall(bool clearInertion, PandoraBallBehaviourModel model) =>
        SendTo<PandoraBallStartMarker>(model, "AutoFly", clearInertion);

    /// <summary>Sends the ball off the pitch while a cup is being won.</summary>
    public static PlacementModelBase? ExitBall(PandoraBallBehaviourModel model) =>
        SendTo<PandoraBallExitMarker>(model, "Exit", clearInertion: true);

    public static PlacementModelBase? PlayGroundTest(
        Vector3 position,
        PandoraBallBehaviourModel model,
        bool clearInertion
    ) => IsBallOutsidePlayground(position) ? ReturnBall(clearInertion, model) : null;

    private static PlacementModelBase? SendTo<TMarker>(PandoraBallBehaviourModel model, string key, bool clearInertion)
        where TMarker : PandoraBallMarker
    {
        if (Stage.FindFirst<TMarker>() is not { } marker)
            return null;
        if (model.Get<BodyMount>() is { } mount && mount.Node.Parent?.Get<CharacterTrigger>() is { } holder)
            holder.UnMountForcedAll();
        if (clearInertion)
            model.SetInertionVector(Vector2.Zero);
        model.UnLockForced();
        var caller = marker.Get<ColorDragonCallBase>();
        return model.CreatePlacementModel(key, "", caller is null ? null : new LeviathanInertionCallParameters(caller));
    }
}
