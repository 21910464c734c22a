namespace Lumo.Engine.Animation;

/// <summary>
/// A chain of joints in the picture plane that reaches its tip towards a target, one small step a call. Each step turns
/// every joint about z, from the one nearest the tip back to the root, so that the tip swings towards the target; a
/// joint never turns more than <see cref="MaxTurn"/> in a pass, and a step makes <see cref="Iterations"/> passes, so a far jump of the target is followed over a few calls.
/// While enabled it takes a step every frame by itself; an arm that its owner steps is authored switched off.
/// </summary>
public sealed class IkChain2D : Component
{
    // A joint on the tip or on the target has no direction to turn by.
    private const float Tiny = 1e-8f;

    /// <summary>From the root of the chain to the joint nearest the tip.</summary>
    [Authored]
    public List<Node> Joints { get; set; } = [];

    /// <summary>The point at the end of the chain that should meet the target.</summary>
    [Authored]
    public Node? Tip { get; set; }

    [Authored]
    public Node? Target { get; set; }

    /// <summary>Degrees a joint may turn in one step.</summary>
    [Authored]
    public float MaxTurn { get; set; } = 30;

    /// <summary>How many times a step goes over the joints.</summary>
    [Authored]
    public int Iterations { get; set; } = 1;

    /// <summary>How near the tip must come for the chain to stop turning.</summary>
    [Authored]
    public float Tolerance { get; set; } = 0.01f;

    public override void OnLateStep() => Step();

    /// <summary>Moves the chain one step towards the target; true when the tip is within tolerance of it.</summary>
    public bool Step()
    {
        if (!Tip.Exists() || !Target.Exists())
            return false;
        var goal = Target.Position.XY();
        for (var pass = 0; pass < Math.Max(Iterations, 1); pass++)
        {
            for (var i = Joints.Count - 1; i >= 0; i--)
            {
                if (IsReached(goal))
                    return true;
                if (Joints[i] is { } joint && joint.Exists())
                    Turn(joint, goal);
            }
        }
        return IsReached(goal);
    }

    private bool IsReached(Vector2 goal) => Vector2.Distance(Tip!.Position.XY(), goal) <= Tolerance;

    private void Turn(Node joint, Vector2 goal)
    {
        var pivot = joint.Position.XY();
        var toTip = Tip!.Position.XY() - pivot;
        var toGoal = goal - pivot;
        if (toTip.LengthSquared() < Tiny || toGoal.LengthSquared() < Tiny)
            return;
        var degrees = Math.Clamp(Maths.SignedAngle(toTip, toGoal), -MaxTurn, MaxTurn);
        joint.Rotation = Rotations.AboutAxis(Vector3.UnitZ, degrees) * joint.Rotation;
    }
}
