using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The snake dragon: it never leaves its cave, but its long neck reaches out to do one thing after another.</summary>
public class SnakeDragonDynamicBehaviour : StandardStaticBehaviourModel
{
    /// <summary>The point that the drag and the carrying actions move; the neck follows it.</summary>
    [Authored]
    private Node m_DraggingTransform = null!;

    /// <summary>The mouth: what the dragon carries hangs below it.</summary>
    [Authored]
    private Node m_ParentizeTransform = null!;

    [Authored]
    private Node m_ProcessingTransform = null!;

    /// <summary>Where a carried thing hangs; its offset from the processing point turns a mouth goal into a head goal.</summary>
    [Authored]
    private Node m_ParentizeSnapPositionTransform = null!;

    [Authored]
    private MouthEater m_Eater = null!;

    [Authored]
    private MouthDrinker m_Drinker = null!;

    [Authored]
    private ObjectInstanceCreator m_FruitCreator = null!;

    [Authored]
    private Node m_CenterTransform = null!;

    /// <summary>How far from its centre the head reaches.</summary>
    [Authored]
    private float m_MaxDistance = 6;

    [Authored]
    private OptiAnimationListController m_Animation = null!;

    /// <summary>The holder on the little tree that small characters are hung in.</summary>
    [Authored]
    private SnapperHolder m_TreeHolder = null!;

    public SnakeDragonDynamicBehaviour()
    {
        Add<SnakeDragonIdlePlacementModel>("IdleGround");
        Add<SnakeDragonIdlePlacementModelFast>("IdleGroundFast");
        Add<SnakeDragonDragPlacementModel>("InputDown");
        Add<SnakeDragonPostDragPlacementModel>("PostDrag");
        Add<SnakeDragonPrisonPlacementModel>("Prison");
        Add<SnakeDragonFirePlacementModel>("Fire");
        Add<SnakeDragonSmallTreePlacementModel>("SmallTree");
        Add<SnakeDragonUnmountPlacementModel>("Unmount");
        Add<SnakeDragonMountPlacementModel>("Mount");
        Add<SnakeDragonGiveFruitPlacementModel>("FruitGive");
        Add<SnakeDragonEatFoodPlacementModel>("EatFood");
        Add<SnakeDragonEarthQuakePlacementModel>("EarthQuake");
        Add<SnakeDragonPrisonQuakePlacementModel>("PrisonQuake");
        Add<SnakeDragonScreemPlacementModel>("Screem1");
        Add<SnakeDragonScreem2PlacementModel>("Screem2");
        Add<SnakeDragonEatFruitPlacementModel>("EatFruit");
        Add<SnakeDragonSmallTreeHangPlacementModel>("SmallTreeHang");
        Add<SnakeDragonSleepPlacementModel>("Sleep");
        Add<SnakeDragonBoatPlacementModel>("Boat");
        Add<SnakeDragonPrisonWaterPlacementModel>("PrisonWater");
    }

    public OptiAnimationListController GetAnimation() => m_Animation;

    public float GetMaxDistance() => m_MaxDistance;

    public Node GetDraggingTransform() => m_DraggingTransform;

    public Node GetParentizeTransform() => m_ParentizeTransform;

    public Node GetProcessingTransform() => m_ProcessingTransform;

    public Node GetParentizeSnapPositionTransform() => m_ParentizeSnapPositionTransform;

    public ObjectInstanceCreator GetFruitCreator() => m_FruitCreator;

    public MouthDrinker GetDrinker() => m_Drinker;

    public MouthEater GetEater() => m_Eater;

    public SnapperHolder GetTreeHolder() => m_TreeHolder;

    public Vector3 GetCenterPosition() => m_CenterTransform.Position;

    // Whatever runs is ended here, and its end drops what the mouth holds: no save catches the dragon mid-action.
    public override void PreSave() => CreatePlacementModel("IdleGround");

    public override void PostLoad() => CreatePlacementModel("IdleGroundFast");

    public override void AnimationKeyFrame(string key)
    {
        if (GetCurModel() is SnakeDragonAnimationPlacementModelBase action)
            action.AnimationKeyFrame(key);
    }
}
