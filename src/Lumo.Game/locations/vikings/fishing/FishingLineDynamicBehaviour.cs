using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The end of the rod's line: dragged within reach of the rod's tip and let go, it flies out to the sea and waits
/// there for a bite, or goes back home to hang by the rod.
/// </summary>
public class FishingLineDynamicBehaviour : StandardStaticBehaviourModel
{
    [Authored]
    private Node m_Origin = null!;

    /// <summary>How far from the rod's tip the line can be drawn out.</summary>
    [Authored]
    private float m_Distance;

    [Authored]
    private DynamicVerletSystem m_System = null!;

    /// <summary>Where a cast looks for the ground it comes down on.</summary>
    [Authored]
    private LayerMask m_CollisionMask = new(unchecked((int)0x80008000));

    [Authored]
    private Node m_HomeTransform = null!;

    [Authored]
    private PhysicsBody m_Collider = null!;

    /// <summary>Bobbed by the hook's clips; the hook in the water follows it.</summary>
    [Authored]
    private Node m_AnimationTransform = null!;

    [Authored]
    private Node m_HookTransform = null!;

    /// <summary>Goes where the hook comes down, so that the hook takes its depth among what floats there.</summary>
    [Authored]
    private StaticPosition m_PositioningObject = null!;

    [Authored]
    private Node[] m_ZetMovableTransforms = [];

    public override void Init()
    {
        base.Init();
        Add<FishingLineDragPlacementModel>(
            "InputDown",
            new VerletDraggingPlacementModelParams(m_Origin, m_Distance, [])
        );
        Add<FishingLinePostDragPlacementModel>("PostDrag");
        Add<FishingLineReturnBackPlacementModel>("GroundIdle");
        Add<FishingLineWaterPlacementModel>("WaterIdle");
        Add<FishingLineSnappedPlacementModel>("SnappedFish");
    }

    public override void PostLoad()
    {
        base.PostLoad();
        CreatePlacementModel("GroundIdle");
        m_System.SetActivity(false);
        m_System.SetActivity(true);
        foreach (var part in m_ZetMovableTransforms)
            part.Position = part.Position.WithZ(0);
    }

    public int GetMask() => m_CollisionMask;

    public PhysicsBody GetCollider() => m_Collider;

    public Vector3 GetHomePosition() => m_HomeTransform.Position;

    public Vector3 GetAnimationLocalPosition() => m_AnimationTransform.LocalPosition;

    public Node GetHookTransform() => m_HookTransform;

    public StaticPosition GetPositioner() => m_PositioningObject;

    public Node[] GetZetMovingTransforms() => m_ZetMovableTransforms;
}
