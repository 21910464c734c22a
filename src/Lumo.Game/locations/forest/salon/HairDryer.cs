using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A hair dryer to carry about: it hums while held, and blowing on hair it roars higher and puffs in the colour of
/// that hair.
/// </summary>
public sealed class HairDryer : DynamicBrush
{
    public const float BlowingVolume = 1;
    public const float IdleVolume = 0.4f;
    public const float BlowingPitch = 1.1f;
    public const float IdlePitch = 0.8f;

    /// <summary>A puff lingers this long after the dryer has left its hair.</summary>
    public const float FadeTime = 2;

    /// <summary>Colours this near white are only the hair's highlights.</summary>
    private const float WhiteSum = 2.9f;

    /// <summary>The air stream, blowing while the dryer is held.</summary>
    [Authored]
    private ParticleEmitter m_RootParticles = null!;

    /// <summary>What one head of hair puffs, copied for each and kept off itself.</summary>
    [Authored]
    private Node m_Source = null!;

    private AudioElement? m_DragAudio;
    private readonly HashSet<HorseBrushEffect> m_Effects = [];
    private readonly Dictionary<HorseBrushEffect, Node> m_Particles = [];

    public IReadOnlyDictionary<HorseBrushEffect, Node> Puffs => m_Particles;

    public override void Init()
    {
        base.Init();
        SetType(typeof(HorseBrushEffect));
        m_Source.SetActive(false);
        m_DragAudio = SoundManager.Instance.CreateAudioLoop(ForestSounds.Floor1.HairDryerLoop, Node, inGame: true);
        RefreshVolumeAndParticles();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        RefreshVolumeAndParticles();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        RefreshVolumeAndParticles();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Effects.Clear();
        RefreshVolumeAndParticles();
    }

    public override void InteractionAdded(object target)
    {
        base.InteractionAdded(target);
        if (target is HorseBrushEffect hair)
            m_Effects.Add(hair);
        RefreshVolumeAndParticles();
    }

    public override void InteractionRemoved(object target)
    {
        base.InteractionRemoved(target);
        if (target is not HorseBrushEffect hair)
            return;
        m_Effects.Remove(hair);
        RefreshVolumeAndParticles();
        hair.GetParentObject()?.Run<CharacterEmotions>(static face => face.PlayExpression(ExpressionType.Wow));
    }

    private void RefreshVolumeAndParticles()
    {
        if (m_Pressed)
            m_RootParticles.Play();
        else
            m_RootParticles.Stop();

        m_DragAudio?.Pause(!m_Pressed);
        var blowing = m_Effects.Count > 0;
        m_DragAudio?.SetParameter(new Volume(blowing ? BlowingVolume : IdleVolume));
        m_DragAudio?.SetParameter(new AudioPitch(blowing ? BlowingPitch : IdlePitch));

        foreach (var (hair, puff) in m_Particles.Where(entry => !m_Effects.Contains(entry.Key)).ToList())
        {
            foreach (var particles in puff.GetAllInChildren<ParticleEmitter>())
                particles.Stop();
            CallLater(() => puff.OrNull()?.Destroy(), FadeTime);
            m_Particles.Remove(hair);
        }

        foreach (var hair in m_Effects.Where(hair => !m_Particles.ContainsKey(hair)))
        {
            var puff = m_Source.Copy(m_Source.Parent);
            puff.SetActive(true);
            m_Particles[hair] = puff;
            var color = HairColor(hair);
            foreach (var particles in puff.GetAllInChildren<ParticleEmitter>())
                particles.Color = color;
        }
    }

    /// <summary>The last colour of the hair that is not white, or white.</summary>
    public static Color HairColor(HorseBrushEffect hair)
    {
        var color = Color.White;
        foreach (var tint in hair.GetColors().Values)
        {
            if (tint.R + tint.G + tint.B < WhiteSum)
                color = tint;
        }
        return color with { A = 1 };
    }
}
