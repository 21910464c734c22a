using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A built ship: dragged, it follows the finger; let go, it floats in its floor's area and glides on after a throw;
/// sent off by its arrow, it sails to another floor.
/// </summary>
public class ConstructableShipBehaviourModel : StandardDynamicBehaviourModel
{
    public const string ChangeFloorKey = "ChangeFloor";

    /// <summary>The first ship stands this far in front, and each next one as far again.</summary>
    public const float DepthStep = 30;

    private static readonly HashSet<string> SoundingKeys = ["InputDown", "PostDrag", ChangeFloorKey];

    private int m_ZetIndex;
    private Vector2 m_Inertion;

    public ConstructableShipBehaviourModel()
    {
        Add<ConstructableShipDragPlacementModel>("InputDown");
        Add<ConstructableShipIdlePlacementModel>("PostDrag");
        Add<ConstructableShipChangeFloorPlacementModel>(ChangeFloorKey);
        Add<StandardMountSnapPlacementModel>("MountSnap");
        Add<StandardSnapPlacementModel>("Snap");
        Add<StandardForcedUnmountPlacementModel>("UnMountForced");
    }

    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        var sounding = SoundingKeys.Contains(key);
        RunChilds<ConstructableShipAudio>(audio => audio.EnableAudio(sounding));
        return base.CreatePlacementModel(key, session, parameters);
    }

    public void SetZetIndex(int i)
    {
        m_ZetIndex = i;
        if (GetCurModel() is ConstructableShipIdlePlacementModel)
            ApplyDepth();
    }

    public int GetZetIndex() => m_ZetIndex;

    public void SetInertion(Vector2 v) => m_Inertion = v;

    public Vector2 GetInertion() => m_Inertion;

    /// <summary>Puts the ship at the depth of its place in the list of ships.</summary>
    public void ApplyDepth() => Node.Position = Node.Position.WithZ(-(m_ZetIndex * DepthStep + DepthStep));

    /// <summary>The pull back into the area of the floor the ship is on.</summary>
    public Vector2 GetLimiterDirection()
    {
        if (!CameraControll.Instance.Exists() || CameraControll.Instance.Get<CameraFloorer>() is not { } floorer)
            return Vector2.Zero;
        return GetNearestLimiterDirection(floorer.GetFloorByPosition(Node.Position), 1);
    }

    public Vector2 GetNearestLimiterDirection(int floor, float radiusMul) =>
        ConstructableShipRoot.Instance.OrNull()?.GetLimiter(floor) is { } limiter
            ? LimiterDirection(limiter, Node.Position.XY(), radiusMul)
            : Vector2.Zero;

    /// <summary>
    /// Puts a ship that is outside its floor's area, still being drawn back, onto the edge of that area, where the pull
    /// would bring it to rest.
    /// </summary>
    public void SettleInsideLimiter()
    {
        if (!CameraControll.Instance.Exists() || CameraControll.Instance.Get<CameraFloorer>() is not { } floorer)
            return;
        var floor = floorer.GetFloorByPosition(Node.Position);
        if (ConstructableShipRoot.Instance.OrNull()?.GetLimiter(floor) is not { } limiter)
            return;
        var p = Node.Position.XY();
        var c = NearestOnMiddleLine(limiter, p);
        var d = Vector2.Distance(c, p);
        var r = limiter.GetRadius();
        if (d > r)
            Node.Position = (p + (c - p) * ((d - r) / d)).WithZ(Node.Position.Z);
    }

    /// <summary>
    /// Toward the nearest point of the capsule's middle line, growing with the distance past the radius times the
    /// factor; nothing inside it.
    /// </summary>
    public static Vector2 LimiterDirection(PhysicsCapsule limiter, Vector2 p, float radiusMul)
    {
        var c = NearestOnMiddleLine(limiter, p);
        var d = Vector2.Distance(c, p);
        var r = limiter.GetRadius() * radiusMul;
        return d > r ? (c - p) * (d - r) : Vector2.Zero;
    }

    private static Vector2 NearestOnMiddleLine(PhysicsCapsule limiter, Vector2 p)
    {
        var a = limiter.GetA().Position.XY();
        var b = limiter.GetB().Position.XY();
        var ab = b - a;
        var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 0;
        return a + ab * t;
    }
}
