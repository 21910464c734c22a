using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A chick flies down to a spot of ground beside its resting bird, and lands there.</summary>
public class ComplexBirdSlaveFollowMasterGroundPlacementModel : BeeZigZagPointNearStatePlacementModel
{
    private const int Tries = 100;
    private const float Reach = 2;
    private const float Flatness = 0.5f;

    /// <summary>So near its spot the chick drops onto the ground.</summary>
    private const float Arrived = 0.1f;

    /// <summary>The spot the chick goes to, made for this walk only.</summary>
    protected Node? m_Object;

    private readonly float m_Begun = Time.Now;

    public override void SetFlip(bool flip)
    {
        if (BirdFlights.MayTurn(m_Begun))
            base.SetFlip(flip);
    }

    public override int? KeptToFloor() => BirdFlights.FloorOf(m_NextPosition);

    public override void Construct()
    {
        CreateObject();
        ZigZagConstruct();
        this.PlayClip("Run");
    }

    /// <summary>Picks a spot of ground round the bird; when none of the tries finds ground, the last is taken anyway.</summary>
    public virtual void CreateObject()
    {
        var rest = this.Chick().GetMasterIdlePosition();
        var spot = rest;
        for (var i = 0; i < Tries; i++)
        {
            var v = Vectors.RandomNormal(false);
            spot = rest + new Vector2(Reach * v.X, Reach * v.Y * Flatness);
            if (Colliders.At(spot, Ground.Solid) is not null)
                break;
        }
        m_Object = new Node("ChickSpot") { Position = spot.WithZ(0) };
        m_Target = m_Object;
    }

    public override Vector3 GetRandomPoint() => m_Object.Exists() ? m_Object.Position : GetTransform().Position;

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_Object.Exists() && Vector2.Distance(m_Position.XY(), m_Object.Position.XY()) < Arrived)
            Finalizing();
    }

    public virtual void Finalizing() => m_Parent.CreatePlacementModel("PostDragGround");

    /// <summary>Away from a save, the chick is at its spot and landing.</summary>
    public override void InstantFinalization()
    {
        if (m_Object.Exists())
            OwnPosition.SetGamePosition(m_Object.Position.WithZ(GetTransform().Position.Z));
        Finalizing();
        m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        GetTransform().SetParent(null);
        m_Object?.DestroyNow();
        m_Object = null;
    }
}
