using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A chick flits round its grown bird while the bird is held, gliding or hovering.</summary>
public class ComplexBirdSlaveFollowMasterFlyPlacementModel : BeeAroundHomePlacementModel, IChickChoice
{
    private const float Ring = 2.5f;
    private const float ZigSeconds = 0.5f;

    /// <summary>Chicks keep well inside the floor, so that none hides at the edge of the view.</summary>
    private const float Border = 1.4f;

    /// <summary>How long a chick goes on round the place where its bird was last seen.</summary>
    private const float Patience = 0.5f;

    protected Vector2 m_DragPosition;
    protected float m_TimeDelay;
    private bool m_Missing;

    public virtual bool FoodTest(FoodParameters food) => this.Chick().FoodTest(food);

    private readonly float m_Begun = Time.Now;

    public override void SetFlip(bool flip)
    {
        if (BirdFlights.MayTurn(m_Begun))
            base.SetFlip(flip);
    }

    /// <summary>The floor of the bird it flies round, not of the point drawn about it, which may lie below that floor.</summary>
    public override int? KeptToFloor() =>
        BirdFlights.FloorOf(GroundPath.IsNone(m_DragPosition) ? GetTransform().Position : m_DragPosition.WithZ(0));

    public override void Construct()
    {
        ZigZagConstruct();
        m_Time = float.MaxValue;
        SetProcessing(true);
        this.PlayClip("Run");
    }

    public override Vector3 GetRandomPoint()
    {
        m_DragPosition = this.Chick().GetMasterDragPosition();
        return (m_DragPosition.WithZ(0) + Vectors.RandomNormal(true) * Ring).WithZ(0);
    }

    public override void GetMoveParams(out float speed, out float limit, out float dump) =>
        (speed, limit, dump) = (0.017f, 0.105f, 0.55f);

    public override float GetTimeZig() => ZigSeconds;

    public override void LimitPosition() =>
        m_Position = GravityManager.Instance.LimitPositionByRectObject(
            this,
            m_Position,
            true,
            ObjectBottomType.Body,
            Border
        );

    /// <summary>Its bird gone, or food in sight; settling for a save, it does not wait out its patience.</summary>
    public bool WantsChoice()
    {
        var chick = this.Chick();
        return !chick.IsMasterFlying() || chick.SeesFood(FoodTest);
    }

    public override void FixedUpdate()
    {
        var chick = this.Chick();
        if (!chick.IsMasterFlying())
        {
            if (!m_Missing)
                (m_Missing, m_TimeDelay) = (true, Patience);
            m_TimeDelay -= Time.FixedDelta;
            if (m_TimeDelay < 0)
            {
                m_Parent.CreatePlacementModel("PostDrag");
                return;
            }
        }
        else
            (m_Missing, m_TimeDelay) = (false, 0);
        if (chick.SeesFood(FoodTest))
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        base.FixedUpdate();
    }
}
