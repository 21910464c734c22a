using Lumo.Care;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick flies to food it likes, to one side of it, and starts to eat.</summary>
public class ComplexBirdSlaveTakeFoodPlacementModel : BeeZigZagPointNearStatePlacementModel
{
    private const int SideDraw = 1000;
    private const float Side = 0.3f;
    private const float MealDelay = 2;

    /// <summary>How near the chick must come to its place beside the food, up and down and across.</summary>
    private const float ArrivedY = 0.05f;
    private const float ArrivedX = 0.01f;

    protected PositionBase? m_TargetPositionBase;

    /// <summary>Whether the chick stands to the right of the food.</summary>
    protected bool m_Direction;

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
        m_TargetPositionBase = FoodHub.Instance?.ReserveFood(
            m_Parent,
            ComplexBirdSlaveBehaviourModel.FoodReach,
            FoodTest
        );
        m_Target = m_TargetPositionBase?.Node;
        m_Direction = Rng.Range(0, SideDraw) < SideDraw / 2;
        ZigZagConstruct();
        this.PlayClip("Run");
        SetProcessing(true);
    }

    public override Vector3 GetRandomPoint() =>
        m_TargetPositionBase.Exists()
            ? m_TargetPositionBase.Node.Position + new Vector3(m_Direction ? Side : -Side, 0, 0)
            : GetTransform().Position;

    public override void FixedUpdate()
    {
        if (!m_TargetPositionBase.Exists() || FoodHub.Instance?.IsFoodReserveValid(m_Parent) != true)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        base.FixedUpdate();
        var gap = m_Position - m_NextPosition;
        if (MathF.Abs(gap.Y) < ArrivedY && MathF.Abs(gap.X) < ArrivedX)
            Finalizing();
    }

    /// <summary>Faces the food, pecks at it and settles down to eat.</summary>
    public virtual void Finalizing()
    {
        var facingRight = !m_Direction;
        RunChilds<FlipObjectDragger>(facing => facing.SetFlip(facingRight));
        if (m_TargetPositionBase.Exists())
        {
            var food = m_TargetPositionBase.Node;
            foreach (var mouth in m_Parent.GetAllInChildren<MouthEater>(includeInactive: true))
                mouth.EatFood(food, MealDelay);
        }
        m_Parent.CreatePlacementModel("EatFood");
    }

    public override void InstantFinalization()
    {
        Finalizing();
        m_Parent.InstantFinalization();
    }
}
