using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>
/// The way a summoned flyer makes to its caller, whatever kind of flyer it is: far behind the things on the ground, a
/// step toward the target each frame on top of most of the last frame's motion, so that it gathers speed on a long
/// flight and swings past the target before it settles.
/// </summary>
public sealed class FlyerFlight
{
    public const float NearestDepth = -30;
    public const float FarthestDepth = -25;
    public const float Thrust = 0.6f;
    public const float SlowingDistance = 3;
    public const float KeptMomentum = 0.95f;

    /// <summary>This near its target a flyer faces the centre of the flight, not the way it goes.</summary>
    public const float FacingDistance = 2;
    public const float SecondsBetweenTurns = 1;
    private const int StepsPerRefresh = 7;
    private const int StepsPerViewTest = 9;

    public readonly CallBaseParameters CallParameters = new();

    /// <summary>Seconds since the facing was last found wrong.</summary>
    public float ExchangeDirectionTime;

    /// <summary>Where the flyer is on its way: its own copy, at its flight depth.</summary>
    public Vector3 Position;
    public float Zet;

    /// <summary>Seconds since the flight began.</summary>
    public float FlipTime;

    /// <summary>Sets off from where the flyer is, at a depth of its own, and asks the caller where to go.</summary>
    public void SetOff(PositionBase place, BehaviourModelBase model, int hash, ColorDragonCallBase? caller)
    {
        Zet = Rng.Range(NearestDepth, FarthestDepth);
        Position = place.GetGamePosition().WithZ(Zet);
        place.SetGamePosition(Position);
        (CallParameters.Model, CallParameters.Hash) = (model, hash);
        caller?.FlyerStart(CallParameters);
    }

    /// <summary>
    /// One frame of the flight, with the motion the flyer carries from the last. Gives how far the target was before
    /// the step, and how far the flyer moved.
    /// </summary>
    public float Step(PositionBase place, Vector2 carried, out Vector2 moved)
    {
        var old = Position.XY();
        var target = CallParameters.Position.XY();
        var distance = Vector2.Distance(old, target);
        var step = MathF.Min(distance, SlowingDistance) / SlowingDistance * Time.Delta * Thrust;
        var now = Maths.MoveTowards(old, target, step) + carried;
        Position = now.WithZ(Zet);
        place.SetGamePosition(Position);
        moved = now - old;
        return distance;
    }

    /// <summary>Inside the caller's arrival box; a box of nothing is never reached.</summary>
    public bool HasArrived()
    {
        var left = Vector2.Abs(CallParameters.Position.XY() - Position.XY());
        return left.X < CallParameters.ResolveDistance.X && left.Y < CallParameters.ResolveDistance.Y;
    }

    /// <summary>The caller re-aims; now and then the flyer's bodies catch up, and one out of sight comes into view.</summary>
    public void FixedStep(ColorDragonCallBase? caller, int hash, Action refreshBodies)
    {
        caller?.FlyerFixedUpdate(CallParameters);
        // The hash spreads the work of a flock over different steps.
        var turn = hash + AdvancedTime.Instance.GetFixedFrame();
        if ((turn + 2) % StepsPerRefresh == 0)
            refreshBodies();
        if ((turn + 3) % StepsPerViewTest == 0)
            LeviathanInertionAutoFlyPlacementModel.JumpIntoView(ref Position, CallParameters.Position);
    }
}
