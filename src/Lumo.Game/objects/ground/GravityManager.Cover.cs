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

    /// <summary>Where a thing let go over a person, seat or fence is looked at: its feet as well, or it seems to stand on them.</summary>
    private static readonly Vector2[] FullGlimpses = [new(0, 0.05f), .. Glimpses];

    /// <summary>
    /// The nearest landing on the same ground that is in the open: in front of a person, seat or fence it would fall behind;
    /// out from behind furniture aside if may be, where it covers nothing, or else further forward; and out from under
    /// a corner button of the view further back or further in along the floor.
    /// </summary>
    private GravityFinalPosition InTheOpen(PlacementModelBase model, GravityFinalPosition landing, int mask)
    {
        var turns = RestingTurns(model, landing);
        var aside = Steps().SelectMany(step => new[] { new Vector2(-step, 0), new Vector2(step, 0) });
        var forward = Steps().Select(step => new Vector2(0, -step));
        // Let go over someone, a seat that did not take it, or a fence in the way, it would fall to the floor behind.
        if (IsBehindWhatIsInTheWay(model, landing.Position))
            landing =
                Dodge(
                    model,
                    landing,
                    mask,
                    forward.Concat(aside),
                    other =>
                        !IsBehindWhatIsInTheWay(model, other.Position)
                        && turns.All(turn => CoversOf(model, Resting(model, other), turn).Count == 0)
                ) ?? landing;
        if (IsOutOfSight(model, Resting(model, landing), turns))
        {
            landing =
                Dodge(
                    model,
                    landing,
                    mask,
                    aside.Concat(forward),
                    other =>
                        turns.All(turn =>
                            CoversOf(model, Resting(model, other), turn).Count == 0
                            && ShowingTouches(model, Resting(model, other), turn).Count > 0
                        )
                ) ?? landing;
        }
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
                    other =>
                        !IsOutOfSight(model, Resting(model, other), turns) && !IsUnderButtonsAsItRests(model, other)
                ) ?? landing;
        }
        return landing;
    }

    /// <summary>
    /// The nearest hover further in along the floor, or nearer the middle of the view's height, that no corner button
    /// covers for good; the hover itself when there is none.
    /// </summary>
    private GravityFinalPosition HoverClearOfButtons(
        PlacementModelBase model,
        GravityFinalPosition hover,
        int mask,
        float rim
    )
    {
        var floorer = Floorer!;
        var floor = floorer.GetFloorByPosition(hover.Position);
        var inward = hover.Position.X < floorer.GetFloorRect(floor).Center.X ? 1 : -1;
        var toMiddle = hover.Position.Y < floorer.RestingViewY(floor) ? 1 : -1;
        var pivot = LimitPositionByRectObject(model, model.GetTransform().Position, true, ObjectBottomType.Body, 0);
        var turn = HoveringTurn(model);
        foreach (var step in Steps())
        foreach (var shift in new[] { new Vector2(inward * step, 0), new Vector2(0, toMiddle * step) })
        {
            var below = HoverGround(model, pivot + shift.WithZ(0), mask, out var start);
            if (below.Collider is not null && Hover(model, below, start) is var other)
                if (!IsUnderButtonsWithin(model, other.Position, turn, rim))
                    return other;
        }
        return hover;
    }

    /// <summary>
    /// The turns, in degrees about the view's axis, in which the thing may come to rest on this landing. Plain ground
    /// rights it; sand, water and cloud keep it as it was let go, and sand sets it in its own pose or a little askew.
    /// </summary>
    private static float[] RestingTurns(PlacementModelBase model, GravityFinalPosition landing)
    {
        var thing = model.GetTransform();
        if (landing.Collider.OrNull()?.Get<GroundSubLayer>() is not { } surface)
            return [thing.Get<DynamicObject>()?.GetIdleRotation().Z ?? 0];
        var turn = thing.LocalEulerAngles.Z;
        var poses = thing.GetAll<GroundSubLayerComponent>();
        if (poses.Count > 0)
            return [poses.Aggregate(turn, (turned, pose) => pose.RestingTurn(surface, turned))];
        const float Askew = GroundSubLayerComponent.SandTilt;
        return surface.GetSubLayerType() == SubLayerType.Sand ? [turn - Askew, turn, turn + Askew] : [turn];
    }

    /// <summary>
    /// Where the pivot comes to rest after landing here: sand, water and cloud let a thing sink in by its own pose.
    /// </summary>
    private static Vector3 Resting(PlacementModelBase model, GravityFinalPosition landing) =>
        landing.Collider.OrNull()?.Get<GroundSubLayer>() is { } surface
            ? landing.Position + GroundSubLayerComponent.TotalSink(model.GetTransform(), surface)
            : landing.Position;

    private static bool IsUnderButtonsAsItRests(PlacementModelBase model, GravityFinalPosition landing) =>
        RestingTurns(model, landing).Any(turn => IsUnderButtons(model, Resting(model, landing), turn, Bob(landing)));

    /// <summary>How far a thing resting on this landing's surface bobs up and down: water and clouds rock it.</summary>
    private static float Bob(GravityFinalPosition landing) =>
        landing.Collider.OrNull()?.Get<GroundSubLayer>()?.GetSubLayerType()
            is SubLayerType.Pool
                or SubLayerType.Ocean
                or SubLayerType.Clouds
            ? WaterPlacementClass.Amplitude
            : 0;

    /// <summary>Whether the thing would lie under a corner button anywhere within its bobbing about the pivot.</summary>
    private static bool IsUnderButtons(PlacementModelBase model, Vector3 pivot, float turn, float bob) =>
        bob == 0
            ? IsUnderButtons(model, pivot, turn)
            : new[] { 0, -bob, bob }.Any(lift => IsUnderButtons(model, pivot + new Vector3(0, lift, 0), turn));

    private static bool IsUnderButtons(PlacementModelBase model, Vector3 pivot, float turn) =>
        IsUnderButtonsWithin(model, pivot, turn, ViewButtons.RestingRim);

    /// <summary>
    /// Whether the thing, set down upright with its pivot here, would lie under or by a corner button at every view,
    /// judged with the rim of a thing coming to rest: a home that seats an animal there puts it out of a finger's reach.
    /// </summary>
    public static bool RestsUnderButtons(PlacementModelBase model, Vector3 pivot) => IsUnderButtons(model, pivot, 0);

    private static IEnumerable<float> Steps() => Enumerable.Range(1, DodgeSteps).Select(step => step * DodgeStep);

    /// <summary>The first landing on the same ground, shifted by one of the shifts in turn, that is good.</summary>
    private GravityFinalPosition? Dodge(
        PlacementModelBase model,
        GravityFinalPosition landing,
        int mask,
        IEnumerable<Vector2> shifts,
        Func<GravityFinalPosition, bool> good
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
            if (Settle(model, probe) is var other && good(other))
                return other;
        }
        return null;
    }

    /// <summary>
    /// How far the middle of the thing's touch shape, were its pivot here, would rise above the height that the buttons
    /// along the view's top edge come down to (<see cref="ViewButtons.BelowTopButtons" />): a finger reaching that high
    /// meets the button beside it, or the screen's edge. Zero or less when it is lower.
    /// </summary>
    private static float AboveTheTopButtons(PlacementModelBase model, Vector3 pivot)
    {
        if (Floorer is not { } floorer)
            return 0;
        var ceiling = ViewButtons.BelowTopButtons(floorer.GetFloorByPosition(pivot));
        var rise = pivot.Y - model.GetTransform().Position.Y;
        return OwnTouchShapes(model.GetTransform())
            .Select(shape => shape.GetBoundingPosition().Y + shape.GetDrift().Y + rise - ceiling)
            .DefaultIfEmpty(0)
            .Max();
    }

    /// <summary>
    /// The thing's touch shapes, with those of its own pieces that answer for themselves, as a dragon's head does, but
    /// not those of things it holds or wears.
    /// </summary>
    private static IEnumerable<PhysicsBody> OwnTouchShapes(Node thing) =>
        thing
            .GetAllInChildren<PhysicsBody>(includeInactive: true)
            .Where(body =>
                body.IsEnabled()
                && body.GetBodyType() == PhysicsBodyType.Click
                && body.GetRoot() is var root
                && (root == thing || root.IsUnder(thing) && root.Get<DynamicObject>() is null)
            );

    /// <summary>
    /// Whether all of the thing's touch shape that shows would lie under or near a corner button of the view at every
    /// view the camera can rest at, were its pivot here and it turned so, a point counting as near within
    /// <paramref name="rim" /> (<see cref="ViewButtons.RestingRim" /> at the least). Only near a floor's end, where the
    /// view cannot centre on it.
    /// </summary>
    private static bool IsUnderButtonsWithin(PlacementModelBase model, Vector3 pivot, float turn, float rim)
    {
        if (Floorer is not { } floorer || PhysicsButtons.Instance.OrNull() is null)
            return false;
        var floor = floorer.GetFloorByPosition(pivot);
        if (MathF.Abs(floorer.LimitedViewX(floor, pivot.X, soft: false) - pivot.X) < Slight)
            return false;
        var spots = ShowingTouches(model, pivot, turn);
        var pose = RestingPose.Of(model, pivot, turn);
        var aims = BodyQueries
            .OwnedBy(model.GetTransform(), PhysicsBodyType.Click)
            .Select(shape => RestingBounds(shape, pose).Middle.X);
        return spots.Count > 0 && ViewButtons.OverForGood(floor, spots, aims, rim) is not null;
    }

    /// <summary>
    /// The points of the thing's touch shape, were its pivot here and it turned so, that a finger could take: not
    /// what hangs past the floor's edge, nor what a fixture's touch shape or furniture's drawing covers.
    /// </summary>
    private static List<(Vector2, float)> ShowingTouches(PlacementModelBase model, Vector3 pivot, float turn) =>
        [.. TouchSpots(model, pivot, turn).Where(spot => spot.Cover is null).Select(spot => (spot.Point, spot.Z))];

    /// <summary>
    /// The points of the thing's touch shape within the floor, were its pivot here and it turned so, each with what
    /// covers it from a finger, if anything.
    /// </summary>
    private static List<(Vector2 Point, float Z, Cover? Cover)> TouchSpots(
        PlacementModelBase model,
        Vector3 pivot,
        float turn
    )
    {
        var spots = new List<(Vector2, float, Cover?)>();
        if (Floorer is not { } floorer)
            return spots;
        var thing = model.GetTransform();
        var pose = RestingPose.Of(model, pivot, turn);
        var rect = floorer.GetFloorRect(floorer.GetFloorByPosition(pivot));
        foreach (var shape in BodyQueries.OwnedBy(thing, PhysicsBodyType.Click))
        {
            var z = shape.Node.Position.Z + pivot.Z - thing.Position.Z;
            foreach (var point in TouchSamples(shape, pose))
                if (rect.Contains(point))
                    spots.Add((point, z, Covers.At(point, z)));
        }
        return spots;
    }

    /// <summary>
    /// Where the points of the thing as it is now would be, were its pivot elsewhere and it turned so (degrees about the
    /// view's axis): a thing let go askew, or taken from a tilted hand, rights itself as it lands.
    /// </summary>
    private readonly record struct RestingPose(Vector2 From, Vector2 To, float Sin, float Cos)
    {
        public static RestingPose Of(PlacementModelBase model, Vector3 pivot, float turn)
        {
            var thing = model.GetTransform();
            var (sin, cos) = MathF.SinCos((turn - thing.EulerAngles.Z) * MathF.PI / 180);
            return new RestingPose(thing.Position.XY(), pivot.XY(), sin, cos);
        }

        public Vector2 Apply(Vector2 point) => To + Turned(point - From, Sin);

        public Vector2 Undo(Vector2 point) => From + Turned(point - To, -Sin);

        private Vector2 Turned(Vector2 offset, float sin) =>
            new(offset.X * Cos - offset.Y * sin, offset.X * sin + offset.Y * Cos);
    }

    /// <summary>
    /// Whether the thing would rest out of sight or out of reach with its pivot here: hidden in any of the turns it may
    /// rest in, or with none of its touch shape showing where a finger could take it in one of them.
    /// </summary>
    private static bool IsOutOfSight(PlacementModelBase model, Vector3 pivot, float[] turns) =>
        IsHidden(model, pivot, turns)
        || (
            BodyQueries.OwnedBy(model.GetTransform(), PhysicsBodyType.Click).Count > 0
            && turns.Any(turn => ShowingTouches(model, pivot, turn).Count == 0)
        );

    /// <summary>
    /// A thing made and let fall in one frame, such as an unwrapped present or a basket's drop, would start its touch
    /// shapes only in the next: they start now, as it is, so that where a finger could take it can be judged.
    /// </summary>
    private static void StartTouchShapes(PlacementModelBase model)
    {
        foreach (var shape in model.GetTransform().GetAllInChildren<PhysicsBody>())
            if (shape.IsRunning)
                shape.OnStart();
    }

    /// <summary>The bounding circle a touch shape takes up once the thing rests in the pose, as its reach is tried.</summary>
    private static (Vector2 Middle, float Radius) RestingBounds(PhysicsBody shape, RestingPose pose)
    {
        if (shape is not PhysicsPolygon outline || pose is { Sin: 0, Cos: 1 })
            return (pose.Apply(shape.GetBoundingPosition() + shape.GetDrift()), shape.GetBoundingRadius());
        var (offset, radius) = outline.BoundsTurnedBy(pose.Sin, pose.Cos);
        return (pose.Apply(outline.Node.Position.XY()) + offset, radius);
    }

    /// <summary>
    /// Points of a touch shape in the pose the thing comes to rest in, spread over the shape as it will then stand,
    /// just as its reach is tried once it rests: a grid tilted with the thing would find other points of it.
    /// </summary>
    private static IEnumerable<Vector2> TouchSamples(PhysicsBody shape, RestingPose pose)
    {
        // A body stays where it was last refreshed, which may lag behind its node.
        var lag = shape.GetDrift();
        var (middle, radius) = RestingBounds(shape, pose);
        for (var x = -TouchSampling; x <= TouchSampling; x++)
        for (var y = -TouchSampling; y <= TouchSampling; y++)
        {
            var point = middle + new Vector2(x, y) * radius / TouchSampling;
            if (shape.Collides(pose.Undo(point) - lag))
                yield return point;
        }
    }

    /// <summary>
    /// Lets each thing on a floor that the newly shown art now hides wholly, or covers the last of its touch shape that
    /// a finger could take, fall again from where it rests, or was about to rest, so that it lands aside or in front: a
    /// fall's landing may have been chosen before the art showed. Only for art shown in play: a load must leave a
    /// save's places as they were.
    /// </summary>
    public static void BringOutFromBehind(Node shown)
    {
        var things =
            from floor in DestinationManager.Instance.OrNull()?.m_FloorDynamicObjects ?? []
            from thing in floor.Children
            where thing.IsActive
            select thing;
        BringHoversForward(things);
        var hidden =
            from thing in things
            let behaviour = thing.Get<BehaviourModelBase>()
            where behaviour?.GetCurModel() is not null
            let rest = RestingPlace(thing, behaviour)
            where
                rest is not null
                && IsPutOutOfSightBy(shown, behaviour.GetCurModel()!, rest.Value, thing.LocalEulerAngles.Z)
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

    /// <summary>
    /// Whether art just shown, with what hid the thing's other parts already, now hides the whole of it, or covers all
    /// of its touch shape, were its pivot here and it turned so.
    /// </summary>
    private static bool IsPutOutOfSightBy(Node shown, PlacementModelBase model, Vector3 pivot, float turn)
    {
        var covers = CoversOf(model, pivot, turn);
        if (covers.Count == Glimpses.Length && covers.Any(cover => cover.Node.IsUnder(shown)))
            return true;
        var touches = TouchSpots(model, pivot, turn);
        return touches.Count > 0
            && touches.All(spot => spot.Cover is not null)
            && touches.Any(spot => spot.Cover!.Value.Node.IsUnder(shown));
    }

    /// <summary>
    /// Brings each thing that hangs in the air in front of the newly shown art that would hide it, as a hover let go
    /// there would have been: it stays where it hovers, only nearer.
    /// </summary>
    private static void BringHoversForward(IEnumerable<Node> things)
    {
        foreach (var thing in things)
        {
            if (thing.Get<BehaviourModelBase>()?.GetCurModel() is not StandardIdleLeviathatingPlacementModel hover)
                continue;
            var position = thing.Require<DynamicPosition>();
            var at = position.GetGamePosition();
            if (HoveringInTheOpen(hover, at) is var open && open != at)
                position.SetGamePosition(open);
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

    /// <summary>A hovering thing rights itself.</summary>
    private static float HoveringTurn(PlacementModelBase model) =>
        model.GetTransform().Get<DynamicObject>()?.GetIdleRotation().Z ?? 0;

    private static Vector3 HoveringInTheOpen(PlacementModelBase model, Vector3 pivot)
    {
        var turn = HoveringTurn(model);
        while (IsHidden(model, pivot, [turn]))
            pivot.Z = CoversOf(model, pivot, turn).Min(cover => cover.Depth) - CoverLead;
        return pivot;
    }

    /// <summary>Whether the thing would be hidden with its pivot here in any of the turns it may rest in.</summary>
    private static bool IsHidden(PlacementModelBase model, Vector3 pivot, float[] turns) =>
        turns.Any(turn => CoversOf(model, pivot, turn).Count == Glimpses.Length);

    /// <summary>
    /// What hides each glimpse of the thing that would be hidden with its pivot here, turned by so many degrees.
    /// </summary>
    private static List<Cover> CoversOf(PlacementModelBase model, Vector3 pivot, float turn) =>
        [.. GlimpsesOf(model, pivot, Glimpses, turn).Select(point => Covers.At(point, pivot.Z)).OfType<Cover>()];

    /// <summary>
    /// Whether a person, a seat or something in the way, standing nearer, is over any glimpse of the thing with its
    /// pivot here.
    /// </summary>
    private static bool IsBehindWhatIsInTheWay(PlacementModelBase model, Vector3 pivot) =>
        GlimpsesOf(model, pivot, FullGlimpses, 0)
            .Any(point => Covers.InTheWayAt(point, pivot.Z, model.GetTransform()) is not null);

    private static IEnumerable<Vector2> GlimpsesOf(
        PlacementModelBase model,
        Vector3 pivot,
        Vector2[] shares,
        float turn
    )
    {
        if (model.GetParent().Get<ObjectBottom>() is not { } bottom)
            return [];
        var foot = bottom.GetOffset(ObjectBottomType.Body).XY();
        var width = bottom.GetWidth(ObjectBottomType.Body);
        var height = MathF.Max(bottom.GetDrawnHeight(), bottom.GetLeviathanHeight());
        var size = new Vector2(width, height > 0 ? height : width);
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        return shares
            .Select(glimpse => foot + glimpse * size)
            .Select(point => pivot.XY() + new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos));
    }
}
