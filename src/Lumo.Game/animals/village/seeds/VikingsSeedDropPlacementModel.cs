using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A seed flies out of its burst bag to a spot beside and below it.</summary>
public class VikingsSeedDropPlacementModel : StandardGravityPlacementModel
{
    private const float Spread = 0.7f;

    /// <summary>Seeds land lower than the bag by at most this share of the spread.</summary>
    private const float Drop = 0.6f;
    private const float FlightTime = 0.4f;

    public override void Construct()
    {
        var a = Rng.Range(-1f, 1f);
        var b = Rng.Range(-1f, 1f);
        var n = new Vector2(a, b);
        n = n.Length() > 1e-5f ? n.Normalized() : Vector2.Zero;
        var p = OwnPosition.GetGamePosition();
        OwnPosition.SetGamePosition(new Vector3(p.X + Spread * n.X, p.Y - Drop * Spread * MathF.Abs(n.Y), p.Z));
        base.Construct();
        OwnPosition.SetGamePosition(p);
        TweenAdaptive.Begin(GetTransform()).Position(m_Position, FlightTime, OwnPosition).Go();
    }
}
