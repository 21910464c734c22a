using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A worm that swallows a new thing at a touch: the thing travels down its body as a bulge and is spat out of its
/// mouth. A thing still inside is never saved.
/// </summary>
public sealed class WarmObjectInstantiator : ObjectInstanceCreatorNoClick
{
    /// <summary>Where a trip starts: just before the body, so the bulge grows in.</summary>
    public const float Outside = -0.15f;

    /// <summary>Past here the spit effect starts and the thing turns its middle out of the mouth.</summary>
    public const float MouthStart = 0.9f;

    private const float RideShare = 0.2f;
    private const float TurnRate = 8;
    private const float NoDirection = 0.00001f;

    /// <summary>The body, whose width bulges where the thing is.</summary>
    [Authored]
    private LineRendererSetWidth m_Line = null!;

    /// <summary>Holds the thing while it is inside.</summary>
    [Authored]
    private Node m_HiddenObjectTransform = null!;

    /// <summary>The body's path.</summary>
    [Authored]
    private BezierCurve m_Curve = null!;

    /// <summary>The spit effect.</summary>
    [Authored]
    private Node m_Particles = null!;

    private Node? m_Object;
    private float m_Position = Outside;

    public Node? Inside => m_Object.Exists() ? m_Object : null;

    public float Progress => m_Position;

    public override void Init()
    {
        base.Init();
        m_Line.SetFactor(Outside);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Particles.SetActive(false);
        Swallow();
    }

    public override void OnStep()
    {
        if (!m_Object.Exists())
            return;
        m_Position += Time.Delta;
        if (m_Position > MouthStart)
            m_Particles.SetActive(true);
        if (m_Position > 1)
            Release();
        else
            PassPossition(m_Position);
    }

    /// <summary>Spits out the thing inside at once; nothing when empty.</summary>
    public void Release()
    {
        if (!m_Object.Exists())
            return;
        PassPossition(1);
        var thing = m_Object;
        foreach (var verlet in thing.GetAllInChildren<VerletSystem>(includeInactive: true))
        {
            var parent = verlet.Node.Parent;
            verlet.Node.SetParent(null);
            verlet.Node.LocalRotation = Quaternion.Identity;
            verlet.LoadDefaultState();
            verlet.Node.SetParent(parent);
            verlet.Enabled = true;
        }
        // Spat out, it slides on the way the mouth points as it falls.
        thing
            .Get<BehaviourModelBase>()
            ?.CreatePlacementModel(
                "PostDragInertion",
                "",
                new JellyInertionGravityPlacementModelParams(SpitDirection())
            );
        thing.Get<DynamicObject>()?.Enable();
        Forget();
        SoundManager.Instance.CreateAudio(ForestSounds.Floor2.WormOut, 0, false, Node, true);
    }

    /// <summary>The way the mouth points, in which a spat thing flies off.</summary>
    public Vector2 SpitDirection()
    {
        var points = m_Curve.points;
        var mouth = (points[3] - points[2]).XY();
        return mouth.Length() < NoDirection ? Vector2.Zero : mouth.Normalized();
    }

    /// <summary>Destroys a thing still inside the worm, so that none is ever saved there.</summary>
    public void DestroyPendingObject()
    {
        if (!m_Object.Exists())
            return;
        m_Object.DestroyNow();
        Forget();
    }

    public override void PreSave()
    {
        base.PreSave();
        DestroyPendingObject();
        m_Particles.SetActive(false);
    }

    public override void OnDisable()
    {
        DestroyPendingObject();
        m_Particles.OrNull()?.SetActive(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Particles.SetActive(false);
    }

    private void Swallow()
    {
        if (m_Object.Exists())
            return;
        var thing = CreateObject();
        thing.SetParent(m_HiddenObjectTransform);
        thing.Get<DynamicObject>()?.Disable();
        foreach (var verlet in thing.GetAllInChildren<VerletSystem>(includeInactive: true))
            verlet.Enabled = false;
        m_Object = thing;
        m_Position = Outside;
        PassPossition(m_Position);
        SoundManager.Instance.CreateAudio(ForestSounds.Floor2.WormStart, 0, false, Node, true);
    }

    /// <summary>Rides the thing along the body with its origin on it, turning its middle onto the body at the mouth.</summary>
    private void PassPossition(float p)
    {
        m_Line.SetFactor(p);
        if (!m_Object.Exists())
            return;
        var point = m_Curve.GetPoint(Maths.Clamp01(p));
        var k = p <= MouthStart ? RideShare : MathF.Min(1, (p - MouthStart) * TurnRate + RideShare);
        var centre = m_Object.Find("CenterTrans")?.LocalPosition ?? Vector3.Zero;
        m_Object.Position = point - centre * k;
        m_Object.LocalPosition = m_Object.LocalPosition with { Z = 0 };
        m_Object.Rotation = Quaternion.Identity;
    }

    private void Forget()
    {
        m_Object = null;
        m_Position = Outside;
        m_Line.SetFactor(Outside);
    }
}
