using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>A mouth that opens for food it likes and eats it, and frowns at the rest and lets it drop.</summary>
public class MouthEater : InteractableObject
{
    private const string FoodTag = "Food";
    private const float CloseDelay = 1.5f;
    private const float ChewingTime = 2;
    private const float SwallowedScale = 0.05f;
    private const float CrumbsInFront = 0.5f;

    [Authored]
    private ParticleType m_EatParticle = ParticleType.Eating;

    [Authored]
    private Vector3 m_EatParticleOffset;

    /// <summary>Chewing starts as the food begins to shrink, not once it is in.</summary>
    [Authored]
    private bool m_FoodOutside;

    private readonly HashSet<Node> m_EatCandidates = [];
    private FoodType[] m_FoodLiked = [];
    private float m_EatTime;

    public override void OnCreate()
    {
        if (EatingDic.FoodLiked.TryGetValue(Node.Name, out var liked))
            m_FoodLiked = liked;
        else
            Log.Debug("Mouth not found " + Node.Name);
    }

    public void SetAsMagicMouth() => m_FoodLiked = EatingDic.FoodLiked[EatingDic.MagicMouth];

    public bool IsFoodLiked(IEnumerable<FoodType> types) => types.Intersect(m_FoodLiked).Any();

    public bool IsBusy() => m_EatCandidates.Count > 0 || Time.Now - m_EatTime < ChewingTime;

    public virtual bool CanEat(Node food) =>
        food.Tag == FoodTag
        && food.Get<FoodParameters>() is not null
        && GetParentObject()?.GetAll<BehaviourDecisionBase>().LastOrDefault()?.IsOn<EatDecisionType>() != true;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        var food = other.GetRoot();
        if (food.Get<DynamicObject>()?.IsPressed() != true || !CanEat(food))
            return;
        if (!IsFoodLiked(food.Require<FoodParameters>().GetFoodTypes()))
        {
            OnFace(face => face.PlayExpression(ExpressionType.Mad));
            return;
        }
        m_EatCandidates.Add(food);
        OnFace(face =>
        {
            if (face.GetLastAnimation() != ExpressionType.Open)
                face.PlayExpression(ExpressionType.Open, loop: true);
        });
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        // Food that vanished from the finger has no root left to ask.
        var left = m_EatCandidates.RemoveWhere(food => !food.Exists()) > 0;
        if (other.Exists() && m_EatCandidates.Remove(other.GetRoot()))
            left = CanEat(other.GetRoot());
        if (left && m_EatCandidates.Count == 0)
            OnFace(face => face.PlayExpressionDelayed(ExpressionType.Default, CloseDelay, loop: true, cut: false));
    }

    public override void ColliderInteractsOnActionUp(PhysicsBody other, bool initiator)
    {
        if (!initiator || other.GetRoot().Get<FoodParameters>() is not { } food)
            return;
        ActionDelegate answer = IsFoodLiked(food.GetFoodTypes()) ? () => EatFood(food.Node, 0) : () => PushAway(food);
        AddInteraction(food, this, answer, Node.Position.Z);
    }

    /// <summary>
    /// Swallows the food. Food taken from a holder leaves it first: a basket closes its row round the gap, which it
    /// would otherwise find only at the next load.
    /// </summary>
    public virtual void EatFood(Node food, float delay)
    {
        if (food.Get<BehaviourModelBase>() is { } behaviour)
        {
            foreach (var snapper in food.GetAll<Snapper>())
                snapper.LeaveHolder();
            var color = food.Get<FoodParameters>()?.m_Color ?? Color.White;
            if (m_FoodOutside)
                EatFoodParticles(color);
            behaviour.CreatePlacementModel(
                "ShrinkDestroy",
                parameters: new StandardMoveShrinkDestroyPlacementModelParams(
                    Node,
                    Vector3.Zero,
                    Vector3.Zero,
                    SwallowedScale,
                    m_FoodOutside ? null : () => EatFoodParticles(color),
                    delay
                )
            );
            // A meal begun while a save is made ready, as an animal saved on its way to food sits down to it, is
            // swallowed before the save: it was told to make ready already, and would be saved half eaten.
            if (SaveLoadRoutineBase.IsPreparingSave)
                behaviour.InstantFinalization();
        }
        Run<MouthEaterResolve>(afterwards => afterwards.Resolve());
    }

    /// <summary>A face kept still on purpose, such as a sleeper's, swallows without chewing or crumbs.</summary>
    public void EatFoodParticles(Color c) =>
        OnFace(face =>
        {
            if (!face.IsBusy())
                PlayEatParticles(c, face.PlayExpression(ExpressionType.Eat));
        });

    public void PlayEatParticles(Color c, float time)
    {
        if (time <= 0)
        {
            Log.Error("bad eat time");
            return;
        }
        var effect = ParticleManager.CreateEffect(m_EatParticle, m_EatParticleOffset, Node, time);
        effect.Position -= new Vector3(0, 0, CrumbsInFront);
        if (effect.Get<ParticleEmitter>() is { } crumbs)
        {
            Misc.SetStartColor(crumbs, c);
            Misc.EnableEmission(crumbs, true);
        }
        m_EatTime = Time.Now;
    }

    public virtual void DelayedOpen() => OnFace(face => face.PlayExpression(ExpressionType.Open));

    public virtual void DelayedNegative() =>
        OnFace(face =>
        {
            face.ClearCoolDowns();
            face.PlayExpression(ExpressionType.Mad);
        });

    public override void ResetState()
    {
        base.ResetState();
        m_EatCandidates.Clear();
    }

    private void PushAway(FoodParameters food)
    {
        var owner = GetParentObject()!.Node;
        var feet = owner.Position + ObjectBottom.TotalOffset(owner, ObjectBottomType.Body);
        // The x where it was let go: a thing's game position, not its drawn one.
        var x = food.Node.Get<DynamicPosition>()?.GetGamePosition().X ?? food.Node.Position.X;
        var target = new StandardForcedUnmountPlacementModelParams(feet.WithX(x));
        StaticRun<BehaviourModelBase>(food, behaviour => behaviour.CreatePlacementModel("UnMountForced", "", target));
    }

    private void OnFace(Action<CharacterEmotions> action) => StaticRun(GetParentObject(), action);
}
