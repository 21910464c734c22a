using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Works out where a thing that is let go comes to rest, or hovers. docs/landing.md walks through it.</summary>
public sealed partial class GravityManager : AdvancedMonoBehaviour_Old
{
    /// <summary>How far in front of the ground below it a hovering thing is.</summary>
    private const float HoverDepth = 4;

    /// <summary>A shift smaller than this is not worth looking for a better landing.</summary>
    private const float Slight = 0.01f;

    public static GravityManager Instance = null!;

    private static CameraFloorer? Floorer => CameraControll.Instance.OrNull()?.Floorer;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Where the model's object lands. With nothing below it, that is logged and it stays where it is.</summary>
    public GravityFinalPosition GetGravityFallPosition(StandardDynamicPlacementModel model, int mask)
    {
        StartTouchShapes(model);
        var start = GetStartPosition(model, false, ObjectBottomType.Ground, mask);
        var result = GetInitialLandingPoint(start, mask, false);
        var straightDown = result.Collider is not null;
        if (!straightDown)
            FindGround(model, model.GetTransform().Position, result, ObjectBottomType.Ground, mask);
        if (result.Collider is null)
            return NoLanding(model, result, false, ObjectBottomType.Ground);

        CalcLeftRight(result);
        if (straightDown && result.Collider.Get<GroundSubLayer>() is null)
            result = FindBetterFall(model, result, start, mask);
        return InTheOpen(model, Settle(model, result), mask);
    }

    /// <summary>
    /// Where the model's object hovers: where it is, kept within the floor, in front of the ground below, and out from
    /// behind fixed art and from under the view's corner buttons.
    /// </summary>
    public GravityFinalPosition GetLeviathationPosition(StandardDynamicPlacementModel model, int mask) =>
        HoverPlace(model, mask, out var below) ?? NoLanding(model, below, true, ObjectBottomType.Body);

    /// <summary>
    /// As <see cref="GetLeviathationPosition"/>, but null, and nothing logged, with no ground below. A thing that
    /// flutters about the spot it hovers at, up to <paramref name="sway" /> from it any way, keeps that much further
    /// clear of the buttons, so that its flutter never takes it under one.
    /// </summary>
    public GravityFinalPosition? FindLeviathationPosition(
        StandardDynamicPlacementModel model,
        int mask,
        float sway = 0
    ) => HoverPlace(model, mask, out _, sway);

    private GravityFinalPosition? HoverPlace(
        StandardDynamicPlacementModel model,
        int mask,
        out GravityResult below,
        float sway = 0
    )
    {
        StartTouchShapes(model);
        below = HoverGround(model, model.GetTransform().Position, mask, out var start);
        if (below.Collider is null)
            return null;
        var hover = Hover(model, below, start);
        // The excess is measured where it would hover, which may already be lower than where it was let go.
        if (AboveTheTopButtons(model, hover.Position) + sway is > 0 and var excess)
        {
            below = HoverGround(model, hover.Position - new Vector3(0, excess, 0), mask, out start);
            if (below.Collider is not null)
                hover = Hover(model, below, start);
        }
        var rim = ViewButtons.RestingRim + sway;
        return IsUnderButtonsWithin(model, hover.Position, HoveringTurn(model), rim)
            ? HoverClearOfButtons(model, hover, mask, rim)
            : hover;
    }

    /// <summary>The ground below the object were its pivot here, and where the search for it started.</summary>
    private GravityResult HoverGround(PlacementModelBase model, Vector3 pivot, int mask, out Vector3 start)
    {
        start = GetStartPosition(model, pivot, true, ObjectBottomType.Body, mask);
        var result = GetInitialLandingPoint(start, mask, true);
        if (result.Collider is null)
            FindGround(model, pivot, result, ObjectBottomType.Body, mask);
        return result;
    }

    private GravityFinalPosition Hover(PlacementModelBase model, GravityResult result, Vector3 start)
    {
        const ObjectBottomType Body = ObjectBottomType.Body;
        var ground = result.Collider!;
        CalcZet(result);
        Vector3 position;
        if (result.Offshore is { m_MoveLeviathan: true })
        {
            if (ground.Get<GroundSubLayer>() is { } layer)
                layer.CalcLeftRight(result, model.GetParent().Get<ObjectBottom>());
            else
                CalcLeftRight(result);
            position = CalcFinalPosition(result, model, Body).WithZ(result.Zet - HoverDepth);
            position = LimitPositionByRect(model, position, true, Body, 0);
        }
        else
            position = new Vector3(start.X, start.Y - BottomOffset(model, Body).Y, result.Zet - HoverDepth);

        return new GravityFinalPosition
        {
            Position = HoveringInTheOpen(model, position),
            Parent = ParentOn(ground, result.Position2d, model),
            Collider = ground,
        };
    }

    /// <summary>The ground that holds a point, or else the first below it. Offshore areas count as no ground.</summary>
    public GravityResult GetInitialLandingPoint(Vector3 start, int mask, bool leviathan)
    {
        using var skipped = new SkippedColliders();
        while (Colliders.Raycast(start.XY(), -Vector2.UnitY, Ground.Reach, mask) is { } hit)
        {
            if (leviathan && hit.Collider.Get<GroundNoLeviathanTag>() is not null)
            {
                skipped.Add(hit.Collider);
                continue;
            }
            var offshore = Ground.Offshore.Contains(hit.Collider.Node.Layer);
            return new GravityResult { Position2d = hit.Point, Collider = offshore ? null : hit.Collider };
        }
        return new GravityResult();
    }

    public GravityResult GetInitialLandingPoint(
        PlacementModelBase model,
        int mask,
        ObjectBottomType bottomType,
        bool leviathan
    ) => GetInitialLandingPoint(GetStartPosition(model, false, bottomType, mask), mask, leviathan);

    /// <summary>Asks the offshore area at or below the object, were its pivot here, for a place on the ground.</summary>
    public void FindGround(
        PlacementModelBase model,
        Vector3 pivot,
        GravityResult result,
        ObjectBottomType bottomType,
        int mask
    )
    {
        var start = GetStartPosition(model, pivot, false, bottomType, mask).XY();
        result.Offshore = null;
        if (Colliders.Raycast(start, -Vector2.UnitY, Ground.Reach, Ground.Offshore) is not { } hit)
            return;
        var offshore = result.Offshore = hit.Collider.Require<GravityOffshore>();
        var onFloor =
            hit.Distance == 0
                ? start
                : LimitPositionByRect(model, hit.Point.WithZ(0), false, ObjectBottomType.Ground, 0).XY();
        if (offshore.GetOffshorePosition(onFloor, hit.Point, out var point, out var ground))
        {
            (result.Position2d, result.Collider) = (point, ground);
            return;
        }
        var thing = model.GetTransform() is var node && node.Exists() ? $" {node.Name}" : "";
        Log.Error("Offshore pos count == 0", "Target", $"{offshore.Node.Name} {Ground.Text(hit.Point)} {thing}");
    }

    /// <summary>Where the pivot goes so that the bottom is at the landing point, moved inward until it fits the span.</summary>
    public Vector3 CalcFinalPosition(GravityResult result, PlacementModelBase model, ObjectBottomType bottomType)
    {
        var position = result.Position2d.WithZ(result.Zet);
        foreach (var bottom in model.GetParent().GetAll<ObjectBottom>())
        {
            var (offset, width) = (bottom.GetOffset(bottomType), bottom.GetWidth(bottomType));
            var x =
                width > result.Right - result.Left
                    ? (result.Left + result.Right) / 2
                    : Maths.Clamp(position.X, result.Left + width / 2, result.Right - width / 2);
            position = new Vector3(x - offset.X, position.Y - offset.Y, position.Z);
        }
        return position;
    }

    public static void CalcZet(GravityResult result) => result.Zet = result.Collider!.DepthAt(result.Position2d);

    private GravityFinalPosition Settle(PlacementModelBase model, GravityResult result)
    {
        var ground = result.Collider!;
        ground.Get<GroundSubLayer>()?.CalcLeftRight(result, model.GetParent().Get<ObjectBottom>());
        CalcZet(result);

        var bottomType = ground.Get<GravityParentRedirect>()?.m_BottomType ?? ObjectBottomType.Body;
        return new GravityFinalPosition
        {
            Position = CalcFinalPosition(result, model, bottomType),
            Parent = ParentOn(ground, result.Position2d, model),
            Collider = ground,
            ColliderPosition = result.Position2d,
        };
    }

    /// <summary>Looks lower down for a landing that pushes the object less to the side, where the ground allows it.</summary>
    private GravityResult FindBetterFall(PlacementModelBase model, GravityResult first, Vector3 start, int mask)
    {
        var landing = first.Position2d;
        if (
            first.Collider!.Get<GravityBetterFallPosition>() is not { } search
            || MathF.Abs(start.Y - landing.Y) <= Slight
        )
            return first;

        var (best, least) = (first, Shift(first));
        for (var i = 1; i < search.Count && least > Slight; i++)
        {
            var lower = new Vector3(landing.X, landing.Y - search.Step * i, 0);
            var probe = GetInitialLandingPoint(
                LimitPositionByRect(model, lower, false, ObjectBottomType.Ground, 0),
                mask,
                false
            );
            if (probe.Collider is null || (search.UseOnlyThisCollider && probe.Collider != first.Collider))
                break;
            CalcLeftRight(probe);
            if (Shift(probe) is var shift && shift < least)
                (best, least) = (probe, shift);
        }
        return best;

        float Shift(GravityResult result) =>
            MathF.Abs(CalcFinalPosition(result, model, ObjectBottomType.Ground).X - landing.X);
    }

    private GravityFinalPosition NoLanding(
        PlacementModelBase model,
        GravityResult result,
        bool leviathan,
        ObjectBottomType bottomType
    )
    {
        LogNoGround(nameof(GravityManager), result);
        var position = LimitPositionByRectObject(model, model.GetTransform().Position, leviathan, bottomType, 0);
        return new GravityFinalPosition { Position = position, Parent = FloorRootAt(position.XY()) };
    }

    internal static void LogNoGround(string asker, GravityResult result) =>
        Log.Error($"{asker}.CalcLeftRight collider == null", "Target", $"Position {Ground.Text(result.Position2d)}");

    private static Node? ParentOn(Collider ground, Vector2 point, PlacementModelBase model) =>
        ground.Get<GravityParentRedirect>() is { } redirect
        && (!redirect.m_PeopleOnly || model.GetParent().Get<CharacterBase>() is not null)
            ? redirect.m_RedirectTransform
            : FloorRootAt(point);

    /// <summary>The folder of the loose things on the floor that holds a point.</summary>
    public static Node FloorRootAt(Vector2 point) =>
        DestinationManager.Instance.m_FloorDynamicObjects[Floorer?.GetFloorByPosition(point.WithZ(0)) ?? 0];

    /// <summary>The ground found under a point.</summary>
    public sealed class GravityResult
    {
        public Vector2 Position2d;

        /// <summary>The world x at which the ground ends on either side of the landing point.</summary>
        public float Left,
            Right;

        public float Zet;
        public Collider? Collider;
        public GravityOffshore? Offshore;
    }

    /// <summary>Where an object's pivot ends, what it hangs under, and the ground and point it lands on.</summary>
    public sealed class GravityFinalPosition
    {
        public Vector3 Position;
        public Node? Parent;
        public Collider? Collider;
        public Vector2 ColliderPosition;
    }
}
