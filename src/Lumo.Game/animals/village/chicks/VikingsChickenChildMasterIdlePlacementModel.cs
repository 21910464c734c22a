using System.Globalization;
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
        var offset = Vectors.Rotate(new Vector2(Rng.Range(Nearest, Farthest), 0), Rng.Range(0f, 360f));
        WalkTo(path.GetNearestAdvPosition(new Vector2(master.X + offset.X, master.Y + Flatness * offset.Y)).Position);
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
