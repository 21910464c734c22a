using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>Keeps the cannon under the finger within a box as wide as its leash and six tenths as high.</summary>
public class GardensGunDragPlacementModel : TubeDragPlacementModel
{
    public const float HeightShare = 0.6f;
    private const float FollowTime = 0.05f;

    private VerletDraggingPlacementModelParams? Leash => m_CtrParameters as VerletDraggingPlacementModelParams;

    public override void Construct() => base.Construct();

    public override void ProcessMovement(Vector3 position, bool instant)
    {
        var cannon = GetTransform();
        var target = position.XY();
        if (m_Parent is GardensGunBehaviourModel gun)
            target += gun.GetDragCenterPosition().XY() - cannon.Position.XY();
        if (Leash is { m_Origin: { } origin } leash)
            target = InBox(target, origin.Position.XY(), leash.m_Distance);
        var z = m_DragParent.Exists() ? m_DragParent.Position.Z : cannon.Position.Z;
        TweenAdaptive.Begin(cannon).Stop().Position(target.WithZ(z), FollowTime).Go();
    }

    /// <summary>A point outside the box is brought to its edge, on each axis alone.</summary>
    public static Vector2 InBox(Vector2 target, Vector2 origin, float distance)
    {
        var x = Math.Abs(target.X - origin.X) > distance ? origin.X + distance * Side(target.X - origin.X) : target.X;
        var height = HeightShare * distance;
        var y = Math.Abs(target.Y - origin.Y) > height ? origin.Y + height * Side(target.Y - origin.Y) : target.Y;
        return new Vector2(x, y);
    }

    private static float Side(float difference) => difference >= 0 ? 1 : -1;
}
