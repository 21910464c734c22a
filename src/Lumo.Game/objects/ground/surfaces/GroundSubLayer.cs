using Lumo.Characters;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Objects;

public enum SubLayerType
{
    Normal,
    Sand,
    Pool,
    Ocean,
    Clouds,
}

/// <summary>Makes a ground sand, water or cloud, with its own sound and splash when something lands.</summary>
public class GroundSubLayer : Component
{
    private const float EffectSeconds = 2;
    private const float EffectLead = 0.01f;

    [Authored]
    public SubLayerType m_SublayerType;

    [Authored]
    public SoundType m_DropSound;

    [Authored]
    public ParticleType m_DropParticle;

    [Authored]
    public ExpressionType m_CharacterExpresion = ExpressionType.Default;

    /// <summary>The footprint whose width sizes the splash.</summary>
    [Authored]
    public ObjectBottomType m_WidthBottomType;

    [Authored]
    public GroundSubLayersHub? m_Hub;

    public SoundType GetDropSound() => m_DropSound;

    public ParticleType GetDropParticles() => m_DropParticle;

    public SubLayerType GetSubLayerType() => m_SublayerType;

    public ExpressionType GetCharacterExpression() => m_CharacterExpresion;

    public GroundSubLayersHub? GetHub() => m_Hub;

    public void SetHub(GroundSubLayersHub? hub) => m_Hub = hub;

    public bool HasSoundEffect() => !m_DropSound.IsNull();

    /// <summary>The span of such a ground is its whole width, whatever the bottom.</summary>
    public void CalcLeftRight(GravityManager.GravityResult result, ObjectBottom? bottom)
    {
        if (result.Collider is { Bounds: var bounds })
            (result.Left, result.Right) = (bounds.Min.X, bounds.Max.X);
        else
            GravityManager.LogNoGround(nameof(GroundSubLayer), result);
    }

    /// <summary>Plays the sound and splash of a thing landing at a point, and gives the splash.</summary>
    public virtual Node? DoEffects(Node t, Vector3 colliderPosition)
    {
        if (HasSoundEffect())
            SoundManager.Instance.CreateAudio(m_DropSound, 0, false, t, true);
        if (m_DropParticle == ParticleType.Null)
            return null;
        var position = colliderPosition.WithZ(colliderPosition.Z - EffectLead);
        var effect = ParticleManager.CreateEffect(m_DropParticle, position, EffectSeconds);
        effect.SetParent(t.Parent);
        foreach (var placed in effect.GetAll<PositionBase>())
            placed.SetGamePosition(position);
        var width = t.Require<ObjectBottom>().GetWidth(m_WidthBottomType);
        foreach (var sized in effect.GetAllInChildren<ParticleWidthByObjectBottom>(includeInactive: true))
            sized.SetWidth(width);
        return effect;
    }
}
