/*
 * Flies a chick to the last node of one of its home's tracks and seats it there. GetRandomPoint
 * picks the track and the target; FixedUpdate then steps the flight until the chick is close
 * enough to be parented to that node and handed to "HomeIdle". A bird or food coming into sight
 * ends the flight early through "PostDrag".
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick whose bird is nowhere to be seen flies home along its own track and slips inside.</summary>
public class ComplexBirdSlaveHomePlacementModel : BeeZigZagPointNearStatePlacementModel
{
    private const float Reach = 0.05f;
    private const float SettleSeconds = 0.3f;

    /// <summary>The way into the home; its last point is the chick's place inside.</summary>
    protected Node[]? m_Track;

    public virtual bool FoodTest(FoodParameters food) => this.Chick().FoodTest(food);

    private readonly float m_Begun = Time.Now;

    public override void SetFlip(bool flip)
    {
        if (BirdFlights.MayTurn(m_Begun))
            base.SetFlip(flip);
    }

    public override int? KeptToFloor() => BirdFlights.FloorOf(m_NextPosition);

    public override void Construct()
    {
        ZigZagConstruct();
        this.PlayClip("Run");
    }

    public override Vector3 GetRandomPoint()
    {
        var chick = this.Chick();
        if (chick.GetHome() is not { } home)
            return GetTransform().Position;
        // Brood numbers wrap round the tracks: with three of them, chick 4 takes track 1, as 4 % 3
        // = 1.
        m_Track = home.GetTrack(chick.GetIndex());
        if (Inside() is not { } target)
            return GetTransform().Position;
        m_Target = target;
        return target.Position.WithZ(home.Node.Position.Z);
    }

    public override void FixedUpdate()
    {
        var chick = this.Chick();
        if (chick.IsMasterAbout() || chick.SeesFood(FoodTest))
        {
            m_Parent.CreatePlacementModel("PostDrag");
            // Another model has been asked for, so this one must neither move the chick nor seat
            // it.
            return;
        }
        base.FixedUpdate();
        // Depth is left out of the distance; without a live seat the chick keeps flying.
        if (Inside() is not { } target || Vector2.Distance(m_Position.XY(), m_NextPosition.XY()) >= Reach)
            return;
        this.PlayClip("Idle");
        GetTransform().SetParent(target);
        TweenAdaptive.Begin(GetTransform()).Stop().LocalPosition(Vector3.Zero, SettleSeconds).Go();
        m_Parent.CreatePlacementModel("HomeIdle");
    }

    public override void InstantFinalization()
    {
        if (Inside() is { } target)
        {
            var node = GetTransform();
            node.Get<TweenAdaptive>()?.Stop();
            // Parented first, because the zeroed local values below are relative to the seat.
            node.SetParent(target);
            (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        }
        m_Parent.CreatePlacementModel("HomeIdle");
        m_Parent.InstantFinalization();
    }

    /// <summary>
    /// Null until GetRandomPoint has found a home, and for an empty track or a destroyed last node.
    /// </summary>
    private Node? Inside() => m_Track is { Length: > 0 } track && track[^1].Exists() ? track[^1] : null;
}
