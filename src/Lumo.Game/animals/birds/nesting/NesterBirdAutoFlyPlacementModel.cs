using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A nesting bird flits about its spot for a few seconds, then decides again whether to fly or land.</summary>
public class NesterBirdAutoFlyPlacementModel : BeeAroundHomePlacementModel
{
    private const float ShortestStay = 3;
    private const float LongestStay = 9;
    private const float Wander = 0.1f;
    private const float ZigSeconds = 0.5f;

    /// <summary>Nearer its spot than this the bird dawdles; farther, it hurries back.</summary>
    private const float Near = 2.2f;

    /// <summary>Within this of its spot the bird keeps the way it faces, so that it does not flap about.</summary>
    private const float FacingReach = 1.5f;

    public override int? KeptToFloor() => BirdFlights.FloorOf(m_NextPosition);

    public override void Construct()
    {
        ZigZagConstruct();
        m_Time = Rng.Range(ShortestStay, LongestStay);
        SetProcessing(true);
        this.PlayClip("Run");
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsDestructed())
            this.Nester().CheckWorm();
    }

    public override Vector3 GetRandomPoint() =>
        (this.Nester().GetHomePosition().WithZ(0) + Vectors.RandomNormal(true) * Wander).WithZ(0);

    public override void GetMoveParams(out float speed, out float limit, out float dump)
    {
        var near = Vector2.Distance(GetRandomPoint().XY(), GetTransform().Position.XY()) < Near;
        (speed, limit, dump) = near ? (0.005f, 0.1f, 0.45f) : (0.02f, 0.1f, 0.6f);
    }

    public override float GetTimeZig() => ZigSeconds;

    private readonly float m_Begun = Time.Now;

    public override void SetFlip(bool flip)
    {
        var far = Vector2.Distance(GetTransform().Position.XY(), this.Nester().GetHomePosition()) > FacingReach;
        if (far && BirdFlights.MayTurn(m_Begun))
            base.SetFlip(flip);
    }
}
