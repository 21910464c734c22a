using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>What a chick walks to next is taken by a seed it is going for.</summary>
public class VikingsChickenChildTakeSeedPlacementModelParams(BehaviourModelBase? model) : PlacementModelBaseParams
{
    public BehaviourModelBase? Model = model;
}

/// <summary>A chick of the flock: it runs after its grown bird, pecks at seeds in the yard and goes home when the bird is away.</summary>
public class VikingsChickenChildBehviourModel : PrimitiveCharacterBehaviourModel
{
    /// <summary>The checks of the yard are spread over this many steps.</summary>
    private const int PerimeterGate = 6;
    private const int PerimeterPhase = 4;
    private const string SeedTemplate = "Seed";
    private const string RestKey = "IdleGround";

    /// <summary>A chick makes no more choices than this in one settling: its keys lead on to a rest well before.</summary>
    private const int MostChoices = 8;

    private static int m_GlobIndex;

    /// <summary>True while the flock settles for a save, when every check that waits for its step is made at once.</summary>
    private static bool m_Settling;

    [Authored]
    private VikingsChickenType m_Type;

    private readonly int m_Index;

    // Made once: a method group turned into a delegate afresh on every step would allocate.
    private FoodHubTest? m_YardFoodTest;

    public VikingsChickenChildBehviourModel()
    {
        m_Index = m_GlobIndex++;
        Add<VikingsChickenChildDrgPlacementModel>("InputDown");
        Add<VikingsChickenPostDragPlacementModel>("PostDrag");
        Add<VikingsChickenChildAutoPlacementModel>("IdleGround");
        Add<VikingsChickenChildMasterIdlePlacementModel>("MasterIdle");
        Add<VikingsChickenChildMasterDragPlacementModel>("MasterDrag");
        Add<VikingsChickenChildMasterHomePlacementModel>("Home");
        Add<VikingsChickenChildTakeSeedPlacementModel>("TakeSeed");
    }

    public VikingsChickenType GetChickenType() => m_Type;

    public int GetIndex() => m_Index;

    /// <summary>What this chick eats.</summary>
    public virtual bool FoodTest(FoodParameters food) =>
        RegistratorNamesAndIds.IsOfTemplate(food.Node.Name, SeedTemplate);

    /// <summary>
    /// Only food lying at rest in the yard: not a seed still flying out of its bag, whose place is not yet known, nor
    /// one far off in the village, which would lead the chick out of the yard.
    /// </summary>
    public bool TestFoodI(FoodParameters food) =>
        FoodTest(food)
        && food.Get<BehaviourModelBase>()?.GetCurModelType() == RestKey
        && GroundPath.Instance?.IsInPerimeter(food.Node.Position) != false;

    /// <summary><see cref="TestFoodI"/> as the test the place's food asks for.</summary>
    public FoodHubTest YardFoodTest => m_YardFoodTest ??= TestFoodI;

    public Vector2 GetMasterIdlePosition() => GroundPath.Instance?.GetIdlePosition(m_Type) ?? Vector2.Zero;

    public Vector2 GetMasterDragPosition() => GroundPath.Instance?.GetDragPosition(m_Type) ?? Vector2.Zero;

    /// <summary>A seed for the chick: from the place's food where it keeps a list, else from the yard's.</summary>
    public static BehaviourModelBase? GetSeed(VikingsChickenChildBehviourModel chick)
    {
        if (FoodHub.Instance is { } foods)
            return foods.FindFood(chick, float.MaxValue, chick.YardFoodTest)?.Get<BehaviourModelBase>();
        if (GroundPath.Instance is { } path && path.ContainsFreeSeeds())
            return path.GetFreeSeed();
        return null;
    }

    /// <summary>Sends the chick for a seed, when there is one.</summary>
    public static bool InterruptWithFood(VikingsChickenChildBehviourModel chick, string key)
    {
        if (GetSeed(chick) is not { } seed)
            return false;
        chick.CreatePlacementModel(key, "", new VikingsChickenChildTakeSeedPlacementModelParams(seed));
        return true;
    }

    public static bool InterruptMasterGotInToPerimeter(VikingsChickenChildBehviourModel chick, int hash, string key) =>
        IsGateOpen(hash) && IsIdleMasterIn(chick) && Switch(chick, key);

    public static bool InterruptMasterDragedInToPerimeter(
        VikingsChickenChildBehviourModel chick,
        int hash,
        string key
    ) => IsGateOpen(hash) && IsDragMasterIn(chick) && Switch(chick, key);

    public static bool InterruptIdleMasterGotOutFromPerimeter(VikingsChickenChildBehviourModel chick, int hash) =>
        GroundPath.Instance is not null && IsGateOpen(hash) && !IsIdleMasterIn(chick) && Switch(chick, "IdleGround");

    public static bool InterruptDragMasterGotOutFromPerimeter(VikingsChickenChildBehviourModel chick, int hash) =>
        GroundPath.Instance is not null && IsGateOpen(hash) && !IsDragMasterIn(chick) && Switch(chick, "IdleGround");

    /// <summary>The grown bird rests in the yard.</summary>
    public static bool IsIdleMasterIn(VikingsChickenChildBehviourModel chick)
    {
        var master = chick.GetMasterIdlePosition();
        return GroundPath.Instance is { } path && !GroundPath.IsNone(master) && path.IsInPerimeter(master.WithZ(0));
    }

    /// <summary>The grown bird is carried within reach of the yard.</summary>
    public static bool IsDragMasterIn(VikingsChickenChildBehviourModel chick)
    {
        var master = chick.GetMasterDragPosition();
        return GroundPath.Instance is { } path && !GroundPath.IsNone(master) && path.IsInDragPerimeter(master.WithZ(0));
    }

    /// <summary>
    /// Everything saved stands in its place by now, before any step: a chick saved going for a seed claims it again
    /// before another can see it lying free.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        (GetCurModel() as VikingsChickenChildTakeSeedPlacementModel)?.ClaimSavedSeed();
    }

    /// <summary>
    /// Makes at once every choice the chick's next steps would make, then readies its walk for a save: so the load,
    /// which plays a frame or two before anyone looks, finds nothing left to choose.
    /// </summary>
    public virtual void Settle() => WhileSettling(MakeChoices);

    /// <summary>Runs the chick's choices with every check that waits for its step made at once.</summary>
    protected static void WhileSettling(Action choose)
    {
        var was = m_Settling;
        m_Settling = true;
        try
        {
            choose();
        }
        finally
        {
            m_Settling = was;
        }
    }

    private void MakeChoices()
    {
        // A walk ended for the save may end in a new choice, such as a seed found gone.
        for (var i = 0; i < MostChoices && GetCurModel() is VikingsChickenChildAutoPlacementModel model; i++)
        {
            model.Decide();
            if (GetCurModel() != model)
                continue;
            model.ReadyForSave();
            if (GetCurModel() == model)
                break;
        }
    }

    /// <summary>
    /// While a save is made ready, the hen set down or a seed come to rest may change the choices of chicks already
    /// settled: they settle again.
    /// </summary>
    public static void SettleFlockForSave()
    {
        if (!SaveLoadRoutineBase.IsPreparingSave)
            return;
        foreach (var chick in Stage.FindAll<VikingsChickenChildBehviourModel>())
            chick.Settle();
    }

    /// <summary>Whether a check spread over steps is made on this one; always while the flock settles.</summary>
    public static bool IsStep(int a, int gate) => m_Settling || a % gate == 0;

    private static bool IsGateOpen(int hash) =>
        IsStep(unchecked(hash + AdvancedTime.Instance.m_FixedFrame + PerimeterPhase), PerimeterGate);

    private static bool Switch(VikingsChickenChildBehviourModel chick, string key)
    {
        if (chick.GetCurModelType() != key)
            chick.CreatePlacementModel(key);
        return true;
    }
}
