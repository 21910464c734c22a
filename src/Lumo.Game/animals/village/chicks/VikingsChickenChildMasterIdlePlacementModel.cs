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

    protected Vector2 m_MasterPosition;

    public override void FixedUpdate()
    {
        var a = unchecked(AdvancedTime.Instance.m_FixedFrame + m_Hash);
        if (a % SeedGate == 0 && VikingsChickenChildBehviourModel.InterruptWithFood(Chick, "TakeSeed"))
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

    /// <summary>A save keeps a chick at its spot, not on its way there.</summary>
    public override void InstantFinalization() => FinishWalk();

    /// <summary>Where the bird stood when the chick took its spot, so that after a load it stays there while she does.</summary>
    public override string GetState() =>
        m_Path is null ? "" : FormattableString.Invariant($"{m_MasterPosition.X:R} {m_MasterPosition.Y:R}");

    public override void ApplyState(string state)
    {
        var parts = state.Split(' ');
        if (
            parts.Length != 2
            || !float.TryParse(parts[0], CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], CultureInfo.InvariantCulture, out var y)
        )
            return;
        m_MasterPosition = new Vector2(x, y);
        StandStill();
    }

    protected virtual bool Gone() =>
        VikingsChickenChildBehviourModel.InterruptIdleMasterGotOutFromPerimeter(Chick, m_Hash);

    protected virtual bool IsTimeToLook(int a) => a % PathGate == 0;

    protected virtual Vector2 GetMaster() => Chick.GetMasterIdlePosition();

    protected virtual bool HasMoved(Vector2 master) => m_Path is null || master != m_MasterPosition;
}
