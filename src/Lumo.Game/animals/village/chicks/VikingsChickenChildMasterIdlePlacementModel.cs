using System.Globalization;
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A chick runs to a spot round its grown bird at rest, and waits there until the bird is put elsewhere.</summary>
public class VikingsChickenChildMasterIdlePlacementModel : VikingsChickenChildAutoPlacementModel
{
    private const int SeedGate = 6;
    private const int PathGate = 5;

    /// <summary>How far the chicks stand from their bird, and how flat their ring is.</summary>
    private const float Nearest = 1;
    private const float Farthest = 2;
    private const float Flatness = 0.3f;

    /// <summary>How many spots round its bird a chick tries for one clear of the corner buttons.</summary>
    private const int SpotDraws = 8;

    /// <summary>How far toward the view's middle, and in what steps, a chick looks for a spot no button covers.</summary>
    private const float InwardMost = 4;
    private const float InwardStep = 0.5f;

    /// <summary>
    /// A bird moved less than this has not moved: a save keeps her place to a thousandth, and her chicks must not run
    /// off to new spots after a load for that.
    /// </summary>
    private const float Still = 0.01f;

    private const char Apart = '|';

    protected Vector2 m_MasterPosition;

    public override void FixedUpdate()
    {
        var a = unchecked(AdvancedTime.Instance.m_FixedFrame + m_Hash);
        if (
            VikingsChickenChildBehviourModel.IsStep(a, SeedGate)
            && VikingsChickenChildBehviourModel.InterruptWithFood(Chick, "TakeSeed")
        )
            return;
        if (Gone() || !IsTimeToLook(a) || GroundPath.Instance is not { } path)
            return;
        var master = GetMaster();
        if (!HasMoved(master))
            return;
        m_MasterPosition = master;
        WalkTo(SpotRound(master, path));
    }

    /// <summary>
    /// A spot in the ring round the bird, on the yard's paths, that no corner button of the view covers: there a finger
    /// going for the chick would take the button. When the button covers all the ring that was tried, as by a bird set
    /// down right beside it, the chick stands further along toward the middle of the view; the first spot drawn when
    /// that is covered too.
    /// </summary>
    private Vector2 SpotRound(Vector2 master, GroundPath path)
    {
        Vector2? first = null;
        for (var draw = 0; draw < SpotDraws; draw++)
        {
            var offset = Vectors.Rotate(new Vector2(Rng.Range(Nearest, Farthest), 0), Rng.Range(0f, 360f));
            var spot = path.GetNearestAdvPosition(
                new Vector2(master.X + offset.X, master.Y + Flatness * offset.Y)
            ).Position;
            if (!IsUnderAButton(spot))
                return spot;
            first ??= spot;
        }
        var inward = CameraControll.Instance.OrNull() is { } camera && camera.GetLocalPosition().X < master.X ? -1 : 1;
        for (var along = Nearest; along <= InwardMost; along += InwardStep)
        {
            var spot = path.GetNearestAdvPosition(new Vector2(master.X + inward * along, master.Y)).Position;
            if (!IsUnderAButton(spot))
                return spot;
        }
        return first ?? master;
    }

    /// <summary>Whether the middle of any of the chick's touch shapes, were it standing there, is under or by a corner button.</summary>
    private bool IsUnderAButton(Vector2 spot)
    {
        if (CameraControll.Instance.OrNull() is not { } camera)
            return false;
        var view = camera.GetLocalPosition().XY();
        var thing = GetTransform();
        var shift = spot - thing.Position.XY();
        return BodyQueries
            .OwnedBy(thing, PhysicsBodyType.Click)
            .Any(body =>
                ViewButtons.At(body.GetBoundingPosition() + shift, body.Node.Position.Z, view, ViewButtons.RestingRim)
                    is not null
            );
    }

    public override void EndPointReached() => SetAnimation("Idle");

    /// <summary>Away from a save, a chick on its way is put at its spot.</summary>
    protected override void FinishAtOnce() => FinishWalk();

    /// <summary>
    /// Where the bird stood when the chick took its spot, and its walk there, so that after a load it goes on to the
    /// same spot and stays there while she does. Nothing before it has a spot.
    /// </summary>
    public override string GetState() =>
        m_Path is null
            ? ""
            : FormattableString.Invariant($"{m_MasterPosition.X:R} {m_MasterPosition.Y:R}{Apart}{GetWalkState()}");

    public override void ApplyState(string state)
    {
        var halves = state.Split(Apart, 2);
        var parts = halves[0].Split(' ');
        if (
            parts.Length != 2
            || !float.TryParse(parts[0], CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], CultureInfo.InvariantCulture, out var y)
            || !float.IsFinite(x)
            || !float.IsFinite(y)
        )
            return;
        m_MasterPosition = new Vector2(x, y);
        // A save of an older game kept the chick at its spot, with no walk.
        if (halves.Length < 2 || ResumeWalk(halves[1]) is null)
            StandStill();
    }

    protected virtual bool Gone() =>
        VikingsChickenChildBehviourModel.InterruptIdleMasterGotOutFromPerimeter(Chick, m_Hash);

    protected virtual bool IsTimeToLook(int a) => VikingsChickenChildBehviourModel.IsStep(a, PathGate);

    protected virtual Vector2 GetMaster() => Chick.GetMasterIdlePosition();

    protected virtual bool HasMoved(Vector2 master) =>
        m_Path is null || Vector2.Distance(master, m_MasterPosition) > Still;
}
