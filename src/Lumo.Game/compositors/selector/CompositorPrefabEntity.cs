/*
 * Turns a strip entry into a real part when a finger pulls it out. CompositorViewBase sets itself
 * as the parent, and through it Eject finds the kit the new part joins. Eject leaves the entry
 * pressed until UnPress is called.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>A part in a kit's strip: a finger that pulls it out gets a new part of its kind, which grows in the hand.</summary>
public class CompositorPrefabEntity : UniversalSelectorEntityBase
{
    private const float StartScale = 0.001f;
    private const float SparkleSeconds = 2;
    private static readonly Vector3 SparkleOffset = new(0, -0.5f, -2);

    [Authored]
    protected Node m_Prefab = null!;

    [Authored]
    protected float m_ParticlesScale = 1;

    protected CompositorViewBase? m_Parent;
    protected bool m_Pressed;

    public Node GetPrefab() => m_Prefab;

    public override bool IsPressed() => m_Pressed;

    public void UnPress() => m_Pressed = false;

    public void SetParent(CompositorViewBase strip) => m_Parent = strip;

    public override void OnEnable()
    {
        var at = SparkleOffset with { X = m_Width * 0.5f };
        ParticleManager.CreateEffect(ParticleType.ClothesWear, at, new Vector3(m_ParticlesScale), Node, SparkleSeconds);
    }

    public override Node? Eject(int fingerIndex)
    {
        m_Pressed = true;
        // The middle of the entry, as the node stands at its left edge: a width of 4 at world
        // scale 0.5 spawns the part 1 to the right.
        var spawn = Node.Position + new Vector3(Node.WorldScale.X * m_Width * 0.5f, 0, 0);
        var part = ObjectInstanceCreator.StaticCreateObject(
            m_Prefab,
            spawn,
            Rotations.FromEuler(Vector3.Zero),
            StartScale
        );
        var compositor = m_Parent.OrNull()?.GetCompositor();
        // The part must know its kit before the finger is put on it below, as that starts its
        // behaviour.
        foreach (var behaviour in part.GetAll<CompositorObjectBehaviourModel>())
            behaviour.SetCompositor(compositor);
        compositor.OrNull()?.SetRadiusFor(part);
        InputProcess.Instance.ForceObjectDown(part, spawn, fingerIndex, body: null);
        compositor.OrNull()?.EjectObject(part);
        return part;
    }
}
