using Lumo.Application;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The paint in a garden paint bottle: its colour and how full it is. An emptied bottle shrinks away.</summary>
public class Acrylics : InteractableObject
{
    private const float LightLift = 0.35f;
    private const float LightHueTurn = 0.02f;
    private const float ShrunkScale = 0.05f;

    /// <summary>The bottle's paint-coloured picture.</summary>
    [Authored]
    private SpriteRenderer? m_NormalSprite;

    /// <summary>The highlight, a lighter and slightly turned shade of the paint.</summary>
    [Authored]
    private SpriteRenderer? m_LightSprite;

    /// <summary>Shows the level: factor 0 full, 1 empty.</summary>
    [Authored]
    private OptiMomentFactorAnimation? m_FactorAnimation;

    [Authored]
    private Color m_Color = new(1, 0, 0, 1);

    /// <summary>Paint left, 1 being full.</summary>
    [Authored]
    private float m_FillRate;

    public Color GetColor() => m_Color;

    public float GetFillRate() => m_FillRate;

    public void SetColor(Color c)
    {
        m_Color = c;
        if (m_NormalSprite.Exists())
            m_NormalSprite.Color = c;
        if (m_LightSprite.Exists())
            m_LightSprite.Color = CompositorObjectColorContainer.ChangeHue(
                CompositorObjectColorContainer.ColorAdd(c, LightLift),
                LightHueTurn
            );
    }

    /// <summary>Shows a level without judging it: neither clamps nor destroys.</summary>
    public void SetFillRate(float f)
    {
        m_FillRate = f;
        m_FactorAnimation.OrNull()?.SetF(1 - f);
    }

    /// <summary>Adds paint (or takes it, when negative); a bottle left with nothing is released and shrinks away.</summary>
    public void ChangeFillRate(float c)
    {
        m_FillRate = MathF.Min(m_FillRate + c, 1);
        SetFillRate(m_FillRate);
        if (m_FillRate <= 0)
            DestroyAcrylic();
    }

    public void Refresh()
    {
        SetColor(m_Color);
        SetFillRate(m_FillRate);
    }

    public void DestroyAcrylic()
    {
        GameObjectHelper.ReleaseSM(GetParentObject());
        var shrink = new StandardMoveShrinkDestroyPlacementModelParams(
            null,
            Node.Position,
            Vector3.Zero,
            ShrunkScale,
            () => { },
            0
        );
        Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("ShrinkDestroy", "", shrink);
        });
    }

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override StateMicroSaveData? GetState() =>
        new AcrylicsMicroSaveData { Color = ColorConverter.Convert(m_Color), FillRate = m_FillRate };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not AcrylicsMicroSaveData saved)
            return;
        m_FillRate = saved.FillRate;
        m_Color = ColorConverter.Convert(saved.Color);
        SetColor(m_Color);
        SetFillRate(m_FillRate);
    }
}

/// <summary>A paint bottle's colour, packed as 0xAARRGGBB, and its fill rate.</summary>
public class AcrylicsMicroSaveData : StateMicroSaveData
{
    public uint Color;
    public float FillRate;
}
