using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A stretchy toy worm anchored at its tail: pulled by the head it stretches, ever less the further it goes, springs
/// back when let go and bobs at rest. Its body is the curve on the anchor's child "Curve".
/// </summary>
public sealed class WormDynamicBehaviourModel : StandardStaticBehaviourModel
{
    public const string CurveName = "Curve";

    /// <summary>The lower left corner of the box the head may reach.</summary>
    [Authored]
    private Node m_Min = null!;

    /// <summary>The upper right corner.</summary>
    [Authored]
    private Node m_Max = null!;

    /// <summary>The worm hole beside it, whose traveller must not be saved.</summary>
    [Authored]
    private WarmObjectInstantiator? m_Instantiator;

    private float m_Zet;

    public WormDynamicBehaviourModel()
    {
        Add<WormDragPlacementModel>("InputDown");
        Add<WormPostDragPlacementModel>("PostDrag");
        Add<WormIdlePlacementModel>("IdleGround");
    }

    public Vector3 LimitBox(Vector3 p) =>
        new(
            Maths.Clamp(p.X, m_Min.Position.X, m_Max.Position.X),
            Maths.Clamp(p.Y, m_Min.Position.Y, m_Max.Position.Y),
            p.Z
        );

    public float GetZet() => m_Zet;

    public override void PostLoad()
    {
        m_Zet = Node.Position.Z;
        CreatePlacementModel("IdleGround");
    }

    public override void PreSave()
    {
        m_Instantiator.OrNull()?.DestroyPendingObject();
        base.PreSave();
    }

    /// <summary>The worm's body: the curve on the anchor's child "Curve".</summary>
    public static BezierCurve? FindCurve(Node? anchor) => anchor?.Find(CurveName)?.Get<BezierCurve>();
}
