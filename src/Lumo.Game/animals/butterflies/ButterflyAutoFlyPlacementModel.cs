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
        TakeOffInsideFloor();
        m_Time = float.MaxValue;
        SetProcessing(true);
    }

    /// <summary>
    /// Let go where its flight may not go, as high by the top of the view, it starts from the nearest point inside
    /// its floor, where its first step would take it. A save lets go of what a finger holds: the butterfly is written
    /// where it flies from, and the load shows it there rather than a step lower.
    /// </summary>
    private void TakeOffInsideFloor()
    {
        var from = m_Position;
        LimitPosition();
        if (m_Position.XY() == from.XY())
            return;
        m_PrevPosition = m_Position;
        var shown = OwnPosition.GetGamePosition();
        OwnPosition.SetGamePosition(new Vector3(m_Position.X, m_Position.Y, shown.Z));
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
