using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>What a hedgehog is doing, as a save keeps it.</summary>
public class HogBehaviourModelMicroSaveData : BehaviourModelBaseMicroSaveData
{
    public bool HomeBoy;
}

/// <summary>
/// A hedgehog of the gardens: it lives in a home with a track, fetches fruit on its back, carries it home and potters
/// about near its door. The other little ground animals are built on it.
/// </summary>
public class HogBehaviourModel : PrimitiveCharacterBehaviourModel
{
    /// <summary>How long after something is taken off its back the animal leaves food alone.</summary>
    public const float ReleasePause = 12;

    /// <summary>Food the hedgehog does not eat: nuts, pine cones and worms, which are the others' own.</summary>
    private static readonly HashSet<string> NotHogFood =
    [
        "Garden_Nuts2",
        "Garden_Nuts1",
        "StoneWorm",
        "StoneWorm_Red",
        "Garden_Pinecone",
        "StoneWorm2",
    ];

    protected AutomaticsGardensHome? m_Home;

    /// <summary>When something was last taken off its back; else when the animal came into its place.</summary>
    protected float m_ReleaseTime;

    // Made once: a method group turned into a delegate on every search would allocate.
    private FoodHubTest? m_FoodTest;

    public HogBehaviourModel()
    {
        Add<HogDragPlacementModel>("InputDown");
        Add<HogAfterDragIdlePlacementModel>("IdleGround");
        Add<HogDecisionIdlePlacementModel>("IdleGroundAlt");
        Add<HogHomePlacementModel>("Home");
        Add<HogHomeIdlePlacementModel>("HomeIdle");
        Add<HogHomeOutPlacementModel>("HomeOut");
        Add<HogRandomPointPlacementModel>("RandomPoint");
        Add<HogIdlePlacementModel>("RandomPointIdle");
        Add<HogTakeFruitPlacementModel>("TakeFruit");
    }

    /// <summary>
    /// The pause is not saved, so it begins afresh as the animal comes into its place, on a load within a run as on
    /// one after a start. Else an animal left resting in the pause would set off at the load itself, which brings
    /// back its saved key and so decides again.
    /// </summary>
    public override void OnCreate()
    {
        base.OnCreate();
        m_ReleaseTime = Time.Now;
    }

    public override void PreSave()
    {
        base.PreSave();
        (GetCurModel() as AutomaticsMovePlacementModel)?.ReadyForSave();
    }

    /// <summary>
    /// The home, found in the place on first need. It is looked for on hidden floors too: a load sees every floor
    /// standing, so a home missed while its floor was hidden would send a restored hedgehog on another way than the
    /// saved one.
    /// </summary>
    public virtual AutomaticsGardensHome? GetHome()
    {
        if (!m_Home.Exists())
            m_Home = Stage.FindFirst<HogHome>(includeInactive: true);
        return m_Home;
    }

    /// <summary>
    /// Any food but the others' own, lying on the walkable ground: food up on a table or a sill is out of reach, and
    /// going for it would carry the hedgehog up through the air.
    /// </summary>
    public virtual bool FoodTest(FoodParameters food) =>
        !NotHogFood.Contains(RegistratorNamesAndIds.TruncateId(food.Node.Name))
        && GroundPath.Instance?.IsInPerimeter(food.Node.Position) != false;

    /// <summary><see cref="FoodTest"/> as the food list asks for it.</summary>
    public FoodHubTest FoodHubTest => m_FoodTest ??= FoodTest;

    public void SetReleaseTime() => m_ReleaseTime = Time.Now;

    public float GetReleaseTime() => m_ReleaseTime;

    public bool IsFoodReleasedNow() => Time.Now - m_ReleaseTime < ReleasePause;

    public override StateMicroSaveData? GetState() =>
        new HogBehaviourModelMicroSaveData
        {
            Model = m_CurModelType,
            ModelParameters = m_PlacementModel?.GetState(),
            HomeBoy = false,
        };
}
