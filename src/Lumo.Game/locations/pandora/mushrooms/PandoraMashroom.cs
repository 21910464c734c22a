using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A little mushroom creature. Every meal makes it grow a size and change two of its three looks.</summary>
public class PandoraMashroom : MagicAnimalSproutRelease
{
    public const int LargestSize = 2;

    /// <summary>The size clip's factor for one size step.</summary>
    private const float SizeFactorStep = 0.5f;

    /// <summary>Seconds that a change of looks takes to settle.</summary>
    private const float ChangeSeconds = 2;

    /// <summary>While it waits in its creator the mouth reaches far, so that food held near the creator is eaten.</summary>
    private const float MouthRadiusInCreator = 2;

    private const float MouthRadius = 0.2f;

    private const int RandomSpan = 10000;

    private const int SproutKind = 0;
    private const int MustasheKind = 1;
    private const int ColorKind = 2;

    [Authored]
    protected Node[] m_Sprouts = [];

    [Authored]
    protected Node[] m_Mustashes = [];

    /// <summary>The parts that take the mushroom's colour.</summary>
    [Authored]
    protected SpriteRenderer[] m_ColorificationSprites = [];

    /// <summary>The size, sampled at the size times a half.</summary>
    [Authored]
    protected OptiMomentFactorAnimation? m_Animation;

    [Authored]
    protected Color[] m_Colors = [];

    [Authored]
    protected PhysicsSingleCircle? m_MouthCollider;

    protected PandoraMashroomMicroSaveData m_Params = new();

    protected float m_F;

    protected float m_FTarget;

    protected Color m_Color;

    protected Color m_ColorTarget;

    /// <summary>Seconds of change left; below zero when nothing is changing.</summary>
    protected float m_Time = -1;

    public PandoraMashroomMicroSaveData Looks => m_Params;

    public override void Init()
    {
        base.Init();
        Refresh(true);
    }

    public void Refresh(bool fast)
    {
        ShowOnly(m_Sprouts, m_Params.Sprout);
        ShowOnly(m_Mustashes, m_Params.Mustashe);
        if (m_Colors.Length > 0)
            m_ColorTarget = m_Colors[Math.Clamp(m_Params.Color, 0, m_Colors.Length - 1)];
        m_FTarget = m_Params.Size * SizeFactorStep;
        if (fast)
        {
            m_Color = m_ColorTarget;
            Tint();
            m_F = m_FTarget;
            m_Animation?.SetF(m_F);
            m_Time = -1;
        }
        else
            m_Time = ChangeSeconds;
    }

    /// <summary>The change after a meal.</summary>
    public void Randomize()
    {
        m_Params.Size = Math.Clamp(m_Params.Size + 1, 0, LargestSize);
        List<int> kinds = [SproutKind, MustasheKind, ColorKind];
        for (var i = 0; i < 2; i++)
        {
            var kind = kinds[Rng.Range(0, RandomSpan) % kinds.Count];
            kinds.Remove(kind);
            switch (kind)
            {
                case SproutKind:
                    m_Params.Sprout = Another(m_Params.Sprout, m_Sprouts.Length);
                    break;
                case MustasheKind:
                    m_Params.Mustashe = Another(m_Params.Mustashe, m_Mustashes.Length);
                    break;
                default:
                    m_Params.Color = Another(m_Params.Color, m_Colors.Length);
                    break;
            }
        }
        Refresh(false);
        RunChilds<AchievementMarker>(marker => marker.StartAchievement(AchievementType.SimpleAchievement, 0));
    }

    public override void OnStep()
    {
        if (m_Time <= 0)
            return;
        m_Time -= Time.Delta;
        m_F = Maths.MoveTowards(m_F, m_FTarget, SizeFactorStep * Time.Delta);
        m_Animation?.SetF(m_F);
        m_Color += (m_ColorTarget - m_Color) * 0.1f;
        Tint();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_MouthCollider?.SetRadius(m_InCreator ? MouthRadiusInCreator : MouthRadius);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        m_MouthCollider?.SetRadius(MouthRadius);
    }

    public override StateMicroSaveData? GetState() => m_Params;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not PandoraMashroomMicroSaveData looks)
            return;
        m_Params = looks;
        Refresh(true);
    }

    /// <summary>A variant other than the current one, when there is more than one.</summary>
    private static int Another(int current, int variants)
    {
        if (variants <= 1)
            return current;
        var next = current;
        while (next == current)
            next = Rng.Range(0, RandomSpan) % variants;
        return next;
    }

    private static void ShowOnly(Node[] variants, int index)
    {
        for (var i = 0; i < variants.Length; i++)
            variants[i]?.SetActive(i == index);
    }

    private void Tint()
    {
        foreach (var sprite in m_ColorificationSprites)
            sprite?.Color = m_Color;
    }
}
