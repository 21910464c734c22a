/*
 * Creates effect nodes by type from the templates in m_Parameters. The static CreateEffect methods
 * are the way in from anywhere: they pass the call to the registered Instance, or to Absent if
 * there is none. Either way the caller gets a node, never null, even where a template is missing.
 * OnCreate and OnDestroy register and remove the Instance.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Makes sparks, splashes and puffs. With a positive <c>destroy</c> an effect tidies itself away.</summary>
public sealed class ParticleManager : AdvancedMonoBehaviour_Old
{
    private const float DefaultEmissionTime = 2;
    private const float FadeOutTime = 4;

    public static ParticleManager Instance = null!;

    /// <summary>
    /// Holds the types already warned about, so that an effect asked for often is logged once per
    /// manager.
    /// </summary>
    private readonly HashSet<ParticleType> m_ReportedMissing = [];

    [Authored]
    private DataParticleManager m_Parameters = new();

    /// <summary>
    /// Static because it is needed just when no manager exists to hold it.
    /// </summary>
    private static bool s_ReportedAbsent;

    public static Node CreateEffect(ParticleType type, Vector3 pos, float destroy = DefaultEmissionTime) =>
        Instance.OrNull() is { } manager
            ? manager.CreateParticle(type, pos, destroy)
            : Absent(type, pos, null, destroy);

    /// <summary>Here <paramref name="pos"/> is in the parent's space; the effect keeps its own size.</summary>
    public static Node CreateEffect(
        ParticleType type,
        Vector3 pos,
        Node? parent,
        float destroy = DefaultEmissionTime
    ) =>
        Instance.OrNull() is { } manager
            ? manager.CreateParticle(type, pos, parent, destroy)
            : Absent(type, pos, parent, destroy);

    /// <summary>
    /// The scale is local, so it replaces the size the effect would have kept and is multiplied by
    /// the parent's.
    /// </summary>
    public static Node CreateEffect(
        ParticleType type,
        Vector3 pos,
        Vector3 scale,
        Node? parent,
        float destroy = DefaultEmissionTime
    )
    {
        var effect = CreateEffect(type, pos, parent, destroy);
        effect.LocalScale = scale;
        return effect;
    }

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public DataParticleManager GetParameters() => m_Parameters;

    /// <summary>
    /// With the default of 2 the lifetime is set to 2 and 6. At zero or below no lifetime is added,
    /// and the caller has to remove the node.
    /// </summary>
    public Node CreateParticle(ParticleType type, Vector3 pos, float destroy = DefaultEmissionTime)
    {
        var effect = m_Parameters.GetEffect(type)?.Copy(pos, Quaternion.Identity) ?? CreateEmpty(type, pos);
        if (destroy > 0)
            effect.Add<ParticlesLifetime>().Set(destroy, destroy + FadeOutTime);
        return effect;
    }

    /// <summary>
    /// The order matters: keepWorld recalculates the local values to preserve the size, so position
    /// and rotation are set after the parent. The position given to the first call is only
    /// provisional.
    /// </summary>
    public Node CreateParticle(ParticleType type, Vector3 pos, Node? parent, float destroy = DefaultEmissionTime)
    {
        var effect = CreateParticle(type, pos, destroy);
        effect.SetParent(parent.OrNull(), keepWorld: true);
        effect.LocalPosition = pos;
        effect.LocalRotation = Quaternion.Identity;
        return effect;
    }

    public Node CreateParticle(
        ParticleType type,
        Vector3 pos,
        Vector3 scale,
        Node? parent,
        float destroy = DefaultEmissionTime
    )
    {
        var effect = CreateParticle(type, pos, parent, destroy);
        effect.LocalScale = scale;
        return effect;
    }

    /// <summary>
    /// A negative delay counts as 0. If no emitter is found, the effect is returned without a
    /// delay.
    /// </summary>
    public Node CreateParticle(ParticleType type, Vector3 pos, Node? parent, float destroy, float delay)
    {
        var effect = CreateParticle(type, pos, parent, destroy);
        effect.Get<ParticleEmitter>()?.Delay = Math.Max(delay, 0);
        return effect;
    }

    /// <summary>
    /// Setting Rate to 0 stops the steady flow, so that it adds nothing to the count emitted here.
    /// </summary>
    public Node EffectEmission(ParticleType type, Vector3 pos, int count, float destroy = DefaultEmissionTime)
    {
        var effect = CreateParticle(type, pos, destroy);
        if (effect.Get<ParticleEmitter>() is { } emitter)
        {
            emitter.Rate = 0;
            emitter.Emit(count);
        }
        return effect;
    }

    /// <summary>An empty effect where the place has no effects at all, which is reported once.</summary>
    private static Node Absent(ParticleType type, Vector3 pos, Node? parent, float destroy)
    {
        if (!s_ReportedAbsent)
        {
            s_ReportedAbsent = true;
            Log.Error($"The effect {type} was asked for, but there is no ParticleManager.");
        }
        var effect = new Node(type.ToString());
        effect.SetParent(parent.OrNull(), keepWorld: false);
        effect.LocalPosition = pos;
        if (destroy > 0)
            effect.Add<ParticlesLifetime>().Set(destroy, destroy + FadeOutTime);
        return effect;
    }

    private Node CreateEmpty(ParticleType type, Vector3 pos)
    {
        // Add returns false for a type already in the set, which limits the warning to the first
        // time.
        if (m_ReportedMissing.Add(type))
            Log.Warning($"There is no template for the effect {type}.");
        return new Node(type.ToString()) { Position = pos };
    }
}
