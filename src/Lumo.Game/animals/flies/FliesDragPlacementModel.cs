using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A swarm led by a finger: it follows, and each fly keeps its own share of the way, so the swarm stretches.</summary>
public class FliesDragPlacementModel : StandardStaticPlacementModelBase
{
    /// <summary>The extra displacement is spread over the first 1 / 2.5 s of the drag.</summary>
    private const float OffsetRate = 2.5f;
    private const float ScrollMargin = 0.1f;
    private const int ShareModulus = 1000;
    private const float ShareGrowth = 3;

    protected Vector2 m_LastPosition;
    protected float m_Zet;
    protected float m_Offset;

    /// <summary>Set by a derived drag before it starts, to slide its thing under the finger.</summary>
    protected Vector3 m_OffsetValue;

    private PositionBase Place => GetTransform().Get<PositionBase>()!;

    /// <summary>The share of a finger's movement that the flyer of this hash goes along with, from a half to all.</summary>
    public static float Share(int hash) =>
        0.5f + 0.5f * MathF.Min(1, ShareGrowth * MathF.Abs((float)(hash % ShareModulus) / ShareModulus));

    public override void Construct() => m_Zet = Place.GetGamePosition().Z;

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        m_LastPosition = position;
        m_Offset = 0;
    }

    public override void InputActionStay(Vector2 position)
    {
        base.InputActionStay(position);
        var place = Place;
        var from = place.GetGamePosition();
        var old = m_Offset;
        m_Offset = Math.Clamp(old + Time.Delta * OffsetRate, 0, 1);
        var moved = from.XY() + position - m_LastPosition + m_OffsetValue.XY() * (m_Offset - old);

        // Over a gap in the ground the swarm keeps the last depth it had.
        if (Colliders.At(GetTransform().Position.XY(), Ground.Solid) is { } ground)
            m_Zet = ground.DepthAt(moved);
        var last = m_LastPosition;
        m_LastPosition = position;
        place.SetGamePosition(moved.WithZ(m_Zet));

        var onScreen = CameraControll.Instance.WorldToViewportPoint(position.WithZ(0)).XY();
        CameraDragInputs.TellMovers(mover => mover.ProcessDragToEgdes(onScreen, ScrollMargin));
        RunChilds<PhysicsBody>(static body => body.Refresh());
        MoveEntities(last - position);
    }

    /// <summary><paramref name="dif"/> is the previous finger position less the new one.</summary>
    public virtual void MoveEntities(Vector2 dif) =>
        RunChilds<RandomZigZagEntity>(flyer => flyer.Displace(dif * -Share(flyer.Hash)));
}
