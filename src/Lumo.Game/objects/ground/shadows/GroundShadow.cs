using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Objects;

/// <summary>
/// The soft shadow at the feet of a loose thing or a person standing on the floor. Lifted, it stays on the ground
/// below, shrinking and fading until it is gone; on a table, in a holder, a seat, the tray or the water there is none.
/// </summary>
public sealed class GroundShadow : Component
{
    /// <summary>How high above the ground the shadow is gone.</summary>
    public const float FadeHeight = 3;

    /// <summary>The share of its width that is left just before it is gone.</summary>
    private const float SmallestShare = 0.4f;

    /// <summary>How far behind the thing's pivot it lies, so that its own art covers it and nothing in front.</summary>
    private const float BehindDepth = 0.005f;

    /// <summary>The ground is looked for from this far above the feet, so that the feet's own ground is found.</summary>
    private const float ProbeAbove = 0.05f;

    /// <summary>Less height than this is standing.</summary>
    private const float Standing = 0.02f;

    /// <summary>How much wider than the touch shape it spreads, as its soft rim hardly shows.</summary>
    private const float Spread = 1.25f;

    /// <summary>The ellipse's height for its width; a wide one is held to <see cref="MaxHeight"/>.</summary>
    private const float Flatness = 0.2f;

    private const float MaxHeight = 0.38f;

    /// <summary>Placement models in which the thing stays put on the ground, or hovers where it was left.</summary>
    private static readonly HashSet<string> s_Still =
    [
        "IdleGround",
        "IdleClouds",
        "Stand",
        "Idle",
        "IdleGroundIdle",
        "IdleGroundFly",
    ];

    /// <summary>Placement models in which the thing moves through the air: carried, falling, tossed or flying.</summary>
    private static readonly HashSet<string> s_Moving =
    [
        "InputDown",
        "PostDrag",
        "Drop",
        "Gravity",
        "UnMountForced",
        "AutoFly",
    ];

    /// <summary>The ellipse, on a child of the thing.</summary>
    [Authored]
    private EllipseRenderer m_Shadow = null!;

    private BehaviourModelBase? m_Behaviour;
    private ObjectToGUIBase? m_Gui;
    private PlacementModelBase? m_SeenModel;
    private bool m_SeenInGui;
    private bool m_Moving;
    private Vector3 m_SeenPosition;
    private float m_Width;
    private float m_Alpha;

    /// <summary>How far it is shown: 1 at the feet, 0 when there is none.</summary>
    public float Strength { get; private set; }

    public override void OnStart()
    {
        m_Behaviour = Node.Get<BehaviourModelBase>();
        m_Gui = Node.Get<ObjectToGUIBase>();
        m_Width = FootprintWidth() * Spread;
        m_Alpha = m_Shadow.Color.A;
        Hide();
    }

    public override void OnLateStep()
    {
        var model = m_Behaviour?.GetCurModel();
        var inGui = m_Gui?.IsInGui() ?? false;
        if (!ReferenceEquals(model, m_SeenModel) || inGui != m_SeenInGui)
        {
            (m_SeenModel, m_SeenInGui) = (model, inGui);
            var key = m_Behaviour?.GetCurModelType() ?? "";
            m_Moving = !inGui && model is not null && s_Moving.Contains(key);
            if (!inGui && model is not null && s_Still.Contains(key))
                Place();
            else if (!m_Moving)
                Hide();
        }
        if (m_Moving && Node.Position != m_SeenPosition)
            Place();
    }

    /// <summary>Finds the floor below the feet and lays the shadow there, as large and dark as the height allows.</summary>
    private void Place()
    {
        m_SeenPosition = Node.Position;
        var feet = m_SeenPosition + ObjectBottom.TotalOffset(this, ObjectBottomType.Ground);
        var probe = feet + new Vector3(0, ProbeAbove, 0);
        if (Colliders.Raycast(probe.XY(), -Vector2.UnitY, Ground.Reach, Ground.Solid) is not { } hit)
        {
            Hide();
            return;
        }
        var height = MathF.Max(0, hit.Distance - ProbeAbove);
        var strength = IsFloor(hit.Collider) ? 1 - height / FadeHeight : 0;
        if (strength <= 0)
        {
            Hide();
            return;
        }

        var node = m_Shadow.Node;
        if (height < Standing && !m_Moving)
            node.LocalPosition = new Vector3(0, 0, BehindDepth);
        else
        {
            var ground = hit.Point;
            node.Position = new Vector3(ground.X, ground.Y, hit.Collider.DepthAt(ground) + BehindDepth);
        }
        node.Rotation = Quaternion.Identity;
        var width = m_Width * (SmallestShare + (1 - SmallestShare) * strength);
        m_Shadow.Size = new Vector2(width, MathF.Min(width * Flatness, MaxHeight));
        m_Shadow.Color = m_Shadow.Color.WithAlpha(m_Alpha * strength);
        m_Shadow.Enabled = true;
        Strength = strength;
    }

    private void Hide()
    {
        m_Shadow.Enabled = false;
        Strength = 0;
    }

    /// <summary>A floor's ground, its sand or its clouds; not a top such as a table or shelf, and not water.</summary>
    private static bool IsFloor(Collider ground) =>
        ground.Get<FloorSurface>() is not null
        && ground.Get<GroundSubLayer>()?.m_SublayerType is not (SubLayerType.Pool or SubLayerType.Ocean);

    /// <summary>The width of the touch shape in the thing's own units: its footprint.</summary>
    private float FootprintWidth()
    {
        foreach (var body in Node.GetAllInChildren<PhysicsBody>())
        {
            if (body.GetBodyType() != PhysicsBodyType.Click)
                continue;
            if (body is PhysicsCapsule capsule)
                return capsule.GetRadius() * 2;
            if (body is PhysicsPolygon { m_Collider: { } collider })
                return LocalWidth(collider);
        }
        return Node.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) ?? 1;
    }

    private float LocalWidth(Collider collider)
    {
        var width = collider switch
        {
            PolygonCollider polygon => Across(polygon.Points),
            BoxCollider box => box.Size.X,
            _ => collider.Bounds.Size.X,
        };
        for (var node = collider.Node; node.Exists() && node != Node; node = node.Parent)
            width *= MathF.Abs(node.LocalScale.X);
        return width;
    }

    private static float Across(Vector2[] points)
    {
        if (points.Length == 0)
            return 0;
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
            (min, max) = (MathF.Min(min, point.X), MathF.Max(max, point.X));
        return max - min;
    }
}
