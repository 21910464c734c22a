using Lumo.Engine;

namespace Lumo.Objects;

// Where a search starts: the object's bottom, kept within the floor and out of reserves.
public sealed partial class GravityManager
{
    private const float BareSideMargin = 0.1f;
    private const float LowerMargin = 0.1f;
    private const float UpperMargin = 0.2f;

    /// <summary>A start this near a reserve counts as in it.</summary>
    private const float ReserveGrip = 0.05f;
    private const float ReserveReach = 100000;

    /// <summary>How far into the tolerated ground a moved start is put.</summary>
    private const float ReserveOvershoot = 0.001f;

    public Vector3 GetStartPosition(PlacementModelBase model, bool leviathan, ObjectBottomType bottomType, int mask) =>
        GetStartPosition(model, model.GetTransform().Position, leviathan, bottomType, mask);

    /// <summary>Where the search starts for the object were its pivot here.</summary>
    public Vector3 GetStartPosition(
        PlacementModelBase model,
        Vector3 pivot,
        bool leviathan,
        ObjectBottomType bottomType,
        int mask
    )
    {
        var start = LimitPositionByRect(model, pivot, leviathan, bottomType, 0);
        var below = GetInitialLandingPoint(start, Ground.Reserve, leviathan);
        if (
            below.Collider?.Get<GravityUpReserve>() is not { } reserve
            || Vector2.Distance(below.Position2d, start.XY()) >= ReserveGrip
        )
            return start;

        var direction = reserve.Up ? Vector2.UnitY : -Vector2.UnitY;
        using var skipped = new SkippedColliders();
        while (Colliders.Raycast(below.Position2d, direction, ReserveReach, mask) is { } hit)
        {
            if (reserve.Tolerance.Contains(hit.Collider))
            {
                var tolerated =
                    (hit.Point + direction * ReserveOvershoot).WithZ(0) - BottomOffset(model, ObjectBottomType.Ground);
                return LimitPositionByRect(model, tolerated, leviathan, bottomType, 0);
            }
            skipped.Add(hit.Collider);
        }
        return start;
    }

    /// <summary>The bottom point of the object with its pivot at p, kept within its model's floor.</summary>
    public Vector3 LimitPositionByRect(
        PlacementModelBase model,
        Vector3 p,
        bool leviathan,
        ObjectBottomType bottomType,
        float borderAdd
    )
    {
        var border = new Vector2(BareSideMargin, 0);
        foreach (var bottom in model.GetParent().GetAll<ObjectBottom>())
        {
            p += bottom.GetOffset(bottomType);
            border = new Vector2(bottom.GetWidth(bottomType) / 2, leviathan ? bottom.GetLeviathanHeight() : 0);
        }
        border -= new Vector2(borderAdd);
        if (Floorer is { } floorer)
        {
            var floor = model.KeptToFloor() ?? floorer.GetCurrentFloor();
            p.X = floorer.LimitedXByFloor(floor, p.X, border.X, border.X);
            p.Y = floorer.LimitedYByFloor(floor, p.X, p.Y, LowerMargin, border.Y + UpperMargin);
        }
        return p;
    }

    /// <summary>The pivot position nearest p that keeps the object's bottom within the current floor.</summary>
    public Vector3 LimitPositionByRectObject(
        PlacementModelBase model,
        Vector3 p,
        bool leviathan,
        ObjectBottomType bottomType,
        float borderAdd
    ) => LimitPositionByRect(model, p, leviathan, bottomType, borderAdd) - BottomOffset(model, bottomType);

    private static Vector3 BottomOffset(PlacementModelBase model, ObjectBottomType bottomType) =>
        ObjectBottom.TotalOffset(model.GetParent(), bottomType);
}
