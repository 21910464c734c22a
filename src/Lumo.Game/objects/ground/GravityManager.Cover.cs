using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

// Furniture cannot be moved, and a fixture takes the finger first, so a thing that came to rest wholly behind either would be lost.
public sealed partial class GravityManager
{
    private const float DodgeStep = 0.2f;
    private const int DodgeSteps = 20;

    /// <summary>A touch shape is tried at this many points from its middle to each side, each way.</summary>
    private const int TouchSampling = 4;

    /// <summary>How far in front of a cover a hovering thing is brought.</summary>
    private const float CoverLead = 0.5f;

    /// <summary>The points of a thing of which one has to show, as shares of its width and height from its bottom.</summary>
    private static readonly Vector2[] Glimpses = [new(0, 0.7f), new(-0.25f, 0.5f), new(0.25f, 0.5f)];

    /// <summary>Where a thing let go over a person or seat is looked at: its feet as well, or it seems to stand on them.</summary>
    private static readonly Vector2[] FullGlimpses = [new(0, 0.05f), .. Glimpses];

    /// <summary>
    /// The nearest landing on the same ground that is in the open: in front of a person or seat it would fall behind;
    /// out from behind furniture aside if may be, where it covers nothing, or else further forward; and out from under a corner button of the view further back or
    /// further in along the floor.
    /// </summary>
    private GravityFinalPosition InTheOpen(PlacementModelBase model, GravityFinalPosition landing, int mask)
    {
        var aside = Steps().SelectMany(step => new[] { new Vector2(-step, 0), new Vector2(step, 0) });
        var forward = Steps().Select(step => new Vector2(0, -step));
        // Let go over someone, or a seat that did not take it, it would fall to the floor behind them.
        if (IsBehindPersonOrSeat(model, landing.Position))
            landing =
                Dodge(
                    model,
                    landing,
                    mask,
                    forward.Concat(aside),
                    other => !IsBehindPersonOrSeat(model, other) && CoversOf(model, other).Count == 0
                ) ?? landing;
        if (IsHidden(model, landing.Position))
            landing =
                Dodge(model, landing, mask, aside.Concat(forward), other => CoversOf(model, other).Count == 0)
                ?? landing;
        if (IsUnderButtonsAsItRests(model, landing))
        {
            var inward = landing.Position.X < Floorer!.GetCurrentFloorRect().Center.X ? 1 : -1;
            var backOrIn = Steps().SelectMany(step => new[] { new Vector2(0, step), new Vector2(inward * step, 0) });
            landing =
                Dodge(
                    model,
                    landing,
                    mask,
                    backOrIn,
                    other => !IsHidden(model, other) && !IsUnderButtons(model, other, Bob(landing))
                ) ?? landing;
        }
        return landing;
    }

    private static bool IsUnderButtonsAsItRests(PlacementModelBase model, GravityFinalPosition landing) =>
        IsUnderButtons(model, landing.Position, Bob(landing));

    /// <summary>How far a thing resting on this landing's surface bobs up and down: water and clouds rock it.</summary>
    private static float Bob(GravityFinalPosition landing) =>
        landing.Collider.OrNull()?.Get<GroundSubLayer>()?.GetSubLayerType()
            is SubLayerType.Pool
                or SubLayerType.Ocean
                or SubLayerType.Clouds
            ? WaterPlacementClass.Amplitude
            : 0;

    /// <summary>Whether the thing would lie under a corner button anywhere within its bobbing about the pivot.</summary>
    private static bool IsUnderButtons(PlacementModelBase model, Vector3 pivot, float bob) =>
        bob == 0
            ? IsUnderButtons(model, pivot)
            : new[] { 0, -bob, bob }.Any(lift => IsUnderButtons(model, pivot + new Vector3(0, lift, 0)));

    private static IEnumerable<float> Steps() => Enumerable.Range(1, DodgeSteps).Select(step => step * DodgeStep);

    /// <summary>The first landing on the same ground, shifted by one of the shifts in turn, that is good.</summary>
    private GravityFinalPosition? Dodge(
        PlacementModelBase model,
        GravityFinalPosition landing,
        int mask,
        IEnumerable<Vector2> shifts,
        Func<Vector3, bool> good
    )
    {
        foreach (var shift in shifts)
        {
            var point = (landing.ColliderPosition + shift).WithZ(0) - BottomOffset(model, ObjectBottomType.Ground);
            var probe = GetInitialLandingPoint(
                LimitPositionByRect(model, point, false, ObjectBottomType.Ground, 0),
                mask,
                false
            );
            if (probe.Collider != landing.Collider)
                continue;
            CalcLeftRight(probe);
            if (Settle(model, probe) is var other && good(other.Position))
                return other;
        }
        return null;
    }

    /// <summary>
    /// Whether all of the thing's touch shape that shows would lie under a corner button of the view at every view
    /// the camera can rest at, were its pivot here. Only near a floor's end, where the view cannot centre on it.
    /// </summary>
    private static bool IsUnderButtons(PlacementModelBase model, Vector3 pivot)
    {
        if (Floorer is not { } floorer || PhysicsButtons.Instance.OrNull() is null)
            return false;
        var floor = floorer.GetFloorByPosition(pivot);
        if (MathF.Abs(floorer.LimitedViewX(floor, pivot.X, soft: false) - pivot.X) < Slight)
            return false;
        var thing = model.GetTransform();
        var shift = pivot - thing.Position;
        var shapes = BodyQueries.OwnedBy(thing, PhysicsBodyType.Click);
        var rect = floorer.GetFloorRect(floor);
        var spots = new List<(Vector2, float)>();
        foreach (var shape in shapes)
        {
            // A body stays where it was last refreshed, which may lag behind its node.
            var lag = shape.GetDrift();
            var z = shape.Node.Position.Z + shift.Z;
            // Only what shows can be touched: not what hangs past the floor's edge, nor what furniture hides.
            foreach (var point in TouchSamples(shape).Select(point => point + lag + shift.XY()))
                if (rect.Contains(point) && Covers.At(point, z) is null)
                    spots.Add((point, z));
        }
        var aims = shapes.Select(shape => shape.GetBoundingPosition().X + shape.GetDrift().X + shift.X);
        return spots.Count > 0 && ViewButtons.OverForGood(floor, spots, aims) is not null;
    }

    private static IEnumerable<Vector2> TouchSamples(PhysicsBody shape)
    {
        var (middle, radius) = (shape.GetBoundingPosition(), shape.GetBoundingRadius());
        for (var x = -TouchSampling; x <= TouchSampling; x++)
        for (var y = -TouchSampling; y <= TouchSampling; y++)
        {
            var point = middle + new Vector2(x, y) * radius / TouchSampling;
            if (shape.Collides(point))
                yield return point;
        }
    }

    /// <summary>
    /// Lets each thing on a floor that the newly shown art now hides wholly fall again from where it rests, or was
    /// about to rest, so that it lands aside or in front: a fall's landing may have been chosen before the art showed.
    /// Only for art shown in play: a load must leave a save's places as they were.
    /// </summary>
    public static void BringOutFromBehind(Node shown)
    {
        var hidden =
            from floor in DestinationManager.Instance.OrNull()?.m_FloorDynamicObjects ?? []
            from thing in floor.Children
            where thing.IsActive
            let behaviour = thing.Get<BehaviourModelBase>()
            where behaviour?.GetCurModel() is not null
            let rest = RestingPlace(thing, behaviour)
            where rest is not null
            let covers = CoversOf(behaviour.GetCurModel()!, rest.Value)
            where covers.Count == Glimpses.Length && covers.Any(cover => cover.Node.IsUnder(shown))
            select (behaviour, rest.Value);
        foreach (var (behaviour, rest) in hidden.ToList())
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel(
                "UnMountForced",
                parameters: new StandardForcedUnmountPlacementModelParams(rest)
            );
            // A sleeper's settling is finished for a save, and the thing may have been made ready for it already.
            if (SaveLoadRoutineBase.IsPreparingSave)
                behaviour.PreSave();
        }
    }

    /// <summary>Where the thing lies on the ground, or is falling to; null when it is anywhere else.</summary>
    private static Vector3? RestingPlace(Node thing, BehaviourModelBase behaviour) =>
        behaviour.GetCurModel() switch
        {
            StandardGravityPlacementModel fall => fall.GetGroundLanding(),
            _ when behaviour.GetCurModelType() == "IdleGround" => thing.Get<PositionBase>()?.GetGamePosition()
                ?? thing.Position,
            _ => null,
        };

    private static Vector3 HoveringInTheOpen(PlacementModelBase model, Vector3 pivot)
    {
        while (IsHidden(model, pivot))
            pivot.Z = CoversOf(model, pivot).Min(cover => cover.Depth) - CoverLead;
        return pivot;
    }

    private static bool IsHidden(PlacementModelBase model, Vector3 pivot) =>
        CoversOf(model, pivot).Count == Glimpses.Length;

    /// <summary>What hides each glimpse of the thing that would be hidden with its pivot here.</summary>
    private static List<Cover> CoversOf(PlacementModelBase model, Vector3 pivot) =>
        [.. GlimpsesOf(model, pivot, Glimpses).Select(point => Covers.At(point, pivot.Z)).OfType<Cover>()];

    /// <summary>Whether a person or a seat, standing nearer, is drawn over any glimpse of the thing with its pivot here.</summary>
    private static bool IsBehindPersonOrSeat(PlacementModelBase model, Vector3 pivot) =>
        GlimpsesOf(model, pivot, FullGlimpses)
            .Any(point => Covers.PersonOrSeatAt(point, pivot.Z, model.GetTransform()) is not null);

    private static IEnumerable<Vector2> GlimpsesOf(PlacementModelBase model, Vector3 pivot, Vector2[] shares)
    {
        if (model.GetParent().Get<ObjectBottom>() is not { } bottom)
            return [];
        var foot = (pivot + bottom.GetOffset(ObjectBottomType.Body)).XY();
        var width = bottom.GetWidth(ObjectBottomType.Body);
        var height = MathF.Max(bottom.GetDrawnHeight(), bottom.GetLeviathanHeight());
        var size = new Vector2(width, height > 0 ? height : width);
        return shares.Select(glimpse => foot + glimpse * size);
    }
}
