using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A butterfly flutters about its home point for as long as it is left alone.</summary>
public class ButterflyAutoFlyPlacementModel : BeeAroundHomePlacementModel
{
    private const float Reach = 0.7f;

    /// <summary>
    /// The farthest it strays from its home point any way: the points it darts to, and the swing that carries it a
    /// little past each.
    /// </summary>
    public const float Flutter = Reach + 0.1f;

    /// <summary>Farther than this from a point of home it flies faster and swings wider.</summary>
    private const float FarFromHome = 2.2f;

    /// <summary>Nearer home than this it keeps the way it faces, so it does not turn at every dart.</summary>
    private const float TurnsBeyond = 1.5f;

    public override void Construct()
    {
        ZigZagConstruct();
        m_Time = float.MaxValue;
        SetProcessing(true);
    }

    public override Vector3 GetRandomPoint() => Home + (Vectors.RandomNormal(true) * Reach).WithZ(0);

    public override void GetMoveParams(out float speed, out float limit, out float dump)
    {
        var away = Vector2.Distance(GetTransform().Position.XY(), GetRandomPoint().XY());
        (speed, limit, dump) = away < FarFromHome ? (0.01f, 0.08f, 0.53f) : (0.02f, 0.08f, 0.6f);
    }

    public override float GetTimeZig() => Rng.Range(0.3f, 1f);

    public override void SetFlip(bool flip)
    {
        if (Vector2.Distance(GetTransform().Position.XY(), Home.XY()) > TurnsBeyond)
            base.SetFlip(flip);
    }

    private Vector3 Home => this.Butterfly()?.GetHomePosition() ?? m_Position;
}
